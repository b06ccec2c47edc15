/*
 * Chooses the background music from what the player is doing. Each MusicSystem subclass ties one
 * trigger to one piece and calls the sound service without looking at the music switch, relying on
 * muting to keep it silent. PlayBackGroundSoundSystem is the other way in: it serves requests that
 * carry a name, and it does check the switch.
 */
namespace Gridhall.Game.Presentation;

/// <summary>Switches to a piece of music, also while music is off, so that the right piece is on when it is turned on.</summary>
abstract class MusicSystem<TEntity>(Contexts contexts, string piece, Context<TEntity> context, Trigger<TEntity> trigger)
    : PerBatchSystem<TEntity>(context, trigger) where TEntity : Entity, new()
{
    protected Contexts Contexts => contexts;

    protected override void React() => contexts.Sound.PlayBackGroundSound(piece);
}

sealed class PlayMusicForMainMenuWithCrosswordExit(Contexts contexts)
    : MusicSystem<InputEntity>(contexts, MusicName.Menu, contexts.input, InputMatcher.ExitGameClicked.Added());

sealed class PlayMusicForMainMenuWithOnlineMatchExitSystem(Contexts contexts)
    : MusicSystem<GameEntity>(contexts, MusicName.Menu, contexts.game, GameMatcher.PlayExitFindMathTimeLine);

/// <summary>
/// Catches returns to the menu's board that come without either of the two exits above.
/// </summary>
sealed class PlayMusicForMenuLastResortSystem(Contexts contexts)
    : MusicSystem<GameEntity>(contexts, MusicName.Menu, contexts.game, GameMatcher.CreateMainMenuCrossWord.Added());

sealed class PlayMusicForOfflineModeGame(Contexts contexts)
    : MusicSystem<GameEntity>(contexts, MusicName.Offline, contexts.game, GameMatcher.Playing)
{
    /// <summary>
    /// Playing is also raised in online games, where the piece is left to PlayMusicForOnlineMode.
    /// </summary>
    protected override bool Filter(GameEntity playing) => !Contexts.game.isOnlineMode;
}

sealed class PlayMusicWithPageChangeFinishSystem(Contexts contexts)
    : MusicSystem<InputEntity>(contexts, MusicName.Offline, contexts.input, InputMatcher.PageChangeFinished.Added());

sealed class PlayMusicForOpponentSearchSystem(Contexts contexts)
    : MusicSystem<GameEntity>(contexts, MusicName.FindOpponent, contexts.game, GameMatcher.MatchMaking)
{
    /// <summary>
    /// An accepted rematch gets no search music. The online piece below has no such filter, so it
    /// starts for a rematch and a new match alike.
    /// </summary>
    protected override bool Filter(GameEntity search) => !Contexts.game.isReMatchAccepted;
}

sealed class PlayMusicForOnlineMode(Contexts contexts)
    : MusicSystem<GameEntity>(contexts, MusicName.Online, contexts.game, GameMatcher.MatchFoundMessage.Added());

/// <summary>Switches to the piece that was asked for, if music is on.</summary>
sealed class PlayBackGroundSoundSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.PlayBackGroundSound)
{
    /// <summary>
    /// A request made while music is off is lost, as cleanup destroys it. Turning music on later
    /// does not bring that piece back, unlike one chosen by a MusicSystem.
    /// </summary>
    protected override bool Filter(GameEntity request) => contexts.core.isBackgroundSoundEnable;

    protected override void React(GameEntity request) => contexts.Sound.PlayBackGroundSound(request.playBackGroundSound.value);
}
