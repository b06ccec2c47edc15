namespace Gridhall.Game.Solving;

/// <summary>Turns the match's exit button into the request to leave, and gives Back its use again.</summary>
sealed class CreateOnlineGameExitWithOnlineGameExitClickedSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.OnOnlineGameExitClicked)
{
    protected override void React()
    {
        contexts.input.CreateEntity().isOnlineGameExit = true;
        contexts.Pages._EnableBackButton();
    }
}

/// <summary>Quits once the closing ad has played, or has failed to.</summary>
sealed class ExitAppWhenExitAppComponentIsTrue(Contexts contexts) : PerBatchSystem<GameEntity>(
    contexts.game, GameMatcher.SuccessInterstitialInAppClose.Added(), GameMatcher.FailInterstitialInAppClose.Added())
{
    protected override void React() => contexts.LifeCycle.ApplicationQuit();
}

/// <summary>Quits when the quit button is pressed.</summary>
sealed class QuitOnExitAppSystem(Contexts contexts) : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.ExitApp)
{
    protected override void React() => contexts.LifeCycle.ApplicationQuit();
}
