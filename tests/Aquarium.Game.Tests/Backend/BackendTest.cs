using Aquarium.Online;
using Aquarium.Service;

namespace Aquarium.Game.Tests;

/// <summary>What the tests of the server layer share: a network to meddle with, and other players.</summary>
public abstract class BackendTest : IDisposable
{
    protected static readonly (bool, string) OK = (true, "");

    private readonly TempFolder m_otherDevices = new();
    private readonly List<ServiceClient> m_others = [];

    private protected FlakyNetwork Network { get; } = new();

    protected static BackendManager Backend => BackendManager.Instance;

    protected static ServiceClient OwnClient => Services.Get<ServiceClient>();

    public void Dispose()
    {
        m_others.ForEach(other => other.Dispose());
        m_otherDevices.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T WaitOut<T>(Task<T> task) => task.GetAwaiter().GetResult();

    protected static void WaitOut(Task task) => task.GetAwaiter().GetResult();

    protected static T Ok<T>(Func<Task<Reply<T>>> call) where T : class => OtherPlayers.Ok(call);

    protected static Operator OperatorOf(TestGame game) => WaitOut(game.Service.Started).Operator;

    protected static TestGame Settle(TestGame game) => game.Until(() => !Backend.HasPendingCalls, "the service has answered");

    /// <summary>Runs an operation to its end: it must answer exactly once, with the busy indicator gone.</summary>
    protected static (bool IsOk, string Text) Call(TestGame game, Action<Action<bool, string>> operation)
    {
        List<(bool, string)> answers = [];
        operation((isOk, text) =>
        {
            Assert.False(UIMgr.Instance.IsBusy);
            answers.Add((isOk, text));
        });
        Settle(game);
        return Assert.Single(answers);
    }

    protected TestGame Start() => Settle(TestGame.Start(Profiles.NoTutorials, Network.Options with { Nickname = "Finn" }));

    /// <summary>Another player, who has no game of their own.</summary>
    protected ServiceClient Other(TestGame game, string nickname)
    {
        var other = game.NewPlayer(nickname, m_otherDevices.Path);
        m_others.Add(other);
        return other;
    }

    /// <summary>Gives the stand-in Google account a cloud copy with that "currency" section.</summary>
    protected ServiceClient GoogleAccount(TestGame game, string currency)
    {
        var owner = Other(game, "Marina");
        Ok(() => owner.Link(owner.StandInFor(new ProviderOffer(eAccountKind.Google))));
        Ok(() => owner.WriteSave(new Dictionary<string, string>(DataMgr.Instance.ToJson()) { [DataMgr.KEY_CURRENCY] = currency }));
        return owner;
    }

    protected static TestGame LinkToGoogle(TestGame game)
    {
        UIMgr.Instance.Create<UI_LoginPopup>(new UI_LoginPopupParam { changeCustomToFederation = true });
        return Settle(game.Tap(UI_LoginPopup.Names.GOOGLE).Tap($"UI_MessagePopup/{Controls.OK}"));
    }
}
