using Gridhall.Engine.Scenes;
using SkiaSharp;

namespace Gridhall.Engine.Hosting;

/// <summary>What has changed since the window was last drawn, and so which parts of it must be drawn again.</summary>
sealed class Damage
{
    // Past this many changed nodes in one frame, as when a page opens, working out where they are costs more than it saves.
    const int MostNodes = 64;

    readonly HashSet<Node> nodes = [];
    readonly List<SKRectI> rects = [];

    public bool IsWhole { get; private set; } = true;

    public void AddAll()
    {
        IsWhole = true;
        nodes.Clear();
    }

    /// <summary>A node that changed, to be drawn again where it was drawn last and where it is now.</summary>
    public void Add(Node node)
    {
        if (IsWhole)
            return;
        nodes.Add(node);
        if (nodes.Count > MostNodes)
            AddAll();
    }

    /// <summary>
    /// The rectangles of the window, in pixels, that the next drawing must cover, apart from one another: the whole window,
    /// or where the changed nodes and the given ones were and are, a pixel more for smoothed edges. Afterwards nothing has
    /// changed.
    /// </summary>
    public IReadOnlyList<SKRectI> Take(Node root, SKSizeI size, bool holdsLast, IEnumerable<Node> redrawn)
    {
        rects.Clear();
        var window = SKRectI.Create(size);
        if (IsWhole || !holdsLast)
            rects.Add(window);
        else
        {
            foreach (var node in nodes)
            {
                Mark(node.Drawn, window);
                Mark(node.InkInWindow(), window);
            }

            foreach (var node in redrawn)
                Mark(node.Drawn, window);
            while (rects.Count > 0 && WidenedToWholes(root, window)) { }
        }

        IsWhole = false;
        nodes.Clear();
        return rects;
    }

    /// <summary>
    /// Takes in the whole of each node that must be drawn whole, where a part of it is to be drawn. A cached branch is drawn
    /// from its image, which comes out the same in part, or else afresh and whole.
    /// </summary>
    bool WidenedToWholes(Node node, SKRectI window)
    {
        if (!node.Visible || node.Cached)
            return false;
        if (node.DrawsWhole)
        {
            var drawing = node.InWindow(node.DrawingBounds);
            var pixels = SKRectI.Intersect(Pixels(drawing), window);
            if (rects.Exists(rect => rect.IntersectsWith(pixels)) && !rects.Exists(rect => rect.Contains(pixels)))
            {
                Mark(drawing, window);
                return true;
            }
        }

        foreach (var child in node.Children)
        {
            if (WidenedToWholes(child, window))
                return true;
        }

        return false;
    }

    static SKRectI Pixels(SKRect box) => SKRectI.Inflate(SKRectI.Ceiling(box, outwards: true), 1, 1);

    /// <summary>Adds a box, joining it with the rectangles it overlaps.</summary>
    void Mark(SKRect box, SKRectI window)
    {
        var pixels = SKRectI.Intersect(Pixels(box), window);
        if (pixels.IsEmpty)
            return;
        for (var i = rects.Count - 1; i >= 0; i--)
        {
            if (!rects[i].IntersectsWith(pixels))
                continue;
            pixels = SKRectI.Union(pixels, rects[i]);
            rects.RemoveAt(i);
            i = rects.Count;
        }

        rects.Add(pixels);
    }
}
