/*
 * Measures in screen pixels how the guide's message and hand stand to the controls, the bowl and a
 * swimming fish. Each test gets its game from Reach, which picks a profile for the named step,
 * turns the view if asked and plays up to that step, with BuyEggs and AnnounceAdult as the
 * stretches that several steps share. The test then lets READING_SECONDS pass before it reads any
 * rectangle. Step names are plain strings that tie Steps, s_spokenOf and the two switches of Reach
 * together.
 */
namespace Aquarium.Game.Tests;

/// <summary>The guide's message is read beside what it is about, and never hides it.</summary>
public sealed class GuideCardPlacementTests : TutorialTest
{
    private const double READING_SECONDS = 1.5;

    /// <summary>What a step's words are about, besides what it lifts and where it points.</summary>
    private static readonly Dictionary<string, string[]> s_spokenOf = new()
    {
        ["boost"] = [Controls.BOOST],
        ["sell or keep"] = [$"{nameof(UI_FishSendOptionPopup)}/{Kit.DIALOG_PANEL}", HudPath.SWITCHER],
    };

    /// <summary>
    /// Eleven steps, each upright and turned, make 22 cases.
    /// </summary>
    public static TheoryData<string, bool> Steps => new()
    {
        { "eggs", false }, { "eggs", true },
        { "needs", false }, { "needs", true },
        { "boost", false }, { "boost", true },
        { "evolution", false }, { "evolution", true },
        { "adult fish", false }, { "adult fish", true },
        { "send", false }, { "send", true },
        { "sell or keep", false }, { "sell or keep", true },
        { "refill", false }, { "refill", true },
        { "my tank", false }, { "my tank", true },
        { "my tank decorations", false }, { "my tank decorations", true },
        { "my tank bowls", false }, { "my tank bowls", true },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_message_covers_neither_the_controls_that_it_shows_nor_where_it_points(string step, bool isTurned)
    {
        using var game = Reach(step, isTurned);
        game.Run(READING_SECONDS);

        var message = Aquarium.Testing.Reach.Find("Helper/Message").Single().ScreenRect;
        // Lifted controls hang below the helper while they are shown, so they are collected there;
        // what the words speak of is added by path. A step without an entry in s_spokenOf adds
        // nothing.
        var lifted = Aquarium.Testing.Reach.Find("Helper/Lifted").Single().Children.OfType<UINode>()
            .Concat(s_spokenOf.GetValueOrDefault(step, []).SelectMany(Aquarium.Testing.Reach.Find)).ToList();
        var pointer = Aquarium.Testing.Reach.Find("Helper/Pointer").SingleOrDefault();
        // With nothing lifted and no pointer, the checks below would pass without having looked at
        // anything.
        Assert.True(lifted.Count > 0 || pointer is not null, "the step shows and points at nothing");
        Assert.All(lifted, control => Assert.True(control.ScreenRect.Intersect(message).IsEmpty, $"it covers {control.Path}"));
        if (pointer is not null)
        {
            Assert.False(message.Contains(UIScreen.WorldToScreen(pointer.Position)), "it covers the place it points at");
        }

        // Over the aquarium the player may leave for another bowl at any step that does not block.
        var switcher = Aquarium.Testing.Reach.Find(HudPath.SWITCHER).Single();
        // Behind a dialog, or faded to an alpha of 0, the switcher is of no use to the player, so
        // an overlap is allowed then.
        if (!UIMgr.Instance.IsPopup && Aquarium.Testing.Reach.AlphaOf(switcher) > 0)
        {
            Assert.True(switcher.ScreenRect.Intersect(message).IsEmpty, "it covers the bowl switcher");
        }
    }

    [Fact]
    public void Turned_the_hand_points_at_the_empty_gauge_beside_its_picture()
    {
        using var game = Reach("refill", isTurned: true);
        game.Run(READING_SECONDS);

        // Takes the last image in the order of Subtree, so an image added behind it would be
        // measured in its place.
        var hand = Aquarium.Testing.Reach.Find("Helper/Pointer/Hand").Single().Subtree().OfType<UIImage>().Last().ScreenRect;
        var gauge = Aquarium.Testing.Reach.Find(HudPath.TEMPERATURE_GAUGE).Single();
        var picture = Aquarium.Testing.Reach.Find($"{HudPath.TEMPERATURE_GAUGE}/Empty/Icon").First().ScreenRect;
        Assert.True(picture.Intersect(hand).IsEmpty, "the hand covers the gauge's picture");
        var fingertip = UIScreen.WorldToScreen(Aquarium.Testing.Reach.Find("Helper/Pointer").Single().Position);
        var rim = gauge.ScreenRect;
        // The comparisons include the rim: a fingertip exactly on an edge of the gauge still
        // counts as on it.
        Assert.True(fingertip.X >= rim.Min.X && fingertip.X <= rim.Max.X && fingertip.Y >= rim.Min.Y && fingertip.Y <= rim.Max.Y, "the hand points past the gauge");
    }

    [Theory]
    [InlineData("eggs")]
    [InlineData("needs")]
    [InlineData("adult fish")]
    [InlineData("refill")]
    public void Turned_the_message_over_the_aquarium_stands_beside_the_bowl(string step)
    {
        using var game = Reach(step, isTurned: true);
        game.Run(READING_SECONDS);

        var message = Aquarium.Testing.Reach.Find("Helper/Message").Single().ScreenRect;
        var bowl = TestGame.WaterPixels();
        // An empty set of pixels would satisfy the next check whatever the message covered.
        Assert.NotEmpty(bowl);
        Assert.DoesNotContain(bowl, message.Contains);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_message_about_the_first_grown_fish_makes_way_for_it_as_it_swims(bool isTurned)
    {
        using var game = Reach("adult fish", isTurned);
        var fish = LiveFish.Single(fish => fish.FishbowlFishData!.IsGrowthComplete);
        game.Run(READING_SECONDS);
        // The first value is the present unbroken stretch under the message, the second the
        // longest so far. The 120 looks, a quarter of a second apart, span 30 seconds. Six covered
        // looks in a row make 1.5 and still pass; a seventh makes 1.75 and fails.
        double covered = 0, longest = 0;
        for (int look = 0; look < 120; look++)
        {
            // Read anew at each look, since the message may move while the fish swims.
            var message = Aquarium.Testing.Reach.Find("Helper/Message").Single().ScreenRect;
            var spot = Camera.Main!.WorldToScreen(fish.Owner.Position).AsVector2();
            covered = message.Contains(spot) ? covered + 0.25 : 0;
            longest = Math.Max(longest, covered);
            game.Run(0.25);
        }

        Assert.InRange(longest, 0, 1.5);
    }

    /// <summary>
    /// Within this class the method's name hides the class Reach of Aquarium.Testing, which is why
    /// that one is written out in full elsewhere.
    /// </summary>
    private static TestGame Reach(string step, bool isTurned)
    {
        var game = TestGame.Start(step switch
        {
            "eggs" or "needs" or "boost" => Profiles.New,
            "evolution" => Profiles.Mid + (player => player.tutorial.evolutionBubble = false),
            "refill" => Profiles.OneGrownFish + (player =>
            {
                player.tutorial.tankManagement = false;
                // An empty gauge together with the cleared flag brings up the refill guide without
                // a tap, so the second switch has nothing left to do for this step.
                player.fishbowl.GetCurrentFishbowlData()!.GetPropertyData(eFishbowlPropertyType.Temperature)!.duration = 0;
            }),
            "my tank" or "my tank decorations" or "my tank bowls" => Profiles.Mid + (player => player.tutorial.unlockMyTank = false),
            _ => Profiles.OneGrownFish,
        });
        // Turning comes before the walk, so the step is reached in the view that is to be
        // measured.
        if (isTurned)
        {
            game.Turn();
        }

        // A name that is missing here falls to the last arm and is played as "my tank bowls", so a
        // misspelt step would not fail by itself.
        return step switch
        {
            "eggs" => Continue(game.Run(3)),
            "needs" => BuyEggs(game),
            "boost" => Continue(BuyEggs(game)).Run(READING_SECONDS).Tap(UI_MainScene.Names.FISH_CARE),
            "evolution" => game,
            "adult fish" => AnnounceAdult(game),
            "send" => AnnounceAdult(game).Tap(UI_MainScene.Names.FISH_CARE),
            "sell or keep" => AnnounceAdult(game).Tap(UI_MainScene.Names.FISH_CARE).Run(READING_SECONDS).Tap(Controls.SEND),
            "refill" => game,
            "my tank" => game.Tap(UI_MainScene.Names.MY_TANK),
            "my tank decorations" => Continue(game.Tap(UI_MainScene.Names.MY_TANK)),
            _ => Continue(Continue(game.Tap(UI_MainScene.Names.MY_TANK))),
        };
    }

    /// <summary>
    /// Passes the first card, makes the five purchases that the opening guide asks for, waits for
    /// its success display and continues past it.
    /// </summary>
    private static TestGame BuyEggs(TestGame game)
    {
        Continue(game.Run(3));
        for (int egg = 0; egg < 5; egg++)
        {
            game.Tap(HudPath.BUY_EGG);
        }

        return Continue(game.Until(() => game.Shows("Success")));
    }

    private static TestGame AnnounceAdult(TestGame game)
    {
        // Clears the flag that marks the guide as done, then starts it directly instead of waiting
        // for a fish to set it off.
        Player.tutorial.firstAdultFish = false;
        TutorialManager.Instance.Play(eTutorialType.FirstAdultFish);
        return game.Run(READING_SECONDS);
    }
}
