namespace Aquarium.Online;

/// <summary>The unclaimed posts of one type, those that expire first at the top.</summary>
public sealed record PostPage(Post[] PostList);

/// <summary>A post. An operator's has a title and may have an author; a leaderboard's has a title for each language.</summary>
/// <param name="Author">A number here is the lowest build of the game that may show the post.</param>
public sealed record Post(
    string InDate,
    string Content,
    string ExpirationDate,
    PostEntry[] Items,
    string? Title = null,
    string? Author = null,
    Dictionary<string, string>? PostTitle = null);

/// <summary>One thing in a post.</summary>
public sealed record PostEntry(PostItem Item, double ItemCount)
{
    public static PostEntry Of(ePostItem kind, int count) => new(new PostItem((int)kind, kind.ToString()), count);
}

/// <summary>The kind of a thing in a post: an <see cref="ePostItem"/> and its name.</summary>
public sealed record PostItem(int Index, string ItemName);

/// <summary>A claim of a post. Repeating it with the same id succeeds again, so a lost answer loses no reward.</summary>
public sealed record PostClaim(Guid ClaimId);
