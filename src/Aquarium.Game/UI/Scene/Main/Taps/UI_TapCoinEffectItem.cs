/*
 * Plays one coin gain at the touched point and then hands itself back through a callback, so that
 * the owner can reuse it. SetData restarts everything that the last flight left behind, and a
 * single linear tween drives scale, height and alpha through Pose.
 */
namespace Aquarium.Game.UI;

/// <summary>The coin and the amount that float up from a tap.</summary>
public sealed class UI_TapCoinEffectItem : UIComponent
{
    private const float SECONDS = 1.02f;
    private const float DEPTH_STEP = 0.001f;

    private static readonly Curve s_scale = new((0, 0.3f), (0.12f, 1.15f), (0.25f, 1));
    private static readonly Curve s_height = new((0, 30), (0.3f, 140), (1, 230));
    private static readonly Curve s_alpha = new((0.6f, 1), (1, 0));

    private UILabel m_amountText = null!;
    private Action<UI_TapCoinEffectItem>? m_resultHandler;

    /// <param name="touchPos">In pixels.</param>
    public void SetData(int coin, Vector2 touchPos, int depth, Action<UI_TapCoinEffectItem> result)
    {
        m_resultHandler = result;
        m_amountText.Text = Numbers.Gain(coin);
        // Converts the touch into the parent's space, so the item must already have a parent. Each
        // depth step adds 0.001, so the third coin (depth 2) lies at 0.002.
        Owner.LocalPosition = new Vector3(Node.ParentNode!.ScreenToLocal(touchPos), depth * DEPTH_STEP);
        // Moves a reused item behind its siblings in the order, as if it had just been added.
        Owner.SiblingIndex = int.MaxValue;
        Owner.SetActive(true);
        // A reused item still has the faded pose of its last flight until the tween first runs.
        Pose(0);

        // A tween runs on behind another scene, so the item always finds its way back.
        this.TweenNumber(0, 1, SECONDS, Pose, Ease.Linear).Then(Finish);
    }

    public void Finish() => m_resultHandler.SafeInvoke(this);

    protected override UINode Layout() =>
        new UINode().AsRow().With(Kit.Icon(Icons.COIN, Theme.Size.SmallIcon), Kit.Label(out m_amountText, eText.Reward));

    private void Pose(float progress)
    {
        Node.ShownScale = s_scale.At(progress);
        Node.ShownOffset = new Vector2(0, s_height.At(progress));
        Node.Alpha = s_alpha.At(progress);
    }
}
