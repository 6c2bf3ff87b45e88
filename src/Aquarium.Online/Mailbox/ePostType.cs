namespace Aquarium.Online;

/// <summary>Who sent a post: an operator, or a weekly leaderboard.</summary>
public enum ePostType
{
    Admin = 0,
    Rank = 2,
}
