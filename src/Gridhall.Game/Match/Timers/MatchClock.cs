using SkiaSharp;

namespace Gridhall.Game.Match;

/// <summary>A view that is told the whole seconds left in the battle, every frame while it runs.</summary>
abstract class BattleTimeView(Contexts contexts) : SceneListener, IGameAnyTimerListener
{
    public void OnAnyTimer(GameEntity entity, float value)
    {
        if (entity.isBattleStart)
            Show((int)(contexts.Balance.onlineGameDuration - value));
    }

    protected abstract void Show(int secondsLeft);

    protected override void Listen(GameEntity listeners) => listeners.AddGameAnyTimerListener(this);
}

/// <summary>Shows them as a plain number.</summary>
sealed class OnlineGameTimerView(Contexts contexts, Label timer) : BattleTimeView(contexts)
{
    protected override void Show(int secondsLeft) => timer.Text = secondsLeft < 0 ? "Times Up" : StoredText.Of(secondsLeft);
}

/// <summary>Shows them on the reels of the match's clock.</summary>
sealed class TimerScrollerView(Contexts contexts, TimerScrollerHandlerView clock) : BattleTimeView(contexts)
{
    protected override void Show(int secondsLeft) => clock.ShowTimer(secondsLeft);
}

/// <summary>The match's clock: minutes and seconds on four reels. It reddens and throbs when time is short.</summary>
sealed class TimerScrollerHandlerView : Panel
{
    const int WarningTime = 15;

    // From the units of seconds to the tens of minutes.
    readonly TimerScrollerController[] reels = [new(10), new(6), new(10), new(6)];
    Tween? throb;

    public TimerScrollerHandlerView()
    {
        (Size, Radius) = (new(104, 52), Style.Radius);
        Add(new Row(reels[3], reels[2], Labels.Title().InSize(26).Sized(8), reels[1], reels[0])
        {
            Direction = Direction.LeftToRight,
            Justify = Align.Centre,
        }).Children.OfType<Label>().Single().Text = ":";
        ChangeTimerColor(Style.Night);
    }

    public void ShowTimer(TimeSpan time) => ShowTimer((int)Math.Round(time.TotalSeconds));

    public void ShowTimer(int time)
    {
        time = Math.Max(time, 0);
        ChangeTimerColor(time == 0 ? Tone.Red.Lip : time < WarningTime ? Tone.Red.Face : Style.Night);
        if (time is > 0 and < WarningTime)
            throb ??= this.Animate(1, t => Scale = new(1 + 0.08f * MathF.Sin(t * MathF.PI))).Looped();
        else
            Calm();

        reels[0].jumpToIndex(time % 10);
        reels[1].jumpToIndex(time % 60 / 10);
        reels[2].jumpToIndex(time % 600 / 60);
        reels[3].jumpToIndex(time % 3600 / 600);
    }

    public void ChangeTimerColor(SKColor colour) => Colour = colour;

    public void Calm()
    {
        throb?.Kill();
        (throb, Scale) = (null, Vector2.One);
    }
}

/// <summary>One reel of the clock.</summary>
sealed class TimerScrollerController : ScrollList
{
    const float SpriteSize = 36;
    const float RollSeconds = 0.25f;

    readonly int digits;
    bool isRolling;

    public TimerScrollerController(int digits) : base(Axis.Vertical, SpriteSize)
    {
        (this.digits, Size, Loops, Interactive) = (digits, new(17, SpriteSize), true, false);
        CellAt = digit => Reuse(() => new TimerScrollerCellView()).SetData(digit);
        Snapped += _ => isRolling = false;
    }

    public int Digit { get; private set; }

    /// <summary>Rolls to a digit. A reel that is still rolling catches up at a later tick.</summary>
    public void jumpToIndex(int digit)
    {
        if (isRolling || digit == Digit)
            return;

        (isRolling, Digit) = (true, digit);
        JumpTo(digit, RollSeconds);
    }

    protected override void Start() => Reload(digits);
}

/// <summary>One digit on a reel.</summary>
sealed class TimerScrollerCellView : Label
{
    public TimerScrollerCellView() => (Style, Colour) = (new(26, FontWeight.Bold) { Wrap = false }, Screens.Style.Paper);

    public TimerScrollerCellView SetData(int digit)
    {
        Show(digit);
        return this;
    }
}
