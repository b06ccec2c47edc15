/*
 * Checks how Persian text is made ready for drawing from left to right: Join picks the form of
 * each letter, Reorder puts the runs in visual order, and ToDisplay gives the result of both.
 */
using Gridhall.Engine.Text;

namespace Gridhall.Engine.Tests.Text;

public sealed class ShapingTests
{
    /// <summary>
    /// Lam and alef merge into one code, so the four letters of سلام give three. The non-joiner
    /// 200C parts its neighbours, while the vowel mark 064F does not: gaf and lam still join across
    /// it.
    /// </summary>
    [Theory]
    [InlineData("بپچ", "FE91 FB59 FB7B")]
    [InlineData("دژ گی", "FEA9 FB8A 0020 FB94 FBFD")]
    [InlineData("لا سلام", "FEFB 0020 FEB3 FEFC FEE1")]
    [InlineData("می\u200Cرود", "FEE3 FBFD 200C FEAD FEED FEA9")]
    [InlineData("گ\u064Fل", "FB94 064F FEDE")]
    [InlineData("نامه\u0654", "FEE7 FE8E FEE3 FBA5")]
    [InlineData("شیء", "FEB7 FBFD 0621")]
    public void LettersTakeTheFormTheirNeighboursCallFor(string text, string codes)
    {
        var joined = Shaping.Join(text);

        Assert.Equal(codes, string.Join(' ', joined.Select(c => $"{(int)c:X4}")));
        // Joining text that is already joined must change nothing.
        Assert.Equal(joined, Shaping.Join(joined));
    }

    // Capitals stand for Persian letters, so that an editor shows these cases in the order in which they are written.
    [Theory]
    [InlineData("AB 120 CD", true, "DC 120 BA")]
    [InlineData("AB two words CD!", true, "!DC two words BA")]
    [InlineData("AB 02:14, 1.5", true, "1.5 ,02:14 BA")]
    [InlineData("AB (CD) «A»", true, "«A» (DC) BA")]
    [InlineData("AB web (net) CD", true, "DC web (net) BA")]
    [InlineData("AB (net 7)", true, "(net 7) BA")]
    [InlineData("AB 3-4", true, "4-3 BA")]
    [InlineData("AB +5 C -12", true, "-12 C +5 BA")]
    [InlineData("AB: 12 / 60", true, "12 / 60 :BA")]
    [InlineData("you beat AB 2 CD!", false, "you beat DC 2 BA!")]
    public void NumbersAndLatinWordsKeepTheirOwnOrder(string text, bool rightToLeft, string display) =>
        Assert.Equal(Persian(display), Bidi.Reorder(Persian(text), rightToLeft));

    [Theory]
    [InlineData("۰۲:۱۴")]
    [InlineData("۱۲ / ۶۰")]
    [InlineData("1h:5m:3s")]
    [InlineData("Is it (really) so?")]
    public void TextWithNoPersianLetterIsShownAsItIs(string text) => Assert.Equal(text, Shaping.ToDisplay(text));

    /// <summary>
    /// Each line is reversed in its own place, while 12 keeps the order of its digits.
    /// </summary>
    [Fact]
    public void DisplayFormKeepsTheOrderOfLinesAndDropsDiacritics() =>
        Assert.Equal("\uFEDE\uFB94\n12 \uFEED", Shaping.ToDisplay("گ\u064Fل\nو 12"));

    /// <summary>
    /// A to D stand for the four letters in turn; another capital would fall outside the string.
    /// </summary>
    static string Persian(string text) => string.Concat(text.Select(c => char.IsAsciiLetterUpper(c) ? "ابجد"[c - 'A'] : c));
}
