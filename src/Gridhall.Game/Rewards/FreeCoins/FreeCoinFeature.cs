/*
 * Pays a one-time prize for each of two offers, rating and joining the channel, and publishes the
 * prize amounts for the page. A press arrives as a component on a Core entity, and three rules per
 * offer answer it in the order the feature lists them: pay the gold, store the key, set the paid
 * flag. That flag is what all three filter on, so it has to be set last. At the start the stored
 * key sets the flag again, which keeps a prize from being paid twice across runs.
 */
namespace Gridhall.Game.Rewards;

/// <summary>The free-coin page: a prize once for rating the game and once for joining its channel, and videos up to a limit.</summary>
sealed class FreeCoinFeature(Contexts contexts) : Feature(
    "FreeCoinFeature",
    new CreateAlreadyRewardedFromRateWithPrefsInitializeSystem(contexts),
    new CreateAlreadyRewardedFromTelegramWithPrefsInitializeSystem(contexts),
    new GiveGoldRewardOnRateFreeCoinSystem(contexts),
    new GiveGoldRewardOnTelegramFreeCoinSystem(contexts),
    new SetPrefsOnRateFreeCoinGainSystem(contexts),
    new SetPrefsOnTelegramFreeCoinGainSystem(contexts),
    new CreateAlreadyRewardedFromRateWithRateFreeCoinComponentSystem(contexts),
    new CreateAlreadyRewardedFromTelegramWithTelegramFreeCoinComponentSystem(contexts),
    new SetTheViewsOfFreeCoinPageElementsInitializeSystem(contexts),
    new OpenTelegramChannelWithTelegramFreeCoinSystem(contexts),
    new OpenAppPageWithFiveStarRateSystem(contexts),

    // Videos
    new SetFreeCoinVideoCooldownOnInitializeSystem(contexts),
    new IncreaseFreeCoinVideoWatchedAmountWithFreeCoinVideoSuccessSystem(contexts),
    new SetFreeCoinVideoCooldownAfterWatchingVideoThreeTimesSystem(contexts),
    new SetPrefsForFreeCoinVideoCooldownRunTimeSystem(contexts),
    new DecreaseFreeCoinCooldownWithDeltatTimeSystem(contexts),
    new CreateFreeCoinVideoReadyWithCooldownFinishSystem(contexts),
    new RemoveFreeCoinVideoCooldownWithCooldownReadySystem(contexts),
    new ReplaceFreeCoinVideoAmountToZeroWithVideoCooldownReadySystem(contexts));

/// <summary>Remembers at the start a prize that was paid in an earlier run.</summary>
abstract class RewardedWithPrefsInitializeSystem(Contexts contexts, string key, Action<CoreContext> mark) : IInitializeSystem
{
    public void Initialize()
    {
        // Only the key's presence counts, not its value: a stored 0 would mark the prize as paid
        // just as 1 does.
        if (contexts.Prefs.PrefsHasKey(key))
            mark(contexts.core);
    }
}

/// <summary>
/// Must use the same key that SetPrefsOnRateFreeCoinGainSystem writes, or a paid prize would be
/// payable again in the next run.
/// </summary>
sealed class CreateAlreadyRewardedFromRateWithPrefsInitializeSystem(Contexts contexts)
    : RewardedWithPrefsInitializeSystem(contexts, PrefsKeys.GetRewardedFromRateKey(), core => core.isAlreadyRewardedFromRate = true);

sealed class CreateAlreadyRewardedFromTelegramWithPrefsInitializeSystem(Contexts contexts)
    : RewardedWithPrefsInitializeSystem(contexts, PrefsKeys.GetRewardedFromTelegramKey(), core => core.isAlreadyRewardedFromTelegram = true);

/// <summary>Acts on a press of a one-time offer whose prize has not been paid yet.</summary>
abstract class UnpaidOfferSystem(Contexts contexts, Matcher<CoreEntity> press, Func<CoreContext, bool> isPaid)
    : PerBatchSystem<CoreEntity>(contexts.core, press)
{
    /// <summary>
    /// Lets derived rules reach the contexts without each capturing its own constructor parameter a
    /// second time.
    /// </summary>
    protected Contexts Contexts => contexts;

    /// <summary>
    /// Tests the shared flag in Core rather than the pressed entity, so once the prize is paid
    /// every later press is dropped here.
    /// </summary>
    protected override bool Filter(CoreEntity entity) => !isPaid(contexts.core);
}

/// <summary>
/// Ties the press to its own paid flag, so the rules for rating stop together and leave the
/// channel's offer open.
/// </summary>
abstract class RateOfferSystem(Contexts contexts)
    : UnpaidOfferSystem(contexts, CoreMatcher.RateFreeCoin, core => core.isAlreadyRewardedFromRate);

abstract class TelegramOfferSystem(Contexts contexts)
    : UnpaidOfferSystem(contexts, CoreMatcher.TelegramFreeCoin, core => core.isAlreadyRewardedFromTelegram);

sealed class GiveGoldRewardOnRateFreeCoinSystem(Contexts contexts) : RateOfferSystem(contexts)
{
    /// <summary>
    /// Reads the same balance field that is published for the page, which keeps the gold paid equal
    /// to the gold shown.
    /// </summary>
    protected override void React() =>
        Contexts.game.CreateEntity().AddChangeGoldWithAnimation(Contexts.Balance.freeCoinPanelRateGoldReward);
}

sealed class GiveGoldRewardOnTelegramFreeCoinSystem(Contexts contexts) : TelegramOfferSystem(contexts)
{
    protected override void React() =>
        Contexts.game.CreateEntity().AddChangeGoldWithAnimation(Contexts.Balance.freeCoinPanelTelegramGoldReward);
}

sealed class SetPrefsOnRateFreeCoinGainSystem(Contexts contexts) : RateOfferSystem(contexts)
{
    protected override void React() => Contexts.Prefs.PrefsSetInt(PrefsKeys.GetRewardedFromRateKey(), 1);
}

sealed class SetPrefsOnTelegramFreeCoinGainSystem(Contexts contexts) : TelegramOfferSystem(contexts)
{
    protected override void React() => Contexts.Prefs.PrefsSetInt(PrefsKeys.GetRewardedFromTelegramKey(), 1);
}

sealed class CreateAlreadyRewardedFromRateWithRateFreeCoinComponentSystem(Contexts contexts) : RateOfferSystem(contexts)
{
    /// <summary>
    /// Stays behind the gold and prefs rules in the feature's list. On a first press they find the
    /// flag unset and run, then this sets it; on a second press all three are filtered out. Set any
    /// earlier, it would block the payment it stands for.
    /// </summary>
    protected override void React() => Contexts.core.isAlreadyRewardedFromRate = true;
}

sealed class CreateAlreadyRewardedFromTelegramWithTelegramFreeCoinComponentSystem(Contexts contexts) : TelegramOfferSystem(contexts)
{
    protected override void React() => Contexts.core.isAlreadyRewardedFromTelegram = true;
}

/// <summary>Publishes the four prizes that the page shows.</summary>
sealed class SetTheViewsOfFreeCoinPageElementsInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        // The amounts are read once, at initialization, so a later change in the balance does not
        // reach the page from here.
        var (core, balance) = (contexts.core, contexts.Balance);
        core.CreateEntity().AddFreeCoinPanelPrizeForRate(balance.freeCoinPanelRateGoldReward);
        core.CreateEntity().AddFreeCoinPanelPrizeForTelegram(balance.freeCoinPanelTelegramGoldReward);
        core.CreateEntity().AddFreeCoinPanelPrizeForVideo(balance.freeCoinPanelVideoGoldReward);
        core.CreateEntity().AddFreeCoinPanelPrizeForRefral(balance.freeCoinPanelRefralGoldReward);
    }
}

/// <summary>Opens the channel on every press, paid or not.</summary>
sealed class OpenTelegramChannelWithTelegramFreeCoinSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.TelegramFreeCoin)
{
    /// <summary>
    /// Derives from PerBatchSystem directly, not from TelegramOfferSystem, because the paid filter
    /// would stop the channel from opening after the first press.
    /// </summary>
    protected override void React() => PurchaseManager.instance.OpenTelegram();
}

/// <summary>Takes a player who gives five stars to the store, to say so there.</summary>
sealed class OpenAppPageWithFiveStarRateSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.FiveStarRateClicked)
{
    /// <summary>
    /// Answers the five-star input and not RateFreeCoin, so opening the store neither pays the
    /// prize nor depends on the paid flag.
    /// </summary>
    protected override void React() => PurchaseManager.instance.Rate();
}
