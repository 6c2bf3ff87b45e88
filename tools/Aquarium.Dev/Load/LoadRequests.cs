using System.Text;
using Aquarium.Online;
using Aquarium.Service;

namespace Aquarium.Dev;

/// <summary>One request of a load test. "{rising}" in its body becomes a board value that beats the one sent before.</summary>
internal sealed record LoadRequest(string Method, string Route, string Token = "", string Body = "");

/// <summary>What each load test sends, over and over.</summary>
internal static class LoadRequests
{
    private const int SAVE_BYTES = 16 * 1024;

    public static IEnumerable<(string Name, IEnumerable<LoadRequest> Requests)> For(SessionGrant[] players)
    {
        var chance = new Random(1);
        yield return ("signup", [new LoadRequest("POST", Routes.GUESTS)]);
        yield return ("signin", players.Select(player => new LoadRequest(
            "POST", Routes.GUEST_SIGN_IN, Body: Json(new GuestCredentials(player.Account.InDate, player.GuestSecret!)))));
        yield return ("save_16k", players.Select(player => new LoadRequest("PUT", Routes.SAVE, player.Token, Save(chance))));
        yield return ("score", players.Select(player => new LoadRequest(
            "PUT", Routes.BOARD_ENTRY.With(Boards.FISH_UP), player.Token, Json(new ScoreUpload("{rising}")))));
        yield return ("top50", players.Select(player => new LoadRequest("GET", Routes.BOARD.With(Boards.FISH_UP), player.Token)));
    }

    private static string Json<T>(T message) => Encoding.UTF8.GetString(WireJson.Write(message));

    /// <summary>A profile whose sections add up to 16 KiB of records that are as varied as a real tank's.</summary>
    private static string Save(Random chance) =>
        Encoding.UTF8.GetString(WireJson.Nest(SaveSections.KEYS.ToDictionary(key => key, _ => Section(chance))));

    private static string Section(Random chance)
    {
        var section = new StringBuilder("""{"list":[{}""");
        while (section.Length < SAVE_BYTES / SaveSections.KEYS.Count)
        {
            var (index, x, angle) = (chance.Next(1000), chance.NextDouble() * 20, chance.NextDouble() * 360);
            section.Append(FormattableString.Invariant($$""",{"idx":{{index}},"x":{{x:F3}},"angle":{{angle:F3}}}"""));
        }

        return section.Append("]}").ToString();
    }
}
