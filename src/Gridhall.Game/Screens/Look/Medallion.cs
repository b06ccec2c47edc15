/*
 * Draws an icon on a star with a raised look: the constructor adds the icon as a child, and Draw
 * paints the star from the same tone and size.
 */
using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>An icon on a star-shaped tile.</summary>
sealed class Medallion : Node
{
    readonly Tone tone;

    public Medallion(string icon, Tone? tone = null, float size = 104)
    {
        this.tone = tone ?? Tone.Saffron;
        Size = new(size);
        Add(new Icon(icon, size * 0.4f, this.tone.Ink));
    }

    protected override bool DrawsWhole => true;

    protected override void Draw(SKCanvas canvas)
    {
        var (centre, radius) = (Size / 2, Size.X / 2);
        // Painted first and a twelfth of the radius lower, about 4 at the default size, so that
        // only its lower edge shows below the face.
        canvas.DrawStar(centre + new Vector2(0, radius / 12), radius, Stage.Paints.Fill(tone.Lip));
        canvas.DrawStar(centre, radius, Stage.Paints.Fill(tone.Face));
        canvas.DrawStar(centre, radius * 0.85f, Stage.Paints.Stroke(SKColors.White.Faded(0.45f), radius / 34));
    }
}
