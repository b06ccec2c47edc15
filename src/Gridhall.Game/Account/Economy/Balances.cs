using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>Passes on the balances that came with the login.</summary>
sealed class CheckVirtualCurrencyOnLoginSystem(Contexts contexts) : LoginAnswerSystem(contexts.game)
{
    protected override void Read(LoginResult answer) =>
        contexts.game.CreateEntity().AddPlayfabGetVirtualCurrnecyResult(answer.InfoResultPayload.UserVirtualCurrency ?? []);
}

/// <summary>Puts arriving balances on the account.</summary>
sealed class CreateVirtualCurrencyOnInventoryResultSystem(Contexts contexts)
    : ExchangeSystem(contexts.game, GameMatcher.PlayfabGetVirtualCurrnecyResult)
{
    protected override void Handle(GameEntity result) =>
        contexts.Account.ReplacePlayfabVirtualCurrency(result.playfabGetVirtualCurrnecyResult.value);
}

/// <summary>Passes on the recharge times that came with the login.</summary>
sealed class CheckVirtualCurrencyRechargeTimeOnLoginResultSystem(Contexts contexts) : LoginAnswerSystem(contexts.game)
{
    protected override void Read(LoginResult answer)
    {
        if (answer.InfoResultPayload.UserVirtualCurrencyRechargeTimes is { } times)
            contexts.game.CreateEntity().AddPlayfabGetVirtualCurrnecyRechargeTimeResult(times);
    }
}

/// <summary>Puts arriving recharge times on the account.</summary>
sealed class CreateVirtualCurrencyRechargeTimeOnInventoryResultSystem(Contexts contexts)
    : ExchangeSystem(contexts.game, GameMatcher.PlayfabGetVirtualCurrnecyRechargeTimeResult)
{
    protected override void Handle(GameEntity result) =>
        contexts.Account.ReplacePlayfabVirtualCurrencyRechargeTime(result.playfabGetVirtualCurrnecyRechargeTimeResult.value);
}
