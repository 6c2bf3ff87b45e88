namespace Quillmere.Engine;

/// <summary>The place where the game is fetched and rated.</summary>
public interface IAppStore
{
    IRatePromptTexts? RatePromptTexts { get; set; }

    void OpenStorePage();

    /// <summary>Asks whether the player would like to rate the game, and opens its page if so.</summary>
    void AskForRating();
}
