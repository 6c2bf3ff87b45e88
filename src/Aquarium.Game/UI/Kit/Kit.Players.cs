namespace Aquarium.Game.UI;

public static partial class Kit
{
    private const float BANNER_AVATAR = 224;
    private const float LETTERHEAD_HEIGHT = 190;
    private const float LETTERHEAD_MARGIN = 120;

    /// <summary>A player's creature in a bubble, for the screen to fill with <see cref="PlayerAvatar.ShowAvatar"/>.</summary>
    public static UIImage Avatar(out UIImage picture, float? size = null)
    {
        float side = size ?? Theme.Size.Control;
        return Panel(ePanel.Bubble).Named("Avatar").Sized(side).With(Picture(out picture).Fill(side / 12));
    }

    /// <summary>One line that a player wrote, such as a name: never markup, and cut short rather than made tiny.</summary>
    public static UILabel PlayerText(string name, out UILabel label, eText style = eText.Body) =>
        Label(out label, style).Named(name).Literal().Aligned(eAlign.Start)
            .Do(it => (it.IsExcerpt, it.MinFontSize) = (true, Theme.Text(eText.Caption).Size));

    /// <summary>A low card for one player in a list.</summary>
    public static UIImage PlayerRow(out UIImage avatar, params UINode?[] content) =>
        CardRow(Avatar(out avatar)).With(content)
            .Padded(Theme.Gap.Small, Theme.Gap.Tiny, Theme.Gap.Small, Theme.Gap.Tiny + Theme.Panel(ePanel.Card).LipHeight);

    /// <summary>Lines of text close together, which take the rest of a row.</summary>
    public static UINode Lines(params UINode?[] lines) => Column(lines).AsColumn(0).Grow();

    /// <summary>A player's large avatar in sunlit water, above what is given.</summary>
    public static UIImage PlayerBanner(out UIImage avatar, params UINode?[] content) =>
        Showcase(Halo(Avatar(out avatar, BANNER_AVATAR).Bobbing())).With(content).AsColumn(Theme.Gap.Tiny).Height(null)
            .Padded(Theme.Gap.Large, Theme.Gap.Medium).Clipped(Theme.Panel(ePanel.DeepPool).Radius);

    /// <summary>A low strip of sunlit water with a player's avatar and what is given, as the head of a note.</summary>
    public static UIImage Letterhead(out UIImage avatar, params UINode?[] content) =>
        Showcase(Avatar(out avatar, Theme.Size.MenuButton)).With(content).Height(LETTERHEAD_HEIGHT)
            .Padded(LETTERHEAD_MARGIN, 0);
}
