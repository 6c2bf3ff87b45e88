/*
 * Builds the commands for mailing posts, for the service status, for the game version and for
 * support questions. Each public method makes its options or arguments, adds them to a command and
 * captures them in an action that reads the parsed line. Does wraps that action: it opens the
 * database, passes in an Operator, prints the returned text and closes the database again. An
 * action therefore prints nothing itself, and reports failure by throwing.
 */
using System.CommandLine;

namespace Aquarium.Service;

/// <summary>The verbs of ./serve that work on the database, whether or not a service is running on it.</summary>
internal static class OperatorVerbs
{
    public static Command Post()
    {
        var to = new Option<string>("--to") { Description = "A player's nickname or id" };
        var all = new Option<bool>("--all") { Description = "Every player, also those who join before the post expires" };
        var title = new Option<string>("--title") { Required = true };
        var text = new Option<string>("--text");
        var days = new Option<int>("--days") { Description = "Until it expires", DefaultValueFactory = _ => Operator.DEFAULT_POST_DAYS };
        var build = new Option<int?>("--lowest-build") { Description = "Hides the post from older games" };
        // Each member of ePostItem gets its own option, so a new kind of gift can be mailed
        // without a change here.
        var gifts = Enum.GetValues<ePostItem>().ToDictionary(kind => kind, GiftOption);
        var command = new Command("post", "Mails a post with gifts to one player or to all.") { to, all, title, text, days, build };
        gifts.Values.ToList().ForEach(command.Add);
        return command.Does(async (line, desk) =>
        {
            // Equal sides mean a wrong choice: with both options it is true == true, with neither
            // it is false == false. Exactly one of them passes.
            if (line.GetValue(all) == (line.GetValue(to) != null))
            {
                throw Refusal.Malformed("Give either --to or --all.");
            }

            // Each number given becomes an entry of its own, so an option repeated twice adds two
            // entries, and one left out adds none.
            PostEntry[] items =
                [.. gifts.SelectMany(gift => line.GetValue(gift.Value) ?? [], (gift, count) => PostEntry.Of(gift.Key, count))];
            // With --all the receiver is null, which SendPost takes to mean everyone.
            return "Sent post " + await desk.SendPost(
                line.GetValue(to), line.GetRequiredValue(title), line.GetValue(text) ?? "", items,
                line.GetValue(days), line.GetValue(build));
        });
    }

    public static Command Status()
    {
        var status =
            new Argument<string>("status") { Arity = ArgumentArity.ZeroOrOne }.AcceptOnlyFromAmong("open", "closed", "maintenance");
        return new Command("status", "Shows or sets whether starting games are let in.") { status }.Does(async (line, desk) =>
        {
            if (line.GetValue(status) is { } chosen)
            {
                // The accepted words are lower case, so the enum's names are matched without
                // regard to case.
                await desk.SetStatus(Enum.Parse<eServiceStatus>(chosen, ignoreCase: true));
            }

            // Read back from the database even after a change, so the output is what is now
            // stored.
            return (await desk.ReadStatus()).ToString().ToLowerInvariant();
        });
    }

    public static Command Version()
    {
        // Nullable, so that leaving the number out differs from giving 0. A plain int would read
        // as 0, and merely showing the version would overwrite it.
        var build = new Argument<int?>("build") { Arity = ArgumentArity.ZeroOrOne };
        return new Command("version", "Shows or sets the build number of the newest game.") { build }.Does(async (line, desk) =>
        {
            if (line.GetValue(build) is { } newest)
            {
                await desk.SetVersion(newest);
            }

            return await desk.ReadVersion();
        });
    }

    public static Command Support()
    {
        var all = new Option<bool>("--all") { Description = "Answered questions too" };
        var id = new Argument<string>("id");
        var answer = new Argument<string>("text");
        // Serves both "support" and "support list". Only the latter has --all, so the bare verb
        // shows just the open questions.
        Func<ParseResult, Operator, Task<string>> list = async (line, desk) =>
            string.Join("\n\n", (await desk.ListQuestions(line.GetValue(all))).Select(Describe).DefaultIfEmpty("No questions."));
        return new Command("support", "Lists and answers the players' questions.")
        {
            new Command("list", "Lists the open questions.") { all }.Does(list),
            new Command("answer", "Answers a question.") { id, answer }.Does(async (line, desk) =>
            {
                // Throws when no question has this id, so the success text appears only after a
                // row was changed. Answering a question again replaces the earlier answer.
                await desk.Answer(line.GetRequiredValue(id), line.GetRequiredValue(answer));
                return "Answered.";
            }),
        }.Does(list);
    }

    /// <summary>
    /// The name comes from the enum member, so Coins becomes --coins, and renaming a member changes
    /// the command line. The array type is what allows repetition.
    /// </summary>
    private static Option<int[]> GiftOption(ePostItem kind) => new($"--{kind.ToString().ToLowerInvariant()}")
    {
        Description = kind is ePostItem.Coins or ePostItem.Exp ? "An amount" : "A row of the game's table; may be repeated",
    };

    /// <summary>
    /// Further lines of a question are indented by five spaces, the width of "  Q: ", so they line
    /// up with its first line.
    /// </summary>
    private static string Describe(SupportQuestion question) =>
        $"{question.Id}  {question.AskedAt}  from {question.Nickname} ({question.Player})\n"
        + $"  Q: {question.Question.ReplaceLineEndings("\n     ")}"
        + (question.Answer == null ? "" : $"\n  A: {question.Answer}");

    /// <summary>Has the command open the database, act, and print what the action returns.</summary>
    private static Command Does(this Command command, Func<ParseResult, Operator, Task<string>> action)
    {
        command.SetAction(async (line, _) =>
        {
            string location = ServeCommand.DatabaseOf(line);
            // Only a file path can be checked this way; a PostgreSQL address goes straight to
            // opening.
            if (!PostgresDatabase.IsAddress(location) && !File.Exists(location))
            {
                // Making one here would let a mistyped path swallow a post.
                throw new FileNotFoundException($"There is no database at {location}. Start the service once, or give --database.");
            }

            await using var database = await Database.Open(location);
            string report = await action(line, new Operator(database, new Calendar(TimeProvider.System)));
            await line.InvocationConfiguration.Output.WriteLineAsync(report);
        });
        // Handing the command back lets the verbs above be built, and nested, in one expression.
        return command;
    }
}
