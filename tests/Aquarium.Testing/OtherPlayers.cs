using Aquarium.Online;

namespace Aquarium.Testing;

/// <summary>Players who share a game's service and have no game of their own.</summary>
public static class OtherPlayers
{
    /// <summary>Signs a guest up. The folder stands for the devices of such players.</summary>
    public static ServiceClient NewPlayer(this TestGame game, string nickname, string folder)
    {
        var player = game.Service.NewClient(Path.Combine(folder, nickname));
        Ok(player.SignInAsGuest);
        Ok(() => player.SetNickname(nickname));
        return player;
    }

    /// <summary>Waits for a call to the service, which must succeed.</summary>
    public static T Ok<T>(Func<Task<Reply<T>>> call) where T : class
    {
        var reply = Task.Run(call).GetAwaiter().GetResult();
        return reply.IsOk ? reply.Value : throw new GameTestException($"The service refused: {reply.Failure}");
    }
}
