using System.Globalization;
using Aquarium.Game.Config;
using Aquarium.Online;

namespace Aquarium.Game.Backend;

public sealed partial class BackendManager
{
    /// <summary>A post of the mailbox, from an operator or from a leaderboard.</summary>
    public sealed class PostData
    {
        /// <summary>The number of an <see cref="ePostType"/>.</summary>
        public int postType;
        public string inDate = "";
        public string? title;
        public string content = "";

        /// <summary>A number here is the lowest build that may show the post.</summary>
        public string? author;

        /// <summary>In UTC.</summary>
        public DateTime expirationDate;
        public List<PostItemData> items = [];

        /// <summary>The time left in its largest unit, rounded up.</summary>
        public string RemainingTimeStr => (expirationDate - Now) switch
        {
            { TotalDays: >= 1 } left => RoundedUp(left.TotalDays, Texts.NameDay),
            { TotalHours: >= 1 } left => RoundedUp(left.TotalHours, Texts.NameHour),
            var left => RoundedUp(Math.Max(0, left.TotalMinutes), Texts.NameMinute),
        };

        /// <summary>Whether this build can show the post, and knows everything that it holds.</summary>
        public bool IsValid() => postType != (int)ePostType.Admin || (!IsForLaterBuild && items.TrueForAll(PostGifts.IsKnown));

        public override string ToString() => string.Join('\n',
        [
            $"postType: {postType}", $"inDate: {inDate}", $"title: {title}", $"content: {content}", $"author: {author}",
            $"expirationDate: {WireTime.Format(expirationDate)}", .. items.Select(item => item.ToString()),
        ]);

        private bool IsForLaterBuild =>
            int.TryParse(author, CultureInfo.InvariantCulture, out int build) && build > GameConfig.App.BundleVersion;

        private static string RoundedUp(double amount, string unitKey) => $"{(int)Math.Ceiling(amount)}{Localization.Get(unitKey)}";
    }

    /// <summary>One thing in a post.</summary>
    public sealed class PostItemData
    {
        /// <summary>The number of its <see cref="Kind"/>.</summary>
        public int index;
        public string itemName = "";

        /// <summary>An amount of coins or experience; for the other kinds, a table row.</summary>
        public int count;

        public ePostItem Kind => (ePostItem)index;

        public bool IsFishOrDeco => Kind is ePostItem.Fish or ePostItem.Deco;

        public override string ToString() => $"index: {index}, itemName: {itemName}, count: {count}";
    }
}
