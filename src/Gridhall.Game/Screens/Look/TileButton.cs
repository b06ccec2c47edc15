using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>A button like a tile with a lip: it rises under the pointer, sinks when pressed and greys when disabled.</summary>
class TileButton : Button
{
    const float Rise = 1.5f;
    const float Sink = Style.Lip - 1;
    const float DisabledTagOpacity = 0.45f;

    readonly Row line;
    readonly Column texts;
    readonly List<Node> tags = [];

    public TileButton(string name, Tone tone, Action? clicked = null) : base(name, clicked)
    {
        texts = new(Title, Subtitle) { Justify = Align.Centre, Gap = -3 };
        line = new(texts) { Justify = Align.Centre, Gap = 10 };
        Title.Visible = Subtitle.Visible = texts.Visible = false;
        Face = Add(new Panel(line) { Radius = Style.Radius, Margin = new(Bottom: Style.Lip) });
        Tone = tone;
    }

    /// <summary>The top of the tile. What is added to it moves with it.</summary>
    public Panel Face { get; }

    public Label Title { get; } = Labels.Heading();

    public Label Subtitle { get; } = Labels.Caption().OnOneLine();

    public Icon? Icon { get; private set; }

    public Tone Tone { get; set => SetState(ref field, value); }

    bool HidesPage { get; set; }

    public TileButton WithTitle(Phrase? text = null, params object?[] values)
    {
        line.Margin = Insets.Symmetric(14, 0);
        return Reveal(Title, text, values);
    }

    public TileButton WithSubtitle(Phrase? text = null, params object?[] values) => Reveal(Subtitle, text, values);

    /// <summary>Puts an icon before the title, in place of any that is there.</summary>
    public TileButton WithIcon(string icon, float size = Style.IconSize)
    {
        Icon?.Remove();
        Icon = line.Add(new Icon(icon, size) { Layer = -1 });
        OnStateChanged();
        return this;
    }

    /// <summary>Puts a price, or a reward, on the button: after the title if there is one, else over its lower edge.</summary>
    public TileButton WithTag(Node tag)
    {
        tags.Add(tag);
        OnStateChanged();
        if (Title.Visible)
            line.Add(tag.Aligned(Align.Centre, Align.Centre));
        else
            Face.Add(tag.Aligned(Align.Centre, Align.End)).Offset = new(0, 14);
        return this;
    }

    /// <summary>Pins a badge to the far upper corner.</summary>
    public TileButton WithBadge(Node badge)
    {
        Face.Add(badge.Aligned(Align.End, Align.Start).Inset(new(Top: -6, End: -6)));
        return this;
    }

    /// <summary>Lays the face out as a line of a list: the icon at the start, the texts after it and any tag at the far end.</summary>
    public TileButton AsListLine()
    {
        (line.Justify, texts.Grow) = (Align.Start, 1);
        return this;
    }

    /// <summary>Has a click hide the page that the button is on, before it does anything else.</summary>
    public TileButton Closing()
    {
        HidesPage = true;
        return this;
    }

    protected override void OnClick()
    {
        if (HidesPage)
            Closest<Page>()?.Hide();
        base.OnClick();
    }

    protected override void OnStateChanged()
    {
        var tone = Enabled ? Tone : Tone.Disabled;
        var (depth, colour) = this switch
        {
            { Enabled: true, Pressed: true } => (Sink, tone.Face.Mix(tone.Lip, 0.2f)),
            { Enabled: true, Hovered: true } => (-Rise, tone.Face.Mix(SKColors.White, 0.08f)),
            _ => (0, tone.Face),
        };
        (Face.Colour, Face.Lip, Face.Offset) = (colour, new(tone.Lip, Style.Lip - depth), new(0, depth));
        (Title.Colour, Subtitle.Colour) = (tone.Ink, tone.SoftInk);
        Icon?.Tint = tone.Ink;

        // A price keeps its own colours, so it fades with a button that cannot be pressed.
        foreach (var tag in tags)
            tag.Opacity = Enabled ? 1 : DisabledTagOpacity;
    }

    TileButton Reveal(Label label, Phrase? text, object?[] values)
    {
        label.Visible = texts.Visible = true;
        if (text is not null)
            label.Show(text, values);
        return this;
    }
}
