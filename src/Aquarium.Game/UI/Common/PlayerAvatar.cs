namespace Aquarium.Game;

/// <summary>Gives each player a creature for a face. It follows from the player's key, so everybody sees the same one.</summary>
public static class PlayerAvatar
{
    public static void ShowAvatar(this UIImage picture, string playerKey)
    {
        var species = TableMgr.Instance.Fish.TableRowDataList;

        // A string's own hash code differs from run to run.
        uint hash = playerKey.Aggregate(0u, static (sum, letter) => sum * 31 + letter);
        picture.Show(species[(int)(hash % species.Count)].IconPath);
    }
}
