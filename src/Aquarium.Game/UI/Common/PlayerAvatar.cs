using Aquarium.Art;
using Aquarium.Game.Backend;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>Gives each player a creature for a face. It follows from the player's key, so everybody sees the same one.</summary>
public static class PlayerAvatar
{
    public static void ShowAvatar(this UIImage picture, string playerKey) => picture.Show(IconOf(playerKey));

    /// <summary>
    /// Has the player's own creature photographed once the game has nothing else to do, so that the screen of the player's own
    /// details finds it ready and opens without taking a photograph.
    /// </summary>
    public static IEnumerable<Wait> PhotographOwnWhenIdle()
    {
        yield return Wait.Until(static () => !UIMgr.Instance.IsFade && !ModelIcons.IsBusy && !GameMgr.Instance.Pause);
        Catalog.Find<Texture>(IconOf(BackendManager.Instance.MyInDate));
    }

    private static string IconOf(string playerKey)
    {
        var species = TableMgr.Instance.Fish.TableRowDataList;

        // A string's own hash code differs from run to run.
        uint hash = playerKey.Aggregate(0u, static (sum, letter) => sum * 31 + letter);
        return species[(int)(hash % species.Count)].IconPath;
    }
}
