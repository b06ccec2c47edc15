namespace Gridhall.Game.Board;

/// <summary>The level book's overview: a small cell for every level, under the node given for its set.</summary>
sealed class StagesOperator(
    Contexts contexts, Func<ScrollerCellView> stagesTemplate, params IReadOnlyList<(Difficulty Set, Node Parent)> overviews)
    : Behaviour
{
    readonly List<ScrollerCellView> InstantiatedCellViews = [];

    /// <summary>None until the level book has first been opened.</summary>
    public static StagesOperator? instance => TavikApp.Services.Find<StagesOperator>();

    /// <summary>Told when the cells have been made, which is after the book has first been shown.</summary>
    public Action? Filled { get; init; }

    public void InstantiateStages()
    {
        foreach (var (set, parent) in overviews)
        {
            foreach (var level in contexts.ui.GetGroup(set.Entries))
            {
                var cell = parent.Add(stagesTemplate().Named($"overview{level.crossWordNumber.value + 1}"));
                cell.SetData(level);
                InstantiatedCellViews.Add(cell);
            }
        }
        Filled?.Invoke();
    }

    /// <summary>Shows every cell as its level stands now.</summary>
    public void OpenLevelsPanel()
    {
        foreach (var cell in InstantiatedCellViews)
        {
            cell.Visible = true;
            cell.SetData(cell.dataEntity);
        }
    }

    public void CloseLevelsPanel() => InstantiatedCellViews.ForEach(cell => cell.Visible = false);

    protected override void Wake() => TavikApp.Services.Register(this);
}
