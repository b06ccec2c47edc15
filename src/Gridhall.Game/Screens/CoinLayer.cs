using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>Where a flying coin sets out from.</summary>
enum CoinSource { Centre, Chest, MatchResult }

/// <summary>The layer above the pages in which coins fly to the balance.</summary>
sealed class CoinLayer : Page
{
    const float FlightSeconds = 1;
    const float LandedScale = 0.35f;
    const int Sparks = 12;

    static readonly SKColor SparkColour = new(0xF3, 0xB6, 0x32);

    readonly List<(GoldAnimationView Coin, Action Landed)> flights = [];

    public CoinLayer() : base(UiCategory.Part, "GoldAnimation") => Layer = Layers.Coins;

    /// <summary>The gold counter on which coins land.</summary>
    public Node? Destination { get; set; }

    /// <summary>The nodes from which the coins of a source set out, where a page has one.</summary>
    public Dictionary<CoinSource, Node> Origins { get; } = [];

    public void Fly(int amount, CoinSource source, Action landed)
    {
        Show();
        var coin = Add(new GoldAnimationView(amount) { Centre = StartOf(source) });
        flights.Add((coin, landed));
        Updates = true;
        coin.ScaleTo(LandedScale, FlightSeconds, Ease.InBack);
        coin.MoveTo(Destination?.StageCentre ?? new Vector2(45), FlightSeconds, Ease.InBack).Then(() => Land(coin));
    }

    /// <summary>Scatters sparks, ahead of a coin that is about to fly.</summary>
    public void Burst(CoinSource source = CoinSource.Centre)
    {
        Show();
        var progress = 0f;
        var burst = Add(new Sketch(DrawSparks) { Size = new Vector2(300), Centre = StartOf(source) });
        burst.Animate(FlightSeconds, Spread, Ease.OutCubic).Then(burst.Remove);

        void Spread(float t)
        {
            progress = t;
            burst.Invalidate();
        }

        void DrawSparks(SKCanvas canvas, Node node)
        {
            for (var n = 0; n < Sparks; n++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * n / Sparks);
                var spark = node.Size / 2 + new Vector2(cos, sin) * (40 + progress * (n % 2 == 0 ? 100 : 70));
                canvas.DrawCircle(spark.X, spark.Y, 9 * (1 - progress), Stage.Paints.Fill(SparkColour));
            }
        }
    }

    // Gold in the air has been earned, so a game that is closing lands it at once.
    protected override void Update(float delta)
    {
        while (Stage.HasQuit && flights.Count > 0)
            Land(flights[0].Coin);
    }

    Vector2 StartOf(CoinSource source) => Origins.TryGetValue(source, out var origin) ? origin.StageCentre : new(Stage.DesignSize.X / 2, source switch
    {
        CoinSource.Chest => 420,
        CoinSource.MatchResult => 500,
        _ => Stage.DesignSize.Y / 2,
    });

    void Land(GoldAnimationView coin)
    {
        var flight = flights.Find(flight => flight.Coin == coin);
        flights.Remove(flight);
        coin.Remove();
        if (flights.Count == 0)
        {
            Updates = false;
            Hide();
        }

        flight.Landed();
    }
}

/// <summary>Has the coins of one source set out from a node of a page, wherever the layout puts it.</summary>
sealed class CoinOrigin(CoinSource source, Node origin) : Behaviour
{
    protected override void Start() => Stage.Root.Children.OfType<CoinLayer>().Single().Origins[source] = origin;
}

/// <summary>A flying coin, with the amount it carries.</summary>
sealed class GoldAnimationView : Node
{
    public GoldAnimationView(int amount)
    {
        Size = new Vector2(96);
        Text.Show(amount);
        this.With(new Picture("coin"), Text);
    }

    public Label Text { get; } = new() { Style = new(36, FontWeight.Bold) { Wrap = false }, Colour = new(0x4A, 0x2C, 0x05), Padding = 18 };
}
