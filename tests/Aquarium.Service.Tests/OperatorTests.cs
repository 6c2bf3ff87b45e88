/*
 * Tests the command line verbs that an operator uses, and the web pages served beside the game.
 * Serve runs ServeCommand in this process with the running service's database as the last option,
 * and that database is all that ties a verb to the service. Players and plain HTTP requests then
 * show whether the change arrived. The mistaken commands call ServeCommand.Run themselves, because
 * Serve demands exit code 0.
 */
namespace Aquarium.Service.Tests;

public sealed class OperatorTests
{
    private const string FORM = "application/x-www-form-urlencoded";

    [Theory, Sqlite, Postgres]
    public async Task The_verbs_reach_the_players_of_a_running_service(eDatabase database)
    {
        await using var service = await TestService.Start(database, settings => settings with { Time = TimeProvider.System });
        var finn = await service.Player("Finn");
        var coral = await service.Player("Coral");
        Assert.Equal("open", await Serve(service, "status"));

        await Serve(service, "post", "--to", "Finn", "--title", "Gift", "--coins", "500", "--fish",
            "101", "--fish", "102", "--lowest-build", "7");
        await Serve(service, "status", "maintenance");
        await Serve(service, "version", "12");

        var post = Assert.Single((await finn.ListPosts(ePostType.Admin).Ok()).PostList);
        // The lowest build comes back in the Author field. The fish option was given twice and
        // makes two items, whose count holds the fish's number: (3, 101) and (3, 102).
        Assert.Equal(("Gift", "7"), (post.Title, post.Author));
        Assert.Equal([(1, 500d), (3, 101d), (3, 102d)], post.Items.Select(entry => (entry.Item.Index, entry.ItemCount)));
        Assert.Empty((await coral.ListPosts(ePostType.Admin).Ok()).PostList);
        Assert.Equal("2", (await finn.ReadStatus().Ok()).ServerStatus);
        Assert.Equal("12", (await finn.ReadLatestVersion().Ok()).Version);
        Assert.Contains("number 12", (await service.Raw("GET", Routes.UPDATE_PAGE)).Body);
    }

    /// <summary>
    /// Each line is split at its spaces, so no argument here can contain one, and the reason need
    /// only be a part of what Run writes to errors.
    /// </summary>
    [Theory]
    [InlineData("post --title Gift --to Nobody", "no such player")]
    [InlineData("post --title Gift", "--to or --all")]
    [InlineData("post --title Gift --all --coins -5", "below 1")]
    [InlineData("status asleep", "asleep")]
    [InlineData("support answer 1 Hello", "no such question")]
    [InlineData("--rank-coins 1,2", "4 numbers")]
    [InlineData("--google-client-id game --google-issuer http://provider.example", "https")]
    [InlineData("--apple-client-id game", "--apple-issuer")]
    [InlineData("--zone Atlantis", "Atlantis")]
    [InlineData("--urls nowhere", "nowhere")]
    public async Task A_mistaken_command_says_why_and_posts_nothing(string line, string reason)
    {
        await using var service = await TestService.Start();
        var errors = new StringWriter();

        Assert.Equal(
            1, await ServeCommand.Run([.. line.Split(' '), "--database", service.Settings.Database], TextWriter.Null, errors));

        Assert.Contains(reason, errors.ToString());
        // A post with a bad amount must be refused before anything is written, not halfway
        // through.
        Assert.Equal("", await service.Dump("posts"));
    }

    [Theory, Sqlite, Postgres]
    public async Task A_question_is_asked_on_the_page_answered_by_the_verb_and_shown_as_plain_text(eDatabase database)
    {
        await using var service = await TestService.Start(database);
        string page = await PageOf(await service.Player("Finn"));
        string strangersPage = await PageOf(await service.Player("Coral"));

        Assert.Equal(400, (await service.Raw("POST", page, body: "{}")).Status);
        // The braces matter: if the page filled in {answer} after the question, the operator's
        // reply would appear inside the player's text. The markup must come back escaped.
        Assert.Equal(303, (await service.Raw("POST", page, body: "question=<script>{answer}", mediaType: FORM)).Status);
        // The first word of the listing is the question's id, which the answer verb needs.
        string[] listed = (await Serve(service, "support", "list")).Split(' ');
        await Serve(service, "support", "answer", listed[0], "Feed <b>less</b>");

        string shown = (await service.Raw("GET", page)).Body;
        Assert.Contains("&lt;script&gt;{answer}", shown);
        Assert.Contains("Feed &lt;b&gt;less", shown);
        Assert.DoesNotContain("Feed", (await service.Raw("GET", strangersPage)).Body);
        Assert.Equal("No questions.", await Serve(service, "support"));
        // By the time half an hour has passed, the page address given to the player must have
        // stopped working.
        service.Time.Advance(TimeSpan.FromMinutes(30));
        Assert.Equal(403, (await service.Raw("GET", page)).Status);

        static async Task<string> PageOf(ServiceClient player) => player.SupportAddress(await player.AuthorizeSupport().Ok());
    }

    [Fact]
    public async Task The_policies_are_served_to_anyone()
    {
        await using var service = await TestService.Start();

        Assert.Contains("Terms of service", (await service.Raw("GET", "/policy/terms.html")).Body);
        Assert.Contains("whoever gave you its address", (await service.Raw("GET", "/policy/privacy.html")).Body);
    }

    private static async Task<string> Serve(TestService service, params string[] line)
    {
        var output = new StringWriter();
        // Output and errors share one writer, so a failed verb shows its message in the assertion.
        int exitCode = await ServeCommand.Run([.. line, "--database", service.Settings.Database], output, output);
        Assert.True(exitCode == 0, output.ToString());
        return output.ToString().Trim();
    }
}
