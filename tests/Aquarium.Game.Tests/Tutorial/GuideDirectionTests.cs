using System.Text.Json;

namespace Aquarium.Game.Tests;

/// <summary>What the guides' hand and words lead the player to.</summary>
public sealed class GuideDirectionTests : TutorialTest
{
    /// <summary>Cards that send the player to controls. The first guide's egg, gauge and Fish care steps show no hand, so there the words alone say where to tap.</summary>
    public static TheoryData<string, string[]> NamingCards => new()
    {
        { Texts.TutorialDesc02, [Texts.HudBuyEgg] },
        { Texts.TutorialDesc03, [Texts.HudOxygen, Texts.HudTemperature, Texts.HudPollution, Texts.HudFeed] },
        { Texts.TutorialDesc04, [Texts.HudFishCare] },
        { Texts.TutorialDesc10, [Texts.HudFeed] },
        { Texts.TutorialDesc11, [Texts.HudFishCare] },
    };

    [Theory]
    [MemberData(nameof(NamingCards))]
    public void A_card_names_its_controls_as_their_captions_read_in_every_language(string card, string[] captions)
    {
        foreach (var language in Localization.KnownLanguages)
        {
            var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(ContentFiles.ReadText($"Text/{language}.json")!)!;
            Assert.All(captions, caption => Assert.True(texts[card].Contains(texts[caption]), $"{language} {card} lacks {texts[caption]}"));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hand_leaves_a_fish_that_no_longer_shows_a_bubble_for_one_that_does(bool isBoostedToTheEnd)
    {
        using var game = Start(Young(eFishLevelType.Egg, growth: 1000) + Young(eFishLevelType.Egg, growth: 1000));
        Player.tutorial.evolutionBubble = false;
        TutorialManager.Instance.Play(eTutorialType.EvolutionBubble);
        game.Until(() => Playing == eTutorialType.EvolutionBubble && game.Shows("Pointer/Hand")).Run(1);
        var first = Bowl.fishDataList[0];
        Assert.Same(Bowls.FindCanFishEvolution(), PointedFish());

        // Neither way raises the event that ends the guide: the other fish still waits for its tap.
        if (isBoostedToTheEnd)
        {
            Coins = FishbowlHandler.GetGrowthBoostMaxCost(first);
            Bowls.QuickFishGrowthBoostMax([first]);
        }
        else
        {
            Bowls.FishEvolution(first);
        }

        // Past the evolution show, after which a new model stands in for the old.
        game.Run(4);
        Assert.Equal(eTutorialType.EvolutionBubble, Playing);
        for (int look = 0; look < 10; look++, game.Run(0.2))
        {
            Assert.Same(Bowls.ShownStage!.FindFish(Bowl.fishDataList[1]), PointedFish());
        }
    }

    /// <summary>The fish whose bubble, as drawn above it, is under the tip of the hand.</summary>
    private static Fish? PointedFish()
    {
        var hand = UIScreen.WorldToScreen(Reach.Find("Helper/Pointer").Single().Position);
        return LiveFish.SingleOrDefault(fish =>
            fish.HeartTransform.Children.FirstOrDefault(child => child.Get<Bubble>() is not null)?.Find("Picture") is { } picture
            && Vector2.Distance(Camera.Main!.WorldToScreen(picture.Position).AsVector2(), hand) < 2);
    }
}
