namespace Gridhall.Game.Account;

/// <summary>Fans the picker's avatars out from the middle of their tray to their places, and gathers them again.</summary>
/// <remarks>A button's place is its parent, which the layout has put there.</remarks>
sealed class AvatarsUi(Node BackgroundObject, IReadOnlyList<Node> avatarButtonsList, Node ExitObject) : Behaviour
{
    const float moveTime = 0.35f;

    public void OpenAvatarsPanel()
    {
        KillMoves();
        BackgroundObject.ScaleTo(1, moveTime / 2);
        foreach (var button in avatarButtonsList)
        {
            (button.Visible, button.Offset) = (true, WayToMiddle(button));
            button.OffsetTo(Vector2.Zero, moveTime, Ease.OutBack);
        }

        ExitObject.Visible = true;
    }

    public void CloseAvatarPanel()
    {
        KillMoves();
        BackgroundObject.ScaleTo(0, moveTime);
        foreach (var button in avatarButtonsList)
            button.OffsetTo(WayToMiddle(button), moveTime).Then(() => button.Visible = false);

        ExitObject.Visible = false;
    }

    protected override void Start() => CloseAvatarPanel();

    void KillMoves()
    {
        foreach (var node in avatarButtonsList.Append(BackgroundObject))
            node.KillTweens();
    }

    Vector2 WayToMiddle(Node button) => button.Parent!.FromStage(BackgroundObject.StageCentre) - button.Parent.Size / 2;
}
