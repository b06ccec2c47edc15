/*
 * Builds the two nodes of the daily chest: the dialog that opens it and the notice shown without a
 * connection. The page wires its parts by events: changes of visibility choose the texts, and the
 * chest's own events drive the prize animation. What shows the buttons and the offline row is left
 * to the views attached at the end, which are handed the very nodes laid out here.
 */
namespace Gridhall.Game.Screens;

/// <summary>The daily chest's page, and the notice for a player who tries to open it offline.</summary>
static class DailyRewardPage
{
    const float ChestWidth = 230;

    public static IEnumerable<Node> All(Contexts contexts) => [Page(contexts), NoInternet()];

    static Dialog Page(Contexts contexts)
    {
        var input = contexts.InputService;
        var chest = new Chest(ChestWidth);
        var message = Dialog.Text(Texts.DailyRewardText).Inset(default);
        var count = new Prize();
        var receive = Buttons.Primary("receive", Texts.DailyRewardOpen, input.OnDailyRewardButtonClickedInvoke);
        var videoPrize = new PriceTag();
        var video = Buttons.Secondary("video", Texts.DailyRewardOnceMore, input.OnDailyRewardVideoButtonClickedInvoke)
            .WithIcon(Icons.Video).WithTag(videoPrize);
        var offline = new Row(new Icon(Icons.Offline, 22, Style.Blush), Labels.Error(Texts.DailyRewardOffline))
        {
            Name = "offline",
            Gap = 8,
            Justify = Align.Centre,
        };

        // The count takes the message's place while it runs, and the video offer has a message of its own.
        // Both places keep their height, so that the card stays still while the chest opens.
        var slot = new Node(message.Aligned(y: Align.Centre), count.Aligned(Align.Centre, Align.Centre)) { Height = 68 };
        var actions = new Node(receive, video) { Height = Style.ButtonHeight };
        count.VisibleChanged += counting => message.Visible = !counting;
        // Runs on hiding too, which puts the ordinary text back. The receive handler below writes
        // the same label, so whichever runs last decides what is read.
        video.VisibleChanged += offered => message.Show(offered ? Texts.DailyRewardVideoText : Texts.DailyRewardText);
        receive.VisibleChanged += shown =>
        {
            if (!shown)
                return;

            // With no daily reward entity the pattern is false, and the texts of a first opening
            // are used.
            var second = contexts.core.dailyRewardEntity is { isDailyRewardVideo: true };
            receive.Title.Show(second ? Texts.DailyRewardOpenSecond : Texts.DailyRewardOpen);
            message.Show(second ? Texts.DailyRewardUnlocked : Texts.DailyRewardText);
        };

        var page = new Dialog("DailyReward", chest, Texts.DailyRewardTitle, slot, offline, actions);
        page.Closed += input.OnCloseDailyRewardButtonClickedInvoke;

        // The shine comes from a factory, so it is made when the animation asks for it, 345 wide
        // for a chest of 230.
        var animation = new DailyRewardChestAnimationView(
            contexts, count, count.Amount, () => new ChestShine(ChestWidth * 1.5f), chest.Mouth);
        // The animation is built from the chest's mouth, so these links can be made only once both
        // exist.
        chest.Opened += animation.ShowText;
        chest.Settled += animation.IdleChest;
        return page.With(
            animation,
            new DailyRewardView(contexts, chest, page, video, videoPrize, receive, animation),
            new ConnectInternetToGetDailyRewardView(contexts, offline),
            new CoinOrigin(CoinSource.Chest, chest.Mouth));
    }

    static Notice NoInternet()
    {
        var page = new Notice("DailyRewardNoInternet", Icons.Offline, Texts.NoInternet, Texts.DailyRewardNoInternetText);
        return page.With(new DailyRewardNoInternetView(page));
    }
}
