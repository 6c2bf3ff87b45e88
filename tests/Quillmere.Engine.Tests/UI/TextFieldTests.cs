/*
 * Checks typing, selecting and composing in a text field of 200 pixels, which has room for five
 * letters of 40. The constructor builds the field and taps it, because text events reach it only
 * while it has the focus. The tests then send events through Input, run a frame and read the text.
 */
namespace Quillmere.Engine.Tests;

public sealed class TextFieldTests : UITest
{
    private readonly UILabel m_label = new() { Style = new TextStyle(40, Color.Black) };
    private readonly TextField m_field;

    public TextFieldTests()
    {
        m_field = new TextField(m_label, new UILabel(), Color.White) { CharacterLimit = 8 };
        Canvas.With(new UINode().Sized(200, 100).With(new UINode().Fill().Clipped().With(m_label.Fill())).Having(m_field));
        Tap(m_field.Node);
    }

    [Theory]
    [InlineData("abc Left Left x", "axbc")]
    [InlineData("abc Home Delete End Backspace", "b")]
    [InlineData("abcd +Left +Left x", "abx")]
    [InlineData("abc SelectAll x", "x")]
    [InlineData("abcdefghijk", "abcdefgh")]
    [InlineData("a\nb\tc", "a bc")]
    [InlineData("a🐟 Backspace", "a")]
    [InlineData("abcdefg🐟", "abcdefg")]
    [InlineData("a Submit b", "a")]
    public void Keys_edit_the_text_within_its_limit_and_never_split_a_character(string keys, string text)
    {
        foreach (string key in keys.Split(' '))
        {
            // A word that names an action is sent as that action, and a leading plus makes it
            // select. In "abcd +Left +Left x" the x replaces the selected "cd".
            Input.SendText(Enum.TryParse(key.TrimStart('+'), out eTextAction action)
                ? new TextEvent(action, Selects: key[0] == '+')
                : new TextEvent(eTextAction.Insert, key));
        }

        Run();

        Assert.Equal(text, m_field.Text);
    }

    [Fact]
    public void An_input_method_shows_its_unfinished_text_which_is_kept_when_the_player_clicks_elsewhere()
    {
        Assert.NotNull(Display.TextInputArea);
        Input.SendText(new TextEvent(eTextAction.Compose, "ㅁ"));
        Input.SendText(new TextEvent(eTextAction.Compose, "물"));
        Run();
        // The second composition replaces the first. It shows in the label but is not yet part of
        // the field's text.
        Assert.Equal(("", "물"), (m_field.Text, m_label.Text));

        Drag(Vector2.One, Vector2.Zero);

        Assert.Equal("물", m_field.Text);
        Assert.Null(Display.TextInputArea);
    }

    [Fact]
    public void A_long_line_slides_to_keep_the_caret_in_sight_and_a_drag_selects()
    {
        m_field.Text = "abcdefgh";
        var box = m_field.Node.ScreenRect;
        Assert.InRange(((UINode)m_label.Find("Caret")!).ScreenRect.X, box.Center.X, box.Max.X);

        // The text is 320 wide, with its end slid to the right edge. The press falls at 315 / 40,
        // rounded to index 8, and the drag ends at 235 / 40, rounded to 6, so "gh" is selected.
        Drag(new Vector2(box.Max.X - 5, box.Center.Y), new Vector2(-80, 0));
        Input.SendText(new TextEvent(eTextAction.Delete));
        Run();

        Assert.Equal("abcdef", m_field.Text);
    }
}
