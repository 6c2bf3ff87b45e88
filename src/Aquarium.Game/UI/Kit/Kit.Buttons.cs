namespace Aquarium.Game.UI;

public static partial class Kit
{
    private const float BUTTON_MIN_WIDTH = 300;
    private const float BUTTON_MAX_WIDTH = 560;
    private const float BUTTON_ICON = 68;
    private const float ROUND_ICON_SHARE = 0.64f;
    private const float MENU_ICON_SHARE = 0.76f;
    private const float CAPTION_OVERHANG = 28;
    public const float ACTION_BUTTON = 152;

    public static UIImage PrimaryButton(string name, string key, out UIButton button, string? icon = null) =>
        TextButton(name, eTone.Green, key, out button, icon);

    public static UIImage SecondaryButton(string name, string key, out UIButton button, string? icon = null) =>
        TextButton(name, eTone.Aqua, key, out button, icon);

    public static UIImage DangerButton(string name, string key, out UIButton button, string? icon = null) =>
        TextButton(name, eTone.Coral, key, out button, icon);

    /// <summary>A button that plays an advertisement.</summary>
    public static UIImage AdButton(string name, string key, out UIButton button) =>
        TextButton(name, eTone.Violet, key, out button, Icons.AD);

    /// <summary>A button that shows a price after its currency, and before both a verb if a key is given.</summary>
    public static UIImage PriceButton(string name, out UIButton button, out UILabel price, string? key = null,
        string icon = Icons.COIN) =>
        Button(name, eTone.Gold, out button,
            key == null ? null : Label(key, eText.Button), Icon(icon, BUTTON_ICON), Label(out price, eText.Button).Named("Price"));

    public static UIImage TextButton(string name, eTone tone, string key, out UIButton button, string? icon = null) =>
        Button(name, tone, out button, icon == null ? null : Icon(icon, BUTTON_ICON), Label(key, eText.Button));

    /// <summary>An icon of the size that goes before a button's text.</summary>
    public static UIImage ButtonIcon(string icon) => Icon(icon, BUTTON_ICON);

    /// <summary>A plump button around a row of anything. It turns grey while it is not interactable.</summary>
    public static UIImage Button(string name, eTone tone, out UIButton button, params UINode?[] content) =>
        Face(name, eShape.Button, tone, out button).AsRow(Theme.Gap.Tiny).With(content).Height(Theme.Size.Button)
            .Padded(Theme.Gap.Large, 0, Theme.Gap.Large, Theme.Panel(eShape.Button, tone).LipHeight)
            .AtLeast(BUTTON_MIN_WIDTH, 0).AtMost(BUTTON_MAX_WIDTH);

    /// <summary>Makes a button low and narrow, for cards and the rows of lists. A text that is too long takes two lines.</summary>
    public static UIImage Compact(this UIImage button)
    {
        foreach (var child in button.Children.OfType<UINode>().Where(child => !child.IgnoresLayout))
        {
            (child as UILabel)?.Style = Theme.Text(eText.WaterSmall) with { Size = Theme.Text(eText.Small).Size, Wraps = true };
            (child as UIImage)?.Sized(Theme.Size.SmallIcon);
        }

        return button.Height(Theme.Size.Control).AtLeast(Theme.Size.Control * 2, 0)
            .Padded(Theme.Gap.Small, 0, Theme.Gap.Small, button.Padding.Bottom);
    }

    /// <summary>Buttons side by side that share the width evenly.</summary>
    public static UINode Buttons(params UINode[] buttons) =>
        new UINode("Buttons").AsRow(Theme.Gap.Medium).With([.. buttons.Select(button => button.AtLeast(0, 0).Grow())]);

    public static UIImage RoundButton(string name, string icon, out UIButton button, eTone tone = eTone.Aqua, float? size = null)
    {
        float side = size ?? Theme.Size.Button;
        float lift = Theme.Panel(eShape.Round, tone).LipHeight / 2;
        return Face(name, eShape.Round, tone, out button).Sized(side)
            .Do(it => it.HitMargin = Math.Max(0, (Theme.Size.Control - side) / 2))
            .With(Icon(icon, side * ROUND_ICON_SHARE).At(eAnchor.Centre, 0, lift));
    }

    /// <summary>A small likeness of a round button, which takes no tap of its own.</summary>
    public static UIImage RoundMark(string icon, eTone tone, float side) =>
        Panel(eShape.Round, tone).Named("Mark").Sized(side).With(Icon(icon, side * ROUND_ICON_SHARE).At(eAnchor.Centre));

    /// <summary>A button of the HUD: a large icon in a bubble, with a caption across its foot when a key is given.</summary>
    public static UIImage MenuButton(string name, string icon, string? key, out UIButton button, float? size = null)
    {
        float side = size ?? Theme.Size.MenuButton;
        var grey = Panel(eShape.Round, eTone.Grey).Named("Gray").Fill().Hidden();
        return Panel(ePanel.Bubble).Named(name).Sized(side).Having(new UIButton { GrayOverlay = grey }, out button).With(
            grey,
            Icon(icon, side * MENU_ICON_SHARE).At(eAnchor.Centre, 0, Theme.Gap.Tiny / 2),
            key == null ? null : Caption(key, side));
    }

    /// <summary>A larger menu button, for what the player does most.</summary>
    public static UIImage ActionButton(string name, string icon, string key, out UIButton button) =>
        MenuButton(name, icon, key, out button, ACTION_BUTTON);

    /// <summary>A word across the foot of a round control.</summary>
    public static UILabel Caption(string key, float controlWidth) =>
        Label(key, eText.WaterSmall).Named("Caption").Width(controlWidth + CAPTION_OVERHANG * 2)
            .CentredAt(eAnchor.Bottom, 0, -Theme.Gap.Tiny);

    /// <summary>Makes any node a button, such as a card.</summary>
    public static T AsButton<T>(this T node, out UIButton button) where T : UINode => node.Having(new UIButton(), out button);

    /// <summary>Tabs side by side in a sunken strip.</summary>
    public static UIImage Tabs(params UINode[] tabs) =>
        Panel(ePanel.Well).Named("Tabs").AsRow(Theme.Gap.Tiny).Padded(Theme.Gap.Tiny).With([.. tabs.Select(tab => tab.Grow())]);

    /// <summary>A cream tab with a text, an icon or both, which turns aqua while <paramref name="selected"/> is active.</summary>
    public static UIImage Tab(string name, string? key, out UIButton button, out UINode selected, string? icon = null) =>
        TabFace(name, key, icon, out selected).AsButton(out button);

    private static UIImage TabFace(string name, string? key, string? icon, out UINode selected) =>
        Panel(eShape.Button, eTone.Cream).Named(name).Height(Theme.Size.Control).AtLeast(Theme.Size.Control, 0)
            .AsRow(Theme.Gap.Tiny)
            .Padded(Theme.Gap.Small, 0, Theme.Gap.Small, Theme.Panel(eShape.Button, eTone.Cream).LipHeight)
            .With(
                selected = Panel(eShape.Button, eTone.Aqua).Named("Selected").Fill().Hidden(),
                icon == null ? null : Icon(icon, BUTTON_ICON),
                key == null ? null : Label(key, eText.Small));

    private static UIImage Face(string name, eShape shape, eTone tone, out UIButton button)
    {
        var grey = new UIImage("Gray") { Sprite = Theme.Panel(shape, eTone.Grey) with { Shadow = Color.Clear } }.Fill().Hidden();
        return Panel(shape, tone).Named(name).With(grey).Having(new UIButton { GrayOverlay = grey }, out button);
    }
}
