/*
 * Turns the command line into an exit code. Main hands the real console to Run, which takes its
 * writers as parameters, builds the root command with its verbs, and parses and invokes the
 * arguments. Failures of the listed kinds end as one line on the error writer and exit code 1.
 */
using System.CommandLine;
using System.Data.Common;

namespace Aquarium.Service;

/// <summary>The command line of ./serve: with no verb it hosts the service, with one it works on the database.</summary>
internal static class ServeCommand
{
    public static readonly Option<string> DATABASE = new("--database")
    {
        Description = "A SQLite file or a postgresql:// address; also read from AQUARIUM_DATABASE",
        HelpName = "FILE-OR-URL",
        Recursive = true,
    };

#pragma warning disable RS0030 // The service's own program, whose console this is.
    public static Task<int> Main(string[] arguments) => Run(arguments, Console.Out, Console.Error);
#pragma warning restore RS0030

    public static async Task<int> Run(string[] arguments, TextWriter output, TextWriter errors)
    {
        var command = new RootCommand("Hosts the game service of Quillmere Aquarium.")
        {
            DATABASE,
            OperatorVerbs.Post(),
            OperatorVerbs.Status(),
            OperatorVerbs.Version(),
            OperatorVerbs.Support(),
        };
        HostVerb.AddTo(command);
        try
        {
            // The library's own exception handler is off so that exceptions reach the catch below,
            // and the await has to stay inside the try for the same reason.
            return await command.Parse(arguments).InvokeAsync(new InvocationConfiguration
            {
                Output = output,
                Error = errors,
                EnableDefaultExceptionHandler = false,
                ProcessTerminationTimeout = TimeSpan.FromSeconds(10),
            });
        }
        catch (Exception error) when (error is Refusal or DbException or IOException or UnauthorizedAccessException
            or ArgumentException or FormatException or InvalidOperationException or TimeZoneNotFoundException)
        {
            // Only the message is shown, without a stack trace. An exception of a kind not listed
            // leaves Run unhandled.
            await errors.WriteLineAsync(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// The option wins over the environment variable, and the per-user file is the last resort.
    /// DoNotVerify yields the folder's path even where the folder does not exist yet.
    /// </summary>
    public static string DatabaseOf(ParseResult line) =>
        line.GetValue(DATABASE)
        ?? Environment.GetEnvironmentVariable("AQUARIUM_DATABASE")
        ?? Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "QuillmereAquariumService", "service.db");
}
