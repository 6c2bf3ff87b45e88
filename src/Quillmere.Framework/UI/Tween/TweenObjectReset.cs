/*
 * Puts an object back into the pose it had on creation and replays the tweeners below it when it
 * is shown. OnCreated stores the pose, and enabling or a play call leads to Restart, which acts
 * once and then waits until OnDisabled clears m_hasFired.
 */
namespace Quillmere.Framework;

/// <summary>
/// Restores its object's first pose and restarts the tweeners below it, once for each showing.
/// While the component itself is disabled, a showing waits for <see cref="PlayForward"/>.
/// </summary>
public sealed class TweenObjectReset(bool onlyOnce = false) : Component
{
    private PLAY_DIRECTION m_playDirection;
    private Vector3 m_originPosition;
    private Vector3 m_originRotation;
    private Vector3 m_originScale;
    private bool m_hasFired;

    /// <summary>The direction of the next restart.</summary>
#pragma warning disable IDE1006 // The design's own name, kept as it is.
    public enum PLAY_DIRECTION : byte
#pragma warning restore IDE1006
    {
        FORWARD = 0,
        REVERSE = 1,
    }

    public bool IsPlayForward => m_playDirection == PLAY_DIRECTION.FORWARD;

    /// <summary>
    /// During a showing that has already fired, this only stores the direction, which the next
    /// showing then uses.
    /// </summary>
    public void PlayForward() => Restart(PLAY_DIRECTION.FORWARD);

    public void PlayReverse() => Restart(PLAY_DIRECTION.REVERSE);

    public void SetVisible() => Owner.SetActive(true);

    public void SetInvisible() => Owner.SetActive(false);

    protected override void OnCreated()
    {
        m_originPosition = Owner is UINode node ? new Vector3(node.AnchoredPosition, 0) : Owner.LocalPosition;
        (m_originRotation, m_originScale) = (Owner.LocalAngles, Owner.LocalScale);
    }

    protected override void OnEnabled() => Restart(m_playDirection);

    /// <summary>
    /// Hiding the object allows another restart, unless onlyOnce is set. Disabling just this
    /// component leaves the object active, so the flag stays.
    /// </summary>
    protected override void OnDisabled() => m_hasFired &= onlyOnce || Owner.Active;

    private void Restart(PLAY_DIRECTION direction)
    {
        m_playDirection = direction;
        if (m_hasFired)
        {
            return;
        }

        m_hasFired = true;
        if (Owner is UINode node)
        {
            node.AnchoredPosition = m_originPosition.AsVector2();
        }
        else
        {
            Owner.LocalPosition = m_originPosition;
        }

        (Owner.LocalAngles, Owner.LocalScale) = (m_originRotation, m_originScale);
        foreach (var tweener in Owner.GetAllBelow<Tweener>())
        {
            // The reset comes first because Play(false) jumps to the end only from a progress of
            // 0.
            tweener.ResetToBeginning();
            tweener.Play(IsPlayForward);
        }
    }
}
