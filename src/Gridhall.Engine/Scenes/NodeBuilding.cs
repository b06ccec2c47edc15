/*
 * Changes the given node in place and returns it as its own type, so that chained calls keep the
 * subclass's members.
 */
namespace Gridhall.Engine.Scenes;

/// <summary>Adjusts a node in the middle of an expression, so that a page can be written as one tree.</summary>
public static class NodeBuilding
{
    public static T With<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        // Add takes the child out of its old parent's list, so passing another node's live
        // Children would break this loop; copy them first.
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    /// <summary>
    /// A side left null keeps its present value, so this cannot unset a fixed width or height.
    /// </summary>
    public static T Sized<T>(this T node, float? width = null, float? height = null) where T : Node
    {
        (node.Width, node.Height) = (width ?? node.Width, height ?? node.Height);
        return node;
    }

    /// <summary>
    /// Unlike in Sized, an axis left out is reset to Fill, not kept.
    /// </summary>
    public static T Aligned<T>(this T node, Align x = Align.Fill, Align y = Align.Fill) where T : Node
    {
        (node.AlignX, node.AlignY) = (x, y);
        return node;
    }

    public static T Inset<T>(this T node, Insets margin) where T : Node
    {
        node.Margin = margin;
        return node;
    }

    public static T Growing<T>(this T node, float share = 1) where T : Node
    {
        node.Grow = share;
        return node;
    }
}
