using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>A rule that acts once, when the player has logged in.</summary>
abstract class LoggedInSystem(CoreContext core) : PerBatchSystem<CoreEntity>(core, CoreMatcher.PlayfabAuthenticate);

/// <summary>A rule that takes what it needs from the login's answer.</summary>
abstract class LoginAnswerSystem(GameContext game) : PerEntitySystem<GameEntity>(game, GameMatcher.PlayfabLoginResult)
{
    protected abstract void Read(LoginResult answer);

    protected sealed override void React(GameEntity result) => Read(result.playfabLoginResult.value);
}

/// <summary>The last rule to handle a request or a result, whose entity then goes at the end of the frame.</summary>
abstract class ExchangeSystem(GameContext game, Trigger<GameEntity> trigger) : PerEntitySystem<GameEntity>(game, trigger)
{
    protected abstract void Handle(GameEntity entity);

    protected sealed override void React(GameEntity entity)
    {
        Handle(entity);
        entity.isDestroyed = true;
    }
}

/// <summary>What the shop, the gifts and the referrals all do with an outcome.</summary>
static class BackendOutcomes
{
    extension(Contexts contexts)
    {
        /// <summary>Ends the player's wait with the notice that the backend could not be reached.</summary>
        public void ReportNoBackend()
        {
            contexts.Pages.Hide("LoadingPage");
            contexts.core.CreateEntity().isShopNoInternetError = true;
        }

        /// <summary>Pays each amount as a flying coin, whatever its currency.</summary>
        public void PayOut(IReadOnlyDictionary<string, uint>? amounts)
        {
            foreach (var amount in amounts?.Values ?? [])
                contexts.game.CreateEntity().AddChangeGoldWithAnimation(int.CreateSaturating(amount));
        }

        public void RequestPurchase(PurchaseRequest purchase, Action<BackendError> onError)
        {
            var request = contexts.game.CreateEntity();
            request.AddPlayfabPurchaseRequest(purchase);
            request.AddPlayfabErrorCallback(onError);
        }
    }

    extension(GameEntity request)
    {
        public Action<BackendError>? ErrorCallback => request.hasPlayfabErrorCallback ? request.playfabErrorCallback.value : null;
    }
}
