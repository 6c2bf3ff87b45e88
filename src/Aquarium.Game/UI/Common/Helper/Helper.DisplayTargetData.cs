namespace Aquarium.Game.UI;

public sealed partial class Helper
{
    /// <summary>A lifted control. A stand-in keeps its place, so that its neighbours in a row do not close up.</summary>
    private sealed class DisplayTargetData
    {
        /// <summary>
        /// Helper.Release puts controls back in ascending order of this index.
        /// </summary>
        public readonly int siblingIndex;

        private readonly UINode m_target;
        private readonly UINode m_standIn;

        public DisplayTargetData(UINode target, UINode newParent)
        {
            m_target = target;
            // Read before SetParent takes the control out of its row.
            siblingIndex = target.SiblingIndex;
            m_standIn = new UINode("StandIn") { Pivot = target.Pivot }.Sized(target.Size.X, target.Size.Y);
            m_standIn.IgnoresLayout = target.IgnoresLayout || target.ParentNode?.Layout is null;
            m_standIn.SetActive(target.Active);

            var originalParent = target.Parent!;
            target.SetParent(newParent, keepPose: true);
            originalParent.AddChild(m_standIn).SiblingIndex = siblingIndex;
        }

        /// <summary>Moves the control along with its row, as when the window changes shape.</summary>
        public void KeepPlace()
        {
            if (m_target.IsAlive() && m_standIn.IsAlive() && !m_standIn.IgnoresLayout)
            {
                m_standIn.SetActive(m_target.Active);
                m_target.Position = m_standIn.Position;
            }
        }

        public void PutBack()
        {
            if (m_standIn.OrNull()?.Parent is not { } originalParent)
            {
                m_target.SafeDestroy();
                return;
            }

            m_standIn.SetParent(null, keepPose: false);
            m_standIn.Destroy();
            if (m_target.IsAlive())
            {
                m_target.SetParent(originalParent, keepPose: false);
                m_target.SiblingIndex = siblingIndex;
            }
        }
    }
}
