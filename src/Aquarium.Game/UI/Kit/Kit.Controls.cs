/*
 * Builds the controls through which a value is set or chosen, from switches and sliders to text
 * fields. Most methods assemble a node tree from the kit's panels, labels and icons, then attach a
 * behaviour object that holds references to the parts it drives. The caller gets that object
 * through an out parameter, to read or wire up, and the node as the result, to lay out.
 */
namespace Aquarium.Game.UI;

public static partial class Kit
{
    private const float SLIDER_MIN_WIDTH = 320;
    private const float TRACK_HEIGHT = 36;
    private const float KNOB_SIZE = 72;
    private const float CHECK_BOX = 72;
    private const float FIELD_MIN_WIDTH = 400;
    /// <summary>
    /// Height that each line after the first adds to a text field.
    /// </summary>
    private const float FIELD_LINE = 50;

    public static UINode Switch(out UI_SwitchItem item) => UIComponent.Embed(out item);

    public static UINode Slider(out UI_SliderItem slider, eTone tone = eTone.Green)
    {
        var fill = Panel(eShape.Tag, tone).Named("Fill").Fill();
        var handle = Panel(eShape.Round, eTone.Cream).Named("Handle").Sized(KNOB_SIZE);
        float above = (Theme.Size.Control - TRACK_HEIGHT) / 2;
        // Insets the track by (72 - 36) / 2 = 18 at each end, while Travel is inset by half a
        // knob, 36. A knob centred on either end of Travel thus reaches the node's edge without
        // crossing it, and overlaps the track's end by 18.
        float beside = (KNOB_SIZE - TRACK_HEIGHT) / 2;
        return new UINode("Slider").Height(Theme.Size.Control).AtLeast(SLIDER_MIN_WIDTH, 0)
            .With(Panel(ePanel.Track).Fill(beside, above, beside, above).With(fill))
            .With(new UINode("Travel").Fill(KNOB_SIZE / 2, 0, KNOB_SIZE / 2, 0).With(handle))
            .Having(new UI_SliderItem { Fill = fill, Handle = handle }, out slider);
    }

    /// <summary>A slider or a gauge between a minus and a plus button.</summary>
    public static UINode Stepper(out UIButton down, UINode amount, out UIButton up) => Row(
        RoundButton("Down_Btn", Icons.MINUS, out down, size: Theme.Size.Control),
        amount.Grow(),
        RoundButton("Up_Btn", Icons.PLUS, out up, size: Theme.Size.Control));

    /// <summary>A box to tick, followed by a text when a key is given.</summary>
    public static UINode Toggle(string name, string? key, out UI_ToggleItem toggle)
    {
        var tick = Icon(Icons.TICK, Theme.Size.Icon).At(eAnchor.Centre, Theme.Gap.Tiny, Theme.Gap.Tiny).Springing();
        return new UINode(name).AsRow(Theme.Gap.Small, eAlign.Start).AtLeast(Theme.Size.Control, Theme.Size.Control)
            .With(Panel(ePanel.Field).Sized(CHECK_BOX).With(tick),
                key == null ? null : Paragraph(key, eText.Small).Aligned(eAlign.Start))
            .Having(new UI_ToggleItem { Mark = tick }, out toggle);
    }

    /// <summary>A toggle that looks like a tab. Put several in <see cref="Tabs"/>, and tie them with <c>Toggle.Group</c>.</summary>
    public static UIImage Choice(string name, string? key, out UI_ToggleItem toggle, string? icon = null) =>
        TabFace(name, key, icon, out var selected).Having(new UI_ToggleItem { Mark = selected }, out toggle);

    /// <summary>
    /// The caption is assigned while With's arguments are evaluated, which comes before Having's,
    /// so the drop-down can take it. The list's box is passed as a factory and its rows as a
    /// method.
    /// </summary>
    public static UIImage DropDown(string name, out DropDown dropDown) =>
        Panel(ePanel.Field).Named(name).Height(Theme.Size.Control).AtLeast(FIELD_MIN_WIDTH, 0)
            .AsRow(Theme.Gap.Tiny).Padded(Theme.Gap.Medium, 0)
            .With(Label(out var caption).Aligned(eAlign.Start).Grow(), Icon(Icons.DOWN, Theme.Size.SmallIcon).Tinted(eColor.Aqua))
            .Having(new DropDown(caption, () => Box(ePanel.Cream).Springing(), DropDownOption), out dropDown);

    /// <summary>A text field. With more than one line its text wraps.</summary>
    public static UIImage Input(string name, out TextField field, string? placeholderKey, int characterLimit, int lines = 1)
    {
        var text = Label(out _).Fill();
        // The key is set afterwards because it may be null, for a field without a hint.
        var hint = Label(out _).Named("Placeholder").Tinted(eColor.InkSoft).Aligned(eAlign.Start).Fill()
            .Do(it => it.Key = placeholderKey);
        if (lines > 1)
        {
            // Both labels change together, so that the hint and the typed text begin on the same
            // top line.
            text.Wrapping().VerticalAlign = hint.Wrapping().VerticalAlign = eAlign.Start;
        }

        field = new TextField(text, hint, Theme.Color(eColor.Selection)) { CharacterLimit = characterLimit };
        // Clips text that outgrows the field, inside the padding.
        var view = new UINode("View").Fill(Theme.Gap.Medium, Theme.Gap.Small, Theme.Gap.Medium, Theme.Gap.Small).Clipped();
        // One line gives the plain control height; three lines add 50 * 2 = 100.
        return Panel(ePanel.Field).Named(name).Height(Theme.Size.Control + FIELD_LINE * (lines - 1)).AtLeast(FIELD_MIN_WIDTH, 0)
            .With(view.With(hint, text)).Having(field);
    }

    /// <summary>
    /// Only the chosen row has a surface; height and padding are the same for both, so the texts
    /// line up.
    /// </summary>
    private static UINode DropDownOption(string text, bool isChosen) =>
        (isChosen ? Panel(ePanel.Pool) : new UINode()).Height(Theme.Size.Control).AsRow().Padded(Theme.Gap.Small, 0)
            .With(Literal(text));
}
