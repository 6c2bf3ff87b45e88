/*
 * Keeps idle and lent copies of one template in two lists, so that copies are reused. Initialize
 * must run first, since it sets the parent under which copies are made. Take moves a copy from the
 * idle list to the used one, and Return moves it back.
 */
namespace Quillmere.Framework;

public sealed partial class PoolMgr
{
    /// <summary>The copies of one template. It grows as needed, and forgets copies that were destroyed.</summary>
    public sealed class Pool(Template templateObject, int preCount = 0)
    {
        private readonly List<SceneObject> m_poolList = [];
        private readonly List<SceneObject> m_usePoolList = [];
        private SceneObject m_home = null!;

        public string Key => templateObject.Name;

        internal void Initialize(SceneObject home)
        {
            m_home = home;
            for (var i = 0; i < preCount; i++)
            {
                AddCopy();
            }
        }

        internal SceneObject Take()
        {
            m_poolList.RemoveAll(static copy => copy.IsDestroyed);
            m_usePoolList.RemoveAll(static copy => copy.IsDestroyed);
            if (m_poolList.Count == 0)
            {
                AddCopy();
            }

            var copy = m_poolList[0];
            m_poolList.RemoveAt(0);
            m_usePoolList.Add(copy);
            copy.SetActive(true);
            copy.SetParent(null);
            return copy;
        }

        internal void Return(SceneObject copy)
        {
            // A second return of the same copy, such as a delayed release after ReturnAll, would
            // otherwise list it twice and lend it to two callers.
            if (copy.IsDestroyed || m_poolList.Contains(copy))
            {
                return;
            }

            m_usePoolList.Remove(copy);
            m_poolList.Add(copy);
            copy.SetActive(false);
            copy.SetParent(m_home);
        }

        internal void ReturnAll()
        {
            // Return removes from the used list, so the loop runs over a snapshot.
            foreach (var copy in Enumerable.Reverse(m_usePoolList).ToArray())
            {
                Return(copy);
            }

            // Return skips destroyed copies, so they are dropped here.
            m_usePoolList.Clear();
        }

        private void AddCopy()
        {
            var copy = templateObject.Create(m_home);
            copy.SetActive(false);
            m_poolList.Add(copy);
        }
    }
}
