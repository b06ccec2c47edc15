namespace Gridhall.Game.Board;

/// <summary>Finishes the board when its last clue is solved, unless it was loaded solved.</summary>
sealed class CreateGameFinishComponentSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.Solve.Added())
{
    public static bool AreAllCluesSolved(Contexts contexts) =>
        contexts.game.GetGroup(GameMatcher.Question).All(clue => clue.isSolve);

    protected override bool Filter(GameEntity entity) => entity.hasQuestion && !contexts.game.isAlreadySolvedCrossWord;

    protected override void React()
    {
        if (AreAllCluesSolved(contexts))
            contexts.game.isGameFinish = true;
    }
}

/// <summary>Marks every cell solved, as a shortcut for developers.</summary>
sealed class TestSolveCrossWordSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.TestSolveCrossWord)
{
    protected override void React() => contexts.AnswerCells().ForEach(cell => cell.isSolve = true);
}

/// <summary>Pays the reward for finishing a board of one set.</summary>
abstract class FinishRewardSystem(Contexts contexts, Difficulty set, Func<IGameConfigService, int> reward)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.GameFinish)
{
    protected override bool Filter(GameEntity entity) => contexts.LoadedSet == set;

    protected override void React() => contexts.game.CreateEntity().AddChangeGoldWithAnimation(reward(contexts.Balance));
}

sealed class CreateChangeGoldAfterEasyGameFinishedSystem(Contexts contexts)
    : FinishRewardSystem(contexts, Difficulty.Easy, balance => balance.easyGameReward);

sealed class CreateChangeGoldAfterMediumGameFinishedSystem(Contexts contexts)
    : FinishRewardSystem(contexts, Difficulty.Medium, balance => balance.mediumGameReward);

/// <summary>Shows the whole of the finished board.</summary>
sealed class ZoomBackOnGameFinishSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.GameFinish)
{
    protected override void React() => contexts.Zoom.ZoomBack();
}
