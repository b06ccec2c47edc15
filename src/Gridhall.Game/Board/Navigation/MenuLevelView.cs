/*
 * Rewrites the menu's label when a loaded board's name arrives, and leaves the old text for a
 * match, a daily crossword or a name that is no number.
 */
namespace Gridhall.Game.Board;

/// <summary>Names, under the menu's Play, the board that it opens.</summary>
sealed class MenuLevelView(Contexts contexts, Label text) : MainMenuScenListener, IGameAnyLoadedCrossWordListener
{
    public void OnAnyLoadedCrossWord(GameEntity entity, string value)
    {
        var game = contexts.game;
        // Stored numbers count from zero, so board 0 is shown as 1.
        if (!game.isOnlineMode && !game.isDailyCrossWord && StoredText.AsInt(value) is { } number)
            text.Show(Texts.MenuLevel, game.isMediumMode ? Texts.Medium : Texts.Easy, number + 1);
    }

    protected override void Listen(GameEntity listeners) => listeners.AddGameAnyLoadedCrossWordListener(this);
}
