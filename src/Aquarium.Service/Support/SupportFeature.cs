namespace Aquarium.Service;

/// <summary>The page on which a player asks the operator a question and reads the answers.</summary>
internal sealed class SupportFeature(Database database, Calendar calendar, Sessions sessions, ServiceSettings settings) : IFeature
{
    private const int QUESTION_LENGTH = 2000;
    private const int OPEN_QUESTIONS = 10;
    private static readonly TimeSpan PASS_LIFE = TimeSpan.FromMinutes(30);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.Post(Routes.SUPPORT_PASS, Authorize);
        routes.MapGet(Routes.SUPPORT_PAGE, Page.Serve(Show));
        routes.MapPost(Routes.SUPPORT_PAGE, Page.Serve(Ask));
    }

    public Task Tidy() => database.Execute("DELETE FROM support_passes WHERE expires_at <= @Now", new { calendar.Now });

    private async Task<SupportPass> Authorize(HttpRequest request)
    {
        string pass = Secrets.New();
        await database.Execute(
            "INSERT INTO support_passes VALUES (@hash, @player, @expiresAt)",
            new { hash = Secrets.Hash(pass), player = await sessions.PlayerOf(request), expiresAt = calendar.After(PASS_LIFE) });
        return new SupportPass(pass);
    }

    private async Task<string> Show(HttpRequest request)
    {
        string player = await HolderOf(request);
        var questions = await SupportQuestion.Where(database, "player_id = @player", new { player });
        string reader = settings.IsEmbedded
            ? "Your game is not connected to a server, so what you write stays on this computer."
            : "Your question goes to the people who run this server. Their answer will appear on this page.";
        return Page.Fill("support.html", ("reader", reader), ("player", player), ("length", $"{QUESTION_LENGTH}"))
            .Replace("{questions}", string.Concat(questions.AsEnumerable().Reverse().Select(Describe)));
    }

    private async Task<string> Ask(HttpRequest request)
    {
        string player = await HolderOf(request);
        string question = await ReadQuestion(request);
        PlayerText.Check(question, QUESTION_LENGTH);
        await database.InTransaction(async work =>
        {
            await work.LockPlayers(player, player);
            if (await work.Count("support_questions WHERE player_id = @player AND answer IS NULL", new { player }) >= OPEN_QUESTIONS)
            {
                throw new Refusal(eStatus.OverLimit, "Please wait for an answer to your earlier questions.");
            }

            return await work.Execute(
                "INSERT INTO support_questions (id, player_id, question, asked_at) VALUES (@id, @player, @question, @Now)",
                new { id = Ids.New(), player, question, calendar.Now });
        });

        // Back to the page by a redirect, so that reloading it does not ask again.
        request.HttpContext.Response.StatusCode = StatusCodes.Status303SeeOther;
        request.HttpContext.Response.Headers.Location = $"?pass={Uri.EscapeDataString(PassOf(request))}";
        return "";
    }

    private static async Task<string> ReadQuestion(HttpRequest request)
    {
        try
        {
            return (await request.ReadFormAsync())["question"].ToString().ReplaceLineEndings("\n");
        }
        catch (Exception error) when (error is InvalidOperationException or InvalidDataException or IOException)
        {
            throw Refusal.Malformed("The form cannot be read.");
        }
    }

    private static string PassOf(HttpRequest request) => request.Query["pass"].ToString();

    private async Task<string> HolderOf(HttpRequest request)
    {
        var holders = await database.Query<string>(
            "SELECT player_id FROM support_passes WHERE pass_hash = @hash AND expires_at > @Now",
            new { hash = Secrets.Hash(PassOf(request)), calendar.Now });
        return holders is [var player]
            ? player
            : throw new Refusal(eStatus.Forbidden, "This link has expired. Open support again from the game's settings.");
    }

    private static string Describe(SupportQuestion question) => Page.Fill("question.html",
        ("date", question.AskedAt.Split('T')[0]),
        ("question", question.Question),
        ("answer", question.Answer ?? "Not answered yet."));
}
