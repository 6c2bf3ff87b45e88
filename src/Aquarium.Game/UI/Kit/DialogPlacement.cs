namespace Aquarium.Game.UI;

/// <summary>
/// Keeps a dialog's panel in the room that is free for it. Upright, the title plate stays below the scene's header. Turned,
/// where a dialog is nearly as high as the screen, one opened over another stands below that one's title plate, so that
/// the two plates never meet. A panel that would not fit is made lower, and its content shrinks.
/// </summary>
public sealed class DialogPlacement(Vector2 portraitMax, Vector2 landscapeMax, float headerHeight, float plateRise) : UIComponent
{
    /// <summary>Room between a plate and the one below it, for the shells and stars around each.</summary>
    private static float PlateClearance => Theme.Gap.Large;

    private static float Drop => Theme.Gap.Medium;

    private UIBase? m_parent;
    private UINode? m_parentPlate;

    protected override void OnLateFrame()
    {
        float halfScreen = UIScreen.CanvasSize.Y / 2;
        float ceiling = UIScreen.IsLandscape ? ParentPlateBottom() - PlateClearance : halfScreen - headerHeight;
        float floor = Drop - halfScreen;
        var most = UIScreen.IsLandscape ? landscapeMax : portraitMax;
        Node.MaxSize = new Vector2(most.X, MathF.Min(most.Y, ceiling - plateRise - floor));
        float halfHeight = Node.Size.Y / 2;
        Node.AnchoredPosition = new Vector2(0, MathF.Max(floor + halfHeight, MathF.Min(-Drop, ceiling - plateRise - halfHeight)));
    }

    /// <summary>The lower edge of the title plate of the dialog below this one, in the canvas; or the top of the screen.</summary>
    private float ParentPlateBottom()
    {
        var plate = ParentPlate();
        if (plate is null || !plate.IsActiveInTree)
        {
            return float.PositiveInfinity;
        }

        return UIScreen.ScreenToCanvas(plate.ScreenRect.Min).Y;
    }

    private UINode? ParentPlate()
    {
        var below = Below(Node.GetAbove<UIPopup>());
        if (below != m_parent)
        {
            m_parent = below;
            m_parentPlate = below?.Owner.Find(Kit.DIALOG_PANEL)?.Find(Kit.TITLE_PLATE) as UINode;
        }

        return m_parentPlate.OrNull();
    }

    /// <summary>The popup that holds this one as a panel of its own, or else the one opened before it.</summary>
    private static UIPopup? Below(UIPopup? own)
    {
        if (own?.Owner.Parent?.GetAbove<UIPopup>() is { } holder)
        {
            return holder;
        }

        var popups = UIMgr.Existing?.PopupList;
        for (int i = 1; popups is not null && i < popups.Count; i++)
        {
            if (popups[i] == own)
            {
                return popups[i - 1];
            }
        }

        return null;
    }
}
