namespace Aquarium.Game.UI;

/// <summary>The parts from which every screen is built. Each method answers with a node that can be set up further.</summary>
public static partial class Kit
{
    /// <summary>The name of a dialog's panel, whose direct children are the dialog's content.</summary>
    public const string DIALOG_PANEL = "Popup";

    /// <summary>The name of the plate that carries a dialog's or a page's title.</summary>
    public const string TITLE_PLATE = "Title";

    private const float FRAME_WIDTH = 16;
    private const float FRAME_LIP = 10;
    private const float DIALOG_WIDTH = 920;
    private const float DIALOG_HEAD = 100;
    private const float PAGE_HEAD = 78;
    private const float TITLE_MIN_WIDTH = 480;
    private const float TITLE_MAX_WIDTH = 660;
    private const float CLOSE_INSET = 30;
    private const float HEADER_HEIGHT = 152;

    private static readonly Vector2 TALL_DIALOG = new(1000, 1616);
    private static readonly Vector2 WIDE_DIALOG = new(1600, 950);

    /// <summary>A popup's root: the dim layer, and a framed column as high as its content that springs open.</summary>
    public static UINode Dialog(out UILabel title, out UIButton close, params UINode?[] content) =>
        DialogWith(Label(out title, eText.Title), CloseButton(out close), content);

    public static UINode Dialog(string titleKey, out UIButton close, params UINode?[] content) =>
        DialogWith(Label(titleKey, eText.Title), CloseButton(out close), content);

    /// <summary>A dialog without a close button.</summary>
    public static UINode Dialog(string titleKey, params UINode?[] content) =>
        DialogWith(Label(titleKey, eText.Title), null, content);

    /// <summary>Makes a dialog as large as the screen allows, for a list or whatever else grows.</summary>
    public static UINode Large(this UINode dialog) => dialog.PanelTurning(
        portrait: panel => panel.Sized(TALL_DIALOG.X, TALL_DIALOG.Y),
        landscape: panel => panel.Sized(WIDE_DIALOG.X, WIDE_DIALOG.Y));

    /// <summary>Widens a dialog, in landscape enough for the two halves of a <see cref="Split"/>.</summary>
    public static UINode Wide(this UINode dialog) =>
        dialog.PanelTurning(portrait: panel => panel.Width(TALL_DIALOG.X), landscape: panel => panel.Width(WIDE_DIALOG.X));

    /// <summary>A popup's root with the dim layer and no frame, for rewards and other free arrangements.</summary>
    public static UINode Dimmed(params UINode?[] content) =>
        Screen(Solid(eColor.Dim).Named(UIPopup.DIM_LAYER).Fill().AsButton(out _)).With(content);

    /// <summary>A clear root that covers its parent, for what floats over the aquarium.</summary>
    public static UINode Screen(params UINode?[] content) => new UINode("Screen").Fill().With(content);

    /// <summary>A scene that hides the aquarium: a backdrop, a header, and a column that takes the rest.</summary>
    public static UINode Sheet(UINode header, params UINode?[] content) =>
        Screen(Backdrop(), Body(content), header).Having(new HiddenAquarium());

    /// <summary>A sheet that has the aquarium's sky for its backdrop.</summary>
    public static UINode ClearSheet(UINode header, params UINode?[] content) => Screen(Body(content), header).Catching();

    /// <summary>The column that takes all of a scene below its header.</summary>
    public static UINode Body(params UINode?[] content) =>
        Column(content).Named("Body").Fill(Theme.Gap.Medium, HEADER_HEIGHT, Theme.Gap.Medium, Theme.Gap.Medium).Rising();

    /// <summary>A framed message in the middle of its parent, which lets the pointer through.</summary>
    public static UIImage Note(params UINode?[] content) =>
        Framed(content).At(eAnchor.Centre).Width(DIALOG_WIDTH).Springing().Do(it => it.CatchesPointer = false);

    /// <summary>The underwater picture behind a sheet, or another of the pictures drawn for both ways up. It stops the pointer.</summary>
    public static UIImage Backdrop(string picture = "backdrop") =>
        new UIImage("Backdrop") { Stretches = true }.Fill().Catching().Turning(
            portrait: it => it.Sprite = Icons.Find($"{picture}_portrait"),
            landscape: it => it.Sprite = Icons.Find($"{picture}_landscape"));

    /// <summary>The top of a scene: the back button, the title, and at the far end whatever else is given.</summary>
    public static UINode Header(string titleKey, out UIButton back, params UINode?[] trailing) =>
        Header(Label(titleKey, eText.Title), out back, trailing);

    public static UINode Header(UILabel title, out UIButton back, params UINode?[] trailing) =>
        Row(RoundButton(Controls.BACK, Icons.LEFT, out back, eTone.Gold), title.Named("Title").Aligned(eAlign.Start).Grow())
            .With(trailing).Named("Header").Dock(eAnchor.Top, HEADER_HEIGHT).Padded(Theme.Gap.Medium, 0);

    /// <summary>The top of a scene whose title stands on its <see cref="Page"/>, for want of room beside what is given.</summary>
    public static UINode Header(out UIButton back, params UINode?[] trailing) => Header(Label(out _), out back, trailing);

    /// <summary>A framed column with its title on a plate across its top edge.</summary>
    public static UINode Page(UILabel title, params UINode?[] content) =>
        new UINode("Page").AsColumn().Padded(0, Theme.Gap.Large, 0, 0).With(
            Framed(content).Do(it => it.Padding = it.Padding with { Top = PAGE_HEAD }).Grow().With(TitlePlate(title)));

    /// <summary>A framed column beside the aquarium: along the bottom in portrait, down the right side in landscape.</summary>
    public static UINode Drawer(float portraitHeight, float landscapeWidth, params UINode?[] content) =>
        Framed(content).Named("Drawer").Rising().Turning(
            portrait: it => it.Dock(eAnchor.Bottom, portraitHeight, Theme.Gap.Small),
            landscape: it => it.Dock(eAnchor.Right, landscapeWidth, Theme.Gap.Small));

    /// <summary>A column on cream paper in an aqua frame. It stops the pointer.</summary>
    public static UIImage Framed(params UINode?[] content)
    {
        float side = FRAME_WIDTH + Theme.Gap.Medium;
        return Panel(ePanel.Frame).Catching().AsColumn(Theme.Gap.Small).Padded(side, side, side, side + FRAME_LIP)
            .With(Panel(ePanel.Paper).Fill(FRAME_WIDTH, FRAME_WIDTH, FRAME_WIDTH, FRAME_WIDTH + FRAME_LIP)).With(content);
    }

    private static UIImage TitlePlate(UILabel title) =>
        Panel(eShape.Round, eTone.Aqua).Named(TITLE_PLATE).AsRow().With(title)
            .Padded(Theme.Gap.Large * 2, 0, Theme.Gap.Large * 2, FRAME_LIP).Height(Theme.Size.Button)
            .AtLeast(TITLE_MIN_WIDTH, 0).AtMost(TITLE_MAX_WIDTH).CentredAt(eAnchor.Top, 0, FRAME_WIDTH / 2)
            .With(Icon("trim_left", Theme.Size.Button).CentredAt(eAnchor.Left),
                Icon("trim_right", Theme.Size.Button).CentredAt(eAnchor.Right));

    private static UINode DialogWith(UILabel title, UINode? close, UINode?[] content)
    {
        float side = FRAME_WIDTH + Theme.Gap.Large;
        var panel = Framed(content).Named(DIALOG_PANEL).AsColumn(Theme.Gap.Medium).Padded(side, DIALOG_HEAD, side, side + FRAME_LIP)
            .With(TitlePlate(title), close).At(eAnchor.Centre, 0, -Theme.Gap.Medium).Width(DIALOG_WIDTH).Springing()
            .Having(new DialogPlacement(TALL_DIALOG, WIDE_DIALOG, HEADER_HEIGHT, (Theme.Size.Button - FRAME_WIDTH) / 2));
        return Dimmed(panel);
    }

    private static UIImage CloseButton(out UIButton close) =>
        RoundButton(Controls.CLOSE, Icons.CLOSE, out close, eTone.Coral, Theme.Size.Control)
            .CentredAt(eAnchor.TopRight, CLOSE_INSET, CLOSE_INSET);

    private static UINode PanelTurning(this UINode dialog, Action<UINode> portrait, Action<UINode> landscape)
    {
        ((UINode)dialog.Find(DIALOG_PANEL)!).Turning(portrait, landscape);
        return dialog;
    }
}
