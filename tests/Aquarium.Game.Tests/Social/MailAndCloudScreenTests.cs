/*
 * Follows mail from the operator into the profile, and a profile through the cloud to a second
 * device. Posts are sent through the operator before the mailbox opens, then collected singly or
 * together and checked against bowls and coins. The cloud test runs two games side by side on one
 * service: the first links and saves, the second signs in, changes its copy and loads the saved
 * one over it.
 */
using Aquarium.Online;

namespace Aquarium.Game.Tests;

public sealed class MailAndCloudScreenTests : SocialTest
{
    private const int LANTERN_PACKAGE = 1;
    /// <summary>
    /// The bowl that LANTERN_PACKAGE unlocks. The two numbers belong together and must change
    /// together.
    /// </summary>
    private const int LANTERN_BOWL = 10;

    [Fact]
    public void A_posted_package_opens_its_bowl_and_the_rest_of_the_mail_is_collected_at_once()
    {
        using var game = Start();
        Post(PostEntry.Of(ePostItem.Package, LANTERN_PACKAGE));
        OpenMailbox(game).Tap("Get_Btn").Until(() => game.Shows("UI_MailboxPopup/Empty")).Back().Back();
        game.ScrollTo($"Bowl {LANTERN_BOWL}", "UI_FishbowlManageContainer/Scroller").Tap($"Bowl {LANTERN_BOWL}");
        Assert.Equal(LANTERN_BOWL, GameMgr.Instance.FishbowlHandler.Current!.idx);

        int coins = game.Profile.currency.coin;
        // A post without items must not keep GetAll_Btn from emptying the mailbox.
        Post();
        Post(PostEntry.Of(ePostItem.Coins, 1), PostEntry.Of(ePostItem.Deco, 101));
        Enumerable.Range(0, 7).ToList().ForEach(_ => Post(PostEntry.Of(ePostItem.Coins, 100)));
        OpenMailbox(game).Tap("GetAll_Btn").WaitForMessage(Texts.PopupMailReceivedDesc);
        Assert.True(game.Tap(Controls.OK).Shows("UI_MailboxPopup/Empty") && game.Shows("GetAll_Btn/Gray"));
        // 1 coin and seven times 100 make 701, read after a restart so that the sum is known to be
        // saved.
        Assert.Equal(coins + 701, game.Restart().Profile.currency.coin);

        void Post(params PostEntry[] items) => WaitOut(OperatorOf(game).SendPost("Finn", "A gift", "Enjoy", items));
    }

    [Fact]
    public void A_card_shows_the_package_that_comes_after_the_coins_and_only_then()
    {
        using var game = Start();
        Post(PostEntry.Of(ePostItem.Coins, 100_000), PostEntry.Of(ePostItem.Package, LANTERN_PACKAGE));
        Post(PostEntry.Of(ePostItem.Coins, 100));
        OpenMailbox(game).Until(() => game.Shows("Cell 1"));

        // Two cards are listed, but just the post with a package after its coins may show the next
        // portrait.
        Assert.Single(Reach.Find("Portrait/Next"), node => node.IsActiveInTree);

        void Post(params PostEntry[] items) => WaitOut(OperatorOf(game).SendPost("Finn", "A prize", "Well done", items));
    }

    [Fact]
    public void A_guest_links_and_saves_and_a_second_device_signs_in_and_later_loads_that_profile()
    {
        using var first = TestGame.Start(Profiles.Mid);
        Taps(first, UI_MainScene.Names.SETTING, "Login_Btn", UI_LoginPopup.Names.GOOGLE, $"UI_MessagePopup/{Controls.OK}", "Save_Btn");
        // The cloud side is empty because linking the account has not saved anything yet.
        Assert.Equal(("48500", ""), (first.TextOf("Device/Coins"), first.TextOf("Cloud/Coins")));
        Assert.Matches(@"^3/10/2027 \d\d?:\d\d:\d\d [ap]m$", first.TextOf("Device/Time"));
        AssertToast(first.Tap($"UI_CloudSavePopup/{Controls.OK}"), Texts.ToastDataSaved);

        using var second = TestGame.StartUp(new TestOptions { Beside = first });
        Taps(second, Controls.OK, UI_LoginPopup.Names.GOOGLE, $"UI_MessagePopup/{Controls.OK}").UntilPlayable();
        Assert.Equal(48_500, second.Profile.currency.coin);

        // One coin more makes the device differ from the cloud, so the popup's two columns can be
        // told apart.
        second.Profile.currency.AddCoin(1);
        // The button is locked at first: after 3.5 seconds its count shows 2, and after 1.5 more
        // it takes the tap.
        Taps(second, UI_MainScene.Names.SETTING, "Load_Btn").Run(3.5);
        Assert.False(second.CanTap($"UI_CloudLoadPopup/{Controls.OK}"));
        Assert.Equal(["48500", "48501", "2"], new[] { "Cloud/Coins", "Device/Coins", $"{Controls.OK}/Count" }.Select(second.TextOf));
        second.Run(1.5).Tap($"UI_CloudLoadPopup/{Controls.OK}").Run(1).UntilPlayable();
        // The loaded profile replaces the local one, so the added coin is gone.
        Assert.Equal((48_500, true), (second.Profile.currency.coin, second.IsOpen<UI_MainScene>()));
    }
}
