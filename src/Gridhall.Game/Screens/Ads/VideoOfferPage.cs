namespace Gridhall.Game.Screens;

/// <summary>The offer of coins for a video. It pops up at the end of the clue bar, which makes room for it.</summary>
sealed class VideoOfferPage : Page
{
    public VideoOfferPage(Contexts contexts) : base(UiCategory.Page, "VideoOffer")
    {
        var reward = new PriceTag();
        var button = Buttons.Tile("video", contexts.InputService.OnVideoInGameClickedInvoked,
            new Row(new Icon(Icons.Video, 26, Tone.Saffron.Ink), reward) { Gap = 8, Justify = Align.Centre });
        (button.Tone, Width) = (Tone.Saffron, 116);
        this.With(button, new VideoAdModuleView(this), new VideoInGameRewardView(contexts, reward.Amount));
        Transition = (_, presence) => (Opacity, button.Scale) = (presence, new(float.Lerp(0.6f, 1, presence)));
        Shown += () => button.PunchRotation(8, 0.7f);
    }
}
