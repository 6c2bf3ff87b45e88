/*
 * Checks by screen rectangles that stacked dialogs and tall dialogs leave titles and headers
 * readable, upright and turned. Open builds a named stack of two dialogs, and Panel, Plate and
 * OnScreen measure the result. The game runs for a second before measuring, so that opening
 * movements and a change of layout can settle.
 */
namespace Aquarium.Game.Tests;

public sealed class DialogPlacementTests
{
    /// <summary>
    /// Also makes bowl 3 the latest one, through the assignment inside the argument; the sale stack
    /// uses it for that effect and drops the result.
    /// </summary>
    private static FishbowlData ThirdBowl(UserData player) => player.fishbowl.GetFishbowlData(player.fishbowl.latestFishbowlIdx = 3)!;

    public static TheoryData<string> Stacks => ["sale", "sell or keep", "wooden box", "tank name", "stand-in account"];

    [Theory]
    [MemberData(nameof(Stacks))]
    public void A_dialog_over_another_keeps_its_title_clear_of_the_one_below_and_stays_on_the_screen(string stack)
    {
        using var game = Open(stack);
        foreach (bool isTurned in new[] { false, true })
        {
            // The checks rely on the topmost dialog coming first: panels[0] lies over panels[1].
            var panels = Reach.Nodes().Where(node => node.Name == Kit.DIALOG_PANEL).ToList();
            Assert.True(panels.Count >= 2, "no dialog stands over another");
            var (top, below) = (Plate(panels[0]), Plate(panels[1]));

            // Only the title plates must stay apart; the panels themselves may overlap.
            Assert.True(top.Intersect(below).IsEmpty, $"{(isTurned ? "turned" : "upright")}: {top} meets {below}");
            Assert.True(OnScreen(panels[0]), $"{panels[0].ScreenRect} leaves the screen");
            // Turning at the end makes the first pass upright and the second turned.
            game.Turn().Run(1);
        }
    }

    [Fact]
    public void A_tall_dialog_leaves_the_header_of_the_scene_below_free()
    {
        // Fills eleven slots with fish 102, 202 and so on up to 1102, so that hatching them
        // together gives a dialog tall enough to threaten the header.
        using var game = TestGame.Start(Profiles.Full + (player => player.hatchery.hatcheryDataList.AddRange(
            Enumerable.Range(1, 11).Select(slot => new HatcheryData { slot = slot, fishIdx = (100 * slot) + 2 }))));
        game.InOwnTank().Tap(UI_MainScene.Names.HATCHERY).Pause(TimeSpan.FromHours(1)).Tap(UI_FishHatcheryScene.Names.HATCH);
        var panel = Panel(game.WaitFor<UI_FishHatcheryRewardPopup>());
        game.Run(1);

        var header = Reach.Find("Header").Single().ScreenRect;
        Assert.True(Plate(panel).Intersect(header).IsEmpty && panel.ScreenRect.Intersect(header).IsEmpty);
        Assert.True(OnScreen(panel));
        Assert.True(game.CanTap(Controls.CONFIRM));
    }

    [Fact]
    public void A_friend_request_on_a_turned_screen_keeps_its_buttons_whole_and_its_texts_apart()
    {
        using var game = TestGame.Start(Profiles.Mid, new TestOptions { Nickname = "Finn" });
        // Barnaby uses the same data folder, so his request reaches Finn; he is disposed of before
        // Finn opens the list.
        using (var barnaby = game.NewPlayer("Barnaby", game.DataFolder))
        {
            OtherPlayers.Ok(() => barnaby.RequestFriend(BackendManager.Instance.MyInDate));
        }

        game.Turn().Tap(UI_MainScene.Names.SOCIAL).Tap("ReceivedRequest_Btn").Tap("UI_FriendRequestWaitingPopup/Cell 0");
        game.WaitFor<UI_FriendAcceptPopup>();
        game.Run(1);

        Assert.Equal("Barnaby", game.TextOf("UI_FriendAcceptPopup/Nickname"));
        Assert.Empty(ControlAudit.Faults());
        Assert.Empty(TextAudit.Faults());
    }

    private static TestGame Open(string stack)
    {
        var game = TestGame.Start(stack switch
        {
            "sale" => Profiles.Mid + (player => ThirdBowl(player)),
            "sell or keep" => Profiles.OneGrownFish,
            _ => Profiles.Mid,
        }, new TestOptions { Nickname = "Finn" });
        _ = stack switch
        {
            "sale" => game.Tap(UI_MainScene.Names.FISH_CARE).Tap("QuickSell_Btn").Tap(Controls.SELL),
            "sell or keep" => game.Tap(UI_MainScene.Names.FISH_CARE).Tap(Controls.SEND),
            "wooden box" => LuckyBoxes(game).Tap(UI_GachaPopup.Names.FREE_BOX),
            "tank name" => game.Tap(UI_MainScene.Names.SOCIAL).Tap("MyInfo_Btn").Tap("TankName_Btn"),
            _ => LinkAccount(game),
        };
        return game.Run(1);
    }

    private static TestGame LuckyBoxes(TestGame game)
    {
        UIMgr.Instance.Create<UI_GachaPopup>(new UI_GachaPopupParam());
        return game;
    }

    private static TestGame LinkAccount(TestGame game)
    {
        // The login popup is opened first so that the message raised by the login lies above it
        // and the stack has two dialogs.
        UIMgr.Instance.Create<UI_LoginPopup>(new UI_LoginPopupParam { changeCustomToFederation = true });
        BackendManager.Instance.GoogleLogin(changeCustomToFederation: true);
        game.WaitFor<UI_MessagePopup>();
        return game;
    }

    private static UINode Panel(UIBase popup) => (UINode)popup.Owner.Find(Kit.DIALOG_PANEL)!;

    private static Rect Plate(UINode panel) => ((UINode)panel.Find(Kit.TITLE_PLATE)!).ScreenRect;

    private static bool OnScreen(UINode panel)
    {
        var area = panel.ScreenRect;
        // A panel that touches the edge exactly still counts as on the screen.
        return area.Min.X >= 0 && area.Min.Y >= 0 && area.Max.X <= UIScreen.PixelSize.X && area.Max.Y <= UIScreen.PixelSize.Y;
    }
}
