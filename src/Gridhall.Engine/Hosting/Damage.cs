using Gridhall.Engine.Scenes;
using SkiaSharp;

namespace Gridhall.Engine.Hosting;

/// <summary>What has changed since the window was last drawn, and so which parts of it must be drawn again.</summary>
// Drawing only what changed saves the idle menu a whole redraw each second: it draws 3.1% of the window at most.
sealed class Damage
{
    // Past this many changed nodes in one frame, as when a page opens, working out where they are costs more than it saves.
    const int MostNodes = 64;

    readonly HashSet<Node> nodes = [];
    readonly List<SKRectI> rects = [];
    readonly List<Whole> wholes = [];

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
                Mark(node.DrawnInWindow(), window);
            }

            foreach (var node in redrawn)
                Mark(node.Drawn, window);
            if (rects.Count > 0)
                WidenToWholes(root, window);
        }

        IsWhole = false;
        nodes.Clear();
        return rects;
    }

    /// <summary>
    /// Takes in the whole of each node that must be drawn whole, where a part of it is to be drawn, until none is cut: after
    /// each widening the nodes are looked at again from the first, in the order in which they are drawn. A part that lies
    /// within where a node covers all behind it with one colour does not cut it.
    /// </summary>
    void WidenToWholes(Node root, SKRectI window)
    {
        wholes.Clear();
        FindWholes(root, window, faded: false);
        for (var i = 0; i < wholes.Count; i++)
        {
            var whole = wholes[i];
            if (IsCut(whole.Pixels, default) && IsCut(whole.Pixels, Interior(i)))
            {
                Mark(whole.Drawing, window);
                wholes.Clear();
                FindWholes(root, window, faded: false);
                i = -1;
            }
        }
    }

    /// <summary>
    /// Gathers the nodes to be drawn whole, with where they draw, in the order in which they are drawn. A cached branch is
    /// drawn from its image, which comes out the same in part, or else afresh and whole. Where a branch is faded, what is
    /// behind shows through everything in it. A branch that is still as it was drawn, apart from every part, is passed
    /// over: no part can cut what it draws, so it is looked at again only once a widening reaches it.
    /// </summary>
    void FindWholes(Node node, SKRectI window, bool faded)
    {
        if (!node.Visible || node.Cached || node.IsStillApartFrom(rects))
            return;
        faded |= node.Opacity < 1;
        if (node.DrawsWhole)
        {
            var drawing = node.InWindow(node.DrawingBounds);
            wholes.Add(new(SKRectI.Intersect(Pixels(drawing), window), drawing, faded ? null : node));
        }

        for (var i = 0; i < node.Children.Count; i++)
            FindWholes(node.Children[i], window, faded);
    }

    // Asked only of a node that a part would cut, and then kept.
    (SKRectI, SKRectI) Interior(int i)
    {
        var whole = wholes[i];
        if (whole.Interior is null)
        {
            var (across, down) = whole.Node?.OpaqueInWindow() ?? default;
            whole.Interior = (Inside(across), Inside(down));
            wholes[i] = whole;
        }

        return whole.Interior.Value;
    }

    /// <summary>
    /// Whether a part is to be drawn of those pixels but not all of them, other than one within either of the given boxes
    /// of pixels.
    /// </summary>
    bool IsCut(SKRectI pixels, (SKRectI Across, SKRectI Down) within)
    {
        var meets = false;
        foreach (var rect in rects)
        {
            if (rect.Contains(pixels))
                return false;
            meets |= rect.IntersectsWith(pixels) && !within.Across.Contains(rect) && !within.Down.Contains(rect);
        }

        return meets;
    }

    static SKRectI Inside(SKRect box) => box.IsEmpty ? SKRectI.Empty : SKRectI.Floor(box, inwards: true);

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

    /// <summary>A node drawn whole where a part would cut it, unless it is faded (then none), with where it draws.</summary>
    record struct Whole(SKRectI Pixels, SKRect Drawing, Node? Node)
    {
        public (SKRectI Across, SKRectI Down)? Interior { get; set; }
    }
}
