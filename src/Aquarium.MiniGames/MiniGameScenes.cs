namespace MiniGames;

/// <summary>Offers the three games' scenes and posters, and puts together what every one of those scenes holds.</summary>
public static class MiniGameScenes
{
    public static void Register()
    {
        CourseArt.RegisterPosters();
        Catalog.RegisterScene(eMiniGameType.FishUp.ScenePath(), FishUp.GameScene.Build);
        Catalog.RegisterScene(eMiniGameType.FlappyFish.ScenePath(), FlappyFish.GameScene.Build);
        Catalog.RegisterScene(eMiniGameType.AngryFish.ScenePath(), AngryFish.GameScene.Build);
    }

    /// <summary>The roots of a game's scene. The run manager comes last, since it sets up all the others as it wakes.</summary>
    internal static SceneObject[] Assemble<T>(T game, GameEnvironmentBase environment, params SceneObject[] course)
        where T : GameMgrBase<T>, new()
    {
        var art = CourseArt.Get(game.Info.Type.ToString()).Prepare();
        game.CameraHandler.Mount(art.BuildCamera());

        var managers = new SceneObject("Managers");
        managers.Add(new SoundMgr(MiniGameSounds.Table(game.Info.Music)));
        managers.Add(new TableMgr());
        managers.Add(new DataMgr());
        managers.Add(environment);

        var run = new SceneObject("GameMgr");
        run.Add(game.CollectionHandler);
        run.Add(game.AdvertisementHandler);
        run.Add(game.GachaHandler);
        run.Add(game);

        return [UIMgr.Build(), managers, art.BuildScenery(), game.CameraHandler.Owner, game.Course.Owner, .. course, run];
    }
}
