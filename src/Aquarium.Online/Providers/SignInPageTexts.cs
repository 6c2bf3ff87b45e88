namespace Aquarium.Online;

/// <summary>What the browser's page says at the end of a sign-in, in the player's language.</summary>
/// <param name="Checking">While the service checks the provider's answer.</param>
/// <param name="Done">The player is signed in, or the game no longer waits to hear.</param>
/// <param name="Cancelled">The player, or the provider, gave the sign-in up at the provider.</param>
/// <param name="Refused">The provider's answer did not do: the provider or the service refused it.</param>
public sealed record SignInPageTexts(string Checking, string Done, string Cancelled, string Refused)
{
    /// <summary>For a game that has no texts of its own.</summary>
    public static SignInPageTexts Plain { get; } = new(
        "Signing you in…",
        "You can close this page and go back to your aquarium.",
        "The sign-in was cancelled. You can close this page and try again in your aquarium.",
        "The sign-in did not go through. You can close this page and try again in your aquarium.");
}
