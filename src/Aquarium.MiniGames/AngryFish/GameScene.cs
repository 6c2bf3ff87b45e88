namespace MiniGames.AngryFish;

/// <summary>The scene of Frogfish Fling: a frogfish that flings itself from one sea stack to the next.</summary>
internal static class GameScene
{
    /// <summary>The sea, which catches every miss.</summary>
    public const float SEA_LEVEL = -16;

    public static IEnumerable<SceneObject> Build()
    {
        var player = Player.Build();
        var sea = new SceneObject("Sea");
        sea.AddTrigger(Tags.ROCK, new HitPlane(), Vector3.UnitY * (SEA_LEVEL - Fish.RADIUS));

        var game = new GameMgr
        {
            Player = player,
            LevelHandler = new SceneObject("Course").Add(new LevelHandler()),
            CameraHandler = new SceneObject("CameraRig").Add(new CameraHandler(player.Owner)),
        };
        return MiniGameScenes.Assemble(game, new GameEnvironment(), player.Owner, sea);
    }
}
