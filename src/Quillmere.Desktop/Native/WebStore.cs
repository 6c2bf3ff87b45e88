namespace Quillmere.Desktop;

/// <summary>The game's store page is a web page.</summary>
internal sealed class WebStore(AppIdentity app, INativeServices native, IAlerts alerts) : IAppStore
{
    public IRatePromptTexts? RatePromptTexts { get; set; }

    public void OpenStorePage() => native.OpenUrl(app.StoreUrl?.Invoke() ?? "");

    public void AskForRating() => alerts.Show(
        app.Title,
        Text("rate_prompt_desc", "Are you enjoying the game? A rating helps others to find it."),
        new AlertButton(Text("rate_prompt_accept", "Rate it"), OpenStorePage),
        new AlertButton(Text("rate_prompt_decline", "Not now")));

    private string Text(string key, string english) => RatePromptTexts?.GetLocalisedString(key, english) ?? english;
}
