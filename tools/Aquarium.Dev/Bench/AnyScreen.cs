/*
 * Finds screen types by reflection and opens any of them without knowing it at compile time. In
 * lists the candidates, and Open builds the matching parameters, fills their public fields from
 * the loaded profile and tables, and hands them to the screen manager. The game's data must
 * therefore be loaded before Open is called.
 */
using System.Reflection;

namespace Aquarium.Dev;

/// <summary>Finds the screens and opens them with the player's own data, so that a new screen is measured without being listed.</summary>
internal static class AnyScreen
{
    private const string SAMPLE_TEXT = "Captain Finn";

    private static readonly Type[] TYPES =
        [.. typeof(GameMgr).Assembly.GetTypes(), .. typeof(MiniGames.MiniGameScenes).Assembly.GetTypes()];

    private static UserData Profile => DataMgr.Instance.userData;

    private static FishbowlData Bowl => Profile.fishbowl.GetCurrentFishbowlData() ?? Profile.fishbowl.fishbowlDataList[0];

    /// <summary>The screens of one kind in a namespace. None at all means the namespace has moved, not that it has no screens.</summary>
    public static IReadOnlyList<Type> In<TKind>(string space)
    {
        // The namespace must match exactly, so nested ones are left out, and so is TKind itself.
        var screens = TYPES.Where(type => type.Namespace == space && !type.IsAbstract && type.IsSubclassOf(typeof(TKind))).ToList();
        return screens.Count > 0 ? screens : throw new InvalidOperationException($"No {typeof(TKind).Name} is declared in {space}.");
    }

    public static UIBase Open(Type screen)
    {
        // A screen Foo needs a class FooParam in the same namespace and assembly, with a public
        // parameterless constructor. A missing one throws here.
        var param = Activator.CreateInstance(screen.Assembly.GetType(screen.FullName + "Param", throwOnError: true)!)!;
        foreach (var field in param.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            // A field for which there is no sample keeps the value its constructor gave it.
            field.SetValue(param, SampleFor(field) ?? field.GetValue(param));
        }

        return (UIBase)typeof(UIMgr).GetMethod(nameof(UIMgr.Create))!.MakeGenericMethod(screen).Invoke(UIMgr.Instance, [param])!;
    }

    /// <summary>
    /// Names come first, because a type such as int does not tell which index is meant. Otherwise
    /// the first sample that fits the field's type wins, so the order of Samples matters for a
    /// field that several would fit.
    /// </summary>
    private static object? SampleFor(FieldInfo field) => field.Name switch
    {
        "gachaIdx" => TableMgr.Instance.Gacha.TableRowDataList.Last(row => row.RewardType == eRewardType.Fish).Index,
        "gachaIdxList" => TableMgr.Instance.Gacha.TableRowDataList.TakeLast(3).Select(row => row.Index).ToList(),
        "fishIdxList" => TableMgr.Instance.Fish.TableRowDataList.Take(10).Select(row => row.Index).ToList(),
        "presetNumber" => 2,
        _ => Array.Find(Samples(), field.FieldType.IsInstanceOfType),
    };

    private static object[] Samples() =>
    [
        SAMPLE_TEXT,
        eAdvertisementType.Special_1,
        Bowl,
        Bowl.fishDataList,
        Bowl.fishDataList[0],
        Bowl.GetPropertyData(eFishbowlPropertyType.Oxygen)!,
        Profile.fish.specialFishDataList,
        Profile.fish.specialFishDataList[0],
        new FriendFishbowlData(SAMPLE_TEXT, "", Profile.tank, Profile.fish),
    ];
}
