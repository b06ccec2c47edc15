namespace Gridhall.Game.Match;

/// <summary>Has one of the players say, after the match, that they want another or that they are gone.</summary>
abstract class ReMatchRequestView(Contexts contexts, Page bubble, Label reMatchRequest, bool isSelf)
    : MainMenuScenListener, IAnyReMatchRequestListener, IAnyMatchFoundMessageListener
{
    protected Contexts Contexts => contexts;

    public void OnAnyReMatchRequest(CoreEntity player)
    {
        if (player.isSelf == isSelf)
            Say(Texts.RematchWanted);
    }

    public void OnAnyMatchFoundMessage(GameEntity entity) => Dismiss();

    /// <summary>Hides the bubble, and drops whatever was still to be said.</summary>
    public void Dismiss()
    {
        this.KillTweens();
        bubble.Hide();
    }

    protected void Say(Phrase text)
    {
        if (!contexts.IsInMatch)
            return;

        reMatchRequest.Show(text);
        bubble.Show();
    }

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyReMatchRequestListener(this);

    protected override void Listen(GameEntity listeners)
    {
        Dismiss();
        listeners.AddAnyMatchFoundMessageListener(this);
    }
}

sealed class SelfReMatchRequestView(Contexts contexts, Page bubble, Label text)
    : ReMatchRequestView(contexts, bubble, text, isSelf: true), IAnyLeftRoomListener
{
    public void OnAnyLeftRoom(GameEntity entity) => Say(Texts.RematchGone);

    protected override void Listen(GameEntity listeners)
    {
        base.Listen(listeners);
        listeners.AddAnyLeftRoomListener(this);
    }
}

sealed class OpponentReMatchRequestView(Contexts contexts, Page bubble, Label text)
    : ReMatchRequestView(contexts, bubble, text, isSelf: false), IAnyParticipantLeftListener
{
    // The bot leaves in the very frame of the result, which no person would.
    public void OnAnyParticipantLeft(GameEntity entity) =>
        this.After(Contexts.game.isBotMode ? Contexts.Random.Next(1, 4) : 0, () => Say(Texts.RematchGone));

    protected override void Listen(GameEntity listeners)
    {
        base.Listen(listeners);
        listeners.AddAnyParticipantLeftListener(this);
    }
}

/// <summary>Offers a rematch only while both players are in the room.</summary>
sealed class HideReMatchButtonView(Node reMatchButton)
    : MainMenuScenListener, IAnyParticipantLeftListener, IAnyLeftRoomListener, IAnyMatchFoundMessageListener
{
    public void OnAnyParticipantLeft(GameEntity entity) => reMatchButton.Visible = false;

    public void OnAnyLeftRoom(GameEntity entity) => reMatchButton.Visible = false;

    public void OnAnyMatchFoundMessage(GameEntity entity) => reMatchButton.Visible = true;

    protected override void Listen(GameEntity listeners)
    {
        // A search that could not start has left the room, but not the result page.
        reMatchButton.Visible = false;
        listeners.AddAnyParticipantLeftListener(this);
        listeners.AddAnyLeftRoomListener(this);
        listeners.AddAnyMatchFoundMessageListener(this);
    }
}
