namespace Gridhall.Engine.Scenes;

/// <summary>A node with no look and no size, added to another for what it does when it wakes, starts or updates.</summary>
public abstract class Behaviour : Node
{
    protected Behaviour() => Visible = false;
}
