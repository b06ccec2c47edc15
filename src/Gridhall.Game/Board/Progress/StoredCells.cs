namespace Gridhall.Game.Board;

/// <summary>The loaded board's answer cells, and the keys under which their letters are stored.</summary>
static class StoredCells
{
    extension(Contexts contexts)
    {
        public List<GameEntity> AnswerCells() => [.. contexts.game.GetGroup(GameMatcher.Answer)];

        public string CellKey(GameEntity cell) => PrefsKeys.GetCrossWordSellKey(
            contexts.game.loadedCrossWordEntity!, contexts.game.loadedCrossWord.value, cell.position.value);

        public void ForgetLetters() =>
            contexts.AnswerCells().ForEach(cell => contexts.Prefs.PrefsDeleteKey(contexts.CellKey(cell)));
    }
}
