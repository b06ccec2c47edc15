/*
 * Turns the sprites and ornaments that a theme names into Skia shapes. DrawTile goes through
 * DrawSprite, first for the foot of the lip if there is one, then for the face; DrawOrnament uses
 * Around to place corners and petals on a circle. Lengths are fractions of the size or radius
 * passed in, not of the box, so a shallow foot gets the same corners as its face.
 */
using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>Draws the shapes that themes name. It uses no blur and no layer, since a board draws a hundred of them a frame.</summary>
static class TileDrawing
{
    /// <summary>A tile that fills the box, its lip included. Corners are those of a tile of that size.</summary>
    public static void DrawTile(this SKCanvas canvas, Paints paints, Skin skin, SKRect box, float size, float lip = 0)
    {
        // The face covers the rest of the lip, so only its foot is painted.
        if (lip > 0)
            canvas.DrawSprite(skin.ShadowSprite, box with { Top = Math.Max(box.Top, box.Bottom - size * 0.6f) }, size, paints.Fill(skin.Shadow));
        // With a box from 0 to 54, a size of 50 and a lip of 4, the foot spans 24 to 54 and the
        // face 0 to 50, which leaves 4 in view. The face must be drawn second.
        canvas.DrawSprite(skin.Sprite, box with { Bottom = box.Bottom - lip }, size, paints.Fill(skin.Colour));
    }

    public static void DrawSprite(this SKCanvas canvas, Sprite sprite, SKRect box, float size, SKPaint paint)
    {
        switch (sprite)
        {
            case Sprite.Leaf:
                // Opposite corners match: at size 50, top left and bottom right get a radius of
                // 15, the other two 3.
                DrawCorners(canvas, box, paint, size * 0.3f, size * 0.06f, size * 0.3f, size * 0.06f);
                break;
            case Sprite.Arch:
                DrawCorners(canvas, box, paint, size * 0.3f, size * 0.3f, size * 0.06f, size * 0.06f);
                break;
            case Sprite.Bevelled:
                DrawBevelled(canvas, box, size * 0.14f, paint);
                break;
            default:
                // A size of 50 gives 1.5 for Square, 13 for Pebble and 6.25 for a sprite with no
                // case of its own.
                var radius = size * sprite switch { Sprite.Square => 0.03f, Sprite.Pebble => 0.26f, _ => 0.125f };
                canvas.DrawRoundRect(box, radius, radius, paint);
                break;
        }
    }

    public static void DrawOrnament(this SKCanvas canvas, Paints paints, Ornament ornament, SKColor ink, Vector2 centre, float radius)
    {
        var line = paints.Stroke(ink, radius / 13);
        switch (ornament)
        {
            case Ornament.Star:
                canvas.DrawStar(centre, radius, line);
                break;
            case Ornament.Diamond:
                canvas.DrawPolygon(Around(centre, radius, 4), line);
                canvas.DrawPolygon(Around(centre, radius * 0.45f, 4), paints.Fill(ink));
                break;
            case Ornament.Blossom:
                // Neighbouring petals have centres 0.6 of the radius apart, twice a petal's own
                // radius, so they just touch.
                foreach (var petal in Around(centre, radius * 0.6f, 6))
                    canvas.DrawCircle(petal, radius * 0.3f, line);
                canvas.DrawCircle(centre.X, centre.Y, radius * 0.18f, paints.Fill(ink));
                break;
            case Ornament.Rings:
                canvas.DrawCircle(centre.X, centre.Y, radius * 0.85f, line);
                canvas.DrawCircle(centre.X, centre.Y, radius * 0.52f, line);
                canvas.DrawCircle(centre.X, centre.Y, radius * 0.2f, paints.Fill(ink));
                break;
            case Ornament.Sparkle:
                var (tips, waist) = (Around(centre, radius * 0.9f, 8), Around(centre, radius * 0.26f, 8));
                // Even points come from the outer ring and odd ones from the inner, which makes a
                // star with four tips: up, right, down and left.
                canvas.DrawPolygon([.. tips.Select((tip, n) => n % 2 == 0 ? tip : waist[n])], paints.Fill(ink));
                break;
        }
    }

    public static void DrawPolygon(this SKCanvas canvas, SKPoint[] corners, SKPaint paint)
    {
        using var outline = Polygon(corners);
        canvas.DrawPath(outline, paint);
    }

    public static SKPath Polygon(SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        // The path now belongs to the caller, who must dispose of it, as DrawPolygon does.
        return builder.Detach();
    }

    /// <summary>
    /// Points run clockwise from the top, since y grows downwards: a count of 4 gives top, right,
    /// bottom and left.
    /// </summary>
    static SKPoint[] Around(Vector2 centre, float radius, int count) =>
    [
        .. Enumerable.Range(0, count).Select(n => float.SinCosPi(2f * n / count))
            .Select(turn => new SKPoint(centre.X + turn.SinPi * radius, centre.Y - turn.CosPi * radius)),
    ];

    static void DrawCorners(SKCanvas canvas, SKRect box, SKPaint paint, float topLeft, float topRight, float footRight, float footLeft)
    {
        using var outline = new SKRoundRect();
        // Skia takes the radii clockwise from the top left, so the order here matters.
        outline.SetRectRadii(box, [new(topLeft, topLeft), new(topRight, topRight), new(footRight, footRight), new(footLeft, footLeft)]);
        canvas.DrawRoundRect(outline, paint);
    }

    static void DrawBevelled(SKCanvas canvas, SKRect box, float cut, SKPaint paint) => canvas.DrawPolygon(
        [
            new(box.Left + cut, box.Top), new(box.Right - cut, box.Top), new(box.Right, box.Top + cut), new(box.Right, box.Bottom - cut),
            new(box.Right - cut, box.Bottom), new(box.Left + cut, box.Bottom), new(box.Left, box.Bottom - cut), new(box.Left, box.Top + cut),
        ],
        paint);
}
