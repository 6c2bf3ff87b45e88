/*
 * Gathers the verbs under one root command and returns the chosen verb's result as the exit code.
 * MonkeyCommand starts its jobs by verb, so CreateJob must be listed too.
 */
using System.CommandLine;
using Aquarium.Dev;

var verbs = new RootCommand("Development tools of Quillmere Aquarium.")
{
    GalleryCommand.Create(),
    SpeedGallery.CreateWindow(),
    BesideCommand.Create(),
    LoadCommand.Create(),
    ProfileCommand.Create(),
    ExhibitionCommand.Create(),
    EconomyCommand.Create(),
    SoundsCommand.Create(),
    MonkeyCommand.Create(),
    MonkeyCommand.CreateJob(),
    CrashCommand.Create(),
    CrashVictim.Create(),
    BenchCommand.Create(),
    Probe.Create(),
    PublishCommand.Create(),
    IconCommand.Create(),
};

return verbs.Parse(args).Invoke();
