namespace Aquarium.Game.UI;

/// <summary>Shows a reward that has been granted: its icons fly from a screen to the main scene's counters.</summary>
public static class RewardFlies
{
    public const int COIN_COUNT = 6;
    public const int EXPERIENCE_COUNT = 4;

    /// <summary>The input is blocked until the last coin has landed.</summary>
    public static void Coins(SceneObject root, Vector3 from, Action? landed = null)
    {
        if (UIMgr.Instance.GetScene<UI_MainScene>()?.GoldItem is not { } counter)
        {
            landed.SafeInvoke();
            return;
        }

        UIMgr.Instance.PlayGetRewardAnimation(
            UIMgr.CoinPrefab, root, from, counter.IconPos, COIN_COUNT, useBlockUIInput: true, counter.IconPunchAnimation, landed);
    }

    public static void Experience(SceneObject root, Vector3 from) => ToLevel(UIMgr.ExpPrefab, EXPERIENCE_COUNT, root, from);

    /// <summary>Flies any icon to the level counter. The input is blocked only when something waits for the landing.</summary>
    public static void ToLevel(Template icon, int count, SceneObject root, Vector3 from, Action? landed = null)
    {
        if (UIMgr.Instance.GetScene<UI_MainScene>()?.Leveltem is not { } counter)
        {
            landed.SafeInvoke();
            return;
        }

        UIMgr.Instance.PlayGetRewardAnimation(
            icon, root, from, counter.IconPos, count, useBlockUIInput: landed is not null, counter.IconPunchAnimation, landed);
    }
}
