/*
 * Lists five offers, each a tile line with an icon, two texts and a trailing prize or arrow. A
 * press calls the offer's input event or script, and three of the offers then lead to a page of
 * their own. LeadTo hides this dialog, shows the other and returns when that one is hidden.
 * FreeCoinPanelView receives the prize tags and the video line, and so can fill in what is laid
 * out here.
 */
namespace Gridhall.Game.Screens;

/// <summary>The ways to coins without paying: rating, the channel, videos, friends and gift codes.</summary>
sealed class FreeCoinsPage : Dialog
{
    const float OfferHeight = 80;

    public FreeCoinsPage(Contexts contexts) : base("FreeCoins", new Medallion(Icons.Coins), Texts.FreeCoins, Text(Texts.FreeCoinsHelp))
    {
        var input = contexts.InputService;
        // The click handlers below capture these scripts, and they join the page only at the end
        // of the constructor.
        var (telegram, video, referral, gift) = (new TelegramView(), new VideoView(), new ReferralView(), new GiftView());
        var (ratePrize, telegramPrize, videoPrize, referralPrize) = (Prize(), Prize(), Prize(), Prize());

        var rateOffer = Offer("rate", Icons.Star, Texts.FreeCoinsRate, Texts.FreeCoinsRateNote, ratePrize, () => LeadTo("RateUs"));
        var channelOffer = Offer("channel", Icons.Channel, Texts.FreeCoinsChannel, Texts.FreeCoinsChannelNote, telegramPrize, () =>
        {
            input.OnTelegramFreeCoinClickedInvoke();
            telegram.Telegram();
        });
        var videoOffer = Offer("video", Icons.Video, Texts.WatchVideo, Texts.FreeCoinsVideoReady, videoPrize, () =>
        {
            input.OnvideoInFreeCoinClickedInvoked();
            video.video();
        });
        var referralOffer = Offer("referral", Icons.Friends, Texts.ReferralTitle, Texts.FreeCoinsReferralNote, referralPrize, () =>
        {
            referral.referral();
            LeadTo("Referral");
        });
        // A gift code has no set prize to show, so an arrow stands where the others have a tag.
        var giftOffer = Offer("gift", Icons.Gift, Texts.GiftTitle, Texts.FreeCoinsGiftNote, new Icon(Icons.Next, 22, Style.Mint), () =>
        {
            gift.Gift();
            LeadTo("Gift");
        });
        Body.With(rateOffer, channelOffer, videoOffer, referralOffer, giftOffer);

        // The arguments go by position, and the four amounts share one type, as do the four tags.
        // Two of them swapped would still compile and show a prize on the wrong line.
        var view = new FreeCoinPanelView(contexts, new(
            ratePrize.Amount, telegramPrize.Amount, videoPrize.Amount, referralPrize.Amount,
            ratePrize, telegramPrize, videoPrize, referralPrize,
            ratePrize.Coin, telegramPrize.Coin,
            videoOffer.Subtitle, videoOffer));
        this.With(view, telegram, video, referral, gift);
        Shown += view.PlayReady;
    }

    // Of one width, so that the amounts stand in a column.
    static PriceTag Prize() => new() { Width = 64 };

    static TileButton Offer(string name, string icon, Phrase title, Phrase note, Node trail, Action clicked)
    {
        var button = new TileButton(name, Tone.Quiet, clicked).WithIcon(icon, 30).WithTitle(title).WithSubtitle(note).WithTag(trail).AsListLine();
        button.Title.InSize(20).AtStart();
        button.Subtitle.InSize(15).AtStart();
        return button.Sized(height: OfferHeight);
    }

    /// <summary>Makes way for another page, and comes back when that one goes.</summary>
    void LeadTo(string name)
    {
        // When no page has that name, nothing happens and this one stays open.
        if (Stage.Pages.Find(UiCategory.Page, name) is not { } next)
            return;

        Hide();
        // Subscribed before the page is shown, so that its hiding cannot be missed.
        next.Hidden += Return;
        next.Show();

        void Return()
        {
            // Taken off first, or a later visit to that page from elsewhere would also bring this
            // dialog back.
            next.Hidden -= Return;
            Show();
        }
    }
}
