namespace MiniGames.FlappyFish;

/// <summary>The scene of Reef Dash: a flying fish between the pillars of a reef.</summary>
internal static class GameScene
{
    /// <summary>How far the seabed lies below the middle of the course, and the reef's roof above it.</summary>
    public const float HALF_HEIGHT = 12.5f;

    public static IEnumerable<SceneObject> Build()
    {
        var player = Player.Build();
        var rig = new SceneObject("CameraRig");
        rig.AddTrigger(Tags.ROCK, new HitPlane(), new Vector3(0, -HALF_HEIGHT, 0));
        rig.AddTrigger(Tags.ROCK, new HitPlane(), new Vector3(0, HALF_HEIGHT, 0)).LocalAngles = new Vector3(0, 0, 180);

        var game = new GameMgr
        {
            Player = player,
            LevelHandler = new SceneObject("Course").Add(new LevelHandler()),
            CameraHandler = rig.Add(new CameraHandler(player.Owner)),
        };
        return MiniGameScenes.Assemble(game, new GameEnvironment(), player.Owner);
    }
}
