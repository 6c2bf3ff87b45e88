namespace Aquarium.Game.Tests;

/// <summary>The second click of a double click stays with the screen that the first click left.</summary>
public sealed class DoubleClickTests : RulesTest
{
    /// <summary>Long enough after a screen comes up for a tap that a person means.</summary>
    private const double DELIBERATE_SECONDS = 0.3;

    [Fact]
    public void A_double_click_on_back_in_the_mini_game_list_goes_home_and_no_further()
    {
        using var game = Start();
        game.Tap("MiniGame_Btn").WaitFor<UI_MiniGameSelectScene>();
        var back = game.PointOn("Back_Btn");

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

        protected override UINode Layout() => new UINode().With(Kit.PrimaryButton("Ok_Btn", Texts.BtnConfirm, out m_okBtn).Fill());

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
