using System.Numerics;
using Gridhall.Engine.Controls;
using Gridhall.Engine.Hosting;
using Gridhall.Engine.Pages;
using Gridhall.Engine.Scenes;

namespace Gridhall.Engine.Input;

/// <summary>What a program needs to play as a person does: finding controls, and where a real click would reach them.</summary>
public static class Probe
{
    static readonly float[] Shares = [0.5f, 0.2f, 0.8f];

    /// <summary>The node at "Page/control"; a visible one if there is a choice.</summary>
    public static Node? Find(this Stage stage, string path)
    {
        var (pages, name) = Split(stage, path);
        return pages.Select(page => page.Find(name)).MaxBy(node => node?.IsVisibleOnStage);
    }

    /// <summary>The "Page/control" by which a node is found.</summary>
    public static string PathOf(Node node) => $"{node.Closest<Page>()?.Name}/{node.Name}";

    /// <summary>The pixel at which a click now reaches the node or a control in it, or null if none does.</summary>
    public static Vector2? ClickPoint(this Stage stage, Node node)
    {
        if (!node.IsVisibleOnStage || stage.Input.IsEcho(node.StageCentre))
            return null;
        foreach (var point in Shares.SelectMany(y => Shares.Select(x => node.ToStage(node.Size * new Vector2(x, y)))))
        {
            if (stage.Window.Contains(point.X, point.Y) && !stage.Input.IsEcho(point)
                && stage.Input.ControlAt(point) is { } control && (node is Control ? control == node : control.IsWithin(node)))
                return stage.ToPixels(point);
        }

        return null;
    }

    /// <summary>As <see cref="ClickPoint"/>, scrolling to the control if need be. If null, try again next frame.</summary>
    public static Vector2? Reach(this Stage stage, string path)
    {
        if (stage.Find(path) is { } node && stage.ClickPoint(node) is { } pixel)
            return pixel;
        var (pages, name) = Split(stage, path);
        foreach (var scroller in pages.SelectMany(page => page.Tree()).OfType<Scroller>().Where(s => s.IsVisibleOnStage).ToList())
            scroller.Reveal(name);
        return null;
    }

    /// <summary>Every control that a click can reach now.</summary>
    public static List<Control> ReachableControls(this Stage stage) =>
        stage.Root.Tree().OfType<Control>().ToList().FindAll(control => stage.ClickPoint(control) is not null);

    public static void Click(this Stage stage, Vector2 pixel)
    {
        stage.PointerDown(pixel);
        stage.PointerUp(pixel);
    }

    static (IEnumerable<Page> Pages, string Name) Split(Stage stage, string path) => path.Split('/', 2) is [var page, var name]
        ? (stage.Pages.All.Where(candidate => candidate.Name == page), name)
        : throw new ArgumentException($"\"{path}\" is not of the form Page/control.", nameof(path));
}
