using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>The eight-pointed star of the tilework: two squares, one turned across the other.</summary>
static class Star
{
    const int Corners = 16;
    const float InnerShare = 0.7654f;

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

    public static void DrawStar(this SKCanvas canvas, Vector2 centre, float radius, SKPaint paint)
    {
        using var outline = Outline(new(centre.X, centre.Y), radius);
        canvas.DrawPath(outline, paint);
    }
}
