namespace Gridhall.Game.Tutorial;

/// <summary>Shows the page that it is on when the Medium help is asked for.</summary>
sealed class OpenMediumTutorailView : SceneListener, IAnyOpenMediumTutorialListener
{
    public void OnAnyOpenMediumTutorial(GameEntity entity) => Closest<Page>()!.Show();

    protected override void Listen(GameEntity listeners) => listeners.AddAnyOpenMediumTutorialListener(this);
}
