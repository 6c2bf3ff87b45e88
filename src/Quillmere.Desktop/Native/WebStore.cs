/*
 * Opens the store page in a browser, and if that fails shows the address in an alert. The accept
 * button of the rating prompt takes the same path through OpenStorePage.
 */
namespace Quillmere.Desktop;

/// <summary>The game's store page is a web page.</summary>
internal sealed class WebStore(AppIdentity app, INativeServices native, IAlerts alerts) : IAppStore
{
    public IRatePromptTexts? RatePromptTexts { get; set; }

    public void OpenStorePage()
    {
        string address = app.StoreUrl?.Invoke() ?? "";
        if (!native.OpenUrl(address))
        {
            alerts.Show(
                app.Title,
                string.Format(Text("browser_not_opened", "No browser could be opened. The page is at {0}"), address),
                new AlertButton(Text("btn_confirm", "OK")));
        }
    }

    public void AskForRating() => alerts.Show(
        app.Title,
        Text("rate_prompt_desc", "Are you enjoying the game? A rating helps others to find it."),
        new AlertButton(Text("rate_prompt_accept", "Rate it"), OpenStorePage),
        new AlertButton(Text("rate_prompt_decline", "Not now")));

    /// <summary>
    /// The English words are used while RatePromptTexts is unset, and for a key whose lookup gives
    /// null.
    /// </summary>
    private string Text(string key, string english) => RatePromptTexts?.GetLocalisedString(key, english) ?? english;
}
