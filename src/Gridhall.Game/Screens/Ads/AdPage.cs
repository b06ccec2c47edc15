namespace Gridhall.Game.Screens;

/// <summary>The placeholder for a full-screen ad. It can be closed at any time; a rewarded one pays if it is left to run.</summary>
sealed class AdPage : Dialog
{
    const int RewardSeconds = 3;

    readonly ProgressRing ring = new(76);
    readonly Label seconds = Labels.Title();
    readonly Icon tick = new(Icons.Check, 34, Style.Saffron);
    readonly Label status = Labels.Body();
    readonly Card reward;
    readonly TileButton proceed;
    Action? closed;

    public AdPage() : base("Ad", new Medallion(Icons.Video, Tone.Turquoise), Texts.AdTitle, Text(Texts.AdPlaceholder))
    {
        Layer = Layers.Ad;
        reward = Body.Add(new Card(ring.With(seconds, tick), status) { Padding = 18 });
        proceed = Body.Add(Buttons.Primary("continue", Texts.AdContinue, Close));
        Closed += () =>
        {
            ring.KillTweens();
            closed?.Invoke();
        };
    }

    /// <param name="rewarded">Given for a rewarded ad only.</param>
    public void Play(Action? rewarded, Action closed)
    {
        this.closed = closed;
        reward.Visible = rewarded is not null;
        SetWaiting(reward.Visible);
        Show();
        if (rewarded is null)
            return;

        Count(0);
        ring.Animate(RewardSeconds, Count, Ease.Linear).Then(() =>
        {
            SetWaiting(false);
            rewarded();
        });
    }

    void Count(float share)
    {
        ring.Fill = share;
        seconds.Show((int)MathF.Ceiling(RewardSeconds * (1 - share)));
    }

    void SetWaiting(bool isWaiting)
    {
        (seconds.Visible, tick.Visible, proceed.Enabled) = (isWaiting, !isWaiting, !isWaiting);
        status.Show(isWaiting ? Texts.AdKeepWatching : Texts.AdRewardEarned);
    }
}

/// <summary>The placeholder for a banner, in the strip that every page keeps free.</summary>
sealed class AdBanner : Panel
{
    public AdBanner()
    {
        var mark = new Badge(Tone.Quiet, 22);
        mark.Label.Show(Texts.AdMark);
        Add(new Row(mark, Labels.Caption(Texts.AdBannerPlaceholder).InSize(14).OnOneLine()) { Gap = 8, Justify = Align.Centre });
        (Name, Height, AlignY, Colour, Layer, Visible) = ("Banner", Style.BannerHeight, Align.End, Style.Night, Layers.Strip, false);
    }
}
