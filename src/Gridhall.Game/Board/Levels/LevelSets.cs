namespace Gridhall.Game.Board;

/// <summary>What the Easy, Medium and English sets have in common: a list, a place in it, a board in play.</summary>
static class LevelSets
{
    extension(Difficulty set)
    {
        public string InProgressKey => set switch
        {
            Difficulty.Easy => PrefsKeys.EasyInprogress,
            Difficulty.Medium => PrefsKeys.MediumInprogress,
            _ => PrefsKeys.EngInprogress,
        };

        /// <summary>Matches the entries of the set's list.</summary>
        public Matcher<UiEntity> Entries => set switch
        {
            Difficulty.Easy => UiMatcher.Easy,
            Difficulty.Medium => UiMatcher.Medium,
            _ => UiMatcher.Eng,
        };
    }

    extension(UiEntity level)
    {
        public bool IsUnlocked => level.isCrossWordSolved || level.isInProgress;
    }

    extension(Contexts contexts)
    {
        /// <summary>The set of the loaded board; none for the daily crossword, a match or no board at all.</summary>
        public Difficulty? LoadedSet => contexts.game switch
        {
            { isEasyMode: true } => Difficulty.Easy,
            { isMediumMode: true } => Difficulty.Medium,
            { isEngMode: true } => Difficulty.Eng,
            _ => null,
        };

        /// <summary>The set that was played last or, for a new player, the first of their language; any other text means English.</summary>
        public Difficulty LastSet => contexts.Prefs.PrefsGetString(PrefsKeys.LastProgressType, contexts.FirstSet.ToString()) switch
        {
            nameof(Difficulty.Easy) => Difficulty.Easy,
            nameof(Difficulty.Medium) => Difficulty.Medium,
            _ => Difficulty.Eng,
        };

        Difficulty FirstSet => contexts.Localisation.Locale == Localisation.English ? Difficulty.Eng : Difficulty.Easy;

        /// <summary>The number of the board that was loaded last, from 0. It outlasts a reset.</summary>
        public int LoadedNumber => StoredText.AsInt(contexts.core.loadedCrossWordEntity?.loadedCrossWord.value) ?? 0;

        /// <summary>The stored number of the board that the player has reached in a set.</summary>
        public int NumberInProgress(Difficulty set) => StoredText.AsInt(contexts.Prefs.PrefsGetString(set.InProgressKey)) ?? 0;

        public int LevelCount(Difficulty set) => contexts.ui.GetGroup(set.Entries).Count;

        public UiEntity? FindLevel(Difficulty set, int number) =>
            contexts.ui.GetEntitiesWithCrossWordNumber(number).FirstOrDefault(set.Entries.Matches);

        /// <summary>Whether the loaded board's list has a level <paramref name="step"/> places further on.</summary>
        public bool HasNeighbour(int step) =>
            contexts.LoadedSet is { } set && contexts.FindLevel(set, contexts.LoadedNumber + step) is not null;

        /// <summary>Asks for a board of a set. The Game context must hold none.</summary>
        public void RequestBoard(Difficulty set, int number)
        {
            var board = contexts.game.CreateEntity();
            board.AddLoadedCrossWord(StoredText.Of(number));
            board.isOfflineMode = board.isProgressLoaded = true;
            board.isEasyMode = set == Difficulty.Easy;
            board.isMediumMode = set == Difficulty.Medium;
            board.isEngMode = set == Difficulty.Eng;
        }
    }
}
