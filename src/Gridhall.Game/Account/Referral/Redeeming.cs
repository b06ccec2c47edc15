using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>A rule that settles a submitted code, so that the rules after it no longer see that code.</summary>
abstract class ReferralCodeSystem(GameContext game) : PerEntitySystem<GameEntity>(game, GameMatcher.ReferralCode)
{
    protected abstract void Settle(string code);

    protected sealed override void React(GameEntity submission)
    {
        Settle(submission.referralCode.value);
        submission.Destroy();
    }
}

/// <summary>Refuses any code from a player who has been invited already.</summary>
sealed class DestroyReferralWhenAlreadyReferraledSystem(Contexts contexts) : ReferralCodeSystem(contexts.game)
{
    protected override bool Filter(GameEntity submission) => contexts.Account.hasReferraledByPlayer;

    protected override void Settle(string code)
    {
        contexts.ui.CreateEntity().isAlreadyReferraled = true;
        contexts.Pages.Hide("LoadingPage");
    }
}

/// <summary>Refuses the player's own code.</summary>
sealed class DestroyReferralCodeOnInputSelfPlayerIdSystem(Contexts contexts) : ReferralCodeSystem(contexts.game)
{
    protected override bool Filter(GameEntity submission) =>
        contexts.IsLoggedIn && submission.referralCode.value == contexts.Account.playfabId.value;

    protected override void Settle(string code)
    {
        contexts.ui.CreateEntity().isCantReferralYourSelf = true;
        contexts.Pages.Hide("LoadingPage");
    }
}

/// <summary>Has the backend redeem any other code. A call that fails, logged in or not, changes nothing and says nothing.</summary>
sealed class RequestRedeemReferralCodeSystem(Contexts contexts) : ReferralCodeSystem(contexts.game)
{
    protected override void Settle(string code)
    {
        var arguments = new Dictionary<string, string> { [TitleNames.ReferralCodeArgument] = code };
        var request = contexts.game.CreateEntity();
        request.AddPlayfabExecuteCloudScriptRequest(new CloudScriptRequest(TitleNames.RedeemReferral, arguments));
        request.AddPlayfabErrorCallback(_ => { });
    }
}

/// <summary>Reads the backend's answers to codes: a refusal, or the inventory with the badge and the reward in it.</summary>
/// <remarks>A refusal ends the reading of the answers that came with it; the next login brings their inventory.</remarks>
sealed class ResultRedeemReferralCode(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.PlayfabExecuteCloudScriptResult)
{
    protected override bool Filter(GameEntity result) =>
        result.playfabExecuteCloudScriptResult.value.FunctionName == TitleNames.RedeemReferral;

    protected override void Execute(IReadOnlyList<GameEntity> results)
    {
        foreach (var result in results)
        {
            result.isDestroyed = true;
            contexts.Pages.Hide("LoadingPage");
            var answer = result.playfabExecuteCloudScriptResult.value.ReturnValue ?? "";
            if (answer.Contains(TitleNames.NoSuchPlayer))
            {
                contexts.ui.CreateEntity().isWrongReferralCode = true;
                return;
            }
            if (contexts.core.playfabSerializerPlugin.value.ReadItems(answer) is { } inventory)
                contexts.game.CreateEntity().AddPlayfabGetUserInventoryResult(inventory);
            else
                contexts.ReportNoBackend();
        }
    }
}

/// <summary>Shows the loading page while a code is being redeemed. No feature runs it.</summary>
sealed class ShowLoadingPageOnReferralCodeClickedSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ReferralCode)
{
    protected override void React() => contexts.Pages.Show("LoadingPage");
}
