namespace Gridhall.Game.Screens;

/// <summary>A pop-up on a dimmed screen: a crest on its upper edge, a title, and the content below.</summary>
class Dialog : Sheet
{
    const float CardWidth = 440;
    const float SmallestScale = 0.88f;

    /// <summary>With one of the <see cref="Icons"/> in a medallion as its crest.</summary>
    public Dialog(string name, string icon, Phrase? title, params IEnumerable<Node> content)
        : this(name, new Medallion(icon), title, content) { }

    /// <summary>With any node of a fixed size as its crest.</summary>
    public Dialog(string name, Node crest, Phrase? title, params IEnumerable<Node> content) : base(name, Icons.Close, title)
    {
        Layer = Layers.Dialog;
        var overlap = crest.Height.GetValueOrDefault() / 2;
        CloseButton.WithIcon(Icons.Close, 22).Sized(42, 46).Aligned(Align.End, Align.Start).Inset(16);
        CloseButton.Face.Radius = Style.SmallRadius;
        var card = new Panel(
            new Panel { Radius = Style.LargeRadius - 7, Border = new(Style.Saffron.Faded(0.4f), 1.5f), Margin = 7 },
            new Column(Title, Body.With(content)) { Gap = Style.Gap, Padding = new(28, Math.Max(overlap + 12, 60), 28, 26) },
            CloseButton)
        {
            Colour = Style.Surface,
            Radius = Style.LargeRadius,
            Lip = new(Style.Night, 8),
            Margin = new(Top: overlap),
        };

        Add(new Panel { Colour = Style.Scrim, FillsWindow = true });
        Frame = Add(new Node(card, crest.Aligned(Align.Centre, Align.Start)));
        Frame.Sized(CardWidth).Aligned(y: Align.Centre).Inset(Style.PageInsets);
        Transition = (_, presence) => (Opacity, Frame.Scale) = (presence, new(float.Lerp(SmallestScale, 1, presence)));
    }

    /// <summary>The card with its crest.</summary>
    public Node Frame { get; }

    /// <summary>A dialog's explanation, with room before what follows it.</summary>
    public static Label Text(Phrase text, params object?[] values) =>
        Labels.Body(text, values).Coloured(Style.Mint).Inset(new(Bottom: 8));
}

/// <summary>A dialog that tells the player one thing. Its last button, below any others, is the one that closes it.</summary>
class Notice : Dialog
{
    public Notice(string name, string icon, Phrase title, Phrase text, params IReadOnlyList<Node> buttons)
        : base(name, icon, title, [Text(text), .. buttons])
    {
        CloseButton.Remove();
        Body.Add(buttons.Count == 0 ? Buttons.Primary("close", Texts.Ok, Close) : Buttons.Quiet("close", Texts.NotNow, Close));
    }
}
