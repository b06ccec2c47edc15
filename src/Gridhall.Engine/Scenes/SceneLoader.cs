using Gridhall.Engine.Hosting;
using Microsoft.Extensions.Logging;

namespace Gridhall.Engine.Scenes;

/// <summary>Named groups of nodes that are built and added to the root only when they are asked for.</summary>
public sealed class SceneLoader(Stage stage)
{
    readonly Dictionary<string, Func<IEnumerable<Node>>> builders = [];

    public void Define(string name, Func<IEnumerable<Node>> build) => builders[name] = build;

    /// <summary>Adds the scene in a later frame. Its nodes have woken and started by the time the caller is told.</summary>
    public void Load(string name, Action? loaded = null, Action? failed = null) => stage.Post(() =>
    {
        var added = false;
        try
        {
            added = TryAdd(name);
        }
        finally
        {
            (added ? loaded : failed)?.Invoke();
        }
    });

    bool TryAdd(string name)
    {
        if (!builders.TryGetValue(name, out var build))
        {
            stage.Logger.LogError("There is no scene named {Scene}", name);
            return false;
        }

        // The whole scene wakes inside one holder, so that each node finds the others; its pages then take their layers.
        var holder = stage.Root.Add(new Node(build()));
        stage.Root.With(holder.Children.ToList());
        holder.Remove();
        stage.Schedule.StartNodes();
        return true;
    }
}
