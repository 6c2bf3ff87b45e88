/*
 * Mounts controls built by Kit in a running game and checks how they answer input, draw and pass
 * the two layout audits. Each test holds its own game in m_game, and Dispose ends it. Show hangs
 * nodes under the HUD root, m_game sends taps, drags and text and lets frames pass, and the
 * assertions then read the control, the clipboard or the audit's list of faults.
 */
using Quillmere.Desktop;

namespace Aquarium.Game.Tests;

public sealed class KitTests : IDisposable
{
    private readonly TestGame m_game = TestGame.Start(Profiles.NoTutorials);

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Every_sprite_that_the_code_or_a_table_names_is_a_drawing()
    {
        // Reflection picks up a newly added public field of Icons without a change here. FOLDER is
        // left out; the other fields must hold strings, or the cast throws.
        string[] atlas =
        [
            .. typeof(Icons).GetFields().Where(field => field.Name != nameof(Icons.FOLDER))
            .Select(field => (string)field.GetValue(null)!),
            .. Enum.GetNames<UI_DecoCategoryItem.eCategoryType>().Select(tab => $"IC_category_{tab.ToLowerInvariant()}"),
        ];
        var shop = TableMgr.Instance.ShopPackage.TableRowDataList.Select(row => row.Icon)
            .Concat(TableMgr.Instance.ShopAutoItem.TableRowDataList.Select(row => row.Icon));

        // A width above zero proves that there is a drawing, and the cast fails for a sprite that
        // is no VectorSprite.
        Assert.All(
            atlas.Select(Icons.Find).Concat(shop.Select(icon => Catalog.Get<Sprite>($"UI/Icons/Shop/{icon}"))),
            sprite => Assert.True(VectorArt.SizeOf((VectorSprite)sprite).X > 0));
    }

    [Fact]
    public void A_switch_tells_of_clicks_and_not_of_what_the_code_sets()
    {
        List<bool> heard = [];
        Show(Kit.Switch(out var item));
        item.SetClickEvent(heard.Add);

        // Setting the value in code must stay unheard. The two taps then turn the switch off and
        // on again, so a leading true in the list would betray the setter.
        item.SetValue(true);
        m_game.Tap(item.Node).Tap(item.Node);

        Assert.Equal([false, true], heard);
    }

    [Fact]
    public void A_turntable_replaces_its_model_and_spins_against_a_drag_unless_it_is_fixed()
    {
        var goldfish = Catalog.Get<Template>("Fish/goldfish");
        Show(Kit.Turntable(out var item).Named("Turntable"));
        item.SetData(new UI_ModelViewItemData { model = goldfish, fixedRotation = true, silhouette = true });
        var first = item.Model!;
        var startYaw = first.Angles.Y;
        m_game.Drag("Turntable", new Vector2(200, 0)).Run(1);
        Assert.Equal(startYaw, first.Angles.Y, 0.01f);
        Assert.All(first.GetAllBelow<MeshView>(), view => Assert.Same(Material.Silhouette, view.MaterialOverride));

        // Without fixedRotation the same drag must turn the new model. Its yaw is measured from
        // the first model's start, so both have to begin at the same angle.
        item.SetData(new UI_ModelViewItemData { model = goldfish });
        m_game.Drag("Turntable", new Vector2(200, 0)).Run(1);

        Assert.False(first.IsAlive());
        Assert.InRange(Maths.AngleBetween(startYaw, item.Model!.Angles.Y), -180, -10);
        Assert.Equal(Vector3.Zero, item.Model.Position);
    }

    [Fact]
    public void Text_is_cut_and_pasted_through_the_clipboard()
    {
        Show(Kit.Input("Name", out var field, null, characterLimit: 6));
        m_game.Tap("Name").Type("Finn");

        // Cutting leaves the field empty and "Finn" on the clipboard. The first paste brings back
        // four characters, and the second has room for only two under the limit of six, hence
        // "FinnFi".
        foreach (var key in new[] { eTextAction.SelectAll, eTextAction.Cut, eTextAction.Paste, eTextAction.Paste })
        {
            Input.SendText(new TextEvent(key));
        }

        m_game.Step();
        Assert.Equal(("FinnFi", "Finn"), (field.Text, Device.Native.ClipboardText));
    }

    [Fact]
    public void The_text_audit_finds_each_kind_of_fault_but_none_behind_a_dialog()
    {
        // Each element earns one fault: text too long for its box, text 50 units past the left
        // edge, an unassigned code point, two literals on the same spot, and a caption that the
        // 0.9 scale brings down to 27.
        Show(Kit.Screen(
            Kit.Backdrop(),
            Kit.Literal("A name that is far too long").Sized(100, 50).At(eAnchor.Top),
            Kit.Literal("Off the edge").At(eAnchor.Left, -50, 300),
            Kit.Literal("\u0378").At(eAnchor.Bottom),
            Kit.Literal("Under"),
            Kit.Literal("Over"),
            new UINode("Shrunk").Sized(400, 100).At(eAnchor.Right).With(Kit.Literal("Small print", eText.Caption).Fill())
                .Do(it => it.LocalScale = new Vector3(0.9f, 0.9f, 1))));
        Assert.Collection(
            TextAudit.Faults(),
            fault => Assert.Contains("is cut short", fault),
            fault => Assert.Contains("runs off the screen", fault),
            fault => Assert.Contains("no font draws", fault),
            fault => Assert.Contains("overlaps \"Under\"", fault),
            fault => Assert.Contains("\"Small print\" has shrunk to size 27", fault));

        // The faulty screen stays mounted beneath the dialog, so an empty result shows that the
        // audit skips what lies behind it.
        Show(Kit.Dialog(Texts.PopupLevelTitle, Kit.Paragraph(Texts.PopupLevelDesc)));

        Assert.Empty(TextAudit.Faults());
    }

    [Fact]
    public void The_control_audit_finds_controls_under_a_fingertip_however_they_are_made_small()
    {
        // Fill gives the scaled button 200 units and the parent's 0.4 leaves 80, so it fails like
        // the 80 high one, while 96 passes. The audit has to measure size after scaling.
        Show(Kit.Screen(
            Kit.Panel(ePanel.Card).Named("Low_Btn").Sized(300, 80).AsButton(out _).At(eAnchor.Top),
            Kit.Panel(ePanel.Card).Named("Whole_Btn").Sized(96).AsButton(out _).At(eAnchor.Left),
            new UINode("Shrunk").Sized(200).At(eAnchor.Right).With(Kit.Panel(ePanel.Card).Named("Scaled_Btn").Fill().AsButton(out _))
                .Do(it => it.LocalScale = new Vector3(0.4f, 0.4f, 1))));
        Assert.Collection(
            ControlAudit.Faults(),
            fault => Assert.EndsWith("Scaled_Btn is only 80 by 80", fault),
            fault => Assert.EndsWith("Low_Btn is only 300 by 80", fault));

        Show(Kit.Dialog(Texts.PopupLevelTitle, Kit.Paragraph(Texts.PopupLevelDesc)));

        Assert.Empty(ControlAudit.Faults());
    }

    /// <summary>
    /// Adds to the HUD root and removes nothing, which the audit tests need for their second half.
    /// </summary>
    private static void Show(UINode node) => UIMgr.Instance.CachedHUDRootTransform.With(node);
}
