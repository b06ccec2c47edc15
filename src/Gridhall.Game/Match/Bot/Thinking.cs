namespace Gridhall.Game.Match;

/// <summary>Matches the bot's level to the player's win rate.</summary>
sealed class SetTheDifficultyOfTheBotWithBotModeSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BotMode)
{
    protected override void React()
    {
        var (game, tuning, percent) = (contexts.game, contexts.Bot.Tuning, contexts.core.myWinRateCounter.percent);
        game.isHardBot = percent >= tuning.WinPercentForHardBot;
        game.isMediumBot = !game.isHardBot && percent >= tuning.WinPercentForMediumBot;
        game.isEasyBot = !game.isHardBot && !game.isMediumBot;
        contexts.Bot.WriteInTestText(game.isHardBot ? "HardBot" : game.isMediumBot ? "MediumBot" : "EasyBot");
    }
}

/// <summary>Sets the bot thinking when its battle starts.</summary>
sealed class AddBotActionCompleteForTheFirstTimeWithBotModeSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BattleStart.Added())
{
    protected override bool Filter(GameEntity entity) => contexts.game.isBotMode;

    protected override void React()
    {
        contexts.game.isBotGamePlayOperator = true;
        contexts.game.isBotActionComplete = true;
    }
}

/// <summary>Starts the thinking clock after each action.</summary>
sealed class AddTimerToBotGamePlayOperatorWithBotActionCompleteSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BotActionComplete)
{
    protected override bool Filter(GameEntity entity) => !contexts.game.isBotActionProhibited;

    protected override void React() => contexts.game.botGamePlayOperatorEntity?.ReplaceTimer(0);
}

/// <summary>Draws, by its level, how long the bot thinks before its next action.</summary>
sealed class SetBotDecisionDelayWithBotActionCompleteSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BotActionComplete)
{
    protected override bool Filter(GameEntity entity) => !contexts.game.isBotActionProhibited;

    protected override void React()
    {
        var tuning = contexts.Bot.Tuning;
        if (contexts.game.isHardBot)
            Think(tuning.HardBotActionMinimumDelay, tuning.HardBotActionMaximumDelay);
        else if (contexts.game.isMediumBot)
            Think(tuning.MediumBotActionMinimumDelay, tuning.MediumBotActionMaximumDelay);
        else if (contexts.game.isEasyBot)
            Think(tuning.EasyBotActionMinimumDelay, tuning.EasyBotActionMaximumDelay);

        contexts.game.isBotActionComplete = false;
    }

    void Think(int from, int to) => contexts.game.ReplaceBotDecisionDelay(contexts.Bot.GetRandom(from, to));
}

/// <summary>Picks the bot's next action by lot when it has thought long enough.</summary>
sealed class MakeCurrentBotActionWithTimerSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Timer)
{
    protected override bool Filter(GameEntity entity) =>
        entity.isBotGamePlayOperator && contexts.game.hasBotDecisionDelay && entity.timer.value > contexts.game.botDecisionDelay.delay;

    protected override void React(GameEntity entity)
    {
        entity.RemoveTimer();
        contexts.game.ReplaceBotCurrentAction((BotActions)contexts.Bot.GetRandom(0, Enum.GetValues<BotActions>().Length));
    }
}
