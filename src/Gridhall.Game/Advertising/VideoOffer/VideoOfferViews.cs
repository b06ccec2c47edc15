namespace Gridhall.Game.Advertising;

/// <summary>Shows the offer's pop-up for as long as the offer stands.</summary>
sealed class VideoAdModuleView(Page UiElement) : MainMenuScenListener, IAnyShowVideoListener, IAnyShowVideoRemovedListener
{
    public void OnAnyShowVideo(GameEntity entity) => UiElement.Show();

    public void OnAnyShowVideoRemoved(GameEntity entity) => UiElement.Hide();

    protected override void Listen(GameEntity listeners)
    {
        // The reset that took the listeners away also took the offer, and told nobody.
        UiElement.Hide();
        listeners.AddAnyShowVideoListener(this);
        listeners.AddAnyShowVideoRemovedListener(this);
    }
}

/// <summary>Shows what the video pays.</summary>
sealed class VideoInGameRewardView(Contexts contexts, Label text) : Behaviour
{
    protected override void Start() => text.Show(contexts.Balance.videoReward);
}
