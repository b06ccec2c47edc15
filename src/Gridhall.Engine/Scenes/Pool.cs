using System.Numerics;

namespace Gridhall.Engine.Scenes;

/// <summary>Keeps nodes that are off the stage for use again. A reused node does not wake or start a second time.</summary>
public sealed class Pool<T>(Func<T> create) where T : Node
{
    readonly Stack<T> idle = [];

    public T Spawn(Node parent) => parent.Add(idle.TryPop(out var node) ? node : create());

    /// <summary>Removes the node and undoes what its tweens may have left half done.</summary>
    public void Despawn(T node)
    {
        if (idle.Contains(node))
            return;
        node.Remove();
        (node.Offset, node.Scale, node.Rotation, node.Opacity) = (Vector2.Zero, Vector2.One, 0, 1);
        idle.Push(node);
    }
}
