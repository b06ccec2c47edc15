namespace Gridhall.Game.Screens;

/// <summary>A speech bubble that pops out under a player's picture, and fades after a moment. It takes no input.</summary>
sealed class ChatBubble : Page
{
    const float FaceSize = 60;
    const float TailSize = 18;
    const float Seconds = 2.8f;

    readonly Picture face = Art.Picture(Art.Face(0, 0), FaceSize);
    readonly Label phrase = Labels.Heading().InSize(20).Coloured(Style.Ink).Inset(Insets.Symmetric(8, 2));
    Tween? fading;

    /// <param name="side">The side of the screen that the speaker's picture is on.</param>
    public ChatBubble(string name, Align side, Tone tone) : base(UiCategory.Part, name)
    {
        var tail = new Panel { Colour = tone.Face, Radius = 3, Size = new(TailSize), Rotation = 45 };
        var body = new Panel(face, phrase)
        {
            Colour = Style.Paper,
            Radius = Style.Radius,
            Border = new(tone.Face, 3),
            Padding = 9,
            Margin = new(Top: TailSize / 2),
        };
        this.With(tail.Aligned(side, Align.Start).Inset(new(24, 2, 24, 0)), body).Aligned(side, Align.Start);
        Pivot = new(0.5f, 0);
        Transition = (_, presence) => (Opacity, Scale) = (presence, new(float.Lerp(0.6f, 1, presence)));
    }

    /// <summary>The name of the picture or the phrase that it showed last.</summary>
    public string Saying => face.Visible ? face.Source : phrase.Text;

    public void ShowFace(string picture)
    {
        face.Source = picture;
        Pop(isFace: true);
    }

    public void ShowPhrase(string text)
    {
        TextReader.ConvertToPersian(phrase, text);
        Pop(isFace: false);
    }

    void Pop(bool isFace)
    {
        (face.Visible, phrase.Visible) = (isFace, !isFace);
        Hide(instant: true);
        Show();
        fading?.Kill();
        fading = this.After(Seconds, () => Hide());
    }
}
