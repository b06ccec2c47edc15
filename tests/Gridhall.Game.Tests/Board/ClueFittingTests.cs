using Gridhall.Boards;
using Gridhall.Engine.Text;
using Gridhall.Game.Board;
using Gridhall.Game.Presentation;
using Microsoft.Extensions.Logging.Abstractions;

namespace Gridhall.Game.Tests.Board;

public sealed class ClueFittingTests
{
    static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    static readonly IReadOnlyList<ThemeProperties> Themes =
        new ThemeService(Path.Combine(Content, "themes")).crossWordThemes.themes;

    /// <summary>
    /// Whatever boards are shipped, in every theme: each clue fits at a legible size, near that of its kind. An English board
    /// wider than six columns is shrunk to the window's width, so its clues must fit at a size as much larger, to read as
    /// well as on a board of six.
    /// </summary>
    [Fact]
    public void EveryClueOfEveryShippedBoardFitsItsTileAtALegibleSize()
    {
        var library = new BoardLibrary(Path.Combine(Content, "boards"), NullLogger.Instance);
        var boards = Enum.GetValues<Difficulty>()
            .SelectMany(set => Directory.GetFiles(Path.Combine(Content, "boards", set.ToString()), "*" + BoardLibrary.Extension)
                .Select(file => (set, path: $"{set}/{Path.GetFileNameWithoutExtension(file)}")))
            .ToList();
        using var layout = new TextLayout();
        List<string> faults = [];

        foreach (var (set, path) in boards)
        {
            var english = set == Difficulty.Eng;
            var board = library.LoadBoard(path)!;
            var clues = board.Clues.Select(clue => new ClueText(clue.Text.Trim(), clue.IsDown, clue.SharesCell)).ToList();
            var least = ClueSizes.Legible * (english ? Math.Max(board.Columns, 6) / 6f : 1);
            foreach (var theme in Themes)
            {
                var sizes = ClueSizes.Of(clues, theme, english, EngineViewService.ClueFontOf);
                var largest = clues.ToLookup(clue => clue.IsHalf, sizes.Of).ToDictionary(kind => kind.Key, kind => kind.Max());
                faults.AddRange(
                    from clue in clues
                    let size = sizes.Of(clue)
                    where size < least || size * ClueSizes.Spread < largest[clue.IsHalf] ||
                        (clue.IsHalf && size > largest.GetValueOrDefault(false, float.MaxValue)) ||
                        !ClueSizes.TileOf(clue, theme, english).Fit(layout, clue.Text, EngineViewService.ClueFontOf(clue.Text), size)
                    select $"{path} {theme.type}: \"{clue.Text}\" at {size}");
            }
        }

        Assert.True(boards.Count >= 170, $"only {boards.Count} boards were found");
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Theory]
    [InlineData("Ambulance's wail", false, 17, false)] // the first word is wider than the tile
    [InlineData("Ambulance's wail", false, 10.5f, true)]
    [InlineData("Hospital Hospital Hospital Hospital", false, 12, false)] // four lines
    [InlineData("Hospital Hospital Hospital", false, 12, true)]
    [InlineData("Examination", true, 15, false)] // a half tile is lower
    [InlineData("ز", true, 30, false)] // its line fits the box, but its tail reaches past the face
    [InlineData("ز", true, 28, true)]
    public void ATextFitsInWholeWordsInThreeLinesAtMostClearOfTheArrow(string text, bool isHalf, float size, bool fits)
    {
        var theme = Themes[0];
        var tile = ClueSizes.TileOf(new(text, IsDown: false, isHalf), theme, english: System.Text.Ascii.IsValid(text));
        using var layout = new TextLayout();

        Assert.Equal(fits, tile.Fit(layout, text, EngineViewService.ClueFontOf(text), size));
    }
}
