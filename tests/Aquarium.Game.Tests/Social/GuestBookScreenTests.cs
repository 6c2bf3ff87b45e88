/*
 * Covers the guest book from both ends: collecting the rewards and advertisement bonus of received
 * entries, and leaving a note in a friend's tank. Entries are signed by other players before the
 * screens open, and coins are compared with the balance read at that point. Answers are refused or
 * held to see that a note is neither lost nor sent twice.
 */
using Aquarium.Online;

namespace Aquarium.Game.Tests;

public sealed class GuestBookScreenTests : SocialTest
{
    private const string FIRST_ENTRY = "UI_GuestBookListPopup/Cell 0";

    [Fact]
    public void The_bonus_needs_a_whole_advertisement_and_neither_it_nor_the_reward_is_paid_twice()
    {
        using var game = Start();
        Sign(game, "Coral", offersAd: true);
        int coins = game.Profile.currency.coin;

        // The advertisement is closed early, then the game runs on for longer than an interlude
        // lasts, so a bonus paid late would show up in the sum.
        Taps(Later(game), UI_MainScene.Names.SOCIAL, "GuestBook_Btn", FIRST_ENTRY, Controls.REWARD, "Ad_Btn", $"UI_AdInterlude/{Controls.CLOSE}").Run(6);
        Assert.Equal((coins + 1000, false), (game.Profile.currency.coin, game.Shows(Controls.REWARD)));
        game.Tap("Ad_Btn").Until(() => !game.Shows("Ad_Btn"));
        int bonus = game.Profile.currency.coin - coins - 1000;
        // The bonus varies, so it is worked out from the balance and then compared with the amount
        // that the popup names.
        Assert.InRange(bonus, 10_000, 19_999);
        Assert.Equal(Localization.Format(Texts.RandomCurrencyDescGained, Numbers.Grouped(bonus)), game.TextOf("Desc"));

        Assert.False(game.Back().Shows(Controls.REWARD));
        Assert.Equal(coins + 1000 + bonus, game.Kill().Launch().UntilPlayable().Profile.currency.coin);
    }

    [Fact]
    public void Entries_are_collected_singly_or_all_at_once_and_deleted()
    {
        using var game = Start();
        // The newest entry is listed first, so Cell 0 belongs to Cy, the last to sign.
        Array.ForEach(["Ann", "Bo", "Cy"], name => Sign(game, name, text: $"From {name}"));
        int coins = game.Profile.currency.coin;

        Taps(Later(game), UI_MainScene.Names.SOCIAL, "GuestBook_Btn", FIRST_ENTRY, "Clipboard_Btn", Controls.REWARD);
        Assert.Equal((coins + 1000, "From Cy"), (game.Profile.currency.coin, game.Desktop.ClipboardText));
        Taps(game, "GetAll_Btn", $"{FIRST_ENTRY}/Delete_Btn");

        // One entry paid 1000 and GetAll_Btn adds 2000 for the other two, so the first is not paid
        // again. Deleting one of three leaves 2.
        Assert.Equal((coins + 3000, "2/100"), (game.Profile.currency.coin, game.TextOf("UI_GuestBookListPopup/Count")));
        Assert.Equal(2, Ok(OwnClient.ListMessages).Length);
    }

    [Fact]
    public void A_refused_note_stays_in_its_field_and_a_held_button_sends_it_once()
    {
        using var game = Start();
        var coral = Friend(game, "Coral");
        Taps(game, UI_MainScene.Names.SOCIAL, "Cell 0", "Visit_Btn", "Write_Btn", "Message_Input").Type(new string('a', 250));
        Network.Answer("/guest-book", new Problem(405, "Full"));
        // The popup keeps the text after the refusal, and the next confirmation sends it without
        // typing again.
        AssertToast(game.Tap(Controls.CONFIRM), Texts.GuestbookErrorCapacityMax);

        var (_, release) = Network.Hold("/guest-book");
        game.WaitsForService = false;
        // The button is held while the answer is outstanding, which would send repeats if nothing
        // stopped them.
        game.Hold(Controls.CONFIRM, 2);
        release.SetResult();
        game.WaitsForService = true;

        AssertToast(game, Texts.GuestbookRegisterSuccess);
        // Two requests are the refused one and the held one. Of the 250 characters typed, 200
        // arrive.
        Assert.Equal((2, 200), (Network.CountOf("/guest-book"), Ok(coral.ListMessages).Single().Content.Length));
    }
}
