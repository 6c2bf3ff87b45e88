/*
 * Opens small popups directly through UIMgr and checks which of their handlers answer, how often
 * and when. Answer makes handlers that add a name to one shared list, with a note if a popup is
 * still open at that moment. Comparing the whole list at the end of a test therefore checks order,
 * number and timing together. The level test uses no handlers and reads the progress bar of each
 * new popup.
 */
namespace Aquarium.Game.Tests;

public sealed class SmallDialogTests : IDisposable
{
    private readonly TestGame m_game = TestGame.Start(Profiles.NoTutorials);
    private readonly List<string> m_answers = [];

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_message_answers_once_and_only_after_it_has_gone()
    {
        // Four ways to leave: OK, the close button, Back, and a tap in the corner outside the
        // panel. The last one first waits TouchSettle.SECONDS, so that the new popup takes the
        // touch.
        Action[] waysOut =
            [() => m_game.Tap(Controls.OK), () => m_game.Tap(Controls.CLOSE), () => m_game.Back(), () => m_game.Run(TouchSettle.SECONDS).TapAt(Vector2.One)];
        foreach (var leave in waysOut)
        {
            UIMgr.Instance.Create<UI_MessagePopup>(
                new UI_MessagePopupParam { okBtnEventHandler = Answer("ok"), closeBtnEventHandler = Answer("close") });
            leave();
        }

        // Four answers for four popups mean that none answered twice. No entry carries the open
        // note, so each popup had gone before its handler ran.
        Assert.Equal(["ok", "close", "close", "close"], m_answers);
    }

    [Fact]
    public void The_update_notice_stays_open_on_ok_and_the_resets_answer_only_when_confirmed()
    {
        UIMgr.Instance.Create<UI_UpdatePopup>(new UI_UpdatePopupParam { okBtnEventHandler = Answer("store"), closeBtnEventHandler = Answer("later") });
        m_game.Tap(Controls.OK).Tap(Controls.OK).Back();
        // Each round opens both reset popups and leaves them by the same button. The round with
        // CLOSE must add nothing, so deco and fish appear once, from the round with CONFIRM.
        foreach (string button in new[] { Controls.CLOSE, Controls.CONFIRM })
        {
            UIMgr.Instance.Create<UI_DecoResetPopup>(
                new UI_DecoResetPopupParam { type = eDecoResetPopupType.ResetDefault, confirmBtnClickEventHandler = Answer("deco") });
            Assert.Contains(Localization.Get(Texts.PopupPlacementDefault), m_game.VisibleTexts);
            m_game.Tap(button);
            UIMgr.Instance.Create<UI_FishPlacementResetPopup>(new UI_FishPlacementResetPopupParam { confirmBtnClickEventHandler = Answer("fish") });
            m_game.Tap(button);
        }

        // OK answers at each tap and leaves the notice open, hence the two notes; only Back closes
        // it and gives the third answer.
        Assert.Equal(["store while open", "store while open", "later", "deco", "fish"], m_answers);
    }

    [Fact]
    public void The_level_detail_shows_progress_an_empty_bar_without_a_row_and_a_full_one_at_the_top()
    {
        int needed = TableMgr.Instance.Level[3]!.EXPRequired;
        // Level 3 fills the bar to 5 / needed. Level 0 has no row, so the need counts as 0 and the
        // bar stays empty instead of dividing by it. Level 999 lies past the top and shows a full
        // bar.
        foreach (var (level, fill, text) in new[] { (3, 5f / needed, $"5 / {needed}"), (0, 0, "5 / 0"), (999, 1, "MAX") })
        {
            (m_game.Profile.level.level, m_game.Profile.level.exp) = (level, 5);

            // The profile is set before the popup is created. The bar is taken from below this
            // popup, so those left open by earlier rounds cannot be read by mistake.
            var bar = UIMgr.Instance.Create<UI_LevelDetailPopup>(new UI_LevelDetailPopupParam())!.Owner.GetBelow<UI_ProgressItem>()!;

            Assert.Equal((fill, text), (bar.Value, bar.Text));
        }
    }

    /// <summary>
    /// The check for an open popup runs when the handler is called, not when it is made.
    /// </summary>
    private OnEventHandler Answer(string name) => () => m_answers.Add(UIMgr.Instance.IsPopup ? $"{name} while open" : name);
}
