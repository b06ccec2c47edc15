/*
 * Turns changes in the core state into what the free-coin page shows. Start registers the view as
 * a listener, and from then on each handler writes a prize, fades a paid offer or switches the
 * video button. The video offer is driven from two sides: the seconds left of the wait and the
 * count of videos watched. Both write the button's Enabled flag, which PlayReady later reads to
 * decide whether the video offer moves.
 */
namespace Gridhall.Game.Rewards;

/// <summary>The free-coin page's prizes, the greying of the prizes that have been paid, and the wait for more videos.</summary>
sealed class FreeCoinPanelView(Contexts contexts, FreeCoinPanelView.Offers offers) : Behaviour,
    IAnyFreeCoinPanelPrizeForRateListener, IAnyFreeCoinPanelPrizeForTelegramListener,
    IAnyFreeCoinPanelPrizeForVideoListener, IAnyFreeCoinPanelPrizeForRefralListener,
    IAnyAlreadyRewardedFromRateListener, IAnyAlreadyRewardedFromTelegramListener,
    IAnyFreeCoinVideoCooldownListener, IAnyFreeCoinVideoWatchedListener
{
    const float PaidOpacity = 0.3f;

    public void OnAnyFreeCoinPanelPrizeForRate(CoreEntity entity, int value) => offers.RateUsPriceText.Show(value);

    public void OnAnyFreeCoinPanelPrizeForTelegram(CoreEntity entity, int value) =>
        ShowPrize(offers.TelegramPriceText, offers.TelegramAnimatorAnimator, value);

    public void OnAnyFreeCoinPanelPrizeForVideo(CoreEntity entity, int value) =>
        ShowPrize(offers.VideoPriceText, offers.VideoAnimator, value);

    public void OnAnyFreeCoinPanelPrizeForRefral(CoreEntity entity, int value) =>
        ShowPrize(offers.RefralPriceText, offers.RefralAnimator, value);

    public void OnAnyAlreadyRewardedFromRate(CoreEntity entity) => Fade(offers.RateCoinObject, offers.RateUsPriceText);

    public void OnAnyAlreadyRewardedFromTelegram(CoreEntity entity) => Fade(offers.TelegramCoinObject, offers.TelegramPriceText);

    /// <summary>
    /// Called with each new value of the wait. The button comes back at one second or less, a
    /// little before the wait itself is ended below 0.2.
    /// </summary>
    public void OnAnyFreeCoinVideoCooldown(CoreEntity entity, float remainingSeconds)
    {
        if (remainingSeconds > 1)
        {
            offers.VideoButton.Enabled = false;
            // The cast drops the fraction, so 59.9 seconds is shown as 59.
            offers.VideoCooldownText.Text = Calculator.ConvertToBestFormat((int)remainingSeconds, TypeWrite.Symbol, isShowSec: true);
        }
        else
        {
            ShowVideoReady();
        }
    }

    public void OnAnyFreeCoinVideoWatched(CoreEntity entity, int amount)
    {
        // With 3 allowed, counts 1 and 2 leave the button as it is, 3 disables it, and the 0
        // written when the wait ends enables it. That 0 also covers a wait that ran out between
        // runs, for which no countdown value is sent.
        if (amount >= contexts.Balance.freeCoinVideoNumberAllowedToWatch)
            offers.VideoButton.Enabled = false;
        else if (amount == 0)
            ShowVideoReady();
    }

    /// <summary>Draws the eye to the offers that can still be taken.</summary>
    public void PlayReady()
    {
        if (!contexts.core.isAlreadyRewardedFromTelegram)
            Play(offers.TelegramAnimatorAnimator);
        // Relies on the two video handlers having kept the flag up to date.
        if (offers.VideoButton.Enabled)
            Play(offers.VideoAnimator);
        Play(offers.RefralAnimator);
    }

    protected override void Start()
    {
        // Implementing a listener interface only supplies the handler; it needs its registration
        // here too.
        var listeners = contexts.GetCoreUniqueEntity();
        listeners.AddAnyFreeCoinPanelPrizeForRateListener(this);
        listeners.AddAnyFreeCoinPanelPrizeForTelegramListener(this);
        listeners.AddAnyFreeCoinPanelPrizeForVideoListener(this);
        listeners.AddAnyFreeCoinPanelPrizeForRefralListener(this);
        listeners.AddAnyAlreadyRewardedFromRateListener(this);
        listeners.AddAnyAlreadyRewardedFromTelegramListener(this);
        listeners.AddAnyFreeCoinVideoCooldownListener(this);
        listeners.AddAnyFreeCoinVideoWatchedListener(this);
    }

    static void ShowPrize(Label price, Node animator, int value)
    {
        price.Show(value);
        Play(animator);
    }

    static void Play(Node animator) => animator.PunchScale(new Vector2(0.14f), 0.5f, vibrato: 4);

    /// <summary>
    /// Nothing in this class restores the opacity, so a paid offer stays faded.
    /// </summary>
    static void Fade(params Node[] paid)
    {
        foreach (var node in paid)
            node.FadeTo(PaidOpacity, 0);
    }

    /// <summary>
    /// Can run twice for one wait, from the countdown and from the count; it sets fixed values, so
    /// repeating it is harmless.
    /// </summary>
    void ShowVideoReady()
    {
        offers.VideoButton.Enabled = true;
        offers.VideoCooldownText.Show(Texts.FreeCoinsVideoReady);
    }

    /// <summary>The parts of the page that the view changes.</summary>
    public sealed record Offers(
        Label RateUsPriceText,
        Label TelegramPriceText,
        Label VideoPriceText,
        Label RefralPriceText,
        Node RateUsAnimator,
        Node TelegramAnimatorAnimator,
        Node VideoAnimator,
        Node RefralAnimator,
        Node RateCoinObject,
        Node TelegramCoinObject,
        Label VideoCooldownText,
        TileButton VideoButton);
}
