using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>The daily chest, with its clips: it shakes and opens, stands open while its coins are counted, and shuts.</summary>
sealed class Chest : Node
{
    const float ShakeSeconds = 0.45f;
    const float LidSeconds = 0.25f;

    /// <summary>From the lid's opening to the moment the chest stands still again: the count of its coins, and its flourish.</summary>
    const float OpenSeconds = 1.2f;

    static readonly Vector2 LidOpen = new(10, -44);

    readonly Picture lid = new(Art.ChestLid);
    readonly Picture gold = new(Art.ChestGold);
    readonly Node box;

    public Chest(float width)
    {
        Size = new(width, width * 0.9f);
        foreach (var part in new[] { lid, gold })
            part.Size = Size;

        // The lid turns about its hinge, at the back of the box.
        lid.Pivot = new(0.1f, 0.49f);
        Add(Mouth).Centre = new(Size.X / 2, Size.Y * 0.42f);
        box = Add(new Node(new Picture(Art.ChestBody) { Size = Size }, gold, lid) { Size = Size, Pivot = new(0.5f, 0.92f) });
        Rest();
    }

    /// <summary>The lid has come off: the moment to show the coins.</summary>
    public event Action? Opened;

    /// <summary>The chest stands still, open.</summary>
    public event Action? Settled;

    /// <summary>Where the coins shine, behind the box, and set out from.</summary>
    public Node Mouth { get; } = new() { Size = new(1) };

    /// <summary>Shut and still.</summary>
    public void Rest()
    {
        Stop();
        (lid.Offset, lid.Rotation) = (Vector2.Zero, 0);
        (gold.Opacity, gold.Offset) = (0, new(0, 24));
    }

    public void Open()
    {
        Stop();
        box.PunchRotation(7, ShakeSeconds, vibrato: 16);
        this.After(ShakeSeconds, () =>
        {
            lid.OffsetTo(LidOpen, LidSeconds, Ease.OutBack);
            lid.RotateTo(-16, LidSeconds, Ease.OutBack);
            gold.FadeTo(1, LidSeconds);
            gold.OffsetTo(new(0, -6), LidSeconds, Ease.OutBack);
            box.PunchScale(new(0.08f, -0.06f), LidSeconds);
            Opened?.Invoke();
            this.After(OpenSeconds, () => Settled?.Invoke());
        });
    }

    public void Close()
    {
        Stop();
        lid.OffsetTo(Vector2.Zero, LidSeconds, Ease.InQuad);
        lid.RotateTo(0, LidSeconds, Ease.InQuad);
        gold.FadeTo(0, LidSeconds);
        gold.OffsetTo(new(0, 24), LidSeconds, Ease.InQuad);
        box.PunchScale(new(0.05f, -0.05f), LidSeconds).Delayed(LidSeconds);
    }

    /// <summary>Leaves the chest as it is, and raises nothing more.</summary>
    public void Stop()
    {
        foreach (var node in Tree())
            node.KillTweens();
    }
}

/// <summary>Rays that turn slowly behind an opened chest.</summary>
sealed class ChestShine : Node
{
    const int Rays = 12;
    const float TurnSeconds = 9;

    static readonly SKColor Light = new(0xFF, 0xE7, 0xA8);

    public ChestShine(float size)
    {
        Size = new(size);
        Layer = -1;
        Opacity = 0;
    }

    protected override void Start()
    {
        this.FadeTo(1, 0.3f);
        this.Animate(TurnSeconds, t => Rotation = 360 * t).Looped();
    }

    protected override bool DrawsWhole => true;

    protected override void Draw(SKCanvas canvas)
    {
        var (centre, radius) = (Size / 2, Size.X / 2);
        using var glow = SKShader.CreateRadialGradient(
            new(centre.X, centre.Y), radius, [Light.WithAlpha(150), Light.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow, IsAntialias = true };
        using var path = new SKPathBuilder();
        for (var ray = 0; ray < Rays; ray++)
        {
            var (from, to) = (MathF.Tau * ray / Rays, MathF.Tau * (ray + 0.42f) / Rays);
            path.MoveTo(centre.X, centre.Y);
            path.LineTo(centre.X + MathF.Cos(from) * radius, centre.Y + MathF.Sin(from) * radius);
            path.LineTo(centre.X + MathF.Cos(to) * radius, centre.Y + MathF.Sin(to) * radius);
            path.Close();
        }

        using var rays = path.Detach();
        canvas.DrawPath(rays, paint);
        canvas.DrawCircle(centre.X, centre.Y, radius * 0.45f, paint);
    }
}
