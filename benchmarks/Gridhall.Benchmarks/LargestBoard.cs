using System.Text;
using System.Xml.Linq;
using Gridhall.Boards;
using Gridhall.Engine.Hosting;
using Gridhall.Engine.Text;
using Gridhall.Game.Shell;
using Gridhall.Playtest;
using SkiaSharp;

namespace Gridhall.Benchmarks;

/// <summary>The real game on the windowless host, with its largest board open and nothing happening.</summary>
static class LargestBoard
{
    /// <summary>The set and number of the board with the most answer cells; its grid is as large as any.</summary>
    public const string Set = "Medium";
    public const int Number = 27;

    public static Player Open(int number = Number)
    {
        var game = Player.Returning();
        game.Store(PrefsKeys.LastProgressType, Set);
        game.Store(PrefsKeys.MediumInprogress, StoredText.Of(number));

        // With the board before it solved, each of the two offers a turn to the other.
        game.Store(PrefsKeys.SolvedCrossWord($"{number - 1}", Difficulty.Medium), 1);
        game.HasAds = false;
        game.Start("fa");
        game.Tap("MainMenu/play");
        game.WaitForBoard();
        Player.Require(game.Contexts.game.loadedCrossWord.value == $"{number}", $"{Set} {number} did not open.");

        // Until the opening animations are over and the screen is still.
        game.Wait(3);
        return game;
    }

    /// <summary>What the screen draws, read off a drawing of it as vector shapes: each shape counts as a rounded rectangle.</summary>
    public static (int RoundRects, int Letters, string Shapes) CountDrawing(Stage stage)
    {
        using var stream = new MemoryStream();
        using (var managed = new SKManagedWStream(stream))
        using (var canvas = SKSvgCanvas.Create(SKRect.Create(stage.PixelSize.Width, stage.PixelSize.Height), managed))
            stage.Draw(canvas);
        stage.Invalidate();
        var svg = XDocument.Parse(Encoding.UTF8.GetString(stream.ToArray()));
        var elements = svg.Descendants().ToList();
        var shapes = string.Join(", ", elements.GroupBy(e => e.Name.LocalName).Select(g => $"{g.Count()} {g.Key}"));
        var rects = elements.Count(e => e.Name.LocalName is "rect" or "path" or "ellipse");
        var letters = elements.Where(e => e.Name.LocalName == "text").Sum(e => e.Value.Count(c => !char.IsWhiteSpace(c)));
        return (rects, letters, shapes);
    }
}

/// <summary>
/// Draws what the board draws, as plainly as Skia allows: that many filled rounded rectangles and that many letters, each
/// letter on its own, in the game's typeface. What the game does beyond this is what its scene tree and text layout cost.
/// </summary>
sealed class BareLoop : IDisposable
{
    const string Alphabet = "ابپتثجچحخدذرزژسشصضطظعغفقکگلمنوهی";
    const int Columns = 8;

    readonly int roundRects;
    readonly int letters;
    readonly SKFont font = Font.Of(FontWeight.Bold).AtSize(24);
    readonly SKPaint fill = new() { IsAntialias = true, Color = new SKColor(0xFF3A6EA5) };
    readonly SKPaint ink = new() { IsAntialias = true, Color = SKColors.White };
    readonly SKTextBlob[] glyphs;

    public BareLoop(int roundRects, int letters)
    {
        (this.roundRects, this.letters) = (roundRects, letters);

        // Shaped once, as the game's labels keep their laid-out text.
        glyphs = [.. Alphabet.Select(letter => SKTextBlob.Create(letter.ToString(), font)!)];
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < roundRects; i++)
            canvas.DrawRoundRect(20 + i % Columns * 62, 80 + i / Columns % 12 * 62, 56, 56, 10, 10, fill);
        for (var i = 0; i < letters; i++)
            canvas.DrawText(glyphs[i % glyphs.Length], 28 + i % 16 * 31, 110 + i / 16 % 24 * 32, ink);
    }

    public void Dispose()
    {
        foreach (var glyph in glyphs)
            glyph.Dispose();
        font.Dispose();
        fill.Dispose();
        ink.Dispose();
    }
}
