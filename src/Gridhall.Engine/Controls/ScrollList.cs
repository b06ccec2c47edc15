using System.Numerics;
using Gridhall.Engine.Scenes;
using SkiaSharp;

namespace Gridhall.Engine.Controls;

/// <summary>Scrolls any number of equal cells, of which only those in view exist. It may snap to them, and may loop.</summary>
public class ScrollList(Axis axis, float cellSize) : Scroller(axis)
{
    // By slot, which differs from the index only in a looping list, where it runs on without end.
    readonly SortedDictionary<int, Node> cells = [];
    readonly List<Node> spare = [];
    float wheeled;

    /// <summary>Raised with the cell's index when a jump or a snap has ended.</summary>
    public event Action<int>? Snapped;

    /// <summary>Gives the filled cell for an index, which it takes from <see cref="Reuse"/>.</summary>
    public Func<int, Node> CellAt { get; set; } = _ => throw new InvalidOperationException("The list has no source of cells.");

    /// <summary>Names the cells, so that one can be found before it exists.</summary>
    public Func<int, string>? NameAt { get; set; }

    public int Count { get; private set; }

    public float CellSize { get; set => SetLayout(ref field, value); } = cellSize;

    public bool Snaps { get; set; }

    public bool Loops { get; set; }

    /// <summary>Where in the view a cell comes to rest after a jump or a snap.</summary>
    public Align SnapTo { get; set; } = Align.Start;

    public override float ContentLength => Count * CellSize;

    /// <summary>The cells that exist now.</summary>
    public IEnumerable<(int Index, Node Cell)> Cells => cells.Select(cell => (IndexOf(cell.Key), cell.Value));

    protected override bool CanScroll => base.CanScroll || (Interactive && Loops);

    float SnapOffset => (ViewLength - CellSize) * SnapTo.Share;

    /// <summary>Fills every cell afresh, for that many items.</summary>
    public void Reload(int count)
    {
        Count = count;
        foreach (var slot in cells.Keys.ToList())
            Recycle(slot);
        InvalidateLayout();
        MoveTo(ScrollPosition);
        OnMoved();
    }

    /// <summary>A cell of that kind that has left the view, or a new one.</summary>
    public T Reuse<T>(Func<T> create) where T : Node => spare.OfType<T>().FirstOrDefault() ?? create();

    /// <summary>The index of the cell at a distance from the start of the content.</summary>
    public int IndexAt(float position) => IndexOf((int)MathF.Floor(position / CellSize));

    /// <summary>Brings a cell to its resting place, by the shorter way in a looping list.</summary>
    public void JumpTo(int index, float seconds = 0)
    {
        var laps = Loops && Count > 0 ? (int)MathF.Round((float)(SlotNear(ScrollPosition) - index) / Count) : 0;
        JumpToSlot(index + laps * Count, seconds);
    }

    public override void Reveal(string name)
    {
        var index = Enumerable.Range(0, Count).FirstOrDefault(index => NameAt?.Invoke(index) == name, -1);
        if (index >= 0)
            ScrollTo(index * CellSize - (ViewLength - CellSize) / 2, arrived: OnRest);
    }

    protected override void OnWheel(float steps)
    {
        if (!Snaps)
        {
            base.OnWheel(steps);
            return;
        }

        // A touchpad sends fractions of a notch.
        wheeled += steps;
        var whole = (int)wheeled;
        wheeled -= whole;
        if (whole != 0)
            JumpToSlot(SlotNear(Destination) + whole, GlideSeconds);
    }

    protected override void OnRest()
    {
        if (Snaps)
            JumpToSlot(SlotNear(ScrollPosition), GlideSeconds);
    }

    protected override float Limit(float position) => Loops ? position : base.Limit(position);

    protected override void OnMoved()
    {
        if (!IsOnStage || Count == 0)
            return;
        EnsureLayout();

        // Cells show through the padding too.
        var from = ScrollPosition - Axis.Along(new Vector2(Padding.Start, Padding.Top));
        var (first, last) = ((int)MathF.Floor(from / CellSize), (int)MathF.Ceiling((from + Axis.Along(Size)) / CellSize) - 1);
        if (!Loops)
            (first, last) = (Math.Max(first, 0), Math.Min(last, Count - 1));

        foreach (var slot in cells.Keys.Where(slot => slot < first || slot > last).ToList())
            Recycle(slot);
        for (var slot = first; slot <= last; slot++)
        {
            if (!cells.ContainsKey(slot))
                Fill(slot);
        }
    }

    protected override Vector2 MeasureContent(Vector2 room) => Axis.Vector(ContentLength, 0);

    protected override void ArrangeContent(SKRect area)
    {
        MoveTo(ScrollPosition);
        OnMoved();
        foreach (var (slot, cell) in cells)
            cell.Arrange(Axis.Slice(area, slot * CellSize - ScrollPosition, CellSize));
    }

    int IndexOf(int slot) => Count == 0 ? 0 : Loops ? (slot % Count + Count) % Count : Math.Clamp(slot, 0, Count - 1);

    int SlotNear(float position) => (int)MathF.Round((position + SnapOffset) / CellSize);

    void JumpToSlot(int slot, float seconds) =>
        ScrollTo(slot * CellSize - SnapOffset, seconds, () => Snapped?.Invoke(IndexOf(SlotNear(ScrollPosition))));

    void Fill(int slot)
    {
        var index = IndexOf(slot);
        var cell = cells[slot] = CellAt(index);
        if (!spare.Remove(cell))
            Add(cell);
        cell.Visible = true;
        cell.Name = NameAt?.Invoke(index) ?? cell.Name;
    }

    void Recycle(int slot)
    {
        cells.Remove(slot, out var cell);
        cell!.Visible = false;
        spare.Add(cell);
    }
}
