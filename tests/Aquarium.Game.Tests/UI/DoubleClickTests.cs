namespace Aquarium.Game.Tests;

/// <summary>The second click of a double click stays with the screen that the first click left.</summary>
public sealed class DoubleClickTests : RulesTest
{
    /// <summary>Long enough after a screen comes up for a tap that a person means.</summary>
    private const double DELIBERATE_SECONDS = 0.3;

    private const double DOUBLE_CLICK_GAP_SECONDS = 0.05;

    [Fact]
    public void A_double_click_on_back_in_the_mini_game_list_goes_home_and_no_further()
    {
        using var game = Start();
        game.Tap(UI_MainScene.Names.MINI_GAME).WaitFor<UI_MiniGameSelectScene>();
        var back = game.PointOn(Controls.BACK);

        game.DoubleClick(back);
        Assert.True(game.IsOpen<UI_MainScene>());
        Assert.False(game.IsOpen<UI_LevelDetailPopup>());

        // The level badge lies under the same spot, and a tap of its own still opens it.
        game.Run(DELIBERATE_SECONDS).TapAt(back);
        Assert.True(game.IsOpen<UI_LevelDetailPopup>());
    }

    [Fact]
    public void A_double_click_presses_nothing_on_the_popup_that_it_opens_or_uncovers_and_a_later_tap_does()
    {
        using var game = Start();
        var offer = UIMgr.Instance.Create<Offer>(new UIBaseParam())!;
        game.Run(DELIBERATE_SECONDS);
        var spot = offer.Node.ScreenRect.Center;

        game.DoubleClick(spot);
        var answer = Assert.IsType<Answer>(UIMgr.Instance.CurrentPopup);
        Assert.Equal(0, answer.Presses);

        // A tap of its own answers, and the second click of a double click does not open it again from the offer uncovered.
        game.Run(DELIBERATE_SECONDS).DoubleClick(spot);
        Assert.Equal(1, answer.Presses);
        Assert.IsType<Offer>(UIMgr.Instance.CurrentPopup);
    }

    [Fact]
    public void A_button_that_the_pointer_moves_to_and_presses_at_once_after_a_dialog_closes_is_pressed()
    {
        using var game = Start();
        var gear = game.PointOn(UI_MainScene.Names.SETTING);
        Tell.Message(Texts.PopupExitTitle, Texts.PopupExitDesc);
        game.WaitFor<UI_MessagePopup>();
        game.Run(DELIBERATE_SECONDS).Tap($"UI_MessagePopup/{Controls.OK}");

        // The move, the press and the release all come before one frame, as a quick mouse or a finger brings them.
        game.Click(gear).Run(1);
        Assert.True(game.IsOpen<UI_OptionScene>());
    }

    [Fact]
    public void A_fast_triple_tap_on_dive_in_shows_the_ways_to_sign_in_and_presses_none_of_them()
    {
        using var game = TestGame.StartUp();
        var diveIn = game.PointOn($"TermsPopup/{Controls.OK}");

        game.DoubleClick(diveIn).Run(DOUBLE_CLICK_GAP_SECONDS).TapAt(diveIn).Run(1);
        Assert.IsType<UI_LoginPopup>(Assert.Single(UIMgr.Instance.PopupList));
        Assert.True(game.CanTap(UI_LoginPopup.Names.GUEST));

        game.Tap(UI_LoginPopup.Names.GUEST).UntilPlayable();
    }

    /// <summary>What a closing dialog uncovers, where a tap of the aquarium acts.</summary>
    public enum eUncovered
    {
        OpenWater,
        Bubble,
        DecorationInTheEditor,
    }

    [Theory]
    [InlineData(eUncovered.OpenWater)]
    [InlineData(eUncovered.Bubble)]
    [InlineData(eUncovered.DecorationInTheEditor)]
    public void A_double_click_that_closes_a_dialog_leaves_the_aquarium_under_it_alone_and_a_later_tap_acts(eUncovered uncovered)
    {
        using var game = Start(uncovered switch
        {
            eUncovered.Bubble => Young(eFishLevelType.Egg, growth: 1000),
            eUncovered.DecorationInTheEditor => Profiles.Mid + (player => player.fishbowl.latestFishbowlIdx = FishbowlHandler.OWN_TANK),
            _ => null,
        });
        if (uncovered == eUncovered.DecorationInTheEditor)
        {
            game.Tap(UI_MainScene.Names.DECO);
        }

        var spot = game.Run(1).Profile.tank.Deco.decoPlacementDataList switch
        {
            _ when uncovered == eUncovered.Bubble => PixelOf(LiveFish[0].HeartTransform.Position),
            [var deco, ..] when uncovered == eUncovered.DecorationInTheEditor => PixelOf(deco.position.ToVector3() + (Vector3.UnitY / 2)),
            _ => UIScreen.PixelSize / 2,
        };
        int coins = Coins;
        bool HasActed() => uncovered switch
        {
            eUncovered.Bubble => !LiveFish[0].IsBubble,
            eUncovered.DecorationInTheEditor => game.WaitFor<UI_DecoScene>().ControlPanelActive,
            _ => Coins != coins,
        };

        UIMgr.Instance.Create<Answer>(new UIBaseParam());
        game.Run(DELIBERATE_SECONDS).DoubleClick(spot);
        Assert.False(UIMgr.Instance.IsPopup || HasActed());

        game.Run(DELIBERATE_SECONDS).TapAt(spot);
        Assert.True(HasActed());
    }

    private static Vector2 PixelOf(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

    /// <summary>A popup whose one button, over the whole screen, opens another.</summary>
    [UIPrefabPath("UI/Popup/Offer")]
    private sealed class Offer : UIPopup
    {
        private UIButton m_takeBtn = null!;

        protected override UINode Layout() => new UINode().With(Kit.PrimaryButton("Take_Btn", Texts.BtnConfirm, out m_takeBtn).Fill());

        protected override void OnInitialize()
        {
            base.OnInitialize();
            m_takeBtn.SetClickEvent(_ => UIMgr.Instance.Create<Answer>(new UIBaseParam()));
        }
    }

    /// <summary>A popup whose one button, over the whole screen, counts its presses and closes it.</summary>
    [UIPrefabPath("UI/Popup/Answer")]
    private sealed class Answer : UIPopup
    {
        private UIButton m_okBtn = null!;

        public int Presses { get; private set; }

        protected override UINode Layout() => new UINode().With(Kit.PrimaryButton(Controls.OK, Texts.BtnConfirm, out m_okBtn).Fill());

        protected override void OnInitialize()
        {
            base.OnInitialize();
            m_okBtn.SetClickEvent(go =>
            {
                Presses++;
                OnCloseBtnClick(go);
            });
        }
    }
}
