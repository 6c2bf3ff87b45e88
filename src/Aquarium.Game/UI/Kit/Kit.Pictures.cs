namespace Aquarium.Game.UI;

public static partial class Kit
{
    private const float HALO_SPEED = 18;
    private const float HALO_REACH = 1.7f;
    private const float SPOTLIGHT_ALPHA = 0.55f;

    // A directed burst keeps within about a third of a right angle of its way.
    private const float BURST_CONE = 0.35f;

    private static readonly ParticleStyle s_burst = new(new Material())
    {
        Burst = 22,
        Life = (0.6f, 1.1f),
        Speed = (600, 1300),
        Drag = 3.2f,
        Acceleration = new Vector3(0, -260, 0),
        Size = (36, 84),
        SizeOverLife = share => 1 - share * share,
        Spin = 240,
    };

    /// <summary>One of <see cref="Icons"/>, square; without a size it has the theme's usual one.</summary>
    public static UIImage Icon(string name, float? size = null) =>
        new UIImage("Icon") { Sprite = Icons.Find(name) }.Sized(size ?? Theme.Size.Icon);

    /// <summary>An empty square for the screen to fill with <c>Show(path)</c>, a sprite or a texture.</summary>
    public static UIImage Picture(out UIImage image, float? size = null) =>
        image = new UIImage("Picture").Sized(size ?? Theme.Size.LargeIcon);

    /// <summary>A picture on pale water, as fish and decorations are shown. Without a size it takes the room it is given.</summary>
    public static UIImage Portrait(out UIImage image, float? size = null) =>
        Panel(ePanel.Pool).Named("Portrait").Width(size).Height(size).Grow(size.HasValue ? 0 : 1)
            .With(Picture(out image).Fill(Theme.Gap.Tiny));

    /// <summary>Something precious before slowly turning rays.</summary>
    public static UINode Halo(UINode prize)
    {
        float size = prize.GivenHeight ?? Theme.Size.HeroIcon;
        return new UINode("Halo").Sized(size).With(Icon(Icons.RAYS, size * HALO_REACH).Spinning(HALO_SPEED), prize, Burst());
    }

    /// <summary>Sparkles that fly from the middle of their parent each time it is shown; the largest are <paramref name="size"/> across.</summary>
    /// <param name="reach">Scales how far the sparks fly: below 1 for a burst that must keep off the words beside it.</param>
    /// <param name="toward">
    /// Sends the sparks up a cone in this direction, and lets them drift rather than fall, for a burst with words on its
    /// other sides; by default they fly every way and fall.
    /// </param>
    public static UIParticles Burst(string icon = Icons.SPARKLE, float? size = null, float reach = 1, Vector2? toward = null)
    {
        var style = size is { } largest ? s_burst with { Size = (largest / 2, largest) } : s_burst;
        style = reach == 1 ? style : style with { Speed = (style.Speed.Min * reach, style.Speed.Max * reach) };
        style = toward is { } way
            ? style with { Direction = new Vector3(Vector2.Normalize(way), 0), Spread = BURST_CONE, Acceleration = Vector3.Zero }
            : style;
        return new UIParticles { Sprite = Icons.Find(icon) }.At(eAnchor.Centre).Having(new ParticleEmitter(style) { IsUnscaled = true });
    }

    /// <summary>A row of stars; hide those that are not earned.</summary>
    public static UINode Stars(out UINode[] stars, int count = 5, float? size = null)
    {
        stars = [.. Enumerable.Range(0, count).Select(_ => Icon(Icons.STAR, size ?? Theme.Size.SmallIcon))];
        return new UINode("Stars").AsRow().With(stars);
    }

    /// <summary>Shows as many of a row of stars as are earned.</summary>
    public static void ShowFirst(this UINode[] stars, int count)
    {
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].SetActive(i < count);
        }
    }

    /// <summary>A picture that covers all of a rounded frame, under whatever is given.</summary>
    public static UINode Banner(out UIImage picture, params UINode?[] overlay)
    {
        var frame = Panel(ePanel.DeepPool).Named("Banner");
        var surface = Theme.Panel(ePanel.DeepPool);
        picture = new UIImage("Picture") { Covers = true }.Fill();
        var view = new UINode("View").Fill(surface.RimWidth).Clipped(surface.Radius - surface.RimWidth).With(picture);
        return frame.With(view).With(overlay);
    }

    /// <summary>A soft light behind something that takes the room it is given, such as a turntable.</summary>
    public static UINode Spotlight(UINode subject) =>
        new UINode("Spotlight").Grow().With(Icon(Icons.GLOW).Fill().Faded(SPOTLIGHT_ALPHA), subject.Fill());

    /// <summary>A 3D model that turns, and that the player can spin. It takes the room it is given.</summary>
    public static UINode Turntable(out UI_ModelViewItem item) => UIComponent.Embed(out item).Grow();

    public static UIImage Tinted(this UIImage image, eColor color) => image.Do(it => it.Color = Theme.Color(color));
}
