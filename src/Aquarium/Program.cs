/*
 * Declares the command line's options, packs their parsed values into LaunchOptions and passes
 * these to Launcher.Play, whose result becomes the process's exit code.
 */
using System.CommandLine;
using Aquarium;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder that holds your progress.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(LaunchOptions.UsualDataFolder),
};
// Left out, this is null, and the launcher then starts the embedded service.
var server = new Option<string?>("--server")
{
    Description = "A hosted service on which to play with friends. Without one the game runs its own, offline.",
    HelpName = "URL",
};
var allowPlainHttp = new Option<bool>("--allow-plain-http")
{
    Description = "Accept a service on another machine that does not encrypt. Only for a network that you trust.",
};

var noMessageBox = new Option<bool>("--no-message-box")
{
    Description = "Say why the game cannot start on standard error alone, for a run that nobody watches.",
};

var traceInput = new Option<bool>("--trace-input")
{
    Description = "Write every tap to the game's log, with what it hit and what refused it, and each change of the screens.",
};

// The parser knows only the options listed here; one that is declared but not added is refused as
// unknown.
var play = new RootCommand("Quillmere Aquarium: raise fish, decorate a tank of your own and visit friends.")
{
    dataFolder,
    server,
    allowPlainHttp,
    noMessageBox,
    traceInput,
};
// FullName makes a relative folder absolute. The message box flag is turned round: without
// --no-message-box it reads false, so ShowsRefusals is true.
play.SetAction(given => Launcher.Play(
    new LaunchOptions(given.GetRequiredValue(dataFolder).FullName, given.GetValue(server), given.GetValue(allowPlainHttp))
    {
        ShowsRefusals = !given.GetValue(noMessageBox),
        TracesInput = given.GetValue(traceInput),
    }));

return play.Parse(args).Invoke();
