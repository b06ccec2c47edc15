namespace Gridhall.Game.Screens;

/// <summary>The chat of the match page: the bubbles and the emoji panel, and two buttons for the page to find places for.</summary>
/// <remarks>It fills the page, and goes in last, so that it is in front.</remarks>
sealed class MatchChat : Node
{
    const float BubbleTop = 88;

    readonly Contexts contexts;
    readonly EmojiPanel panel;
    readonly ChatBubble self = new("SelfEmoji", Align.Start, Tone.Turquoise);
    readonly ChatBubble opponent = new("OpponentEmoji", Align.End, Tone.Red);

    public MatchChat(Contexts contexts)
    {
        (this.contexts, panel) = (contexts, new EmojiPanel(contexts));
        ChatButton = Buttons.Icon("chat", Icons.Chat, () => panel.Show());
        MuteButton = Buttons.Icon("mute", Icons.ChatHeard, () => Mute(!contexts.game.isMuteChat));
        this.With(new Node(self, opponent).Inset(new(Style.PageMargin, BubbleTop, Style.PageMargin, 0)), panel);
        Add(new ChatView(contexts, self, opponent));
    }

    public TileButton ChatButton { get; }

    public TileButton MuteButton { get; }

    protected override void Start() => Closest<Page>()!.Showing += BeginMatch;

    void BeginMatch()
    {
        Mute(false);
        foreach (var part in (Page[])[panel, self, opponent])
            part.Hide(instant: true);
    }

    void Mute(bool isMuting)
    {
        contexts.InputService.OnMuteChatButtonClickedInvoke(isMuting);
        MuteButton.WithIcon(isMuting ? Icons.Mute : Icons.ChatHeard).Tone = isMuting ? Tone.Red : Tone.Quiet;
        if (isMuting)
            opponent.Hide();
    }
}
