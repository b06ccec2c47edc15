namespace Gridhall.Game.Screens;

/// <summary>A dark well that holds its children in a column.</summary>
sealed class Card : Panel
{
    public Card(params IEnumerable<Node> content) : base(new Column(content) { Gap = Style.Gap, Justify = Align.Centre }) =>
        (Colour, Radius, Padding) = (Style.Deep, Style.Radius, 14);
}

/// <summary>A line of a list: a picture, a title over an optional note, and whatever stands at the far end.</summary>
sealed class ListRow : Panel
{
    public ListRow(Node lead, Label title, Label? note = null, Node? trail = null)
    {
        var texts = new Column(title.AtStart().OnOneLine()) { Justify = Align.Centre, Gap = -2, Grow = 1 };
        var line = Add(new Row(lead.Aligned(y: Align.Centre), texts) { Gap = 14 });
        if (note is not null)
            texts.Add(note.AtStart());
        if (trail is not null)
            line.Add(trail.Aligned(y: Align.Centre));
        (Colour, Radius, Padding) = (Style.Deep, Style.Radius, Insets.Symmetric(16, 12));
    }
}
