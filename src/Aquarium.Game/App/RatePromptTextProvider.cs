namespace Aquarium.Game.App;

/// <summary>Gives the rate-the-app prompt the game's own texts, where there are any.</summary>
public sealed class RatePromptTextProvider : IRatePromptTexts
{
    public string GetLocalisedString(string key, string defaultValue) => Localization.Has(key) ? Localization.Get(key) : defaultValue;
}
