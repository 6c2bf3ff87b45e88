namespace Aquarium.Game.App;

/// <summary>Has the platform's rate-the-app prompt speak the game's language.</summary>
public sealed class InitEnvironment : EnvironmentBase
{
    protected override void OnSceneLoaded() => Services.Find<IAppStore>()?.RatePromptTexts = new RatePromptTextProvider();
}
