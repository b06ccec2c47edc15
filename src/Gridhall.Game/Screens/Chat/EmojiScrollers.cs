namespace Gridhall.Game.Screens;

/// <summary>One tab of the emoji panel: a page for each pack that the player owns, over a bar of buttons that jump to them.</summary>
abstract class EmojiScrollerController<TPack> : Page where TPack : EmojiPack
{
    readonly ScrollList scroller = new(Axis.Horizontal, EmojiPanel.InnerWidth) { Snaps = true };
    readonly Row bar = new() { Gap = 8, Height = 46, Justify = Align.Centre };
    IReadOnlyList<OwnedPack<TPack>> owned = [];

    protected EmojiScrollerController(string name) : base(UiCategory.Part, name)
    {
        scroller.CellAt = GetCellView;
        scroller.Scrolled += MarkPageInView;
        Add(new Column(scroller.Growing(), bar) { Gap = 8 });
    }

    public void Reload(IReadOnlyList<OwnedPack<TPack>> packs)
    {
        owned = packs;
        scroller.Reload(Math.Max(packs.Count, 1));
        bar.Clear();
        foreach (var (index, (pack, _)) in packs.Index())
            Decorate(bar.Add(new EmojiPackSnapJumpButton(pack.packPlayfabName, scroller, index)), pack);
        MarkPageInView();
    }

    protected abstract Node CreatePage(OwnedPack<TPack> owned);

    protected abstract void Decorate(TileButton jumpButton, TPack pack);

    protected override void Start() => Reload(owned);

    Node GetCellView(int index)
    {
        var cell = scroller.Reuse(() => new Node { Padding = Insets.Symmetric(4, 2) });
        cell.Clear();
        return cell.With(index < owned.Count ? CreatePage(owned[index]) : Labels.Caption(Texts.ChatNoPacks));
    }

    void MarkPageInView()
    {
        var inView = scroller.IndexAt(scroller.ScrollPosition + scroller.CellSize / 2);
        foreach (var (index, button) in bar.Children.Cast<TileButton>().Index())
            button.Tone = index == inView ? Tone.Teal : Tone.Flat;
    }
}

/// <summary>The tab of faces. A jump button shows its pack's first face.</summary>
sealed class FaceEmojiScrollerController(IInputService input) : EmojiScrollerController<FaceEmojiPack>("FaceEmojiChatPanel")
{
    protected override Node CreatePage(OwnedPack<FaceEmojiPack> owned) => new BigFaceEmojiPackCellView(input, owned);

    protected override void Decorate(TileButton jumpButton, FaceEmojiPack pack) =>
        jumpButton.Sized(64).Face.With(pack.packSpriteList.Take(1).Select(face => Art.Picture(face, 32)));
}

/// <summary>The tab of phrases. A jump button shows its pack's name.</summary>
sealed class TextEmojiScrollerController(IInputService input) : EmojiScrollerController<TextEmojiPack>("TextEmojiChatPanel")
{
    protected override Node CreatePage(OwnedPack<TextEmojiPack> owned) => new BigTextEmojiPackCellView(input, owned);

    protected override void Decorate(TileButton jumpButton, TextEmojiPack pack) =>
        jumpButton.WithTitle(pack.packNickName).Sized(148).Title.InSize(17);
}

/// <summary>Turns a list of packs straight to one of them.</summary>
sealed class EmojiPackSnapJumpButton : TileButton
{
    public EmojiPackSnapJumpButton(string name, ScrollList intendedScroller, int jumpToIndex)
        : base(name, Tone.Flat, () => intendedScroller.JumpTo(jumpToIndex)) => Face.Radius = Style.SmallRadius;
}
