using Gridhall.Engine.Scenes;

namespace Gridhall.Engine.Pages;

/// <summary>Every page on the stage by category and name, the history of steps between them, and Back.</summary>
public sealed class Navigator
{
    readonly List<Page> pages = [];
    readonly List<(Page[] Shown, Page[] Hidden)> history = [];

    public IReadOnlyList<Page> All => pages;

    /// <summary>The pages that are shown, and not inside one that is hidden.</summary>
    public IEnumerable<Page> Shown => pages.Where(IsOpen);

    /// <summary>Whether the player's Back does anything.</summary>
    public bool BackEnabled { get; set; } = true;

    public int HistoryCount => history.Count;

    public Page? Find(string category, string name) => pages.Find(page => page.Category == category && page.Name == name);

    /// <summary>Whether a page of that name, in any category, is among <see cref="Shown"/>.</summary>
    public bool IsShown(string name) => Shown.Any(page => page.Name == name);

    /// <summary>A name that no page has does nothing.</summary>
    public void Show(string category, string name, bool instant = false, bool record = false) =>
        Step([(category, name)], [], instant, record);

    public void Hide(string category, string name, bool instant = false, bool record = false) =>
        Step([], [(category, name)], instant, record);

    /// <summary>Shows some pages and hides others as one step. <see cref="Undo"/> takes back a recorded one.</summary>
    public void Step(
        IEnumerable<(string Category, string Name)> show, IEnumerable<(string Category, string Name)> hide,
        bool instant = false, bool record = false)
    {
        var (showing, hiding) = (FindAll(show), FindAll(hide));
        var (shown, hidden) = (Array.FindAll(showing, page => !page.IsShown), Array.FindAll(hiding, page => page.IsShown));
        Apply(showing, hiding, instant);
        if (record && shown.Length + hidden.Length > 0)
            history.Add((shown, hidden));
    }

    /// <summary>Takes back the last recorded step.</summary>
    public void Undo()
    {
        if (history is not [.., var step])
            return;
        history.RemoveAt(history.Count - 1);
        Apply(step.Hidden, step.Shown, instant: false);
    }

    public void ClearHistory() => history.Clear();

    /// <summary>Offers Back to the pages from the front. If none takes it, the last recorded step is undone.</summary>
    internal void Back(Node root)
    {
        if (!BackEnabled)
            return;
        var open = new List<Page>();
        GatherOpen(root, open);
        for (var i = open.Count - 1; i >= 0; i--)
        {
            if (open[i].TakeBack())
                return;
        }

        Undo();
    }

    /// <summary>A step whose pages were closed in another way is not there to be undone any more.</summary>
    internal void ForgetClosedSteps() =>
        history.RemoveAll(step => step.Shown.Length > 0 && !step.Shown.Any(page => page.IsShown));

    internal void Register(Page page) => pages.Add(page);

    internal void Unregister(Page page) => pages.Remove(page);

    static bool IsOpen(Page page) =>
        page is { IsShown: true, IsVisibleOnStage: true } && (page.Parent?.Closest<Page>() is not { } outer || IsOpen(outer));

    // From back to front. Nothing below a hidden node is open, so only what is visible is walked: some 900 of the 4,200
    // nodes on the stage with the level book open, where walking them all took 0.9 to 1.4 ms (perf, published build).
    // By index, not the children's enumerator through its interface: Back there allocated 28.6 KB, now 2.7 KB (allocated
    // bytes read around it in a test).
    static void GatherOpen(Node node, List<Page> open)
    {
        if (!node.Visible)
            return;
        if (node is Page page && IsOpen(page))
            open.Add(page);
        for (var i = 0; i < node.Children.Count; i++)
            GatherOpen(node.Children[i], open);
    }

    static void Apply(Page[] show, Page[] hide, bool instant)
    {
        Array.ForEach(hide, page => page.Hide(instant));
        Array.ForEach(show, page => page.Show(instant));
    }

    Page[] FindAll(IEnumerable<(string Category, string Name)> names) =>
        [.. names.Select(page => Find(page.Category, page.Name)).OfType<Page>()];
}
