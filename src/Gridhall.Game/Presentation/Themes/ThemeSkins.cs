/*
 * Groups the flat fields of a ThemeProperties into the Skin and Tone values that drawing code
 * takes, so that a face, its lip and its ink travel together. Each property builds a new value
 * from the theme at every read and stores nothing; Skin is a record, so two reads from one theme
 * still compare equal. Skin's arguments go by position: face outline, face colour, lip outline,
 * lip colour, ink. Both outlines share a type, as do the three colours, so the compiler does not
 * notice two that are swapped.
 */
namespace Gridhall.Game.Presentation;

/// <summary>The skins that the views draw, each put together from a theme's sprite and colour fields and the font colour that goes on it.</summary>
static class ThemeSkins
{
    extension(ThemeProperties theme)
    {
        // A colour that the theme file leaves out arrives here as white, and an outline as
        // Rounded, the enum's zero value; neither raises an error.
        public Skin AnswerDefault => new(
            theme.answerDefaultSprite, theme.answerDefaultSpriteColor,
            theme.answerDefaultShadowSprite, theme.answerDefaultShadowSpriteColor, theme.answerFontColor);

        // The spelling of the Shoadow fields is also that of the JSON keys, so it has to change in
        // the theme files at the same time.
        public Skin AnswerSelected => new(
            theme.answerSelectedSprite, theme.answerSelectedSpriteColor,
            theme.answerSelectedShoadowSprite, theme.answerSelectedShoadowSpriteColor, theme.answerSelectedFontColor);

        public Skin AnswerSolved1 => new(
            theme.answerSolved1Sprite, theme.answerSolved1SpriteColor,
            theme.answerSolved1ShadowSprite, theme.answerSolved1ShadowSpriteColor, theme.answerSolved1FontColor);

        public Skin AnswerSolved2 => new(
            theme.answerSolved2Sprite, theme.answerSolved2SpriteColor,
            theme.answerSolved2ShadowSprite, theme.answerSolved2ShadowSpriteColor, theme.answerSolved2FontColor);

        // Opponent ends these field names, after Sprite or SpriteColor; without it the same line
        // compiles and gives the skin of AnswerSolved1.
        public Skin AnswerSolved1Opponent => new(
            theme.answerSolved1SpriteOpponent, theme.answerSolved1SpriteColorOpponent,
            theme.answerSolved1ShadowSpriteOpponent, theme.answerSolved1ShadowSpriteColorOpponent, theme.answerSolved1FontColorOpponent);

        public Skin AnswerSolved2Opponent => new(
            theme.answerSolved2SpriteOpponent, theme.answerSolved2SpriteColorOpponent,
            theme.answerSolved2ShadowSpriteOpponent, theme.answerSolved2ShadowSpriteColorOpponent, theme.answerSolved2FontColorOpponent);

        // Face and lip are clear unless the theme sets them, but the ink falls back to white. The
        // lip's colour is highlightSpriteColorShadowSprite, an SKColor despite its ending.
        public Skin Highlight => new(
            theme.highlightSprite, theme.highlightSpriteColor,
            theme.highlightSpriteShadow, theme.highlightSpriteColorShadowSprite, theme.highlightFontColor);

        // The ink is shared with QuestionDoubleDefault, so a change to questionFontColor shows on
        // both kinds of clue cell. The highlighted and solved pairs share theirs likewise.
        public Skin QuestionSingleDefault => new(
            theme.questionSingleDefaultSprite, theme.questionSingleDefaultSpriteColor,
            theme.questionSingleDefaultShadowSprite, theme.questionSingleDefaultShadowSpriteColor, theme.questionFontColor);

        public Skin QuestionSingleHighlighted => new(
            theme.questionSingleHighlightedSprite, theme.questionSingleHighlightedSpriteColor,
            theme.questionSingleHighlightedShadowSprite, theme.questionSingleHighlightedShadowSpriteColor, theme.questionHighlightedFontColor);

        public Skin QuestionSingleSolved => new(
            theme.questionSingleSolvedSprite, theme.questionSingleSolvedSpriteColor,
            theme.questionSingleSolvedShadowSprite, theme.questionSingleSolvedShadowSpriteColor, theme.questionSolvedFontColor);

        public Skin QuestionDoubleDefault => new(
            theme.questionDoubleDefaultSprite, theme.questionDoubleDefaultSpriteColor,
            theme.questionDoubleDefaultShadowSprite, theme.questionDoubleDefaultShadowSpriteColor, theme.questionFontColor);

        public Skin QuestionDoubleHighlighted => new(
            theme.questionDoubleHighlightedSprite, theme.questionDoubleHighlightedSpriteColor,
            theme.questionDoubleHighlightedShadowSprite, theme.questionDoubleHighlightedShadowSpriteColor, theme.questionHighlightedFontColor);

        public Skin QuestionDoubleSolved => new(
            theme.questionDoubleSolvedSprite, theme.questionDoubleSolvedSpriteColor,
            theme.questionDoubleSolvedShadowSprite, theme.questionDoubleSolvedShadowSpriteColor, theme.questionSolvedFontColor);

        // Without an ink argument Ink stays the default, fully transparent colour. The ornament's
        // colour is a separate field, blackOrnamentColor.
        public Skin BlackDefault => new(
            theme.blackDefaultSprite, theme.blackDefaultSpriteColor, theme.blackDefaultSpriteShadow, theme.blackDefaultSpriteShadowColor);

        public Skin Border1 => new(theme.border1Sprite, theme.border1SpriteColor, theme.border1ShadowSprite, theme.border1ShadowSpriteColor);

        public Skin Border2 => new(theme.border2Sprite, theme.border2SpriteColor, theme.border2ShadowSprite, theme.border2ShadowSpriteColor);

        // A key stands flat, so it has no lip.
        public Skin KeyboardKeyOn => new(
            theme.keyboardKeyOnSprite, theme.keyboardKeyOnSpriteColor,
            theme.keyboardKeyOnSprite, theme.keyboardKeyOnSpriteColor, theme.keyboardFontColor);

        // Face and lip are the same here too, so a new colour for the key has to go into both
        // places.
        public Skin KeyboardKeyOff => new(
            theme.keyboardKeyOffSprite, theme.keyboardKeyOffSpriteColor,
            theme.keyboardKeyOffSprite, theme.keyboardKeyOffSpriteColor, theme.keyboardKeyOffFontColor);

        // A Tone takes four colours and no outline; the font colour fills the last two.
        public Tone ButtonTone => new(theme.buttonSpriteColor, theme.buttonShadowSpriteColor, theme.buttonFontColor, theme.buttonFontColor);

        // The font colour is passed at full strength, whereas BackgroundView fades it for the
        // pattern on the ground.
        public Tone BackgroundTone =>
            new(theme.backgroundSpriteColor, theme.backgroundShadowSpriteColor, theme.backgroundFontColor, theme.backgroundFontColor);
    }
}
