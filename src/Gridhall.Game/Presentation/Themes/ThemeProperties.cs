using SkiaSharp;

namespace Gridhall.Game.Presentation;

/// <summary>
/// One look of the board. Its lengths only matter in relation to one another, since the board is scaled to fit. A sprite is
/// the outline of a tile and is followed by the colour of its face; a shadow is the lip below it, which shows only on the
/// tiles that are drawn standing up. What is written on a tile takes a font colour.
/// </summary>
sealed record ThemeProperties
{
    /// <summary>What a colour is until a theme sets it.</summary>
    public static readonly SKColor defultColor = SKColors.White;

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

    public Sprite answerDefaultSprite { get; init; }
    public SKColor answerDefaultSpriteColor { get; init; } = defultColor;
    public Sprite answerDefaultShadowSprite { get; init; }
    public SKColor answerDefaultShadowSpriteColor { get; init; } = defultColor;
    public Sprite answerSelectedSprite { get; init; }
    public SKColor answerSelectedSpriteColor { get; init; } = defultColor;
    public Sprite answerSelectedShoadowSprite { get; init; }
    public SKColor answerSelectedShoadowSpriteColor { get; init; } = defultColor;

    // A cell that holds its right letter.
    public Sprite answerSolved1Sprite { get; init; }
    public SKColor answerSolved1SpriteColor { get; init; } = defultColor;
    public Sprite answerSolved1ShadowSprite { get; init; }
    public SKColor answerSolved1ShadowSpriteColor { get; init; } = defultColor;

    // A cell of a finished word.
    public Sprite answerSolved2Sprite { get; init; }
    public SKColor answerSolved2SpriteColor { get; init; } = defultColor;
    public Sprite answerSolved2ShadowSprite { get; init; }
    public SKColor answerSolved2ShadowSpriteColor { get; init; } = defultColor;

    // The bed in which the cells lie.
    public Sprite border1Sprite { get; init; }
    public SKColor border1SpriteColor { get; init; } = defultColor;
    public Sprite border1ShadowSprite { get; init; }
    public SKColor border1ShadowSpriteColor { get; init; } = defultColor;

    // The frame behind that.
    public Sprite border2Sprite { get; init; }
    public SKColor border2SpriteColor { get; init; } = defultColor;
    public Sprite border2ShadowSprite { get; init; }
    public SKColor border2ShadowSpriteColor { get; init; } = defultColor;

    // The ground has no outline: its colour is the light at the top of the page, and its shadow the dark around it.
    public SKColor backgroundSpriteColor { get; init; } = defultColor;
    public SKColor backgroundShadowSpriteColor { get; init; } = defultColor;

    // A cell of one clue.
    public Sprite questionSingleDefaultSprite { get; init; }
    public SKColor questionSingleDefaultSpriteColor { get; init; } = defultColor;
    public Sprite questionSingleDefaultShadowSprite { get; init; }
    public SKColor questionSingleDefaultShadowSpriteColor { get; init; } = defultColor;
    public Sprite questionSingleHighlightedSprite { get; init; }
    public SKColor questionSingleHighlightedSpriteColor { get; init; } = defultColor;
    public Sprite questionSingleHighlightedShadowSprite { get; init; }
    public SKColor questionSingleHighlightedShadowSpriteColor { get; init; } = defultColor;
    public Sprite questionSingleSolvedSprite { get; init; }
    public SKColor questionSingleSolvedSpriteColor { get; init; } = defultColor;
    public Sprite questionSingleSolvedShadowSprite { get; init; }
    public SKColor questionSingleSolvedShadowSpriteColor { get; init; } = defultColor;

    // A cell of two clues, each clue drawn on its half.
    public Sprite questionDoubleDefaultSprite { get; init; }
    public SKColor questionDoubleDefaultSpriteColor { get; init; } = defultColor;
    public Sprite questionDoubleDefaultShadowSprite { get; init; }
    public SKColor questionDoubleDefaultShadowSpriteColor { get; init; } = defultColor;
    public Sprite questionDoubleHighlightedSprite { get; init; }
    public SKColor questionDoubleHighlightedSpriteColor { get; init; } = defultColor;
    public Sprite questionDoubleHighlightedShadowSprite { get; init; }
    public SKColor questionDoubleHighlightedShadowSpriteColor { get; init; } = defultColor;
    public Sprite questionDoubleSolvedSprite { get; init; }
    public SKColor questionDoubleSolvedSpriteColor { get; init; } = defultColor;
    public Sprite questionDoubleSolvedShadowSprite { get; init; }
    public SKColor questionDoubleSolvedShadowSpriteColor { get; init; } = defultColor;

    public Sprite blackDefaultSprite { get; init; }
    public SKColor blackDefaultSpriteColor { get; init; } = defultColor;
    public Sprite blackDefaultSpriteShadow { get; init; }
    public SKColor blackDefaultSpriteShadowColor { get; init; } = defultColor;

    public Sprite keyboardKeyOnSprite { get; init; }
    public SKColor keyboardKeyOnSpriteColor { get; init; } = defultColor;
    public Sprite keyboardKeyOffSprite { get; init; }
    public SKColor keyboardKeyOffSpriteColor { get; init; } = defultColor;

    // The highlight alone starts out clear.
    public Sprite highlightSprite { get; init; }
    public SKColor highlightSpriteColor { get; init; } = SKColor.Empty;
    public Sprite highlightSpriteShadow { get; init; }
    public SKColor highlightSpriteColorShadowSprite { get; init; } = SKColor.Empty;

    /// <summary>A clue that is neither selected nor solved, on a cell of one clue or two.</summary>
    public SKColor questionFontColor { get; init; } = defultColor;

    /// <summary>The letter of an open cell.</summary>
    public SKColor answerFontColor { get; init; } = defultColor;

    /// <summary>The letter of a live key.</summary>
    public SKColor keyboardFontColor { get; init; } = defultColor;

    public Sprite answerSolved1SpriteOpponent { get; init; }
    public SKColor answerSolved1SpriteColorOpponent { get; init; } = defultColor;
    public Sprite answerSolved1ShadowSpriteOpponent { get; init; }
    public SKColor answerSolved1ShadowSpriteColorOpponent { get; init; } = defultColor;
    public Sprite answerSolved2SpriteOpponent { get; init; }
    public SKColor answerSolved2SpriteColorOpponent { get; init; } = defultColor;
    public Sprite answerSolved2ShadowSpriteOpponent { get; init; }
    public SKColor answerSolved2ShadowSpriteColorOpponent { get; init; } = defultColor;

    // The letters of a cell change their colour with its state, as its face does.
    public SKColor highlightFontColor { get; init; } = defultColor;
    public SKColor answerSelectedFontColor { get; init; } = defultColor;
    public SKColor answerSolved1FontColor { get; init; } = defultColor;
    public SKColor answerSolved2FontColor { get; init; } = defultColor;
    public SKColor answerSolved1FontColorOpponent { get; init; } = defultColor;
    public SKColor answerSolved2FontColorOpponent { get; init; } = defultColor;

    /// <summary>A selected clue, with its arrow.</summary>
    public SKColor questionHighlightedFontColor { get; init; } = defultColor;

    /// <summary>A solved clue, with its arrow.</summary>
    public SKColor questionSolvedFontColor { get; init; } = defultColor;

    /// <summary>The letter of a key whose letter no open cell needs.</summary>
    public SKColor keyboardKeyOffFontColor { get; init; } = defultColor;

    /// <summary>The line around the selected cell's face.</summary>
    public SKColor selectionRingColor { get; init; } = defultColor;

    // The figure on a black cell, and its colour.
    public Ornament blackOrnament { get; init; }
    public SKColor blackOrnamentColor { get; init; } = defultColor;

    /// <summary>The labels over the ground, and the faint pattern on it.</summary>
    public SKColor backgroundFontColor { get; init; } = defultColor;

    // The buttons around the board. Their shadow is also the tray of the keys.
    public SKColor buttonSpriteColor { get; init; } = defultColor;
    public SKColor buttonShadowSpriteColor { get; init; } = defultColor;
    public SKColor buttonFontColor { get; init; } = defultColor;

    /// <summary>From one cell to the next.</summary>
    public Vector2 Step => new(cellWidth + distanceXBetweenCell, cellWidth + distanceYBetweenCell);
}
