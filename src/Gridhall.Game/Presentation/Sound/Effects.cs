/*
 * Turns game events into sound effects, mostly in two steps. An EffectSystem creates an entity
 * that names the sound, and PlaySfxSoundSystem then plays it if effects are on, so it has to run
 * after the systems that ask. The request is destroyed at cleanup, which means that one made while
 * effects are off is dropped and not played later. The chest and the daily reward skip the request
 * and call the sound service directly, so only the service's own muting silences them.
 */
namespace Gridhall.Game.Presentation;

/// <summary>Asks for one effect, however many entities set it off. It is played later in the same pass.</summary>
abstract class EffectSystem<TEntity>(Contexts contexts, string sound, Context<TEntity> context, params Trigger<TEntity>[] triggers)
    : PerBatchSystem<TEntity>(context, triggers) where TEntity : Entity, new()
{
    protected Contexts Contexts => contexts;

    protected override void React() => contexts.game.CreateEntity().AddPlaySfxSound(sound);
}

/// <summary>An effect for something that happens in the Game context.</summary>
abstract class GameEffectSystem(Contexts contexts, string sound, params Trigger<GameEntity>[] triggers)
    : EffectSystem<GameEntity>(contexts, sound, contexts.game, triggers);

sealed class PlaySfxWithCrosswordElementsClickedSystem(Contexts contexts)
    : GameEffectSystem(contexts, SoundName.Button, GameMatcher.Clicked.Added())
{
    /// <summary>
    /// Clicked entities that are neither an answer nor a question make no sound here.
    /// </summary>
    protected override bool Filter(GameEntity tapped) => tapped.isAnswer || tapped.hasQuestion;
}

sealed class PlaySfxWithAnswerChangeSystem(Contexts contexts)
    : GameEffectSystem(contexts, SoundName.AnswerChange, GameMatcher.CurrentAnswer.Added())
{
    /// <summary>
    /// Answers also change when no game is being played; those changes stay silent. The cell itself
    /// is not looked at.
    /// </summary>
    protected override bool Filter(GameEntity cell) => Contexts.game.isPlaying;
}

sealed class PlaySfxWithAnswerSolvedSystem(Contexts contexts) : GameEffectSystem(contexts, SoundName.AnswerSolved, GameMatcher.Solve)
{
    /// <summary>
    /// Shares the Solve trigger with the question system below, and the kind of entity decides
    /// between them. If three answer cells and one question are solved in a batch, each system asks
    /// once, giving two sounds and not four.
    /// </summary>
    protected override bool Filter(GameEntity solved) => Contexts.game.isPlaying && solved.isAnswer;
}

sealed class PlaySfxWithQuestionSolveSystem(Contexts contexts)
    : GameEffectSystem(contexts, SoundName.QuestionSolved, GameMatcher.Solve.Added())
{
    protected override bool Filter(GameEntity solved) => Contexts.game.isPlaying && solved.hasQuestion;
}

/// <summary>
/// Both triggers feed one batch, so a GameFinish and a BattleFinish that arrive together ask for a
/// single sound.
/// </summary>
sealed class PlaySfxWithCrosswordSolveSystem(Contexts contexts)
    : GameEffectSystem(contexts, SoundName.CrosswordSolved, GameMatcher.GameFinish.Added(), GameMatcher.BattleFinish.Added());

sealed class PlaySfxWithChatSystem(Contexts contexts) : GameEffectSystem(contexts, SoundName.Chat, GameMatcher.EmojiChat);

sealed class PlaySfxWithEmojiPurchaseSuccessfulSystem(Contexts contexts)
    : GameEffectSystem(contexts, SoundName.Purchase, GameMatcher.EmojiPurchaseSuccess);

/// <summary>Chimes when the balance changes, except once for each move, which has sounds of its own.</summary>
sealed class PlaySfxWithGoldChangeSystem(Contexts contexts)
    : EffectSystem<CoreEntity>(contexts, SoundName.GoldCollect, contexts.core, CoreMatcher.Gold)
{
    protected override void React()
    {
        // The flag covers one batch of gold changes and is used up by it, so the next batch chimes
        // again. It must be raised before this system handles the change it is meant for; raised
        // without a change of gold, it stays up and silences the next one.
        if (Contexts.game.isDontPlayGoldSound)
            Contexts.game.isDontPlayGoldSound = false;
        else
            base.React();
    }
}

/// <summary>Creaks the chest open.</summary>
sealed class PlaySfxWithDailyRewardClickedSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.DailyRewardButtonClicked.Added())
{
    protected override void React() => contexts.Sound.PlaySound(SoundName.ChestOpen);
}

/// <summary>Sounds the daily reward.</summary>
sealed class PlaySfxWithReceiveDailyRewardSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ReceivedDailyReward.Added())
{
    protected override void React() => contexts.Sound.PlaySound(SoundName.DailyReward);
}

/// <summary>Plays the effects that were asked for, if effects are on.</summary>
sealed class PlaySfxSoundSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.PlaySfxSound)
{
    protected override bool Filter(GameEntity request) => contexts.core.isSfxSoundEnable;

    /// <summary>
    /// Runs for each request, so different effects asked for in one pass are all passed on.
    /// </summary>
    protected override void React(GameEntity request) => contexts.Sound.PlaySound(request.playSfxSound.value);
}
