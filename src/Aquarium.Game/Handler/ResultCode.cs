namespace Aquarium.Game.Handler;

/// <summary>What the handlers answer: <see cref="DONE"/>, or the reason for a refusal, numbered for each operation.</summary>
public static class ResultCode
{
    public const int DONE = 0;

    /// <summary>The same callback is called once more, with the final code, when the cinematic ends.</summary>
    public const int CINEMATIC_STARTED = -1;

    /// <summary>A callback that acts on success and ignores every refusal.</summary>
    public static Action<int> OnDone(Action action) => code => (code == DONE ? action : null).SafeInvoke();

    /// <summary>Refusals of <see cref="FishbowlHandler.CreateFishbowl"/>.</summary>
    public static class ShowBowl
    {
        public const int ALREADY_SHOWN = 1;
        public const int TANK_LOCKED = 2;
        public const int LEVEL_TOO_LOW = 3;
        public const int PACKAGE_NOT_OWNED = 4;
    }

    /// <summary>Refusals of <see cref="FishbowlHandler.RecoveryProperty"/>.</summary>
    public static class Recovery
    {
        public const int COINS_SHORT = 1;
    }

    /// <summary>Refusals of <see cref="FishbowlHandler.Feed"/>.</summary>
    public static class Feed
    {
        public const int NO_FOOD = 1;
        public const int STILL_FEEDING = 2;
        public const int NO_STAGE_BOWL = 3;
    }

    /// <summary>Refusals of <see cref="FishbowlHandler.BuyFishEgg"/>.</summary>
    public static class BuyEgg
    {
        public const int COINS_SHORT = 1;
        public const int BOWL_FULL = 2;
        public const int NOTHING_TO_DRAW = 3;
    }

    /// <summary>Refusals of <see cref="FishbowlHandler.QuickFishGrowthBoostMax"/>.</summary>
    public static class QuickBoost
    {
        public const int NO_BOWL = 1;
        public const int COINS_SHORT = 2;
    }

    /// <summary>Refusals of <see cref="FishbowlHandler.FishSend"/>.</summary>
    public static class Send
    {
        public const int CREATION_LIMIT = 1;
    }

    /// <summary>Refusals of <see cref="FishbowlHandler.QuickFishSell"/> and <see cref="FishbowlHandler.QuickFishSend"/>.</summary>
    public static class QuickAction
    {
        public const int NO_BOWL = 1;
        public const int NO_BOWL_ROW = 2;
        public const int NO_FISH_QUALIFIES = 3;
    }

    /// <summary>Refusals of <see cref="FishbowlHandler.PurchasePreset"/>.</summary>
    public static class BuyPreset
    {
        public const int COINS_SHORT = 1;
        public const int NOT_FOR_SALE = 2;
    }

    /// <summary>Refusals of <see cref="BuffHandler.Use"/>.</summary>
    public static class BuyBuff
    {
        public const int COINS_SHORT = 1;
        public const int STAGE_TOO_LOW = 2;
    }

    /// <summary>Refusals of naming and renaming a special fish.</summary>
    public static class Naming
    {
        public const int FORBIDDEN = 1;
        public const int EMPTY = 2;
        public const int NO_FISH = 3;
        public const int COINS_SHORT = 4;
    }

    /// <summary>Refusals of <see cref="FishHandler.GrowthBoost"/> and <see cref="FishHandler.GrowthBoostSpecial"/>.</summary>
    public static class Boost
    {
        public const int COINS_SHORT = 1;
        public const int TARGET_REACHED = 2;
    }

    /// <summary>Refusals of <see cref="FishHandler.DeleteSpecialFish"/>.</summary>
    public static class Release
    {
        public const int NOT_OWNED = 1;
    }

    /// <summary>Refusals of <see cref="CollectionHandler.GetReward"/>.</summary>
    public static class Collection
    {
        public const int ALL_TAKEN = 2;
        public const int NOT_REACHED = 3;
    }

    /// <summary>Refusals of <see cref="CoinFeverHandler.Upgrade"/>.</summary>
    public static class FeverUpgrade
    {
        public const int COINS_SHORT = 1;
        public const int NO_ROW = 2;
        public const int MAX_LEVEL = 3;
        public const int FEVER_RUNNING = 4;
    }

    /// <summary>Refusals of <see cref="AdvertisementHandler.Use"/>.</summary>
    public static class Advertisement
    {
        public const int COOLING_DOWN = 1;
        public const int NO_RECORD = 2;
    }

    /// <summary>Refusals of <see cref="HatcheryHandler.CreateEgg"/>.</summary>
    public static class TradeIn
    {
        public const int TOO_FEW_POINTS = 1;
        public const int NOTHING_TO_DRAW = 2;
    }

    /// <summary>Refusals of <see cref="HatcheryHandler.HatchEgg"/>.</summary>
    public static class Hatch
    {
        public const int NO_EGG_READY = 1;
    }

    /// <summary>Refusals of <see cref="LuckyBoxHandler.Gacha"/>.</summary>
    public static class LuckyBox
    {
        public const int BUSY = 1;
        public const int COINS_SHORT = 2;
        public const int NOTHING_TO_DRAW = 3;
    }

    /// <summary>Refusals of <see cref="MiniQuestHandler.GetReward"/>.</summary>
    public static class Quest
    {
        public const int NO_ROW = 1;
        public const int NOT_COMPLETE = 2;
    }
}
