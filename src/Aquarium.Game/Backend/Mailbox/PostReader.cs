/*
 * Maps a service post to the game's PostData, choosing the texts by the post's type. An Admin post
 * keeps its own title, content and author, while any other type is treated as a ranking reward:
 * its title is picked by language, and its content gives way to a localized text when it holds a
 * known marker.
 */
using Aquarium.Online;

namespace Aquarium.Game.Backend;

/// <summary>Turns a post of the service into the game's record of it, in the player's language.</summary>
internal static class PostReader
{
    private const string DEFAULT_RANK_TITLE = "MiniGame Reward";

    private static readonly (string Marker, string TextKey)[] RANK_TEXTS =
    [
        (RankMarkers.FIRST, Texts.NameMinigameReward1st),
        (RankMarkers.TOP_TEN, Texts.NameMinigameReward2nd),
        (RankMarkers.TOP_FIFTY, Texts.NameMinigameReward3rd),
        (RankMarkers.EVERYONE, Texts.NameMinigameRewardAll),
    ];

    private static string LanguageCode => Localization.Language switch
    {
        "Korean" => "ko",
        "ChineseSimplified" or "ChineseTraditional" => "zh-TW",
        "Japanese" => "ja",
        _ => "en",
    };

    /// <summary>The languages that the code above folds into another, asked for first where a post has their own title.</summary>
    private static string? OwnLanguageCode => Localization.Language switch
    {
        "ChineseSimplified" => "zh-CN",
        "Thai" => "th",
        "Arabic" => "ar",
        _ => null,
    };

    /// <summary>
    /// An expiry date that cannot be parsed becomes the default value instead of failing the whole
    /// post.
    /// </summary>
    public static BackendManager.PostData Read(Post post, ePostType type) => new()
    {
        postType = (int)type,
        inDate = post.InDate,
        title = type == ePostType.Admin ? post.Title : RankTitle(post.PostTitle),
        content = type == ePostType.Admin ? post.Content : RankText(post.Content),
        author = type == ePostType.Admin ? post.Author : null,
        expirationDate = WireTime.TryParse(post.ExpirationDate, out var end) ? end : default,
        items = [.. post.Items.Select(ItemOf)],
    };

    /// <summary>
    /// A player with Simplified Chinese gets the zh-CN title if there is one, then zh-TW, then the
    /// default title.
    /// </summary>
    private static string? RankTitle(Dictionary<string, string>? titles) =>
        titles is null ? null
        : OwnLanguageCode is { } own && titles.TryGetValue(own, out var title) ? title
        : titles.GetValueOrDefault(LanguageCode, DEFAULT_RANK_TITLE);

    /// <summary>
    /// The first matching row wins. Without a match Array.Find returns a default tuple, whose
    /// TextKey is null, so the content stays as sent.
    /// </summary>
    private static string RankText(string content) =>
        Array.Find(RANK_TEXTS, rank => content.Contains(rank.Marker)).TextKey is { } key ? Localization.Get(key) : content;

    /// <summary>
    /// A count beyond int's range is capped, so 3,000,000,000 becomes 2,147,483,647 instead of
    /// wrapping round to a negative number.
    /// </summary>
    private static BackendManager.PostItemData ItemOf(PostEntry entry) =>
        new() { index = entry.Item.Index, itemName = entry.Item.ItemName, count = int.CreateSaturating(entry.ItemCount) };
}
