/*
 * Measures texts of several scripts with a TextShaper and checks glyphs, line breaks, quoted
 * names, colour tags and the caret. Where a text has to break at a certain place, the test first
 * measures it, or a part of it, on a line wide enough for all and derives the limit from that, so
 * such limits follow the fonts in use.
 */
namespace Quillmere.Desktop.Tests;

public sealed class TextShaperTests
{
    private static readonly TextStyle s_style = new(40, Color.Black) { Wraps = true };

    private readonly TextShaper m_shaper = new();

    [Theory]
    [InlineData("Feed your fish three times a day")]
    [InlineData("물고기에게 하루에 3번 먹이를 주세요")]
    [InlineData("魚に1日3回エサをあげましょう")]
    [InlineData("每天給魚餵食3次，每天给鱼喂食")]
    [InlineData("ให้\u200Bอาหาร\u200Bปลา\u200Bวัน\u200Bละ 3 ครั้ง\u200Bทุก\u200Bวัน")]
    [InlineData("أطعم أسماكك 3 مرات في اليوم OK")]
    public void Every_script_has_its_glyphs_and_wraps(string text)
    {
        var line = m_shaper.Measure(text, s_style, float.PositiveInfinity);
        var wrapped = m_shaper.Measure(text, s_style, line.X * 0.7f);

        Assert.False(m_shaper.LacksGlyphs(text, s_style));
        // The widest line may not pass the limit, nor be so short that the break came far too
        // early: a text 300 wide is wrapped at 210, and its widest line must measure from 120 to
        // 210.
        Assert.InRange(wrapped.X, line.X * 0.4f, line.X * 0.7f);
        Assert.Equal(line.Y * 2, wrapped.Y, 0.01f);
    }

    [Fact]
    public void A_character_of_no_font_and_a_word_too_long_for_its_line_are_reported()
    {
        Assert.True(m_shaper.LacksGlyphs("a\U000E0FFF\u0378", s_style));
        // A word that cannot be broken keeps its full width, so a result wider than the limit
        // tells the caller that it does not fit.
        Assert.True(m_shaper.Measure("Pufferfish", s_style, 120).X > 120);
    }

    [Fact]
    public void Korean_breaks_at_its_spaces()
    {
        float line = m_shaper.Measure("수조 아쿠아리움", s_style, float.PositiveInfinity).X;

        // Ten less than the whole forces a break. At the space it leaves the second word as the
        // widest line, while a break between later syllables would leave a longer first line.
        Assert.Equal(m_shaper.Measure("아쿠아리움", s_style, line).X, m_shaper.Measure("수조 아쿠아리움", s_style, line - 10).X, 1f);
    }

    [Theory]
    [InlineData("แตะ\u200Bปุ่ม\u200Bสี\u200Bเขียว\u200B\"ให้\u200Bอาหาร\"\u200Bเพื่อ\u200Bให้\u200Bปลา\u200Bกิน", "แตะ\u200Bปุ่ม\u200Bสี\u200Bเขียว\u200B\"ให้", true)]
    [InlineData("ボタン「エサ」をおしてね", "ボタン「エ", true)]
    [InlineData("กด\u200Bปุ่ม\u200B\"ให้\u200Bอาหาร\u200Bปลา\u200Bทุก\u200Bวัน\"", "\"ให้\u200Bอาหาร", false)]
    public void A_quoted_name_in_a_script_without_spaces_keeps_to_one_line_if_it_fits_one(string text, string brokenAfter, bool fits)
    {
        string quote = text[text.IndexOfAny(['"', '「'])..];
        // If the name fits a line, the limit lies 2 past a point inside the quote, so its opening
        // mark would still fit on the first line and only the rule for names moves it down.
        // Otherwise the limit is the width of a mere part of the name, which then has to break.
        float width = fits ? m_shaper.Measure(brokenAfter, s_style, 9999).X + 2 : m_shaper.Measure(brokenAfter, s_style, 9999).X;
        float LineOf(int index) => m_shaper.CaretAt(text, s_style, width, index).Y;
        var (opening, closing) = (text.Length - quote.Length, text.LastIndexOfAny(['"', '」']));

        Assert.False(m_shaper.LacksGlyphs(text, s_style));
        Assert.True(m_shaper.Measure(text, s_style, width).X <= width, "The text wraps within its width.");
        Assert.True(!fits || LineOf(opening) > 0, "The whole name moves down to the next line.");
        Assert.Equal(fits, LineOf(opening) == LineOf(closing));
    }

    [Fact]
    public void Colour_tags_take_no_room_unless_the_text_is_literal()
    {
        // One colour is in quotes and the other bare, so both spellings must count as tags. Taken
        // literally, the text has 51 characters instead of 3.
        const string TAGGED = "<color='#ffa200'>3</color>/<color=#ffd200>5</color>";
        float plain = m_shaper.Measure("3/5", s_style, 9999).X;

        Assert.Equal(plain, m_shaper.Measure(TAGGED, s_style, 9999).X, 1f);
        Assert.True(m_shaper.Measure(TAGGED, s_style with { IsLiteral = true }, 9999).X > plain * 5);
    }

    [Theory]
    [InlineData("fish", 1)]
    [InlineData("a𠮷b", 1)]
    [InlineData("سمكة", -1)]
    public void The_caret_moves_in_reading_order_and_a_click_finds_it_again(string text, int direction)
    {
        var start = m_shaper.CaretAt(text, s_style, 9999, 0);
        // The index counts UTF-16 units. The middle character of the second text takes two of
        // them, so 3 falls just before the b.
        var later = m_shaper.CaretAt(text, s_style, 9999, 3);

        // Arabic is read from right to left, so a later index has a smaller X and the sign is -1.
        Assert.Equal(direction, Math.Sign(later.X - start.X));
        Assert.Equal(3, m_shaper.IndexAt(text, s_style, 9999, later.Center));
    }
}
