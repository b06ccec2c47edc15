using Gridhall.Engine.Scenes;
using SkiaSharp;

namespace Gridhall.Engine.Drawing;

/// <summary>A branch kept as the very pixels it covers. It is taken only once the branch has stood still for a drawing.</summary>
sealed class Snapshot
{
    (SKMatrix Matrix, SKRectI Clip)? view;
    SKImage? image;
    SKRectI area;

    public bool WasDrawn { get; set; }

    public void Invalidate()
    {
        Release();
        view = null;
    }

    public void Release()
    {
        image?.Dispose();
        image = null;
    }

    /// <summary>False if the branch has changed or moved since it was last drawn, and must be drawn afresh.</summary>
    public bool TryDraw(SKCanvas canvas, Node node)
    {
        var current = (Matrix: canvas.TotalMatrix, Clip: canvas.DeviceClipBounds);
        if (view != current)
        {
            Invalidate();
            view = current;
            return false;
        }

        image ??= Take(node, current.Matrix, current.Clip);
        if (image is null)
            return false;
        WasDrawn = true;
        canvas.ResetMatrix();
        canvas.DrawImage(image, area.Left, area.Top, SKSamplingOptions.Default);
        return true;
    }

    SKImage? Take(Node node, SKMatrix matrix, SKRectI clip)
    {
        area = SKRectI.Intersect(SKRectI.Ceiling(matrix.MapRect(node.InkBounds()), outwards: true), clip);
        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        if (surface is null)
            return null;
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.Concat(matrix);
        node.RenderContent(surface.Canvas);
        node.Stage.Snapshots.Keep(this);
        return surface.Snapshot();
    }
}

/// <summary>The snapshots that hold an image, so that those of hidden or removed nodes give their memory back.</summary>
sealed class Snapshots : IDisposable
{
    readonly HashSet<Snapshot> kept = [];

    public void Keep(Snapshot snapshot) => kept.Add(snapshot);

    public void DropUnused()
    {
        foreach (var snapshot in kept)
        {
            if (!snapshot.WasDrawn && kept.Remove(snapshot))
                snapshot.Release();
            snapshot.WasDrawn = false;
        }
    }

    public void Dispose()
    {
        foreach (var snapshot in kept)
            snapshot.Release();
    }
}
