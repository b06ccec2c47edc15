/*
 * Turns a way out of the board into a DestroyCrossWord request, and answers that request by
 * flagging tiles, keys and borders as destroyed. The request systems differ in trigger and filter,
 * the marking systems in the kind they match. Flagging has to come before ResetFeature empties the
 * Game context, which it does on several of the same notices. Where a reload depends on a
 * condition, the filter here repeats that condition, so that a board is not taken down with
 * nothing to replace it.
 */
namespace Gridhall.Game.Board;

/// <summary>Asks for the board to be taken down when the player leaves it in one particular way.</summary>
abstract class RequestTeardownSystem<TEntity>(Contexts contexts, Context<TEntity> context, params Trigger<TEntity>[] triggers)
    : PerBatchSystem<TEntity>(context, triggers) where TEntity : Entity, new()
{
    protected Contexts Contexts => contexts;

    /// <summary>
    /// One request is made for a batch, however many triggers it holds.
    /// </summary>
    protected override void React() => contexts.game.CreateEntity().isDestroyCrossWord = true;
}

sealed class CreateDestroyCrossWordOnSelectLangClickSystem(Contexts contexts)
    : RequestTeardownSystem<CoreEntity>(contexts, contexts.core, CoreMatcher.LangSelection)
{
    /// <summary>
    /// The same test as in LoadPersianCrosswordWhenChangeLangSystem, which requests the replacement
    /// board.
    /// </summary>
    protected override bool Filter(CoreEntity entity) => !Contexts.ui.isNoMoreStageEasy;
}

sealed class CreateDestroyCrossWordOnNextAndPreviousStageClickSystem(Contexts contexts)
    : RequestTeardownSystem<InputEntity>(
        contexts, contexts.input, InputMatcher.NextStageClicked, InputMatcher.PreviousStageClicked)
{
    /// <summary>
    /// For a next click CanTurn reads isNoMoreStageEasy, which CreateNoMoreStageEasySystem raises
    /// on that same click, so that system has to run first. On the last board the flag is then set,
    /// and the board stays.
    /// </summary>
    protected override bool Filter(InputEntity click) => Contexts.IsEasyOrEnglish && Contexts.CanTurn(click);
}

sealed class CreateDestroyCrossWordOnNextAndPreviousStageClickMediumModeSystem(Contexts contexts)
    : RequestTeardownSystem<InputEntity>(
        contexts, contexts.input, InputMatcher.NextStageClicked, InputMatcher.PreviousStageClicked)
{
    protected override bool Filter(InputEntity click) => Contexts.game.isMediumMode && Contexts.CanTurn(click);
}

sealed class CreateDestroyOnMatchMakingCancelSystem(Contexts contexts)
    : RequestTeardownSystem<GameEntity>(contexts, contexts.game, GameMatcher.CancelMatchMaking);

sealed class CreateDestroyCrosswodOnMatchMakingUiClickedSystem(Contexts contexts)
    : RequestTeardownSystem<InputEntity>(contexts, contexts.input, InputMatcher.MatchMakingUiClicked)
{
    protected override bool Filter(InputEntity click) => ResetGameOnMatchMakingUiClickedSystem.MaySearch(Contexts);
}

sealed class CreateDestroyOnDailyExitSystem(Contexts contexts)
    : RequestTeardownSystem<InputEntity>(contexts, contexts.input, InputMatcher.DailyExitTimeLineFinished);

sealed class CreateDestroyOnFindMatchExitSystem(Contexts contexts)
    : RequestTeardownSystem<InputEntity>(contexts, contexts.input, InputMatcher.FindMatchTimeLineFinished);

/// <summary>
/// ResetFeature has no rule for LevelsClicked itself, so the reset comes through
/// ResetOnDestroyCrooswordSystem, which requests no new board.
/// </summary>
sealed class DestroyCrossWordOnLevelClickedSystem(Contexts contexts)
    : RequestTeardownSystem<InputEntity>(contexts, contexts.input, InputMatcher.LevelsClicked);

/// <summary>Marks one kind of the board's entities for destruction, so that their views let go before the reset.</summary>
abstract class MarkDestroyedSystem(Contexts contexts, Matcher<GameEntity> kind)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.DestroyCrossWord)
{
    protected override void React()
    {
        foreach (var entity in contexts.game.GetGroup(kind))
            entity.isDestroyed = true;
    }
}

sealed class AddDestroyedComponentToTileSystem(Contexts contexts) : MarkDestroyedSystem(contexts, GameMatcher.Tile);

sealed class AddDestroyedComponentToKeyboardSystem(Contexts contexts) : MarkDestroyedSystem(contexts, GameMatcher.Keyboard);

sealed class AddDestroyToBorderSystem(Contexts contexts) : MarkDestroyedSystem(contexts, GameMatcher.CrossWordBorder);
