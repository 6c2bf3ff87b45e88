namespace Aquarium.Game.Tests;

/// <summary>Upright and turned, every bowl stands clear of the HUD's bars, and every control and its words keep inside the window.</summary>
public sealed class HudFramingTests : SocialTest
{
    /// <summary>How far inside the window's edge a control and its caption stay: about as far as the HUD's bars, at 20.</summary>
    private const float EDGE_UNITS = 19;

    private const string SWITCHER_SCROLL = $"{HudPath.SWITCHER}/Scroller";

    private static readonly string[] s_bars = ["UI_LevelItem", "UI_GoldItem", "Turn_Btn", "Camera_Btn", "Setting_Btn", HudPath.SWITCHER];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_kind_of_bowl_is_framed_clear_of_the_HUD(bool isTurned)
    {
        using var game = TestGame.Start(Profiles.Full);
        (isTurned ? game.Turn() : game).Run(1);

        foreach (int stage in TableMgr.Instance.Fishbowl.TableRowDataList.Select(row => row.Index).Where(GameMgr.Instance.FishbowlHandler.IsUnlockStage))
        {
            Show(game, $"Bowl {stage}", stage);
            var bowl = TestGame.BowlPixels();
            foreach (string bar in s_bars)
            {
                Assert.False(bowl.Any(Reach.Find(bar).First().ScreenRect.Contains), $"bowl {stage} shows under {bar}");
            }

            AssertInsideWindow<UI_MainScene>($"bowl {stage}");
        }

        Show(game, "MyTank_Btn", FishbowlHandler.OWN_TANK);
        AssertInsideWindow<UI_MainScene>("the own tank");

        Friend(game, "Coral");
        Taps(game, "Social_Btn", "Cell 0", "Visit_Btn");
        AssertInsideWindow<UI_FriendScene>("a friend's tank");
        Taps(game, "VisitMode/Back_Btn", "Official_Btn");
        AssertInsideWindow<UI_FriendScene>("the official tank");
    }

    private static void Show(TestGame game, string button, int index)
    {
        if (GameMgr.Instance.FishbowlHandler.Current?.idx != index)
        {
            game.ScrollTo(button, SWITCHER_SCROLL).Tap(button);
        }

        game.Until(() => !UIMgr.Instance.IsTransition && (index == FishbowlHandler.OWN_TANK || TestGame.BowlPixels().Count > 0));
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
