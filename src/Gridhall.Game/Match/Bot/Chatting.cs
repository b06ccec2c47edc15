namespace Gridhall.Game.Match;

/// <summary>Gives the bot its faces for the match: seven times in ten the first pack, otherwise one of the others.</summary>
sealed class DecideBotChosenEmojiPackWithBotGameSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.BotMode)
{
    const int ChanceOfFirstPack = 7;

    protected override void React()
    {
        var packs = contexts.Chat.faceEmojiPackList;
        if (packs.Count == 0)
            return;

        contexts.game.isBotChatOperator = true;
        var isFirst = contexts.Bot.IsLucky(ChanceOfFirstPack) || packs.Count == 1;
        contexts.core.ReplaceBotChosenEmojiPack(packs[isFirst ? 0 : contexts.Bot.GetRandom(1, packs.Count)]);
    }
}

/// <summary>By chance sets the bot waiting to send a face, unless it is waiting already.</summary>
abstract class ScheduleBotChatSystem(Contexts contexts, Trigger<GameEntity> occasion)
    : PerBatchSystem<GameEntity>(contexts.game, occasion)
{
    protected IBotService Bot => contexts.Bot;

    protected abstract int Chance { get; }

    protected abstract void SetDelay(GameEntity wait);

    protected override bool Filter(GameEntity entity) => !contexts.game.isBotActionProhibited;

    protected override void React()
    {
        if (!Bot.IsLucky(Chance) || contexts.game.isBotAlreadyChatting)
            return;

        contexts.game.isBotAlreadyChatting = true;
        if (contexts.game.botChatOperatorEntity is not { } wait)
            return;

        SetDelay(wait);
        wait.ReplaceTimer(0);
    }
}

/// <summary>The bot may answer the player's emoji.</summary>
sealed class AddTimerAndBotChatAnswerDelayToBotChatOperatorWithSendSystem(Contexts contexts)
    : ScheduleBotChatSystem(contexts, GameMatcher.Send)
{
    protected override int Chance => Bot.Tuning.BotChanceToAnswerChat;

    protected override void SetDelay(GameEntity wait) =>
        wait.ReplaceBotChatAnswerDelay(Bot.GetRandom(Bot.Tuning.BotMinimumDelayToAnswerChat, Bot.Tuning.BotMaximumDelayToAnswerChat));
}

/// <summary>The bot may remark on its own action.</summary>
sealed class AddTimerAndBotChatInitiateDelayToBotChatOperatorWithBotActionCompeletSystem(Contexts contexts)
    : ScheduleBotChatSystem(contexts, GameMatcher.BotActionComplete.Added())
{
    protected override int Chance => Bot.Tuning.BotChanceToInitiateSelfChat;

    protected override void SetDelay(GameEntity wait) =>
        wait.ReplaceBotChatInitiateDelay(Bot.GetRandom(Bot.Tuning.BotMinimumDelayToSelfChat, Bot.Tuning.BotMaximumDelayToSelfChat));
}

/// <summary>Sends a face of the bot's pack, as an opponent's would arrive, when its wait is over.</summary>
abstract class SendBotChatSystem(Contexts contexts, string report) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.Timer)
{
    protected abstract int? Delay(GameEntity wait);

    protected abstract void RemoveDelay(GameEntity wait);

    protected override bool Filter(GameEntity entity) =>
        entity.isBotChatOperator && entity.timer.value > Delay(entity) && !contexts.game.isBotActionProhibited;

    protected override void React(GameEntity entity)
    {
        entity.RemoveTimer();
        RemoveDelay(entity);

        var pack = contexts.core.botChosenEmojiPack.pack;
        var number = contexts.Chat.faceEmojiPackList.TakeWhile(other => other.packPlayfabName != pack.packPlayfabName).Count();
        var message = contexts.game.CreateEntity();
        message.AddEmojiChat(number, contexts.Bot.GetRandom(0, pack.packSpriteList.Count));
        message.isRecieved = message.isFaceEmoji = true;

        contexts.game.isBotAlreadyChatting = false;
        contexts.Bot.WriteInTestText(report);
    }
}

/// <summary>Sends the bot's answer.</summary>
sealed class AnswerChatWithTimerSystem(Contexts contexts) : SendBotChatSystem(contexts, "BotChatAnswer")
{
    protected override int? Delay(GameEntity wait) => wait.hasBotChatAnswerDelay ? wait.botChatAnswerDelay.value : null;

    protected override void RemoveDelay(GameEntity wait) => wait.RemoveBotChatAnswerDelay();
}

/// <summary>Sends the bot's own remark.</summary>
sealed class InitiateChatWithTimerSystem(Contexts contexts) : SendBotChatSystem(contexts, "BotChatInitiate")
{
    protected override int? Delay(GameEntity wait) => wait.hasBotChatInitiateDelay ? wait.botChatInitiateDelay.value : null;

    protected override void RemoveDelay(GameEntity wait) => wait.RemoveBotChatInitiateDelay();
}
