namespace Quillmere.Engine;

/// <summary>Builds UI trees as one expression: each method sets something up and hands the node back.</summary>
public static class UINodeBuilding
{
    private const int ANCHORS_PER_ROW = 3;

    extension<T>(T node) where T : UINode
    {
        public T Named(string name) => node.Do(it => it.Name = name);

        /// <summary>Adds children, the later drawn over the earlier. A null is skipped.</summary>
        public T With(params ReadOnlySpan<UINode?> children)
        {
            foreach (var child in children)
            {
                child?.SetParent(node, false);
            }

            return node;
        }

        /// <summary>Keeps the node in a field.</summary>
        public T Out(out T field) => field = node;

        public T Having(Component component) => node.Do(it => it.Add(component));

        /// <summary>Adds a component and keeps it in a field.</summary>
        public T Having<TComponent>(TComponent component, out TComponent field) where TComponent : Component =>
            node.Having(field = component);

        public T Do(Action<T> setUp)
        {
            setUp(node);
            return node;
        }

        public T Hidden() => node.Do(it => it.SetActive(false));

        public T Faded(float alpha) => node.Do(it => it.Alpha = alpha);

        public T Tilted(float degrees) => node.Do(it => it.LocalAngles = new Vector3(0, 0, degrees));

        /// <summary>Stops the pointer from reaching what lies behind.</summary>
        public T Catching() => node.Do(it => it.CatchesPointer = true);

        public T Clipped(float cornerRadius = 0) => node.Do(it => (it.ClipsChildren, it.ClipRadius) = (true, cornerRadius));

        public T Sized(float width, float height) => node.Width(width).Height(height);

        public T Sized(float side) => node.Sized(side, side);

        public T Width(float? width) => node.Do(it => it.GivenWidth = width);

        public T Height(float? height) => node.Do(it => it.GivenHeight = height);

        public T AtLeast(float width, float height) => node.Do(it => it.MinSize = new Vector2(width, height));

        public T AtMost(float width, float height = float.PositiveInfinity) =>
            node.Do(it => it.MaxSize = new Vector2(width, height));

        /// <summary>Takes a share of the room left over in its row or column.</summary>
        public T Grow(float weight = 1) => node.Do(it => it.GrowWeight = weight);

        public T Padded(float all) => node.Padded(all, all);

        public T Padded(float horizontal, float vertical) => node.Padded(horizontal, vertical, horizontal, vertical);

        public T Padded(float left, float top, float right, float bottom) =>
            node.Do(it => it.Padding = new Insets(left, top, right, bottom));

        /// <summary>
        /// Pins the node inside its parent, outside any layout. The distances count inward from an edge, and rightward
        /// and upward from a middle. The pivot stays at the node's centre only when it is pinned at the centre.
        /// </summary>
        public T At(eAnchor anchor, float x = 0, float y = 0)
        {
            var point = new Vector2((int)anchor % ANCHORS_PER_ROW, (int)anchor / ANCHORS_PER_ROW) / 2;
            node.IgnoresLayout = true;
            node.SetAnchors(point, point, point);
            node.AnchoredPosition = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
            return node;
        }

        /// <summary>As <c>At</c>, but the distances are those of the node's centre, about which it then scales.</summary>
        public T CentredAt(eAnchor anchor, float x = 0, float y = 0) =>
            node.At(anchor, x, y).Do(it => it.Pivot = new Vector2(0.5f));

        /// <summary>Covers the parent, outside any layout.</summary>
        public T Fill(float inset = 0) => node.Fill(inset, inset, inset, inset);

        public T Fill(float left, float top, float right, float bottom)
        {
            node.IgnoresLayout = true;
            node.SetAnchors(Vector2.Zero, Vector2.One, new Vector2(0.5f));
            node.SizeDelta = -new Vector2(left + right, top + bottom);
            node.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
            return node;
        }

        /// <summary>Runs along one side of the parent. Without a thickness it is as thick as its content.</summary>
        public T Dock(eAnchor side, float? thickness = null, float margin = 0)
        {
            bool runsAcross = side is eAnchor.Top or eAnchor.Bottom;
            node.At(side, runsAcross ? 0 : margin, runsAcross ? margin : 0);
            var reach = runsAcross ? new Vector2(0.5f, 0) : new Vector2(0, 0.5f);
            node.SetAnchors(node.Pivot - reach, node.Pivot + reach, node.Pivot);
            return runsAcross ? node.Width(-2 * margin).Height(thickness) : node.Width(thickness).Height(-2 * margin);
        }

        /// <summary>Lays the children out from left to right.</summary>
        public T AsRow(float spacing = 0, eAlign along = eAlign.Centre, eAlign across = eAlign.Centre) =>
            node.Do(it => it.Layout = new StackLayout(eAxis.Horizontal, spacing, along, across));

        /// <summary>Lays the children out from top to bottom.</summary>
        public T AsColumn(float spacing = 0, eAlign along = eAlign.Centre, eAlign across = eAlign.Stretch) =>
            node.Do(it => it.Layout = new StackLayout(eAxis.Vertical, spacing, along, across));

        /// <summary>Lays the children out in rows of equal cells; a short last row may stand in the middle.</summary>
        public T AsGrid(int columns, float spacing = 0, bool centresLastRow = false) =>
            node.Do(it => it.Layout = new GridLayout(columns, spacing, centresLastRow));

        /// <summary>Sets the node up for the screen's orientation, now and each time the screen turns.</summary>
        public T Turning(Action<T> portrait, Action<T> landscape)
        {
            node.FollowOrientation(isLandscape => (isLandscape ? landscape : portrait)(node));
            return node;
        }
    }
}
