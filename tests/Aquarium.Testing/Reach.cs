namespace Aquarium.Testing;

/// <summary>Finds controls on the screen, and says whether a person could press them.</summary>
public static class Reach
{
    private const float LEAST_VISIBLE_ALPHA = 0.1f;

    /// <summary>The centre first; a control that is covered there, as a dim layer is, may be free near an edge.</summary>
    private static readonly Vector2[] SPOTS =
        [new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.01f, 0.5f)];

    /// <summary>Every active node, the frontmost first.</summary>
    public static IEnumerable<UINode> Nodes() =>
        UISystem.Current.Canvases.SelectMany(canvas => canvas.Subtree()).OfType<UINode>().Where(node => node.IsActiveInTree).Reverse();

    /// <summary>
    /// The active nodes at a path: the node's name, after the names of any of its ancestors ("Cell 2/Send_Btn").
    /// Those of the top screen come first, and within a screen they are in the order of its layout.
    /// </summary>
    public static IEnumerable<UINode> Find(string path)
    {
        var names = path.Split('/');
        return Nodes().Where(node => node.Name == names[^1] && IsBelow(node, names[..^1]))
            .GroupBy(ScreenOf)
            .SelectMany(screen => screen.Reverse());
    }

    /// <summary>A pixel at which a press lands on the node, or null with the reason why there is none.</summary>
    public static Vector2? PointOn(UINode node, out string obstacle)
    {
        obstacle = !node.IsActiveInTree || AlphaOf(node) < LEAST_VISIBLE_ALPHA ? "it is hidden"
            : node.Get<UIButton>()?.IsInteractable == false || node.Get<UIControl>()?.IsInteractable == false ? "it is grey"
            : UIMgr.Existing is { IsFade: true } ? "the screen is fading"
            : "";
        return obstacle.Length > 0 ? null : FreeSpot(node, out obstacle);
    }

    /// <summary>Whether a person sees the node and a press could reach it, were it not grey.</summary>
    public static bool IsInSight(UINode node) =>
        node.IsActiveInTree && AlphaOf(node) >= LEAST_VISIBLE_ALPHA && FreeSpot(node, out _) != null;

    /// <summary>The opacity with which a node is drawn.</summary>
    public static float AlphaOf(UINode node) =>
        node.Alpha * (node.IgnoresParentGroups || node.ParentNode is null ? 1 : AlphaOf(node.ParentNode));

    private static Vector2? FreeSpot(UINode node, out string obstacle)
    {
        obstacle = "";
        var screen = new Rect(0, 0, UIScreen.PixelSize.X, UIScreen.PixelSize.Y);
        var area = node.ScreenRect;
        if (BannerOver(node, area.Center) is { } banner)
        {
            return Refuse($"it is hidden under {banner.Path}", out obstacle);
        }

        foreach (var point in SPOTS.Select(spot => area.Min + (area.Size * spot)).Where(screen.Contains))
        {
            var hit = UISystem.Current.NodeAt(point);
            if (hit is not null && Receives(node, hit))
            {
                return screen.Contains(area.Center) ? point : Refuse("it is mostly off the screen", out obstacle);
            }

            obstacle = obstacle.Length > 0 ? obstacle : hit is null ? "input is blocked, or it is scrolled away" : $"it is covered by {hit.Path}";
        }

        return Refuse(obstacle.Length > 0 ? obstacle : "it is off the screen", out obstacle);
    }

    /// <summary>A toast lets the pointer through, but a person cannot read, let alone aim at, a control whose middle it hides.</summary>
    private static UINode? BannerOver(UINode node, Vector2 point) =>
        World.Find<Toast>() is { Owner.Active: true } toast && !node.IsBelow(toast.Node) && AlphaOf(toast.Node) >= LEAST_VISIBLE_ALPHA
            ? toast.Node.Children.OfType<UINode>().FirstOrDefault(panel => panel.Active && panel.ScreenRect.Contains(point))
            : null;

    private static Vector2? Refuse(string reason, out string obstacle)
    {
        obstacle = reason;
        return null;
    }

    /// <summary>A node that is no control itself stands for the one control in it.</summary>
    private static bool Receives(UINode node, UINode hit) => node.Get<IPressTarget>() is { } target
        ? UISystem.TargetOf<IPressTarget>(hit) == target
        : hit == node || hit.IsBelow(node);

    private static SceneObject ScreenOf(UINode node) =>
        (node.GetAbove<UIPopup>() as UIBase ?? node.GetAbove<UIScene>())?.Owner ?? node.Root;

    private static bool IsBelow(SceneObject node, string[] ancestors)
    {
        var missing = ancestors.Length;
        for (var above = node.Parent; above is not null && missing > 0; above = above.Parent)
        {
            missing -= above.Name == ancestors[missing - 1] ? 1 : 0;
        }

        return missing == 0;
    }
}
