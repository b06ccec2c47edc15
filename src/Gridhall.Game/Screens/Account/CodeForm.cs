using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>A field for a code, a line for the reason it was refused, and the button that sends it.</summary>
sealed class CodeForm : Column
{
    readonly Action<TextField> send;

    public CodeForm(Phrase hint, Phrase action, Action<TextField> send)
    {
        this.send = send;
        Code = new TextBox("code", hint);
        Code.Submitted += _ => Send();
        Entry = new Row(Code.Growing()) { Gap = 10 };

        Refusal.Style = Style.Caption with { Size = 17, Weight = FontWeight.Medium, Wrap = false };
        Gap = 6;
        this.With(Entry, new RefusalStrip(Refusal), Buttons.Primary("send", action, Send));
    }

    public TextBox Code { get; }

    /// <summary>The field's line, which has room for a button beside it.</summary>
    public Row Entry { get; }

    public Label Refusal { get; } = Labels.Error();

    public void Empty() => Code.Text = Refusal.Text = "";

    void Send()
    {
        Refusal.Text = "";
        send(Code);
    }

    /// <summary>A ground dark enough for red letters. It keeps its room while empty, so that the button stays put.</summary>
    sealed class RefusalStrip : Panel
    {
        readonly Label refusal;

        public RefusalStrip(Label refusal) : base(refusal) =>
            (this.refusal, Colour, Radius, Height) = (refusal, Style.Scrim.WithAlpha(byte.MaxValue), Style.SmallRadius, 32);

        protected override void Draw(SKCanvas canvas)
        {
            if (refusal.Text.Length > 0)
                base.Draw(canvas);
        }
    }
}
