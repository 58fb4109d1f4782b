/*
 * Checks how marked-up text is read, broken into lines, spaced and shrunk. Most tests set a string
 * through a fresh TextLayout in a style of size 10 and look at its lines or size; the last also
 * reads the single letters through RichText to examine their glyphs.
 */
namespace Moonvale.Tests;

public sealed class TextLayoutTests
{
    private static readonly TextStyle Style = new(10);

    /// <summary>
    /// Tags that cannot be read stay as text, and a carriage return with its line feed is one
    /// break. At 1em a letter is 10 wide, so two fit in 20; a width of 1 still takes one letter a
    /// line. The cases with width 0 are not wrapped.
    /// </summary>
    [GameTheory]
    [InlineData("<b>Bold</b> <color=#FF000080>red</color>", 0, "Bold red")]
    [InlineData("1 < 2 <color=nope>a <i>b</b> <mspace=", 0, "1 < 2 <color=nope>a <i>b <mspace=")]
    [InlineData("one two three", 50, "one two|three")]
    [InlineData("one\r\n\ntwo", 0, "one||two")]
    [InlineData("<mspace=1em>abcde", 20, "ab|cd|e")]
    [InlineData("ab", 1, "a|b")]
    public void Text_breaks_into_lines(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextLayout().Set(text, Style, new Vector2(width, 0)).Lines));

    /// <summary>
    /// Both spacings are 6 at size 10, and each text has four characters, so the width is 24
    /// whichever digits are shown.
    /// </summary>
    [GameTheory]
    [InlineData("<mspace=0.6em>1:11</mspace>")]
    [InlineData("<mspace=6>0:08</mspace>")]
    public void Evenly_spaced_digits_keep_a_clock_still(string text) =>
        Assert.Equal(24, new TextLayout().Set(text, Style).Size.X, 0.001f);

    [GameFact]
    public void Text_that_may_shrink_fits_its_box_with_words_whole()
    {
        var layout = new TextLayout().Set("Wonderful day", Style with { ShrinksTo = 0.3f }, new Vector2(40, 30));

        Assert.Equal(["Wonderful", "day"], layout.Lines);
        // The upper bound shows that the long word fits, the lower one that the text was not
        // shrunk much further than it had to be.
        Assert.InRange(layout.Size.X, 36, 40);
    }

    // Our typefaces lack emoji and most scripts: such a letter comes from one of the machine's typefaces, or is a
    // stand-in, and never blank; the joiners and selectors inside an emoji take no room.
    [GameTheory]
    [InlineData("🦊")]
    [InlineData("a\u4E2D\u0E01")]
    [InlineData("👩\u200D👧\uFE0F")]
    public void A_letter_that_our_typefaces_lack_still_shows(string text)
    {
        var letters = new List<RichText.Letter>();
        new RichText().Read(text, Style, letters);
        foreach (var letter in letters)
        {
            letter.Typeface.Font.MeasureText([letter.Glyph], out var ink);
            // These codes are the joiner and the variation selector, which must have no advance.
            // Other letters need both an advance and some ink, since a blank glyph may still have
            // an advance.
            var steers = letter.Code is 0x200D or 0xFE0F;
            Assert.True(steers ? letter.Advance == 0 : letter.Advance > 0 && ink.Width > 0, $"{letter}");
        }

        Assert.Equal(text, string.Concat(new TextLayout().Set(text, Style).Lines));
    }
}
