namespace Aquarium.Online;

/// <summary>The limits that the service enforces and the game shows.</summary>
public static class Limits
{
    public const int NICKNAME_LENGTH = 20;
    public const int FRIENDS = 100;
    public const int INBOX = 100;
    public const int MESSAGE_LENGTH = 200;
    public const int GUEST_BOOKS_A_DAY = 50;
    public const int POSTS_LISTED = 10;
    public const int RANDOM_PLAYERS = 10;
    public const int TOP_RANKS = 50;
    public const int SAVE_BYTES = 1024 * 1024;
}
