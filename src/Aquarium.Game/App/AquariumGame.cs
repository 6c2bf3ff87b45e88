using Aquarium.Art;
using Aquarium.Game.Backend;
using Aquarium.Game.Data;
using Aquarium.Game.Decos;
using Aquarium.Game.Fishbowls;
using Aquarium.Game.Fishes;
using Aquarium.Game.Handler;
using Aquarium.Game.UI;

namespace Aquarium.Game.App;

/// <summary>The way into the game, for the launcher and the test driver alike.</summary>
public static class AquariumGame
{
    /// <summary>Offers the game's resources and scenes, and loads the first scene at the end of the frame.</summary>
    public static void Start()
    {
        Register();
        Services.Provide<IAdScreens>(new AdScreens());
        World.LoadScene(AppMgr.SceneNameConst.Init);
    }

    /// <summary>
    /// Begins on other cores what the first bowl would otherwise wait for after the sign-in: the tables, the models
    /// of the bowl last shown, and the readers of the saved profile.
    /// </summary>
    /// <returns>Done when the bowl's models have been built.</returns>
    public static Task GetAheadOfSignIn()
    {
        DataMgr.WarmUpProfileReaders();
        return BowlModels.PrepareLatest();
    }

    /// <summary>Offers the game's resources and scenes to the catalog.</summary>
    public static void Register()
    {
        UIResources.Register();
        Creatures.RegisterIcons();
        FishTemplates.Register();
        DecoTemplates.Register();
        BowlTemplates.Register();
        ShopBowls.Register();
        Art.SceneryIcons.Register();
        Sounds.Register();
        Catalog.RegisterScene(AppMgr.SceneNameConst.Init, AquariumScenes.Init);
        Catalog.RegisterScene(AppMgr.SceneNameConst.Game, AquariumScenes.Game);
        Catalog.RegisterScene(LuckyBoxHandler.GACHA_SCENE_NAME, AquariumScenes.Gacha);
    }
}
