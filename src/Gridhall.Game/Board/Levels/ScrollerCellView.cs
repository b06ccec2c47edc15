namespace Gridhall.Game.Board;

/// <summary>How far the player has come with a level.</summary>
enum LevelState { Locked, InProgress, Solved }

/// <summary>A level in the book, which opens when it is tapped unless it is locked. A subclass gives it its look.</summary>
abstract class ScrollerCellView : Node
{
    const float ScaleSeconds = 0.2f;

    Tween? scaling;
    float? wantedScale;

    public UiEntity dataEntity { get; private set; } = null!;

    /// <summary>The button, which is also what grows and shrinks.</summary>
    protected abstract Control ChildButton { get; }

    public void SetData(UiEntity data)
    {
        dataEntity = data;
        var state = data.isCrossWordSolved ? LevelState.Solved : data.isInProgress ? LevelState.InProgress : LevelState.Locked;
        Show(data.crossWordNumber.value + 1, state);
    }

    public void ScaleT(float scale)
    {
        if (wantedScale == scale)
            return;

        scaling?.Kill();
        scaling = ChildButton.ScaleTo(scale, wantedScale is null ? 0 : ScaleSeconds);
        wantedScale = scale;
    }

    public void EnableButton(bool isEnabled) => ChildButton.TakesInput = isEnabled;

    protected void SelectedButton()
    {
        if (dataEntity.IsUnlocked)
            InputService.instance.OnLevelsBookClicked(dataEntity);
        else
            OnLockedTapped();
    }

    /// <summary>Tells the player why nothing opens.</summary>
    protected virtual void OnLockedTapped() { }

    /// <param name="number">As the player counts, from 1.</param>
    /// <param name="state">What the cell is to show at a glance.</param>
    protected abstract void Show(int number, LevelState state);
}

/// <summary>The blank at either end of a list, which lets its first and last levels reach the middle.</summary>
sealed class EmptyCellView : Node;
