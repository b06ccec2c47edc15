/*
 * Checks how text is wrapped, measured, shrunk and drawn. A test calls Set with a text, a style
 * and a box, then reads the lines, bounds and font size or draws the result. Some tests set the
 * same layout several times, so nothing may linger from the text before.
 */
using Gridhall.Engine.Text;
using SkiaSharp;

namespace Gridhall.Engine.Tests.Text;

public sealed class TextLayoutTests : IDisposable
{
    const string Sentence = "پایتخت ایران در سال 1400 کدام شهر بود؟";

    readonly TextLayout layout = new();

    public void Dispose() => layout.Dispose();

    [Theory]
    [InlineData(TextForm.Logical)]
    [InlineData(TextForm.Display)]
    [InlineData(TextForm.ReversedDisplay)]
    public void EveryFormOfATextWrapsFromTheTopAndIsShapedOnce(TextForm form)
    {
        var display = Shaping.ToDisplay(Sentence);
        // The three forms carry one sentence and must give the same lines. The reversed one also
        // ends in a line break, which must not add a fourth line.
        var text = form switch
        {
            TextForm.Logical => Sentence,
            TextForm.Display => display,
            _ => string.Concat(display.Reverse()) + "\n",
        };

        layout.Set(text, new TextStyle(20) { Form = form }, width: 130);

        Assert.Equal(3, layout.Lines.Count);
        // Lines are in display form, where the start of a Persian sentence stands at the right
        // end. The top line is therefore the last part of the display string, and the lines are
        // joined from the bottom up.
        Assert.Equal(display, string.Join(' ', layout.Lines.Reverse()));
    }

    [Theory]
    [InlineData(Sentence, 130f)]
    [InlineData(Sentence, float.PositiveInfinity)]
    [InlineData("10:59:58", 37f)]
    [InlineData("Daily chest\nin 3 hours", 90f)]
    [InlineData("Daily chest\n\nin 3 hours\n", float.PositiveInfinity)]
    [InlineData("", float.PositiveInfinity)]
    public void AMeasureIsTheSizeOfTheLayoutItself(string text, float width)
    {
        // The second style also covers shrinking, as well as the other alignment and direction.
        foreach (var style in new[] { new TextStyle(20), new TextStyle(24) { Align = TextAlign.End, RightToLeft = false, MinScale = 0.7f } })
        {
            layout.Set(text, style, width);
            Assert.Equal(layout.Bounds.Size, TextLayout.Measure(text, style, width));
        }
    }

    [Fact]
    public void TextShrinksToItsBoxAndCutsAWordOnlyAsALastResort()
    {
        layout.Set(Sentence, new TextStyle(40), 130, 80);
        Assert.False(layout.Overflows);
        Assert.InRange(layout.FontSize, 17, 21);

        // The word would be too wide at size 40, but may shrink, so it stays whole and nearly
        // fills the 120.
        layout.Set("Leaderboards", new TextStyle(40), 120, 200);
        Assert.Equal(["Leaderboards"], layout.Lines);
        Assert.InRange(layout.Bounds.Width, 110, 120.2);

        // MinScale 1 forbids shrinking, so the word is cut across lines that are too tall for 40.
        // Joined without a separator they give the word back: no letter is lost and no hyphen
        // added.
        layout.Set("Leaderboards", new TextStyle(40) { MinScale = 1 }, 120, 40);
        Assert.True(layout.Overflows);
        Assert.Equal("Leaderboards", string.Concat(layout.Lines));
        Assert.InRange(layout.Bounds.Width, 0, 120);
    }

    /// <summary>
    /// The box is 200 wide and the word under 50. Start means the right edge for right-to-left
    /// text, so ink lies from 150 to 200; centred, it lies from 75 to 125.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Start, true, 150)]
    [InlineData(TextAlign.Start, false, 0)]
    [InlineData(TextAlign.Centre, true, 75)]
    public void InkLandsWhereTheTextIsAligned(TextAlign align, bool rightToLeft, int left)
    {
        using var bitmap = new SKBitmap(200, 40);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        canvas.Clear();

        layout.Set("سلام", new TextStyle(20) { Align = align, RightToLeft = rightToLeft }, 200, 40);
        layout.Draw(canvas, 0, 0, paint);

        var inked = Enumerable.Range(0, 200).Where(x => bitmap.GetPixel(x, 23).Alpha > 0).ToList();
        Assert.NotEmpty(inked);
        Assert.All(inked, x => Assert.InRange(x, left, left + 50));
    }

    [Theory]
    [InlineData("")]
    [InlineData(" \n\n ")]
    [InlineData("\u064E)(\uD83D\uDE00ل\u200D\t-")]
    public void OddTextInAnEmptyBoxIsStillLaidOut(string text)
    {
        // With no room and no lower limit on the scale, the search for a size must still end, and
        // give at least one line even for empty text.
        layout.Set(text, new TextStyle(20) { MinScale = 0 }, 0, 0);

        Assert.NotEmpty(layout.Lines);
    }
}
