/*
 * Draws one level in the level book, either as a small overview tile or as a large card with a
 * sketch of its board. Show receives the number and state: the base class turns the state into the
 * button's tone, and each subclass calls it first, then fills in its own parts. The card also
 * keeps the state, because its sketch is painted later, from a callback.
 */
using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>A level as a tile whose colour tells its state: grey if locked, saffron in progress, teal when solved.
/// A tap on a locked one shakes it and says why it does not open.</summary>
abstract class LevelCell : ScrollerCellView
{
    readonly Action locked;

    protected LevelCell(Action locked) => (Button, this.locked) = (Add(new TileButton("open", Tone.Disabled, SelectedButton)), locked);

    protected TileButton Button { get; }

    protected override Control ChildButton => Button;

    /// <summary>
    /// The cell only shakes; the explanation comes from the callback, which the level book uses to
    /// change the line under its tabs.
    /// </summary>
    protected override void OnLockedTapped()
    {
        Button.PunchRotation(6, 0.4f);
        locked();
    }

    protected override void Show(int number, LevelState state) => Button.Tone = state switch
    {
        LevelState.Solved => Tone.Teal,
        LevelState.InProgress => Tone.Saffron,
        _ => Tone.Disabled,
    };
}

/// <summary>A level in the overview: its number, and a small lock while it is locked.</summary>
sealed class LevelTile : LevelCell
{
    /// <summary>
    /// The ink can be fixed here because the padlock is visible only while the tile has the
    /// Disabled tone.
    /// </summary>
    readonly Icon padlock = new(Icons.Lock, 11, Tone.Disabled.SoftInk);

    public LevelTile(Action locked) : base(locked)
    {
        Height = 46;
        Button.Face.Radius = 9;
        Button.WithSubtitle();
        Button.Face.Add(padlock.Aligned(Align.End, Align.Start).Inset(new(Top: 4, End: 5)));
    }

    protected override void Show(int number, LevelState state)
    {
        base.Show(number, state);
        Button.Subtitle.Show(number);
        padlock.Visible = state == LevelState.Locked;
    }
}

/// <summary>A level at full size: its number, a picture of a board of its shape, and its state in a word.</summary>
sealed class LevelCard : LevelCell
{
    /// <summary>
    /// The level book also spaces its card list by this, and the button is 2 narrower, which leaves
    /// a gap between neighbours.
    /// </summary>
    public const float Pitch = 188;
    public const float Length = 252;

    readonly Label title = Labels.Heading().InSize(24);
    readonly Label shape = Labels.Caption().InSize(14);
    readonly Label status = Labels.Heading().InSize(16);
    readonly Node mark = new();
    readonly Sketch picture;
    LevelState state;

    public LevelCard(Action locked) : base(locked)
    {
        picture = new Sketch(DrawBoard);
        Button.Sized(Pitch - 2, Length).Face.Radius = Style.Radius + 4;
        var foot = new Row(mark, status, new Node().Growing(), shape) { Gap = 6 };
        Button.Face.Add(new Column(title, picture.Growing(), foot) { Gap = 6, Padding = new(16, 10, 16, 12) });
    }

    int Rows => dataEntity.crossWordRowCount.value;

    int Columns => dataEntity.crossWordColumnCount.value;

    protected override void Show(int number, LevelState state)
    {
        base.Show(number, state);
        // The state is stored here for ColourOf, so this must come before the picture is
        // invalidated.
        var (icon, word) = (this.state = state) switch
        {
            LevelState.Solved => (Icons.Check, Texts.LevelSolved),
            LevelState.InProgress => (Icons.Play, Texts.Play),
            _ => (Icons.Lock, Texts.LevelLocked),
        };

        // Read after base.Show, which has just set the tone; earlier, the inks would be those of
        // the previous state.
        var tone = Button.Tone;
        title.Coloured(tone.Ink).Show(Texts.LevelNumber, number);
        status.Coloured(tone.Ink).Show(word);
        shape.Coloured(tone.SoftInk).Show(Texts.LevelShape, Rows, Columns);
        // Show can run again on the same card, and without this the icons would pile up.
        mark.Clear();
        mark.Add(new Icon(icon, 19, tone.Ink));
        picture.Invalidate();
    }

    void DrawBoard(SKCanvas canvas, Node box)
    {
        const float rim = 6, gap = 2;
        // The tighter direction sets the size, so cells stay square and the rim fits. A 162 by 112
        // box with 5 columns and 5 rows allows 30 across and 20 down, so the step is 20 and the
        // grid starts at 31, 6.
        var step = Math.Min((box.Size.X - 2 * rim) / Columns, (box.Size.Y - 2 * rim) / Rows);
        var grid = SKRect.Create((box.Size.X - step * Columns) / 2, (box.Size.Y - step * Rows) / 2, step * Columns, step * Rows);
        canvas.DrawRoundRect(SKRect.Inflate(grid, rim, rim), 10, 10, Stage.Paints.Fill(Button.Tone.Lip));

        for (var j = 0; j < Rows; j++)
        {
            for (var i = 0; i < Columns; i++)
            {
                var cell = SKRect.Create(grid.Left + i * step + gap / 2, grid.Top + j * step + gap / 2, step - gap, step - gap);
                // The top row and the last column hold the clues: 9 cells of a 5 by 5 board.
                canvas.DrawRoundRect(cell, 3, 3, Stage.Paints.Fill(ColourOf(isClue: j == 0 || i == Columns - 1, j)));
            }
        }
    }

    /// <summary>
    /// The order of the arms matters: locked wins over clue, so a locked board shows only shades of
    /// its button's face. In progress, row 1, just below the clues, is turquoise and the rest is
    /// paper.
    /// </summary>
    SKColor ColourOf(bool isClue, int row) => (state, isClue) switch
    {
        (LevelState.Locked, _) => Button.Tone.Face.Faded(isClue ? 0.5f : 1),
        (_, true) => Style.Slate,
        (LevelState.Solved, _) => Style.Mint,
        _ => row == 1 ? Style.Turquoise : Style.Paper,
    };
}
