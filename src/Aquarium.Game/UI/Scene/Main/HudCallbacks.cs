namespace Aquarium.Game.UI;

/// <summary>The coins have changed. With a duration the counter counts up to them, after the delay.</summary>
public delegate void OnUIGoldItemRefreshEventHandler(float? animateDuration, float animateDelay);

/// <summary>The experience has changed.</summary>
public delegate void OnUILevelItemRefreshEventHandler();

/// <summary>The player asks for a bowl; 0 is the own tank.</summary>
public delegate void OnFishbowlManageItemClickEventHandler(int fishbowlIdx);

/// <summary>Raises the HUD's callbacks, skipping handlers whose owner has been destroyed.</summary>
public static class HudCallbacks
{
    public static void SafeInvoke(this OnUIGoldItemRefreshEventHandler? func, float? animateDuration, float animateDelay) =>
        func.ForEachLive((animateDuration, animateDelay), static (handler, it) => handler(it.animateDuration, it.animateDelay));

    public static void SafeInvoke(this OnUILevelItemRefreshEventHandler? func) => func.ForEachLive(0, static (handler, _) => handler());

    public static void SafeInvoke(this OnFishbowlManageItemClickEventHandler? func, int fishbowlIdx) =>
        func.ForEachLive(fishbowlIdx, static (handler, idx) => handler(idx));
}
