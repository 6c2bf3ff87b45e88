/*
 * Follows a special fish through naming, renaming, boosting and release, and checks how it appears
 * in its detail popup. StartWithPet gives the player one such fish and a set number of coins, and
 * moves to the own tank. The balance decides which buttons work, so each test picks it on purpose.
 * Where a change must last, Crash comes before the final look at the fish, the coins or the fish
 * list.
 */
namespace Aquarium.Game.Tests;

public sealed class SpecialFishPopupTests : RulesTest
{
    /// <summary>
    /// Looked up at each use, so after a Crash it reads the fish from the player's data as loaded
    /// again.
    /// </summary>
    private static SpecialFishData Pet => Player.fish.specialFishDataList[0];

    /// <summary>
    /// Takes the first line of the word list. Trim removes a carriage return that splitting at the
    /// line feed would leave behind.
    /// </summary>
    private static string ForbiddenWord => ContentFiles.ReadText("forbidden_word.txt")!.Split('\n')[0].Trim();

    [Fact]
    public void The_first_naming_is_free_cannot_be_left_and_leads_to_the_fish()
    {
        using var game = StartWithPet(coins: 0);
        UIMgr.Instance.Create<UI_SpecialFishNamingPopup>(new UI_SpecialFishNamingPopupParam { fishData = Pet });

        // Back, a tap outside and an empty name must all leave the popup open, or the input on the
        // next step would be missing.
        game.Back().TapAt(Vector2.One).Tap(Controls.CONFIRM);
        game.Tap("Name_Input").Type("<color=#f00>Pip").Tap(Controls.CONFIRM).WaitFor<UI_SpecialFishInfoPopup>();
        // The typed tag has to appear as plain characters. A literal style keeps a name from being
        // read as markup.
        Assert.True(Reach.Find("Popup/Title/Text").OfType<UILabel>().Single() is { Text: "<color=#f00>Pip", Style.IsLiteral: true });

        game.Tap("Plus_Btn");
        // Naming worked with 0 coins, but a boost has a price and so cannot be confirmed.
        Assert.False(game.CanTap("BoostConfirm_Btn"));
        game.Back();
        Assert.True(game.Shows("Plus_Btn") && !game.Shows("Abandon_Btn") && !game.Shows("ChangeName_Btn"));
        game.Back();
        // The camera check makes sure that closing the popup brings the main view back.
        Assert.True(game.CanTap(UI_MainScene.Names.SPECIAL) && Mgr.CameraHandler.MainCamera.Owner.Active);
    }

    [Fact]
    public void Only_an_accepted_name_costs_coins_and_it_shows_everywhere()
    {
        using var game = StartWithPet(FishHandler.SPECIAL_FISH_CHANGE_NAME_COST).Tap(UI_MainScene.Names.SPECIAL).Tap("Detail_Btn").Tap("ChangeName_Btn");

        // Tries a name of blanks and then a forbidden word. Both are refused, and the full price
        // is still there afterwards.
        game.Tap("Name_Input").Type("  ").Tap(Controls.CONFIRM).Tap("Name_Input").Type(ForbiddenWord).Tap(Controls.CONFIRM);
        Assert.Equal((Localization.Get(Texts.ToastNamingError), FishHandler.SPECIAL_FISH_CHANGE_NAME_COST), (game.ToastMessage, Coins));

        game.Tap("Name_Input").Type("Noodle").Tap(Controls.CONFIRM);
        Assert.Equal("Noodle", game.TextOf("Popup/Title"));
        // The accepted name took the last coins, so a second change cannot be confirmed.
        Assert.False(game.Tap("ChangeName_Btn").CanTap(Controls.CONFIRM));
        Assert.Equal("Noodle", game.Tap(Controls.CLOSE).Back().TextOf("Cell 0/Name"));

        Crash(game);
        Assert.Equal(("Noodle", 0), (Pet.name, Coins));
    }

    [Fact]
    public void The_last_boost_stops_at_the_full_size_and_closes_its_panel()
    {
        using var game = StartWithPet(coins: 5000);
        Pet.creationTime = TimeMgr.Instance.CurrentTimeUtc;
        // The fish has only just been created and may grow by no more than 1.5 above the least
        // size, so a few boosts reach the limit.
        Pet.maxSize = Pet.SpeciesMinSize + 1.5f;

        game.Tap(UI_MainScene.Names.SPECIAL).Tap("Detail_Btn").Tap("Plus_Btn").Tap("BoostConfirm_Btn");
        // The size promised for the next boost is already cut to the maximum.
        Assert.Equal(FormattableString.Invariant($"{Pet.maxSize} cm"), game.TextOf("After"));
        game.Hold("BoostConfirm_Btn", 1);

        Assert.Equal(FormattableString.Invariant($"{Pet.maxSize:F6} cm"), game.TextOf("Size"));
        Assert.True(game.Shows("MaxTag") && !game.Shows("Plus_Btn"));
        Crash(game);
        // 2000 of the 5000 coins are spent. The button was held for a full second, so boosts
        // charged beyond the full size would leave less.
        Assert.Equal((3000, true), (Coins, Pet.IsGrowthComplete));
    }

    [Fact]
    public void Releasing_the_last_fish_asks_first_and_leaves_an_empty_list()
    {
        using var game = StartWithPet(coins: 0).Tap(UI_MainScene.Names.SPECIAL).Tap("Detail_Btn");

        game.Tap("Abandon_Btn").Back();
        // Back answers the question with no, and the fish still swims.
        Assert.Single(LiveFish);
        game.Tap("Abandon_Btn").Tap(Controls.OK);

        Assert.Contains(Localization.Get(Texts.PopupSpecialFishEmpty), game.VisibleTexts);
        Assert.Empty(LiveFish);
        Assert.True(game.Back().IsOpen<UI_MainScene>());
        Crash(game);
        Assert.Empty(Player.fish.specialFishDataList);
    }

    [Fact]
    public void The_fish_comes_onto_its_turntable_after_the_opening_and_shows_fully_even_in_a_frozen_aquarium()
    {
        using var game = StartWithPet(coins: 0);
        // Stops the aquarium before the popup opens, so the turntable must bring in and fade in
        // its fish without the aquarium's own updates.
        Mgr.Pause = true;
        game.Tap(UI_MainScene.Names.SPECIAL).Tap("Detail_Btn");

        var turntable = World.Find<UI_ModelViewItem>()!;
        // The model may still be missing in the first frames, so null counts as not ready. Both
        // the fish and full opacity are needed before the wait ends.
        game.Until(() => turntable.Model?.Get<Fish>() is not null && turntable.Node.Alpha == 1, "the fish shows on its turntable");
    }

    /// <summary>
    /// The coins are set after the fish is given, since combined actions run in order and the later
    /// one has the last word.
    /// </summary>
    private static TestGame StartWithPet(int coins) => Start(Owning(SPECIAL_FISH, 1) + (player => player.currency.coin = coins)).InOwnTank();
}
