using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>A hand that keeps tapping at the edge of a box, clear of what is written in it.</summary>
sealed class PointingHand : Node
{
    const float HandSize = 84;
    const float Overlap = 16;
    const float Stroke = 12;
    const float TapSeconds = 1;

    readonly Picture picture = Art.Picture(Art.Hand, HandSize);

    // The node itself is the fingertip, about which the hand turns.
    public PointingHand()
    {
        (Size, TakesInput) = (Vector2.Zero, false);
        picture.Position = -Art.Fingertip * HandSize;
        Add(picture);
    }

    public void PointAt(SKRect box, bool fromAbove)
    {
        Position = new(box.MidX, fromAbove ? box.Top + Overlap / 2 : box.Bottom - Overlap);
        Rotation = fromAbove ? 180 : -12;
    }

    public void Appear()
    {
        KillTweens();
        Opacity = 0;
        this.FadeTo(1, Page.TransitionSeconds);
        this.Animate(TapSeconds, t => picture.Offset = new(0, Stroke * (1 + MathF.Cos(MathF.Tau * t)) / 2)).Looped();
    }
}
