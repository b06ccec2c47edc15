using Gridhall.Engine.Scenes;
using SkiaSharp;

namespace Gridhall.Engine.Drawing;

/// <summary>A branch kept as the very pixels it covers. It is taken only once the branch has stood still for a drawing.</summary>
sealed class Snapshot
{
    SKMatrix? view;
    long viewedIn;
    SKImage? image;
    SKRectI area;

    public bool WasDrawn { get; set; }

    public bool HasImage => image is not null;

    /// <summary>The node whose branch the image is of.</summary>
    public Node? Owner { get; private set; }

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

    /// <summary>
    /// Null if the branch has changed or moved since it was last drawn, and must be drawn afresh; otherwise where the image
    /// was drawn, on the canvas's device. The image is of all the branch that the window can show, whatever the canvas's
    /// clip, so that a drawing of only a part of the window draws it whole again.
    /// </summary>
    public SKRect? TryDraw(SKCanvas canvas, Node node)
    {
        // Drawn afresh throughout the drawing in which it came to stand where it is, however many parts that drawing has.
        var (current, snapshots) = (canvas.TotalMatrix, node.Stage.Snapshots);
        if (view != current)
        {
            Invalidate();
            (view, viewedIn) = (current, snapshots.Drawings);
            snapshots.Await(node);
        }

        if (viewedIn == snapshots.Drawings)
            return null;

        image ??= Take(node, current);
        if (image is null)
            return null;
        WasDrawn = true;
        canvas.ResetMatrix();
        canvas.DrawImage(image, area.Left, area.Top, SKSamplingOptions.Default);
        return area;
    }

    SKImage? Take(Node node, SKMatrix matrix)
    {
        var window = SKRectI.Create(node.Stage.PixelSize);
        area = SKRectI.Intersect(SKRectI.Ceiling(matrix.MapRect(node.InkBounds()), outwards: true), window);
        if (area.IsEmpty)
            return null;
        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        if (surface is null)
            return null;
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.Concat(matrix);
        node.RenderContent(surface.Canvas, noting: false);
        Owner = node;
        node.Stage.Snapshots.Keep(this);
        return surface.Snapshot();
    }
}

/// <summary>The snapshots that hold an image, so that those of hidden or removed nodes give their memory back.</summary>
sealed class Snapshots : IDisposable
{
    readonly HashSet<Snapshot> kept = [];
    readonly HashSet<Node> awaited = [];

    /// <summary>
    /// The branches drawn afresh, whose image is to be taken at their next drawing. That drawing must cover all the branch,
    /// since the image's pixels may differ a little from those drawn directly.
    /// </summary>
    public IEnumerable<Node> Awaited => awaited;

    /// <summary>How many times the window has been drawn.</summary>
    public long Drawings { get; private set; }

    public void Await(Node node) => awaited.Add(node);

    public void StartDrawing()
    {
        Drawings++;
        awaited.Clear();
    }

    public void Keep(Snapshot snapshot) => kept.Add(snapshot);

    /// <summary>
    /// Lets go of the images that the last drawing did not come to. One that it passed over, outside the part it drew, is
    /// kept for the next.
    /// </summary>
    public void DropUnused()
    {
        foreach (var snapshot in kept)
        {
            if (!snapshot.WasDrawn && snapshot.Owner?.IsReachedByDrawing() != true && kept.Remove(snapshot))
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
