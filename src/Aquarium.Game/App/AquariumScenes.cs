using Aquarium.Game.Backend;
using Aquarium.Game.Config;
using Aquarium.Game.Data;
using Aquarium.Game.Fishbowls;
using Aquarium.Game.Fishes;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;
using Aquarium.Game.Tutorial;

namespace Aquarium.Game.App;

/// <summary>What stands in each of the aquarium's scenes when it loads.</summary>
public static class AquariumScenes
{
    public static IEnumerable<SceneObject> Init()
    {
        // It sees nothing but the backdrop: open water behind the sign-in.
        var startCamera = new Camera { CullingMask = LayerMask.None, Atmosphere = new Atmosphere() };
        return
        [
            Holding(startCamera),
            Holding(new AppMgr { StartCamera = startCamera }),
            Holding(new InitEnvironment()),
            Holding(new ProcessDeepLinkMgr()),
        ];
    }

    // Managers that would create themselves on demand are listed too, or they could end up in the lucky box's scene.
    public static IEnumerable<SceneObject> Game() =>
    [
        UIMgr.Build(),
        Holding(new SoundMgr(
        [
            SoundMgr.SoundData.Load(eSoundType.Bgm, SoundKeys.MAIN_BGM),
            .. SoundKeys.EFFECTS.Select(key => SoundMgr.SoundData.Load(eSoundType.Effect, key)),
        ])),
        Holding(new PoolMgr([.. FishHud.Pools(), .. FishEffects.Pools])),
        Holding(new TableMgr()),
        Holding(new DataMgr()),
        Holding(new TutorialManager()),
        BuildGameMgr(),
        Holding(new GameEnvironment()),
    ];

    public static IEnumerable<SceneObject> Gacha() => [Holding(new GachaEnvironment())];

    private static SceneObject BuildGameMgr()
    {
        var root = new SceneObject(nameof(GameMgr));
        root.Add(new GameMgr
        {
            CameraHandler = Asleep(CameraHandler.Build()),
            ClickerHandler = Asleep(new ClickerHandler()),
            FishHandler = Asleep(new FishHandler()),
            FishbowlHandler = Asleep(new FishbowlHandler()),
            PhotoHandler = Asleep(new PhotoHandler()),
            CollectionHandler = Asleep(new CollectionHandler()),
            CloudHandler = Asleep(new CloudHandler()),
            DecoHandler = Asleep(DecoHandler.Build()),
            BuffHandler = Asleep(new BuffHandler()),
            AdvertisementHandler = Asleep(new AdvertisementHandler()),
            MiniQuestHandler = Asleep(new MiniQuestHandler()),
            LuckyBoxHandler = Asleep(new LuckyBoxHandler()),
            CoinFeverHandler = Asleep(new CoinFeverHandler()),
            HatcheryHandler = Asleep(new HatcheryHandler()),
        });
        return root;

        // A handler's own Initialize wakes it, once there is a profile for it to work on.
        T Asleep<T>(T handler)
            where T : Component
        {
            root.AddChild(handler.Owner ?? Holding(handler)).SetActive(false);
            return handler;
        }
    }

    private static SceneObject Holding(Component component)
    {
        var holder = new SceneObject(component.GetType().Name);
        holder.Add(component);
        return holder;
    }
}
