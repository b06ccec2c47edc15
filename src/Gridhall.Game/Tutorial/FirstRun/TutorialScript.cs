namespace Gridhall.Game.Tutorial;

/// <summary>What each step is about, so that its page points at the very thing that its gesture then touches.</summary>
/// <remarks>The numbers suit the first Easy board. Where one is solved or missing, another cell or clue stands in.</remarks>
sealed class TutorialScript(Contexts contexts)
{
    public GameEntity? CellToSwap => OpenCell(1);

    public GameEntity? CellToType => OpenCell(2);

    public GameEntity? CellToHint => OpenCell(3);

    public GameEntity? ClueToHint => OpenOrStandIn(Game.GetEntityWithQuestionId(2), Game.GetGroup(GameMatcher.Question));

    public GameEntity? Crossing =>
        OpenOrStandIn(Game.GetEntityWithAnswerId(12), Cells.Where(cell => !cell.isSingleQuestionAnswer));

    /// <summary>The letter that belongs in the selected cell.</summary>
    public string WantedLetter => Game.selectedAnswerEntity?.correctAnswer.value ?? "";

    public GameEntity? SwapPartner => Game.OpenCellsHolding(WantedLetter).Find(cell => !cell.isSelectedAnswer);

    public GameEntity? KeyToPress =>
        Game.GetGroup(GameMatcher.Keyboard).FirstOrDefault(key => key.keyboard.value == WantedLetter);

    GameContext Game => contexts.game;

    Group<GameEntity> Cells => Game.GetGroup(GameMatcher.Answer);

    static GameEntity? OpenOrStandIn(GameEntity? wanted, IEnumerable<GameEntity> others) =>
        wanted is { isSolve: false } ? wanted : others.FirstOrDefault(other => !other.isSolve);

    GameEntity? OpenCell(int answerId) => OpenOrStandIn(Game.GetEntityWithAnswerId(answerId), Cells);
}
