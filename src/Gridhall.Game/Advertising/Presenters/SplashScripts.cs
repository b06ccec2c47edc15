namespace Gridhall.Game.Advertising;

/// <summary>Counts up to an ad that is about to start, and leaves just before it does.</summary>
sealed class AdTimerScript(Node view, ProgressRing slider, Label text) : Behaviour
{
    public const float Seconds = 5;

    const float LeavesAt = 4.9f;

    public static AdTimerScript? instance => TavikApp.Services.Find<AdTimerScript>();

    public void Show()
    {
        this.KillTweens();
        ResetState();
        view.Visible = true;
        this.Animate(LeavesAt, t => Fill(t * LeavesAt), Ease.Linear).Then(() => view.Visible = false);
    }

    /// <summary>The count starts with <see cref="Show"/>; this has nothing left to do.</summary>
    public void ShowAdTimer() { }

    public void ResetState() => Fill(0);

    protected override void Wake()
    {
        TavikApp.Services.Register(this);
        view.Visible = false;
    }

    void Fill(float elapsed) => (slider.Fill, text.Text) = (elapsed / Seconds, $"0:0{(int)elapsed}");
}

/// <summary>The page that stands between that count and the ad.</summary>
sealed class AdLoadingScript(Page view) : Behaviour
{
    public static AdLoadingScript? instance => TavikApp.Services.Find<AdLoadingScript>();

    public void Show() => view.Show();

    public void Hide() => view.Hide();

    protected override void Wake() => TavikApp.Services.Register(this);
}

/// <summary>Turns a spinner, or only its child "Overlay", in twelve steps.</summary>
sealed class SpinningLoadingBar_2(Node spinner) : Behaviour
{
    const int Steps = 12;

    double nextFrameTime;
    int index;

    public float animationDelay { get; init; } = 0.1f;

    public bool clockwise { get; init; } = true;

    /// <summary>Turns the whole spinner.</summary>
    public bool jigglyMovement { get; init; }

    Node Turning => field ??= jigglyMovement ? spinner : spinner.Find("Overlay") ?? spinner;

    protected override void Wake() => (nextFrameTime, Updates, UpdateWaitsFor) = (Stage.Time + animationDelay, true, spinner);

    // Reckoned from the stage's time alone, so that the steps passed over while the spinner was hidden are taken at once,
    // and come to the same.
    protected override void Update(float delta)
    {
        for (; Stage.Time >= nextFrameTime; nextFrameTime += animationDelay)
            index = (index + (clockwise ? 1 : Steps - 1)) % Steps;
        if (spinner.IsVisibleOnStage)
            Turning.Rotation = index * 360f / Steps;
    }
}
