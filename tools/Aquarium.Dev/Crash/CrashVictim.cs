using System.CommandLine;
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>The real game, played at random until it is killed. Around each commit it prints what the save should hold.</summary>
internal sealed class CrashVictim : FrameSystem
{
    public const string VERB = "crash-victim";
    public const string PLAYING = "playing";

    private RandomHands m_hands = null!;
    private IEnumerator<int>? m_action;
    private bool m_isPlaying;

    public static Command Create()
    {
        var (folder, seed) = (new Argument<string>("DIR"), new Argument<int>("SEED"));
        var command = new Command(VERB) { folder, seed };
        command.Hidden = true;
        command.SetAction(given => Launcher.Play(new LaunchOptions(given.GetRequiredValue(folder)) { Started = () => Begin(given.GetValue(seed)) }));
        return command;
    }

    protected override void AfterLateFrame()
    {
        if (!m_isPlaying && UIMgr.Existing is { SceneList.Count: > 0, IsFade: false })
        {
            m_isPlaying = true;
            Console.WriteLine(PLAYING);
        }

        if (m_isPlaying && m_action?.MoveNext() != true)
        {
            m_action = m_hands.Act().GetEnumerator();
        }
    }

    private static void Begin(int seed)
    {
        World.System<CrashVictim>().m_hands = new RandomHands(new Random(seed));

        // Nothing that the hands press may reach the desktop of whoever runs the tool.
        new FakeDesktop().Provide();
        var preferences = Services.Get<IPreferences>();
        GameLoop.FrameEnding += () => Console.WriteLine(SaveFingerprint.Of(preferences));
    }
}
