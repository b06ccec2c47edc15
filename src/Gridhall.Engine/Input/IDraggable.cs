using System.Numerics;

namespace Gridhall.Engine.Input;

/// <summary>A node that takes the drags and wheel turns that land on it or its children. Points are on the stage.</summary>
public interface IDraggable
{
    bool CanDrag { get; }

    void Drag(Vector2 from, Vector2 to);

    /// <summary>Ends a drag, with the pointer's last speed in stage units a second.</summary>
    void Drop(Vector2 velocity);

    /// <summary>Tells whether the turn was used.</summary>
    bool Wheel(Vector2 point, float notches);
}
