/*
 * Plays the hatchery through its screens: choosing fish to trade in, waiting or watching an
 * advertisement, hatching, and claiming the mileage fish. Most tests start from OpenMergeList,
 * which stocks the player by star rating, enters the own tank and opens the list of fish to trade.
 * They then compare the texts on screen with the player's data and with Chosen, the selection that
 * the scene keeps in a static dictionary. The last test fills all the nests and checks their
 * layout by geometry alone.
 */
namespace Aquarium.Game.Tests;

public sealed class HatcherySceneTests : RulesTest
{
    /// <summary>
    /// Keyed by fish index, with the number of copies chosen as the value. It covers fish that the
    /// star filter hides as well.
    /// </summary>
    private static Dictionary<int, int> Chosen => UI_FishHatcheryScene.SelectedFishDict;

    [Fact]
    public void Fish_are_traded_in_and_hatch_and_the_mileage_fish_is_claimed_and_all_of_it_is_kept()
    {
        using var game = OpenMergeList((1, 30), (3, 2));
        // The mileage starts 39 points short, just what the trade below is worth, so that one
        // trade fills it and leaves 0 after the claim.
        Player.hatchery.mileage = Tables.FishMileage.GetTableRowData()!.MileageRequired - 39;
        Assert.False(game.CanTap(UI_FishHatcheryScene.Names.TURN_ON));

        // The automatic choice takes all 32 fish and the button gives one back, which leaves the
        // 31 that the dialog names.
        game.Tap(UI_FishHatcheryScene.Names.AUTO_SELECT).Tap("Cell 0/Down_Btn");
        Assert.Equal(("39 / 300P", "x 1"), (game.TextOf("UI_ProgressItem"), game.TextOf("Eggs")));
        game.Tap(UI_FishHatcheryScene.Names.TURN_ON);
        Assert.Contains(Localization.Format(Texts.PopupHatcheryOpDesc, 31, 1), game.VisibleTexts);
        game.Tap(Controls.OK).Step();
        int hatchling = Assert.Single(Player.hatchery.hatcheryDataList).fishIdx;
        Assert.False(game.Shows(UI_FishHatcheryScene.Names.TURN_ON) || game.CanTap(UI_FishHatcheryScene.Names.HATCH));

        // The 16 minutes outlast the egg's hatching time, so the countdown has stopped at zero and
        // the egg can be hatched.
        game.Pause(TimeSpan.FromMinutes(16)).Step();
        Assert.Contains("00:00", game.VisibleTexts);
        game.Tap(UI_FishHatcheryScene.Names.HATCH);
        Assert.Contains(Localization.Get(Tables.Fish[hatchling]!.TextcodeName), game.VisibleTexts);

        // The list that was filled before the hatch must know of the new fish.
        game.Tap(Controls.CONFIRM).Tap(UI_FishHatcheryScene.Names.TURN_ON);
        Assert.Contains(MergeList(game).DataList, entry => entry.fishData.idx == hatchling);

        game.Back().Tap("GetReward_Btn").Step();
        // The hatchery has a camera of its own, but right after the claim the tank's camera is the
        // main one again. The wait that follows is for the back button, which cannot be tapped at
        // once.
        Assert.Same(GameMgr.Instance.CameraHandler.MainCamera, Camera.Main);
        game.Until(() => game.CanTap(Controls.BACK));
        Assert.StartsWith("0 / ", game.TextOf("Mileage/UI_ProgressItem"));
        game.Back().WaitFor<UI_MainScene>();
        Assert.Equal(Player.tank.FishTotalCount, LiveFish.Count);

        Crash(game);
        // Of 32 fish 31 were traded in, so the one left, the hatchling and the mileage fish make
        // 3.
        Assert.Equal((3, 0), (Player.fish.FishTotalCount, Player.hatchery.mileage));
    }

    [Fact]
    public void An_advertisement_hatches_every_egg_but_not_when_it_is_closed_early()
    {
        using var game = OpenMergeList((4, 6));
        game.Tap(UI_FishHatcheryScene.Names.AUTO_SELECT).Tap(UI_FishHatcheryScene.Names.TURN_ON).Tap(Controls.OK);

        // Closing the advertisement early must leave all three eggs in their nests, which lets the
        // second attempt below start from the same state.
        game.Tap(UI_FishHatcheryScene.Names.HATCH_AD).Tap($"UI_AdInterlude/{Controls.CLOSE}").Run(1);
        Assert.Equal(3, Player.hatchery.hatcheryDataList.Count);

        game.Tap(UI_FishHatcheryScene.Names.HATCH_AD).WaitFor<UI_FishHatcheryRewardPopup>();
        // All six fish were traded in, so the three owned now are the hatchlings.
        Assert.Equal((0, 3), (Player.hatchery.hatcheryDataList.Count, Player.fish.FishTotalCount));
    }

    [Fact]
    public void Only_the_sky_is_drawn_behind_the_hatchery_also_after_an_advertisement_over_it_and_the_tank_returns_on_leaving()
    {
        using var game = OpenMergeList((4, 6));
        // Held for comparison, since Camera.Main changes as the hatchery opens and closes.
        var tankCamera = GameMgr.Instance.CameraHandler.MainCamera;
        Assert.NotSame(tankCamera, Camera.Main);

        game.Tap(UI_FishHatcheryScene.Names.AUTO_SELECT).Tap(UI_FishHatcheryScene.Names.TURN_ON).Tap(Controls.OK).Tap(UI_FishHatcheryScene.Names.HATCH_AD).Tap($"UI_AdInterlude/{Controls.CLOSE}").Run(1);
        Assert.NotSame(tankCamera, Camera.Main);

        game.Back().WaitFor<UI_MainScene>();
        Assert.Same(tankCamera, Camera.Main);
    }

    [Fact]
    public void No_choice_passes_the_cap_and_a_second_automatic_choice_is_as_good_as_the_first()
    {
        using var game = OpenMergeList((4, 29), (5, 3));
        game.Tap("Cell 1/Up_Btn");

        // The drag asks for far more than fits. With one five-star fish already chosen, the slider
        // stops at 23 of the 29 four-star fish, as one more would pass 300 points.
        game.Drag("Cell 0/Slider", new Vector2(500, 0));
        Assert.Equal([23, 1], [Chosen[WithStars(4)], Chosen[WithStars(5)]]);
        // The slider itself must show the capped number too, not the place it was dragged to.
        Assert.Equal(23, MergeList(game).Owner.GetBelow<UI_SliderItem>()!.Value);
        Assert.False(game.CanTap("Cell 0/Up_Btn"));

        game.Tap(UI_FishHatcheryScene.Names.AUTO_SELECT);
        Assert.Equal("300 / 300P", game.TextOf("UI_ProgressItem"));
        // With the choice already full, the same button clears it.
        game.Tap(UI_FishHatcheryScene.Names.AUTO_SELECT);
        Assert.Empty(Chosen);

        game.Tap(UI_FishHatcheryScene.Names.AUTO_SELECT).Back().Tap(UI_FishHatcheryScene.Names.TURN_ON);
        Assert.Equal("290 / 300P", game.TextOf("UI_ProgressItem"));
        // At 290 points 10 are left, which is room for another fish of the first row but not for
        // one of the second.
        Assert.Equal((true, false), (game.CanTap("Cell 0/Up_Btn"), game.CanTap("Cell 1/Up_Btn")));
    }

    [Fact]
    public void A_star_that_is_added_keeps_hidden_choices_and_one_that_is_removed_drops_its_own()
    {
        using var game = OpenMergeList((1, 2), (2, 2));
        // Cell 0 is the one-star fish at first and the two-star fish once the filter is on. The
        // hidden choice still counts: 1 point and 2 points make 3.
        game.Tap("Cell 0/Up_Btn").Tap("Star2_Btn").Tap("Cell 0/Up_Btn");
        Assert.Single(MergeList(game).DataList);
        Assert.Equal("3 / 300P", game.TextOf("UI_ProgressItem"));

        game.Tap("Star2_Btn");
        Assert.Equal([WithStars(1)], Chosen.Keys);

        // After an automatic choice the same star button leaves only the two fish of its star,
        // whereas the choice made by hand above outlived it.
        game.Tap(UI_FishHatcheryScene.Names.AUTO_SELECT).Tap("Star2_Btn");
        Assert.Equal([new(WithStars(2), 2)], Chosen);
    }

    [Fact]
    public void The_longest_list_makes_no_more_cells_than_are_in_view()
    {
        using var game = Start(Profiles.Full).Tap(UI_MainScene.Names.HATCHERY).Tap(UI_FishHatcheryScene.Names.TURN_ON);
        var list = MergeList(game);

        game.ScrollTo($"Cell {list.DataList.Count - 1}/Up_Btn", "MergeView/Scroller");

        // The range below means something only if the list is far longer than the view. Inactive
        // cells are counted too, so spare ones cannot hide.
        Assert.True(list.DataList.Count > 80);
        Assert.InRange(list.Owner.GetAllBelow<UI_FishMergeListItem>(includeInactive: true).Count(), 5, 8);
    }

    [Theory]
    [InlineData("Thai")]
    [InlineData("Arabic")]
    public void The_point_badge_of_a_fish_reads_alike_in_every_language(string language)
    {
        // The language is part of the profile, so the game comes up in it and no text is left over
        // from another.
        using var game = Start(player =>
            {
                player.option.language = language;
                Owning(WithStars(4), 6)(player);
            })
            .InOwnTank().Tap("Hatchery_Btn").Tap("TurnOn_Btn");
        Assert.Equal(language, Localization.Language);
        Assert.Contains($"+{Tables.Fish[WithStars(4)]!.HatchPoint}P", game.VisibleTexts);
    }

    [Fact]
    public void Every_countdown_stands_on_the_bed_clear_of_the_others_upright_and_turned_and_the_first_eggs_are_largest_in_shells_unlike_their_neighbours()
    {
        // Fills slots 1 to 15 with the same fish, so only the slot can make one shell differ from
        // another.
        using var game = Start(player => player.hatchery.hatcheryDataList.AddRange(Enumerable.Range(1, 15)
            .Select(slot => new HatcheryData { slot = slot, fishIdx = GOLDFISH, hatchTime = slot * 60 })))
            .InOwnTank().Tap(UI_MainScene.Names.HATCHERY);
        foreach (string way in new[] { "upright", "turned" })
        {
            var bed = Reach.Find("UI_FishHatcheryContainer/Bed").Single().ScreenRect;

            // The nests are drawn from the back, so the last slot comes first and the first slot last.
            var nests = game.WaitFor<UI_FishHatcheryScene>().Owner.GetAllBelow<UI_FishHatcheryItem>().Select(nest => nest.Node).ToList();
            var tags = nests.Select(nest => nest.Children.OfType<UINode>().Single(child => child.Name == "Tag").ScreenRect).ToList();
            Assert.Equal(15, tags.Count);
            foreach (var (i, tag) in tags.Index())
            {
                // The nests run from the back, so index 0 is slot 15 and index 14 is slot 1. Max
                // lies just past the last pixel, hence the step back by one.
                Assert.True(bed.Contains(tag.Min) && bed.Contains(tag.Max - Vector2.One), $"{way}: the countdown of slot {15 - i} leaves the bed");
                // Skipping the tags up to this one compares each pair once and no tag with itself.
                Assert.DoesNotContain(tags.Skip(i + 1), other => Overlap(other, tag));
            }

            Assert.True(nests[^1].Size.Y > nests[0].Size.Y, $"{way}: the first slot is not in front");
            foreach (var (one, other) in nests.SelectMany((one, i) => nests.Skip(i + 1).Select(other => (one, other))))
            {
                Assert.False(Neighbours(one.ScreenRect, other.ScreenRect) && Shell(one) == Shell(other),
                    $"{way}: two neighbouring nests share a shell at {one.ScreenRect.Center} and {other.ScreenRect.Center}");
            }

            game.Turn().Run(1);
        }
    }

    // Side by side in a row, or one above the other.
    private static bool Neighbours(Rect one, Rect other)
    {
        // For nests 100 high, centres 120 across and 30 down from each other are neighbours. At
        // 120 across and 60 down they are not, so a diagonal pair may share a shell.
        float size = MathF.Max(one.Height, other.Height);
        var apart = Vector2.Abs(one.Center - other.Center);
        return (apart.Y < size / 2 && apart.X < size * 1.5f) || (apart.X < size / 2 && apart.Y < size * 1.5f);
    }

    private static object? Shell(UINode nest) => nest.Children.OfType<UIImage>().Single(child => child.Name == "Shell").Sprite;

    /// <summary>
    /// Rectangles that merely share an edge have an intersection without width or height, and do
    /// not overlap.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) => one.Intersect(other) is { Width: > 0, Height: > 0 };

    /// <summary>
    /// Takes the first ordinary fish of the rating in table order, so the same rating gives the
    /// same fish throughout a test. It throws if the table has none.
    /// </summary>
    private static int WithStars(int stars) => Tables.Fish.TableRowDataList.First(row => row.StarRarity == stars && !row.IsSpecial).Index;

    private static UI_FishMergeListContainer MergeList(TestGame game) =>
        game.WaitFor<UI_FishHatcheryScene>().Owner.GetBelow<UI_FishMergeListContainer>()!;

    private static TestGame OpenMergeList(params (int Stars, int Copies)[] stock) =>
        Start(player => Array.ForEach(stock, stack => Owning(WithStars(stack.Stars), stack.Copies)(player)))
            .InOwnTank().Tap(UI_MainScene.Names.HATCHERY).Tap(UI_FishHatcheryScene.Names.TURN_ON);
}
