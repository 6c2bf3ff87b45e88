/*
 * Tries every fish name of every known language on one real label, upright and then turned, and
 * fails with a list of the names that do not fit. The test taps its way to a screen with fish
 * cards, and Misfits borrows the first label there that shows a fish name.
 */
namespace Aquarium.Game.Tests;

/// <summary>The gallery sees only the fish of its profiles, so every name is tried here on the narrowest cards.</summary>
public sealed class FishNameFitTests
{
    [Theory]
    [InlineData(UI_MainScene.Names.COLLECTION, "Bowl 1")]
    [InlineData(UI_MainScene.Names.FISH_CARE)]
    public void Every_name_of_every_language_fits_its_card(params string[] taps)
    {
        using var game = TestGame.Start(Profiles.Mid);
        taps.Aggregate(game, (played, control) => played.Tap(control)).Run(1);

        // Misfits hands back a finished list, so the upright names are all measured before the
        // turn.
        var upright = Misfits();
        game.Turn().Run(1);

        Assert.Equal("", string.Join('\n', upright.Concat(Misfits())));
    }

    private static List<string> Misfits()
    {
        var keys = TableMgr.Instance.Fish.TableRowDataList.Select(row => row.TextcodeName).Distinct().ToList();
        var names = keys.Select(Localization.Get).ToHashSet();
        // The label is found by a name in the starting language, so this search must come before
        // the loop changes the language.
        var label = Reach.Nodes().OfType<UILabel>()
            .First(found => found.IsActiveInTree && names.Contains(found.Text));
        string shown = label.Text;
        var misfits = new List<string>();
        foreach (var (language, key) in Localization.KnownLanguages.SelectMany(language => keys.Select(key => (language, key))))
        {
            Localization.Language = language;
            label.Text = Localization.Get(key);
            if (label.Fit.IsClipped || label.Fit.Style.Size < TextAudit.SMALLEST_READABLE_SIZE)
            {
                misfits.Add($"{language}, {key}: {label.Text}");
            }
        }

        (Localization.Language, label.Text) = (Localization.FALLBACK_LANGUAGE, shown);
        return misfits;
    }
}
