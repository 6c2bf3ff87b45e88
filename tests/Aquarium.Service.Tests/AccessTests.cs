/*
 * Sends raw HTTP requests to a running service to show who may reach what. CASES lists requests
 * aimed at a victim, whom FurnishVictim gives one of everything; they are sent first with bad
 * tokens and then with a thief's valid one, and database dumps before and after show what changed.
 * The malformed-input test reuses the same table with broken bodies and ids. A last test covers
 * the rate limits.
 */
using Microsoft.AspNetCore.Routing;

namespace Aquarium.Service.Tests;

public sealed class AccessTests
{
    private const string TABLE = RandomScore.RECOMMENDED_TABLE;

    /// <summary>
    /// Endpoints that need no session, written the way NameOf writes them. An endpoint must appear
    /// here or in CASES, or the comparison with the running service fails.
    /// </summary>
    private static readonly string[] OPEN_TO_ALL =
    [
        $"GET {Routes.HEALTH}", $"GET {Routes.STATUS}", $"GET {Routes.VERSION}", $"GET {Routes.TIME}", $"GET {Routes.PROVIDERS}",
        $"POST {Routes.GUESTS}", $"GET {Routes.TERMS_PAGE}", $"GET {Routes.PRIVACY_PAGE}", $"GET {Routes.UPDATE_PAGE}",
        $"GET {Routes.EXHIBITION_PICTURE}",
    ];

    /// <summary>
    /// The tables that are dumped and compared. A change in a table that is not listed here goes
    /// unnoticed by these tests.
    /// </summary>
    private static readonly string[] PLAYERS_TABLES =
    [
        "players", "sessions", "user_data", "recommendations", "friends", "friend_requests", "messages", "post_claims",
        "user_minigame_data", "support_questions",
    ];

    /// <summary>Every endpoint, aimed at the victim's things. VICTIM, MESSAGE and POST stand for their ids.</summary>
    private static readonly Case[] CASES =
    [
        new("POST", Routes.GUEST_SIGN_IN, 401, Body: """{"inDate":"VICTIM","secret":"guess"}"""),
        new("POST", Routes.TOKEN_SIGN_IN, 401, Body: """{"renewalToken":"SESSIONguess"}"""),
        new("POST", Routes.PROVIDER_SIGN_IN, 404, Body: """{"provider":1,"idToken":"VICTIM"}""", WithoutSession: 404),
        new("PUT", Routes.IDENTITY, 404, Body: """{"provider":1,"idToken":"VICTIM"}"""),
        new("PUT", Routes.NICKNAME, 409, Body: """{"nickname":"Victim"}"""),
        new("PUT", Routes.NICKNAME, 200, Body: """{"nickname":"Thief","inDate":"VICTIM"}"""),
        new("GET", Routes.SAVE, 200, Query: "?inDate=VICTIM"),
        new("PUT", Routes.SAVE, 403, Query: "?row=VICTIM", Body: """{"tank":{}}"""),
        new("POST", Routes.SUPPORT_PASS, 200),
        new("GET", Routes.SUPPORT_PAGE, 403, Query: "?pass=VICTIM", WithoutSession: 403),
        new("POST", Routes.SUPPORT_PAGE, 403, Query: "?pass=VICTIM", WithoutSession: 403),
        new("GET", Routes.PLAYERS, 200, Query: "?nickname=Victim"),
        new("GET", Routes.PLAYER, 200),
        new("GET", Routes.TANK, 200),
        new("GET", Routes.RANDOM_TABLE, 200, Id: TABLE, Query: "?pivot=1&gap=10&count=10"),
        new("PUT", Routes.RANDOM_ENTRY, 200, Id: TABLE, Body: """{"score":5,"gamerInDate":"VICTIM"}"""),
        new("DELETE", Routes.RANDOM_ENTRY, 200, Id: TABLE),
        new("GET", Routes.FRIENDS, 200),
        new("GET", Routes.SENT_REQUESTS, 200),
        new("GET", Routes.RECEIVED_REQUESTS, 200),
        new("PUT", Routes.FRIEND, 404),
        new("DELETE", Routes.FRIEND, 404),
        new("DELETE", Routes.RECEIVED_REQUEST, 404),
        new("PUT", Routes.SENT_REQUEST, 200),
        new("DELETE", Routes.SENT_REQUEST, 200),
        new("POST", Routes.GUEST_BOOK, 400, Id: "THIEF", Body: """{"content":"I love your tank","sender":"VICTIM"}"""),
        new("GET", Routes.MESSAGES, 200),
        new("POST", Routes.MESSAGE_READ, 404, Id: "MESSAGE"),
        new("DELETE", Routes.MESSAGE, 404, Id: "MESSAGE"),
        new("GET", Routes.POSTS, 200, Query: "?type=0"),
        new("POST", Routes.POST_CLAIM, 404, Id: "POST", Body: $$"""{"claimId":"{{Guid.Empty}}"}"""),
        new("GET", Routes.BOARD, 200, Id: Boards.FISH_UP),
        new("GET", Routes.BOARD_ENTRY, 200, Id: Boards.FISH_UP),
        new("PUT", Routes.BOARD_ENTRY, 200, Id: Boards.FISH_UP, Body: """{"value":"9","gamerInDate":"VICTIM"}"""),
        new("DELETE", Routes.SESSION, 200),
    ];

    [Theory, Sqlite, Postgres]
    public async Task No_endpoint_serves_without_a_session_or_gives_away_or_changes_another_players_things(eDatabase database)
    {
        await using var service = await TestService.Start(database);
        // Both sides are sorted, and Union drops repeats, so a route may have several cases, as
        // the nickname has. A new endpoint without a case and a case for a removed endpoint both
        // fail here.
        Assert.Equal(
            service.First.Endpoints.Select(NameOf).Order(),
            CASES.Select(test => $"{test.Method} {test.Route}").Union(OPEN_TO_ALL).Order());
        var thief = await service.RawGuest();
        var ids = await FurnishVictim(service);
        // The guest book case needs the thief's own id: it tries to write into the thief's book
        // under the victim's name, and is refused with 400.
        ids["THIEF"] = thief.Account.InDate;
        // Taken after both players exist, so that any later difference comes from the requests
        // below.
        string everything = await service.Dump(PLAYERS_TABLES);

        // No token, a made-up one, the thief's secret under the victim's session id, and the wrong kind of token.
        foreach (string? token in new[] { null, "guess", ids["SESSION"] + thief.Token[Ids.LENGTH..], thief.RenewalToken })
        {
            foreach (var test in CASES)
            {
                // The case is part of both tuples only so that a failure names it.
                Assert.Equal((test, test.WithoutSession), (test, (await Send(test, token)).Status));
            }
        }

        Assert.Equal(everything, await service.Dump(PLAYERS_TABLES));
        // With a valid session the thief may change rows of their own, so from here on only rows
        // that contain the victim's id are compared.
        var victimsRows = await RowsNaming(ids["VICTIM"]);
        // The order of CASES matters in this pass. Its last entry deletes the thief's session, so
        // a case placed after it would get 401.
        foreach (var test in CASES)
        {
            var (status, body) = await Send(test, thief.Token);
            Assert.Equal((test, test.AsThief), (test, status));
            Assert.DoesNotContain("Private", body);
        }

        // Sending a friend request does write a row with the victim's id, but the case right after
        // it withdraws the request, so the rows must match again.
        Assert.Equal(victimsRows, await RowsNaming(ids["VICTIM"]));

        // Id, query and body are filled in just before sending, as the ids are known only once the
        // victim exists. A case without a body stays without one.
        Task<(int Status, string Body)> Send(Case test, string? token) =>
            service.Raw(test.Method, test.Route.With(Fill(test.Id)!) + Fill(test.Query), token, Fill(test.Body));

        // Replaces each placeholder in turn, so "?inDate=VICTIM" ends in the victim's real id. The
        // match is case-sensitive, which leaves the nickname "Victim" alone; null stays null.
        string? Fill(string? text) => ids.Aggregate(text, (filled, id) => filled?.Replace(id.Key, id.Value));

        // Gives one string per table, made of the dump's lines that contain the id, so that rows
        // of other players may come and go.
        async Task<string[]> RowsNaming(string player) =>
            await Task.WhenAll(PLAYERS_TABLES.Select(async table =>
                string.Concat((await service.Dump(table)).Split('\n').Where(row => row.Contains(player)))));
    }

    /// <summary>
    /// Builds one long list of bad requests: every case with a body gets each piece of garbage,
    /// routes with an id get impossible ids, and single values break one rule at a time. Saves are
    /// written with single quotes and turned into JSON by Replace. Placeholders such as VICTIM are
    /// not filled in here.
    /// </summary>
    [Theory, Sqlite, Postgres]
    public async Task Malformed_input_gets_a_reason_and_changes_nothing(eDatabase database)
    {
        await using var service = await TestService.Start(database);
        // A real session, so that requests are turned down for their content and not for a missing
        // token.
        string token = (await service.RawGuest()).Token;
        string book = Routes.GUEST_BOOK.With((await service.RawGuest()).Account.InDate);
        string board = Routes.BOARD_ENTRY.With(Boards.FISH_UP);
        // Covers an empty body, valid JSON of the wrong shape, JSON cut short, a NUL character,
        // very deep nesting, and a body of twice the size allowed for a save.
        string[] garbage = ["", "null", "[]", "{}", "{", "\0", new string('[', 5000), new string(' ', 2 * Limits.SAVE_BYTES)];
        (string Method, string Route, string? Body)[] requests =
        [
            .. from test in CASES where test.Body != null from body in garbage select (test.Method, test.Route.With(test.Id), body),
            .. from test in CASES
               where test.Route.Contains("{id}") && test.Route != Routes.TANK
               from id in new[] { "'; DROP TABLE players; --", "물고기", "9999-99-99" }
               select (test.Method, test.Route.With(id), test.Body),
            .. from name in new[] { "", " Finn", @"a\u0000", @"a\nb", @"\ud800", new string('a', 21) }
               select ("PUT", Routes.NICKNAME, $$"""{"nickname":"{{name}}"}"""),
            .. from value in new[] { "-1", "1e9", " 1", "86400001", "1000000000000000", new string('9', 30) }
               select ("PUT", board, $$"""{"value":"{{value}}"}"""),
            .. from save in new[] { "{'loot':{}}", "{'tank':{}", "{'tank':1,'tank':2}", "{'tank':1}{}", @"{'\ud800':1}" }
               select ("PUT", Routes.SAVE, save.Replace('\'', '"')),
            ("PUT", Routes.SAVE, $$"""{"tank":{{new string('[', 99)}}{{new string(']', 99)}}}"""),
            ("PUT", $"{Routes.SAVE}?row=%00", """{"tank":{}}"""),
            ("POST", book, """{"content":"a\u0000"}"""),
            ("POST", Routes.GUEST_SIGN_IN, """{"inDate":"\u0000","secret":""}"""),
            ("POST", Routes.PROVIDER_SIGN_IN, """{"provider":77,"idToken":""}"""),
            ("GET", $"{Routes.PLAYERS}?nickname=%00", null),
            ("GET", $"{Routes.POSTS}?type=1", null),
            ("GET", $"{Routes.RANDOM_TABLE.With(TABLE)}?pivot=NaN&gap=1&count=1", null),
            ("GET", Routes.EXHIBITION_PICTURE.With("../001.sql"), null),
            ("PATCH", Routes.SAVE, null),
            ("GET", "/admin", null),
        ];
        string before = await service.Dump(PLAYERS_TABLES);

        foreach (var (method, route, body) in requests)
        {
            var (status, answer) = await service.Raw(method, route, token, body);
            // A 5xx would mean that bad input broke the service. 405 is excluded too, so even
            // PATCH on a known route must get another 4xx with a reason. The message gives the
            // body's length, as some bodies are huge.
            Assert.True(status is >= 400 and < 500 and not 405
                && answer.Contains("\"reason\""), $"{method} {route} {body?.Length}: {status} {answer}");
        }

        Assert.Equal(before, await service.Dump(PLAYERS_TABLES));
    }

    [Fact]
    public async Task One_address_is_limited_in_requests_and_more_tightly_in_sign_ups()
    {
        await using var service = await TestService.Start(change: settings => settings with { RequestsAMinute = 40 });
        var client = service.Device("laptop");

        // Each sign-up comes from a device of its own, so the limit cannot be one per device. Race
        // counts the calls that succeed and expects the given status from the others.
        int signUps = await Enumerable.Range(0, 5).Select(index => service.Device($"{index}").SignInAsGuest())
            .Race(eStatus.TooManyRequests);
        int reads = await Enumerable.Range(0, 50).Select(_ => client.ReadTime()).Race(eStatus.TooManyRequests);

        Assert.Equal(2, signUps);
        // The upper bound is the 40 requests allowed less the 2 sign-ups that got through.
        Assert.InRange(reads, 30, 38);
    }

    /// <summary>
    /// Uses the first HTTP method only, which suits endpoints mapped to a single one. The raw
    /// pattern keeps "{id}" and so equals the Routes constant.
    /// </summary>
    private static string NameOf(RouteEndpoint endpoint) =>
        $"{endpoint.Metadata.GetRequiredMetadata<HttpMethodMetadata>().HttpMethods[0]} {endpoint.RoutePattern.RawText}";

    /// <summary>Gives a player one of everything. All that others must not see holds the word "Private".</summary>
    private static async Task<Dictionary<string, string>> FurnishVictim(TestService service)
    {
        var victim = await service.Player("Victim");
        var friend = await service.Player("PrivateFriend");
        // The three helpers leave the victim with one friend, one request received and one sent.
        // Their nicknames begin with "Private" so that a leaked list shows up in a body.
        await friend.RequestFriend(victim.Id()).Ok();
        await victim.AcceptRequest(friend.Id()).Ok();
        await (await service.Player("PrivateAdmirer")).RequestFriend(victim.Id()).Ok();
        await victim.RequestFriend((await service.Player("PrivateIdol")).Id()).Ok();
        await friend.SendMessage(victim.Id(), "Private").Ok();
        // The secret sits beside the tank in the same save: reading the tank is allowed to others,
        // but must not bring the currency along.
        await victim.WriteSave(new() { ["tank"] = "{}", ["fish"] = "{}", ["currency"] = "\"Private\"" }).Ok();
        await victim.SetRandomEntry(TABLE, 1).Ok();
        await victim.SubmitScore(Boards.FISH_UP, 1).Ok();
        // The keys are the placeholders that Fill replaces. SESSION is the leading part of the
        // renewal token, which the test joins to the thief's secret to forge a token.
        return new()
        {
            ["VICTIM"] = victim.Id(),
            ["SESSION"] = service.CredentialsOf("Victim").Value.RenewalToken![..Ids.LENGTH],
            ["MESSAGE"] = (await victim.ListMessages().Ok())[0].InDate,
            ["POST"] = await service.First.Operator.SendPost("Victim", "Private", "", []),
        };
    }

    /// <summary>
    /// AsThief is the status expected with the thief's valid token, WithoutSession the one for a
    /// missing or bad token. The latter is 401 except where the endpoint is reached without a
    /// session and refuses for another reason, such as a wrong support pass (403).
    /// </summary>
    private sealed record Case(
        string Method, string Route, int AsThief,
        string Id = "VICTIM", string Query = "", string? Body = null, int WithoutSession = 401);
}
