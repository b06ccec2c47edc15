namespace Gridhall.Game.Solving;

/// <summary>Shows the balance, swelling a little while it counts to each new value.</summary>
sealed class GoldView(Contexts contexts, GoldPill pill) : Behaviour, IAnyGoldListener
{
    const float SwellSeconds = 0.1f;

    static readonly Vector2 Swollen = new(1.2f, 1.4f);

    int gold;

    Label Text => pill.Amount;

    public void OnAnyGold(CoreEntity entity, int value)
    {
        // A count that is still running is heading for an older balance.
        Text.KillTweens();
        if (gold == 0)
        {
            Text.Scale = Vector2.One;
            Show(value);
            return;
        }

        var from = gold;
        Text.Sequence(
            Text.ScaleTo(Swollen, SwellSeconds),
            Text.Animate(contexts.Pages.waitTimeForChangeGold, t => Show((int)double.Lerp(from, value, t))),
            Text.ScaleTo(1, SwellSeconds));
    }

    protected override void Start()
    {
        contexts.GetCoreUniqueEntity().AddAnyGoldListener(this);
        if (contexts.core.hasGold)
            Text.Show(contexts.core.gold.value);
    }

    void Show(int value) => Text.Show(gold = value);
}

/// <summary>Has flying coins land on the counter of the page it is added to, while that page is shown.</summary>
sealed class ChangeDestinationView(Node LocalDestination) : Behaviour
{
    Node? GlobalDestination;

    CoinLayer Coins => Stage.Root.Children.OfType<CoinLayer>().Single();

    protected override void Start()
    {
        var page = Closest<Page>()!;
        page.Showing += InAnimation;
        page.Hidden += OutAnimation;
        if (page.IsShown)
            InAnimation();
    }

    void InAnimation()
    {
        if (Coins.Destination != LocalDestination)
            (GlobalDestination, Coins.Destination) = (Coins.Destination, LocalDestination);
    }

    void OutAnimation()
    {
        if (Coins.Destination == LocalDestination)
            Coins.Destination = GlobalDestination ?? LocalDestination;
    }
}

/// <summary>Shows what a match costs.</summary>
sealed class CostOfOnlineMatchView(Contexts contexts, Label Prize) : Behaviour, IAnyCostOfOnlineMatchListener
{
    public void OnAnyCostOfOnlineMatch(CoreEntity entity, int value) => Prize.Show(Texts.MenuMatchFee, value);

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyCostOfOnlineMatchListener(this);
}
