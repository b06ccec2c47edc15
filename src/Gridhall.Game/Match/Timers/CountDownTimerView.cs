namespace Gridhall.Game.Match;

/// <summary>The seconds left in the battle on four rolling digits: tens and units of minutes, tens and units of seconds.</summary>
/// <remarks>Each digit has two cards in a slot that shows one: the old card rolls out at the bottom as the new one rolls in from the top.</remarks>
sealed class CountDownTimerView : SceneListener, IAnyCountDownTimerListener
{
    const int CardsPerDigit = 2;

    readonly float moveFloat;
    readonly Digit[] digits;
    int lastInt;

    /// <param name="slots">Where the digits stand, each of the size of a card, from the tens of minutes to the units of seconds.</param>
    /// <param name="moveFloat">How long a card takes to roll, in seconds.</param>
    public CountDownTimerView(IReadOnlyList<Node> slots, float moveFloat = 0.25f)
    {
        this.moveFloat = moveFloat;
        digits = [.. slots.Select(slot => new Digit(slot))];
    }

    /// <summary>What the digits show now, from the tens of minutes.</summary>
    public IEnumerable<int> Shown => digits.Select(digit => digit.Last);

    public void OnAnyCountDownTimer(GameEntity entity, float value)
    {
        var t = (int)value;
        if (t == lastInt)
            return;
        lastInt = t;

        var seconds = t - t / 60 * 60;
        int[] values = [t / 600, t / 60 - t / 600 * 10, seconds / 10, seconds - seconds / 10 * 10];
        for (var i = 0; i < digits.Length; i++)
        {
            if (values[i] != digits[i].Last)
                digits[i].RollTo(values[i], moveFloat);
        }
    }

    protected override void Listen(GameEntity listeners) => listeners.AddAnyCountDownTimerListener(this);

    /// <summary>The cards of one digit and the three places a card can be in its slot.</summary>
    sealed class Digit
    {
        readonly Node slot;
        readonly List<CountDownTimerImage> cards = [];

        public Digit(Node slot)
        {
            this.slot = slot;
            slot.Clips = true;
            for (var i = 0; i < CardsPerDigit; i++)
            {
                var card = slot.Add(new CountDownTimerImage { isOnMid = i == 0, Size = slot.Size });
                card.Centre = card.isOnMid ? Mid : Top;
                cards.Add(card);
            }
        }

        public int Last { get; private set; }

        Vector2 Mid => slot.Size / 2;

        Vector2 Top => Mid - new Vector2(0, slot.Size.Y);

        Vector2 Bot => Mid + new Vector2(0, slot.Size.Y);

        public void RollTo(int value, float seconds)
        {
            Last = value;
            foreach (var card in cards)
            {
                if (card.isOnMid)
                {
                    card.isOnMid = false;
                    card.MoveTo(Bot, seconds).Then(() => card.Centre = Top);
                }
                else
                {
                    card.numImage.Show(value);
                    card.isOnMid = true;
                    card.MoveTo(Mid, seconds);
                }
            }
        }
    }
}

/// <summary>One digit card of <see cref="CountDownTimerView"/>.</summary>
sealed class CountDownTimerImage : Panel
{
    public CountDownTimerImage()
    {
        (Colour, Radius) = (Style.Night, Style.Radius / 2);
        numImage = Add(new TimerScrollerCellView().SetData(0));
    }

    public Label numImage { get; }

    public Panel bgImage => this;

    /// <summary>It is the card in view.</summary>
    public bool isOnMid { get; set; }
}
