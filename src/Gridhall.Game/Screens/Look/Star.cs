using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>The eight-pointed star of the tilework: two squares, one turned across the other.</summary>
static class Star
{
    const int Corners = 16;
    const float InnerShare = 0.7654f;
    const int MostKept = 32;

    // Each thread that draws keeps its own: the stage's, and the one that draws the first backdrop ahead.
    [ThreadStatic]
    static Dictionary<float, SKPath>? kept;

    static Dictionary<float, SKPath> Kept => kept ??= [];

    public static SKPath Outline(SKPoint centre, float radius)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(centre.X + radius, centre.Y);
        for (var corner = 1; corner < Corners; corner++)
        {
            var (sin, cos) = float.SinCosPi(2f * corner / Corners);
            var reach = corner % 2 == 0 ? radius : radius * InnerShare;
            path.LineTo(centre.X + cos * reach, centre.Y + sin * reach);
        }

        path.Close();
        return path.Detach();
    }

    /// <summary>Draws an outline kept for the radius, moved to the centre: a board draws a star on every black cell.</summary>
    public static void DrawStar(this SKCanvas canvas, Vector2 centre, float radius, SKPaint paint)
    {
        if (!Kept.TryGetValue(radius, out var outline))
        {
            // The stars of a few sizes are drawn over and over; an animated one would leave a size at each frame.
            if (Kept.Count >= MostKept)
            {
                foreach (var path in Kept.Values)
                    path.Dispose();
                Kept.Clear();
            }

            Kept[radius] = outline = Outline(default, radius);
        }

        var saved = canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.DrawPath(outline, paint);
        canvas.RestoreToCount(saved);
    }
}
