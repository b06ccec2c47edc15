namespace Gridhall.Game.Board;

/// <summary>Puts a board's stored letters back when it is built, and stores every change to them, except in a match.</summary>
sealed class SaveLoadFeature(Contexts contexts) : Feature(
    "Save&LoadFeature",
    new CreateLoadCurrentProgressComponentSystem(contexts),
    new DeleteCurrentProgressForEasyModeInFirstEntryInNewVersionSystem(contexts),
    new DeleteCurrentProgressForMediumModeInFirstEntryInNewVersionSystem(contexts),
    new LoadCurrentProgressSystem(contexts),
    new LoadCurrentProgressWhenCrossWordIsSolveSystem(contexts),
    new SaveCurrentProgressSystem(contexts));

/// <summary>Asks for the stored letters once the cells have been built.</summary>
sealed class CreateLoadCurrentProgressComponentSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.CorrectAnswer)
{
    protected override void React() => contexts.game.isLoadCurrentProgress = true;
}

/// <summary>If the settings say so, the first unsolved board of a set that a new version builds starts afresh.</summary>
abstract class VersionWipeSystem(Contexts contexts, Difficulty set, string marker)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.LoadCurrentProgress)
{
    protected override bool Filter(GameEntity request) =>
        contexts.Balance.isResetingCrossword
        && contexts.game is { isOnlineMode: false, isAlreadySolvedCrossWord: false }
        && contexts.LoadedSet == set
        && !contexts.Prefs.PrefsHasKey(marker);

    protected override void React()
    {
        contexts.ForgetLetters();
        contexts.Prefs.PrefsSetString(marker, AppInfo.Version);
    }
}

sealed class DeleteCurrentProgressForEasyModeInFirstEntryInNewVersionSystem(Contexts contexts)
    : VersionWipeSystem(contexts, Difficulty.Easy, PrefsKeys.EasyModePrefsResetState);

sealed class DeleteCurrentProgressForMediumModeInFirstEntryInNewVersionSystem(Contexts contexts)
    : VersionWipeSystem(contexts, Difficulty.Medium, PrefsKeys.MediumModePrefsResetState);

/// <summary>Sets the letters of a board that has just been built, as if the player had put them there.</summary>
abstract class RestoreLettersSystem(Contexts contexts, bool isForSolved)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.LoadCurrentProgress)
{
    protected Contexts Contexts => contexts;

    protected override bool Filter(GameEntity request) =>
        !contexts.game.isOnlineMode && contexts.game.isAlreadySolvedCrossWord == isForSolved;

    protected void Restore(GameEntity cell, string letter)
    {
        cell.ReplaceCurrentAnswer(letter);
        if (contexts.game.selfEntity is { } self)
            cell.ReplacePlayerId(self.playerId.value);
        cell.isProgressLoaded = true;
    }
}

/// <summary>Restores an unsolved board's stored letters, provided that it can still be solved with them.</summary>
sealed class LoadCurrentProgressSystem(Contexts contexts) : RestoreLettersSystem(contexts, isForSolved: false)
{
    protected override void React()
    {
        var cells = Contexts.AnswerCells();
        var letters = cells.Select(cell => Stored(cell) ?? cell.currentAnswer.value).Order(StringComparer.Ordinal);
        if (!letters.SequenceEqual(cells.Select(cell => cell.correctAnswer.value).Order(StringComparer.Ordinal)))
        {
            Contexts.Log.LogWarning("The stored letters do not fit board {Name}", Contexts.game.loadedCrossWord.value);
            return;
        }

        foreach (var cell in cells)
        {
            if (Stored(cell) is { } letter)
                Restore(cell, letter);
        }
    }

    string? Stored(GameEntity cell)
    {
        var key = Contexts.CellKey(cell);
        return Contexts.Prefs.PrefsHasKey(key) ? Contexts.Prefs.PrefsGetString(key) : null;
    }
}

/// <summary>Fills a solved board with its solution.</summary>
sealed class LoadCurrentProgressWhenCrossWordIsSolveSystem(Contexts contexts) : RestoreLettersSystem(contexts, isForSolved: true)
{
    protected override void React() => Contexts.AnswerCells().ForEach(cell => Restore(cell, cell.correctAnswer.value));
}

/// <summary>Stores each letter that has changed.</summary>
sealed class SaveCurrentProgressSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.CurrentAnswer)
{
    protected override bool Filter(GameEntity cell) => !contexts.game.isOnlineMode;

    protected override void React(GameEntity cell) =>
        contexts.Prefs.PrefsSetString(contexts.CellKey(cell), cell.currentAnswer.value);
}
