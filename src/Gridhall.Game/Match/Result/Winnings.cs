namespace Gridhall.Game.Match;

/// <summary>What the result pages share in counting the stake up or down.</summary>
static class Stake
{
    public const float PauseSeconds = 1;

    /// <summary>How many fees a won and a drawn match pay back.</summary>
    public const int Won = 2, Drawn = 1;

    public static int Winnings(this Contexts contexts, int stakes) => stakes * contexts.Balance.costForOnlineMatch;

    public static Tween Count(this Prize stake, Contexts contexts, int from, int to) =>
        stake.Animate(contexts.Pages.waitTimeForDailyRewardChangeGold, t => stake.Amount.Show((int)float.Lerp(from, to, t)));

    public static void Present(this Prize stake, int fee)
    {
        stake.KillTweens();
        (stake.Visible, stake.Opacity) = (true, 1);
        stake.Amount.Show(fee);
    }
}

/// <summary>Sends what a match has earned flying, once: when its show is over, or earlier if the game is closing.</summary>
/// <remarks>The rules owed it when the match was decided.</remarks>
sealed class Winnings(Contexts contexts, Prize stake) : Behaviour
{
    int owed;

    /// <summary>Puts the fee on show, and owes the player that many times as much.</summary>
    public void Owe(int stakes)
    {
        Pay();
        owed = contexts.Winnings(stakes);
        stake.Present(contexts.Balance.costForOnlineMatch);
    }

    public void Pay()
    {
        stake.Visible = false;
        if (owed != 0)
            contexts.Pages.CreateWinInPVPGold(owed);

        owed = 0;
    }

    protected override void Start() => Stage.Quitting += Pay;
}

/// <summary>Counts the winner's stake up to twice the fee, and pays it.</summary>
sealed class GoldAnimationForWinPVPView(Contexts contexts, Prize stake) : Behaviour, IAnyWinnerListener
{
    readonly Winnings winnings = new(contexts, stake);

    public void OnAnyWinner(CoreEntity winner)
    {
        if (!winner.isSelf)
            return;

        var fee = contexts.Balance.costForOnlineMatch;
        winnings.Owe(Stake.Won);
        stake.After(Stake.PauseSeconds, () =>
        {
            contexts.Sound.PlaySound(SoundName.Coin);
            stake.PunchScale(new(0.15f), 0.2f);
            Stage.Root.Children.OfType<CoinLayer>().Single().Burst(CoinSource.MatchResult);
            stake.Count(contexts, fee, 2 * fee).Then(winnings.Pay);
        });
    }

    protected override void Start()
    {
        Add(winnings);
        contexts.GetCoreUniqueEntity().AddAnyWinnerListener(this);
    }
}

/// <summary>Gives the fee back after a draw.</summary>
sealed class GoldAnimationForDrawPVPView(Contexts contexts, Prize stake) : SceneListener, IAnyDrawListener
{
    readonly Winnings winnings = new(contexts, stake);

    public void OnAnyDraw(GameEntity entity)
    {
        winnings.Owe(Stake.Drawn);
        stake.After(Stake.PauseSeconds, winnings.Pay);
    }

    protected override void Start() => Add(winnings);

    protected override void Listen(GameEntity listeners) => listeners.AddAnyDrawListener(this);
}

/// <summary>Counts the loser's stake down to nothing. No gold moves, since the fee was paid at the start.</summary>
sealed class GoldAnimationForLosePVPView(Contexts contexts, Prize stake) : Behaviour, IAnyWinnerListener
{
    public void OnAnyWinner(CoreEntity winner)
    {
        if (winner.isSelf)
            return;

        var fee = contexts.Balance.costForOnlineMatch;
        stake.Present(fee);
        stake.Amount.Colour = Style.Saffron;
        stake.After(Stake.PauseSeconds, () =>
        {
            stake.Amount.Colour = Style.Pomegranate;
            stake.Count(contexts, fee, 0).Then(() => stake.FadeTo(0, Page.TransitionSeconds));
        });
    }

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyWinnerListener(this);
}
