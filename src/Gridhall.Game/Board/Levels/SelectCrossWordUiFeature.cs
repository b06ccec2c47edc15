namespace Gridhall.Game.Board;

/// <summary>Announces the start of the game, and makes an entry for every level of the three lists.</summary>
sealed class SelectCrossWordUiFeature(Contexts contexts) : Feature(
    "SelectCrossWordUiFeature",
    new CreateAppStartComponentInitializeSystem(contexts),
    new CreateEasyCrossWordDataEntitiesSystem(contexts),
    new LoadInProgressOnEasyEntity(contexts),
    new CreateMediumCrossWordDataEntitiesSystem(contexts),
    new LoadInProgressOnMediumEntity(contexts),
    new CreateEngCrossWordDataEntitiesSystem(contexts),
    new LoadInProgressOnEngEntity(contexts));

/// <summary>Makes the notice that the game has started.</summary>
sealed class CreateAppStartComponentInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.core.CreateEntity().isAppStart = true;
}

/// <summary>Loads a set's list at the start, and makes an entry of each row.</summary>
abstract class CreateLevelEntriesSystem(Contexts contexts, Difficulty set, Action<UiEntity> join, Action<UiEntity> announce)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.AppStart)
{
    protected override void React() => contexts.Loader.GetCrossWordDataStructList(BoardLibrary.ListPath(set), rows =>
    {
        rows.ForEach(CreateEntry);
        announce(contexts.ui.CreateEntity());
    });

    void CreateEntry(CrossWordDataStruct row)
    {
        var entry = contexts.ui.CreateEntity();
        entry.AddCrossWordNumber(row.crossWordNumber);
        entry.AddCrossWordQuestionCount(row.questionCount);
        join(entry);
        entry.AddCrossWordColumnCount(row.columnCount);
        entry.AddCrossWordRowCount(row.rowCount);
        entry.isCrossWordSolved = contexts.Prefs.PrefsHasKey(PrefsKeys.SolvedCrossWord(StoredText.Of(row.crossWordNumber), set));
    }
}

sealed class CreateEasyCrossWordDataEntitiesSystem(Contexts contexts) : CreateLevelEntriesSystem(
    contexts, Difficulty.Easy, entry => entry.isEasy = true, notice => notice.isEasyCrossWordDataLoaded = true);

sealed class CreateMediumCrossWordDataEntitiesSystem(Contexts contexts) : CreateLevelEntriesSystem(
    contexts, Difficulty.Medium, entry => entry.isMedium = true, notice => notice.isMediumCrossWordDataLoaded = true);

sealed class CreateEngCrossWordDataEntitiesSystem(Contexts contexts) : CreateLevelEntriesSystem(
    contexts, Difficulty.Eng, entry => entry.isEng = true, notice => notice.isEngCrossWordDataLoaded = true);

/// <summary>Marks the level that the player has reached in a list that has just arrived.</summary>
abstract class LoadInProgressSystem(Contexts contexts, Difficulty set)
    : ReactiveSystem<UiEntity>(contexts.ui, UiMatcher.CrossWordNumber)
{
    protected override bool Filter(UiEntity entry) => set.Entries.Matches(entry);

    protected override void Execute(IReadOnlyList<UiEntity> entries)
    {
        var stored = contexts.FindLevel(set, contexts.NumberInProgress(set)) ?? entries[0];

        // The stored number moves on only when the next board is played, which a finished one has already unlocked.
        entries.SkipWhile(entry => entry != stored).FirstOrDefault(entry => !entry.isCrossWordSolved)?.isInProgress = true;
    }
}

sealed class LoadInProgressOnEasyEntity(Contexts contexts) : LoadInProgressSystem(contexts, Difficulty.Easy);

sealed class LoadInProgressOnMediumEntity(Contexts contexts) : LoadInProgressSystem(contexts, Difficulty.Medium);

sealed class LoadInProgressOnEngEntity(Contexts contexts) : LoadInProgressSystem(contexts, Difficulty.Eng);
