namespace Aquarium.Service;

/// <summary>Stores posts. A post is stored once however many players it is for; claims are kept apart from it.</summary>
internal static class PostOffice
{
    public static Task Store(this Transaction work, Post post, ePostType type, bool isForAll, long expiresAt) => work.Execute(
        "INSERT INTO posts VALUES (@InDate, @type, @isForAll, @body, @expiresAt)",
        new { post.InDate, type = (long)type, isForAll, body = WireJson.Write(post), expiresAt });
}
