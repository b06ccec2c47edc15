namespace Gridhall.Game.Screens;

/// <summary>A page that fills the window, with a title bar over its content.</summary>
class Screen : Sheet
{
    const float SideWidth = 124;
    const float SlideDistance = 24;

    public Screen(string name, Phrase title, params IEnumerable<Node> content) : base(name, Icons.Back, title)
    {
        Layer = Layers.Screen;
        var start = new Node(CloseButton.Aligned(Align.Start)) { Width = SideWidth };
        var bar = new Row(start, Title.OnOneLine().Growing(), Corner) { Height = CloseButton.Height, Gap = 4 };
        Add(new Backdrop());
        var frame = Add(new Column(bar, Body.With(content).Growing()) { Gap = 18, Padding = Style.PageInsets });
        Transition = (_, presence) => (Opacity, frame.Offset) = (presence, new(0, (1 - presence) * SlideDistance));
    }

    /// <summary>The far end of the title bar, for the balance or an icon button.</summary>
    public Row Corner { get; } = new() { Width = SideWidth, Justify = Align.End, Gap = 8 };
}
