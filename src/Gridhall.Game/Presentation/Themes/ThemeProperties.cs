using SkiaSharp;

namespace Gridhall.Game.Presentation;

/// <summary>One look of the board. Its lengths only matter in relation to one another, since the board is scaled to fit.</summary>
sealed record ThemeProperties
{
    public required float cellWidth { get; init; }
    public required float boxColliderWidth { get; init; }
    public required float distanceXBetweenCell { get; init; }
    public required float distanceYBetweenCell { get; init; }

    // In cells.
    public Vector2 border1StartOffset { get; init; }
    public required Vector2 border1Padding { get; init; }
    public Vector2 border2StartOffset { get; init; }
    public required Vector2 border2Padding { get; init; }

    /// <summary>How far below the middle of a shared cell its across clue stands.</summary>
    public required float topHalfQuestion { get; init; }

    /// <summary>The same for its down clue.</summary>
    public required float botHalfQuestion { get; init; }

    public required float questionFontSize { get; init; }
    public required float questionHalfFontSize { get; init; }
    public required float answerFontSize { get; init; }
    public required float marginCellText { get; init; }

    public ThemeType type { get; init; }

    public required Skin answerDefaultSprite { get; init; }
    public required Skin highlightSprite { get; init; }
    public required Skin answerSelectedSprite { get; init; }
    public required SKColor selectionRing { get; init; }

    /// <summary>A cell that holds its right letter.</summary>
    public required Skin answerSolved1Sprite { get; init; }

    /// <summary>A cell of a finished word.</summary>
    public required Skin answerSolved2Sprite { get; init; }

    public required Skin answerSolved1SpriteOpponent { get; init; }
    public required Skin answerSolved2SpriteOpponent { get; init; }

    /// <summary>A cell of one clue.</summary>
    public required Skin questionSingleDefaultSprite { get; init; }
    public required Skin questionSingleHighlightedSprite { get; init; }
    public required Skin questionSingleSolvedSprite { get; init; }

    /// <summary>A cell of two clues, each clue drawn on its half.</summary>
    public required Skin questionDoubleDefaultSprite { get; init; }
    public required Skin questionDoubleHighlightedSprite { get; init; }
    public required Skin questionDoubleSolvedSprite { get; init; }

    public required Skin blackDefaultSprite { get; init; }

    /// <summary>What a black cell shows, in its ink.</summary>
    public required Ornament blackOrnament { get; init; }

    /// <summary>The bed in which the cells lie.</summary>
    public required Skin border1Sprite { get; init; }

    /// <summary>The frame behind that.</summary>
    public required Skin border2Sprite { get; init; }

    /// <summary>Its colour is the light at the top of the page, and its shadow the dark around it.</summary>
    public required Skin backgroundSprite { get; init; }

    /// <summary>The buttons around the board. Its shadow is also the tray of the keys.</summary>
    public required Skin button { get; init; }

    public required Skin keyboardKeyOnSprite { get; init; }
    public required Skin keyboardKeyOffSprite { get; init; }

    /// <summary>From one cell to the next.</summary>
    public Vector2 Step => new(cellWidth + distanceXBetweenCell, cellWidth + distanceYBetweenCell);
}
