/*
 * Builds the sheet for picking faces and phrases, two tab pages under a row of headers. A click on
 * a header hides the other tabs and shows its own. A pick comes back as the input service's
 * OnEmojiSendClicked, which hides the panel, as do the close button and the one that fills the
 * window behind the sheet.
 */
using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>The sheet from which the player picks something to say. It goes once that is sent, or at a click beside it.</summary>
sealed class EmojiPanel : Page
{
    public const string PartName = "UIE - EmojiPanel";
    public const float InnerWidth = 492;

    const float Rim = 14;
    const float TabHeight = 244;
    const float Rise = 60;

    public EmojiPanel(Contexts contexts) : base(UiCategory.Part, PartName)
    {
        var faces = new FaceEmojiScrollerController(contexts.InputService);
        var texts = new TextEmojiScrollerController(contexts.InputService);
        // The headers hold this same list, so the first also sees the second, which is added after
        // it; a copy would leave it without the other.
        List<ChatPanelHeader> headers = [];
        headers.Add(new("faces", Texts.ChatFaces, Icons.Smile, faces, headers));
        headers.Add(new("texts", Texts.ChatPhrases, Icons.Chat, texts, headers));

        var close = Buttons.Icon("close", Icons.Close, () => Hide()).WithIcon(Icons.Close, 22).Sized(height: 50);
        var top = new Row(Buttons.Row(headers).Growing(), close) { Gap = Style.Gap, Margin = Insets.Symmetric(4, 0) };
        var sheet = new Panel(new Column(top, new Node(faces, texts) { Height = TabHeight }) { Gap = 10 })
        {
            Colour = Style.Surface,
            Radius = Style.LargeRadius,
            Border = new(Style.Saffron.Faded(0.4f), 1.5f),
            Lip = new(Style.Night, 6),
            Padding = Rim,
            Margin = new(Bottom: Style.BannerHeight + 8),
            Width = InnerWidth + 2 * Rim,
            Pickable = true,
        };

        // Height and margin must agree with KeyTray and the banner below it, or the band would not
        // line up with the keys.
        var cover = new KeyCover { Height = KeyTray.FullHeight, Margin = new(Bottom: Style.BannerHeight) };
        // The button that fills the window comes first, so that it lies beneath the sheet and does
        // not take the clicks meant for it.
        this.With(
            new Button("beside", () => Hide()) { FillsWindow = true },
            cover.Aligned(Align.Fill, Align.End),
            sheet.Aligned(Align.Centre, Align.End),
            new UserInventoryView(contexts, faces, texts));
        Transition = (_, presence) =>
            (sheet.Opacity, cover.Opacity, sheet.Offset) = (presence, presence, new(0, (1 - presence) * Rise));
        contexts.InputService.OnEmojiSendClicked += _ => Hide();

        // One tab has to be shown before the first opening, or Find would return null and no
        // header would stand out. Later openings keep the tab shown last.
        faces.Show(instant: true);
        Showing += () => headers.Find(header => header.Tab.IsShown)?.HeaderOnClicked();
    }
}

/// <summary>A band in the colour of the keys' tray over the keys, so that none shows past the sheet's rounded corners.</summary>
sealed class KeyCover : Node, IThemed
{
    SKColor colour;

    public void OnThemeChange(ThemeProperties theme) => Set(ref colour, theme.buttonShadowSpriteColor);

    /// <summary>
    /// A window whose left edge is at -120 gives 120, and the band is drawn that much wider on both
    /// sides; an edge at 0 or beyond adds nothing.
    /// </summary>
    protected override float Overhang => Math.Max(-Stage.Window.Left, 0);

    protected override void Draw(SKCanvas canvas) =>
        canvas.DrawRect(-Overhang, 0, Size.X + 2 * Overhang, Size.Y, Stage.Paints.Fill(colour));
}

/// <summary>The header of a tab, which stands larger and brighter than the others while its tab is the one shown.</summary>
sealed class ChatPanelHeader : TileButton
{
    const float SmallScale = 0.92f;
    const float Seconds = 0.1f;

    readonly IReadOnlyList<ChatPanelHeader> headersList;

    public ChatPanelHeader(string name, Phrase title, string icon, Page tab, IReadOnlyList<ChatPanelHeader> headersList)
        : base(name, Tone.Flat)
    {
        (Tab, this.headersList, Height) = (tab, headersList, 50);
        WithTitle(title).WithIcon(icon, 24).Title.InSize(19);
        Clicked += HeaderOnClicked;
    }

    public Page Tab { get; }

    public void HeaderOnClicked()
    {
        foreach (var other in headersList.Where(header => header != this))
        {
            other.Stand(Tone.Flat, SmallScale);
            // The other tab goes without a transition, so that the two do not overlap in the box
            // they share.
            other.Tab.Hide(instant: true);
        }

        Stand(Tone.Saffron, 1);
        Tab.Show();
    }

    void Stand(Tone tone, float scale)
    {
        Tone = tone;
        this.ScaleTo(scale, Seconds);
    }
}
