namespace Gridhall.Game.Board;

/// <summary>Feeds one set's levels to a snapping list, in which the one in the middle is enlarged and can be tapped.</summary>
sealed class ScrollerController(Contexts contexts, Difficulty set, ScrollList scroller, Func<ScrollerCellView> cellViewTemplate)
    : Behaviour, IAnyStartScrollerListener
{
    public const float MiddleScale = 1.16f;

    const float SideScale = 0.8f;
    const float StepSeconds = 0.25f;

    List<UiEntity> levels = [];

    // A blank comes first, so a level's place in the list is also its number as the player counts.
    int Middle => scroller.IndexAt(scroller.ScrollPosition + scroller.ViewLength / 2);

    public void OnAnyStartScroller(UiEntity entity) => jumpToIndex();

    /// <summary>Fills the list afresh, with the level in progress in the middle.</summary>
    public void jumpToIndex()
    {
        levels = [.. contexts.ui.GetGroup(set.Entries)];
        scroller.Reload(levels.Count + 2);
        GlideTo(contexts.NumberInProgress(set) + 1, seconds: 0);
        EnlargeMiddle();
    }

    /// <summary>Glides that many levels on, or back.</summary>
    public void Step(int count) => GlideTo(Middle + count, StepSeconds);

    protected override void Start()
    {
        contexts.GetUiUniqueEntity().AddAnyStartScrollerListener(this);
        (scroller.CellAt, scroller.NameAt) = (CellAt, place => IsBlank(place) ? "" : $"level{place}");
        scroller.Scrolled += EnlargeMiddle;
    }

    void GlideTo(int place, float seconds) => scroller.JumpTo(Math.Max(Math.Min(place, levels.Count), 1), seconds);

    bool IsBlank(int place) => place == 0 || place > levels.Count;

    Node CellAt(int place)
    {
        if (IsBlank(place))
            return scroller.Reuse(() => new EmptyCellView());

        var cell = scroller.Reuse(cellViewTemplate);
        cell.SetData(levels[place - 1]);
        return cell;
    }

    void EnlargeMiddle()
    {
        var middle = Middle;
        foreach (var (place, cell) in scroller.Cells)
        {
            if (cell is not ScrollerCellView level)
                continue;
            level.ScaleT(place == middle ? MiddleScale : SideScale);
            level.EnableButton(place == middle);
        }
    }
}
