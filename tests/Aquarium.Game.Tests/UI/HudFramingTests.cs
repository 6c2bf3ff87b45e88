namespace Aquarium.Game.Tests;

/// <summary>Upright and turned, every bowl stands clear of the HUD, and every control and its words keep inside the window.</summary>
public sealed class HudFramingTests : SocialTest
{
    /// <summary>How far inside the window's edge a control and its caption stay: about as far as the HUD's bars, at 20.</summary>
    private const float EDGE_UNITS = 19;

    private const string SWITCHER_SCROLL = $"{HudPath.SWITCHER}/Scroller";
    private const string BANNER = "BowlTitle";
    private const string TOP_BAR = "TopBar";
    private const int DOMED_BOWL = 5;
    private const float BUFF_SECONDS = 1800;
    private const float UNTIL_ALL_OFFERS = 300;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_kind_of_bowl_is_framed_clear_of_the_HUD(bool isTurned)
    {
        using var game = TestGame.Start(Profiles.Full);
        var touching = TouchingOnEveryStage(game, isTurned, stage =>
        {
            AssertInsideWindow<UI_MainScene>($"bowl {stage}");
            var bowl = TestGame.WaterPixels();
            return Hud().Where(piece => (isTurned || IsInBar(piece.Part)) && bowl.Any(Widened(piece.Rect).Contains))
                .Select(piece => $"bowl {stage} and {piece.Part.Path}");
        });

        Assert.True(touching.Count == 0, $"Nearer each other than a gap: {string.Join(", ", touching)}");

        Show(game, UI_MainScene.Names.MY_TANK, FishbowlHandler.OWN_TANK);
        AssertInsideWindow<UI_MainScene>("the own tank");

        Friend(game, "Coral");
        Taps(game, UI_MainScene.Names.SOCIAL, "Cell 0", "Visit_Btn");
        AssertInsideWindow<UI_FriendScene>("a friend's tank");
        Taps(game, $"VisitMode/{Controls.BACK}", "Official_Btn");
        AssertInsideWindow<UI_FriendScene>("the official tank");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bowls_name_keeps_a_gap_from_every_control_and_its_pictures(bool isTurned)
    {
        using var game = TestGame.Start(Profiles.Full);
        var touching = TouchingOnEveryStage(game, isTurned, stage =>
        {
            game.Until(() => Reach.AlphaOf(Reach.Find(BANNER).Single()) > 0.5f, "the bowl's name shows");
            var banner = Widened(Reach.Find(BANNER).Single().ScreenRect);
            return Hud().Where(piece => !piece.Part.Path.Contains(BANNER, StringComparison.Ordinal) && !piece.Rect.Intersect(banner).IsEmpty)
                .Select(piece => $"over bowl {stage}, {piece.Part.Path}");
        });

        Assert.True(touching.Count == 0, $"Nearer the bowl's name than a gap: {string.Join(", ", touching)}");
    }

    [Fact]
    public void Turned_with_every_timer_and_offer_showing_the_groups_of_controls_keep_a_gap()
    {
        using var game = TestGame.Start(Profiles.Full);
        _ = EveryStageShown(game, isTurned: true).First(stage => stage == DOMED_BOWL);
        var handlers = GameMgr.Instance;
        handlers.AdvertisementHandler.UpdateAdvertisement2(UNTIL_ALL_OFFERS);
        handlers.BuffHandler.UseBuff(eBuffType.Food, BUFF_SECONDS);
        handlers.BuffHandler.UseBuff(eBuffType.Oxygen, BUFF_SECONDS);
        handlers.CoinFeverHandler.TurnOn();
        game.Run(1);

        // A row or grid spaces its own controls; between the groups, a timer over a control must leave a gap.
        var pieces = Hud().ToList();
        var touching = pieces.SelectMany(piece => pieces
                .Where(other => piece.Control.ParentNode != other.Control.ParentNode && !piece.Control.IsBelow(other.Control) && !other.Control.IsBelow(piece.Control))
                .Where(other => string.CompareOrdinal(piece.Part.Path, other.Part.Path) < 0 && !Widened(piece.Rect).Intersect(other.Rect).IsEmpty)
                .Select(other => $"{piece.Part.Path} and {other.Part.Path}"))
            .ToList();
        Assert.True(touching.Count == 0, $"Nearer each other than a gap: {string.Join(", ", touching)}");
    }

    /// <summary>
    /// Upright, the bars along the top and the foot frame the bowl, and the egg, the upgrade, the offers and the care row
    /// stand over the water of a tall vessel on purpose. Turned, every control keeps beside the vessel.
    /// </summary>
    private static bool IsInBar(UINode part) =>
        part.Path.Contains($"/{TOP_BAR}/", StringComparison.Ordinal) || part.Path.EndsWith($"/{HudPath.SWITCHER}", StringComparison.Ordinal);

    /// <summary>Turns the screen when asked, then shows each stage bowl that the player owns in turn.</summary>
    /// <summary>What touches in each stage bowl, shown in turn; each bowl's list is taken while that bowl shows.</summary>
    private static List<string> TouchingOnEveryStage(TestGame game, bool isTurned, Func<int, IEnumerable<string>> touchingIn) =>
        [.. EveryStageShown(game, isTurned).SelectMany(stage => touchingIn(stage).ToList())];

    private static IEnumerable<int> EveryStageShown(TestGame game, bool isTurned)
    {
        (isTurned ? game.Turn() : game).Run(1);
        foreach (int stage in TableMgr.Instance.Fishbowl.TableRowDataList.Select(row => row.Index).Where(GameMgr.Instance.FishbowlHandler.IsUnlockStage))
        {
            Show(game, $"Bowl {stage}", stage);
            yield return stage;
        }
    }

    private static void Show(TestGame game, string button, int index)
    {
        if (GameMgr.Instance.FishbowlHandler.Current?.idx != index)
        {
            game.ScrollTo(button, SWITCHER_SCROLL).Tap(button);
        }

        game.Until(() => !UIMgr.Instance.IsTransition && (index == FishbowlHandler.OWN_TANK || TestGame.BowlPixels().Count > 0));
    }

    /// <summary>A rectangle grown on every side by the gap that the theme keeps between things.</summary>
    private static Rect Widened(Rect rect)
    {
        float gap = Theme.Gap.Small * UIScreen.PixelsPerUnit;
        return new Rect(rect.X - gap, rect.Y - gap, rect.Width + (2 * gap), rect.Height + (2 * gap));
    }

    /// <summary>
    /// What the main scene shows over the water: the switcher as one strip, and each other control with every picture
    /// and word on it, since an icon or a caption may stand out of its button.
    /// </summary>
    private static IEnumerable<(UINode Control, UINode Part, Rect Rect)> Hud()
    {
        var controls = Reach.Nodes()
            .Where(node => node.Get<UIButton>() is not null && node.GetAbove<UI_MainScene>() is not null && Reach.AlphaOf(node) > 0)
            .Where(node => node.Name != nameof(UI_InputHandler) && node.GetAbove<UI_FishbowlManageContainer>() is null)
            .Concat(Reach.Find(HudPath.SWITCHER))
            .Concat(Reach.Find(BANNER).Where(banner => Reach.AlphaOf(banner) > 0))
            .ToList();
        Assert.NotEmpty(controls);
        foreach (var control in controls)
        {
            yield return (control, control, control.ScreenRect);
            if (control.Name == HudPath.SWITCHER)
            {
                continue;
            }

            foreach (var part in control.Subtree().OfType<UINode>().Where(part => part != control && part.IsActiveInTree && Reach.AlphaOf(part) > 0))
            {
                if (part is UILabel { Text.Length: > 0 } label)
                {
                    yield return (control, part, UIScreen.Enclose(label.TextRect, UIScreen.PixelsOf(label)));
                }
                else if (part is UIImage && Unclipped(part) is { IsEmpty: false } shown)
                {
                    yield return (control, part, shown);
                }
            }
        }
    }

    /// <summary>The part of a picture that its clipping frames let show, as of a gauge's wave.</summary>
    private static Rect Unclipped(UINode picture)
    {
        var shown = picture.ScreenRect;
        for (var frame = picture.ParentNode; frame is not null; frame = frame.ParentNode)
        {
            shown = frame.ClipsChildren ? shown.Intersect(frame.ScreenRect) : shown;
        }

        return shown;
    }

    /// <summary>Every control of the screen that a person sees, with the words on and under it.</summary>
    private static void AssertInsideWindow<TScreen>(string shown) where TScreen : UIBase
    {
        float edge = EDGE_UNITS * UIScreen.PixelsPerUnit;
        var window = new Rect(edge, edge, UIScreen.PixelSize.X - (2 * edge), UIScreen.PixelSize.Y - (2 * edge));
        var controls = Reach.Nodes()
            .Where(node => node.Get<UIButton>() is not null && node.GetAbove<TScreen>() is not null && Reach.AlphaOf(node) > 0)
            .Where(node => !node.Path.Contains("/Scroller/", StringComparison.Ordinal))
            .ToList();
        Assert.NotEmpty(controls);
        foreach (var control in controls)
        {
            var words = control.Subtree().OfType<UILabel>().Where(label => label.IsActiveInTree && label.Text.Length > 0);
            foreach (var (part, rect) in words.Select(label => ((UINode)label, UIScreen.Enclose(label.TextRect, UIScreen.PixelsOf(label))))
                .Prepend((control, control.ScreenRect)))
            {
                bool isInside = rect.Min.X >= window.Min.X && rect.Min.Y >= window.Min.Y && rect.Max.X <= window.Max.X && rect.Max.Y <= window.Max.Y;
                Assert.True(isInside, $"with {shown}, {part.Path} comes nearer the window's edge than the bars: {rect}");
            }
        }
    }
}
