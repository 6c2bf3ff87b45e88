namespace MiniGames.FishUp;

/// <summary>The scene of Tower Hop: a mudskipper on the lily pads of a tower that rises out of the sea.</summary>
internal static class GameScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var player = Player.Build();
        var game = new GameMgr
        {
            Player = player,
            LevelHandler = new SceneObject("Tower").Add(new LevelHandler()),
            CameraHandler = new SceneObject("CameraRig").Add(new CameraHandler(player.Owner)),
        };
        return MiniGameScenes.Assemble(game, new GameEnvironment(), player.Owner);
    }
}
