/*
 * Looks up in the catalog the art and sounds that the content names, and lists each one it does
 * not find. OfArt and OfSounds hand their check to OfCatalog, which calls AquariumGame.Register
 * and loads the tables before the check runs, then returns the collected faults as text. CheckArt
 * works through the table rows by way of audits, while CheckSounds starts from the keys in
 * SoundKeys and writes its faults directly.
 */
using Aquarium.Art;

namespace Aquarium.Game.Tests;

internal sealed partial class ContentCheck
{
    /// <summary>The models, icons and skies that rows name and the catalog lacks.</summary>
    public static List<string> OfArt() => OfCatalog(check => check.CheckArt());

    public static List<string> OfSounds() => OfCatalog(check => check.CheckSounds());

    private static List<string> OfCatalog(Action<ContentCheck> run)
    {
        var check = new ContentCheck();
        AquariumGame.Register();
        check.m_tables.Initialize();
        run(check);
        return check.Faults;
    }

    private void CheckArt()
    {
        // An empty name list passes, since All is true when there is nothing to test.
        Audit("fish", m_tables.Fish)
            .Found<Template>("Fish/", row => row.Resource)
            .Must(row => row.ResourceList, (names, _) => names.All(name => Catalog.Find<Template>("Fish/" + name) is not null),
                "names a model that is not below Fish/")
            .Pictured("UI/Icons/Fish/", row => row.Icon)
            .Must(row => row.IconList, (names, _) => names.All(name => IsPicture("UI/Icons/Fish/" + name)),
                "names a picture that is not below UI/Icons/Fish/");
        // A bowl for which BowlArt has no entry passes the pitch rule. Where comes last in the
        // chain, so only the shop prefab rule is limited to the flagged rows and the rules above
        // it cover all bowls.
        Audit("fish_bowl", m_tables.Fishbowl)
            .Found<Template>("Fishbowl/", row => row.PrefabName)
            .Pictured("UI/Icons/Fishbowl/", row => row.Icon)
            .Must(row => row.RotateX, (pitch, row) => BowlArt.Find(row.PrefabName) is not { } art || art.Pitch == pitch,
                "differs from the pitch at which the bowl is framed on its water")
            .Where(row => row.IsExistsShopOnlyPrefab).Found<Template>("Fishbowl/", row => row.PrefabNameShop);
        // The icon is asked of every row, the model only of rows that are not skies; the skies
        // have their own table, audited next.
        Audit("decoration_item", m_tables.Deco)
            .Pictured("UI/Icons/Deco/", row => row.Icon)
            .Where(row => !row.IsSky).Found<Template>("Deco/", row => row.Resource);
        // A sky that is not found passes the fog rule, because Found has already listed it and a
        // second fault would only repeat the first. For a sky that is found, colour, start and end
        // must all equal the row's values exactly.
        Audit("decoration_item_sky", m_tables.DecoSky)
            .Found<Atmosphere>("Skybox/", row => row.SkyMaterial)
            .Must(row => row.FogHexCode, (_, row) => Catalog.Find<Atmosphere>("Skybox/" + row.SkyMaterial) is not { } sky
                || (sky.FogColor, sky.FogStart, sky.FogEnd) == (Color.FromHex(row.FogHexCode), row.FogStart, row.FogEnd),
                "must give the same fog as the sky's recipe, whose horizon the fog melts into")
            .Found<PostProfile>("Camera/", row => row.CameraProfile);
        Audit("shop_package", m_tables.ShopPackage).Pictured("UI/Icons/Shop/", row => row.Icon);
        Audit("shop_auto_item", m_tables.ShopAutoItem).Pictured("UI/Icons/Shop/", row => row.Icon);
    }

    private void CheckSounds()
    {
        var missing = SoundKeys.EFFECTS.Append(SoundKeys.MAIN_BGM).Where(key => Catalog.Find<Sound>("Sound/" + key) is null);
        m_faults.AddRange(missing.Select(key => new TableFault("", "", "is not in the catalog", "Sound/" + key)));
    }

    /// <summary>
    /// Either kind of resource counts as a picture. TableAudit.Pictured uses this too, so both ways
    /// of checking an icon agree.
    /// </summary>
    internal static bool IsPicture(string path) => Catalog.Find<Sprite>(path) is not null || Catalog.Find<Texture>(path) is not null;
}
