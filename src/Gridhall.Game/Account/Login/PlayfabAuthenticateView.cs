/*
 * Start registers the view for both the arrival and the removal of the login, and each path ends
 * in Show, which gives the two nodes opposite visibility.
 */
namespace Gridhall.Game.Account;

/// <summary>Shows one node until the player is logged in, and another from then on.</summary>
sealed class PlayfabAuthenticateView(Contexts contexts, Node LoadinObject, Node LeaderboardObject)
    : Behaviour, IAnyPlayfabAuthenticateListener, IAnyPlayfabAuthenticateRemovedListener
{
    public void OnAnyPlayfabAuthenticate(CoreEntity entity) => Show(isLoggedIn: true);

    public void OnAnyPlayfabAuthenticateRemoved(CoreEntity entity) => Show(isLoggedIn: false);

    protected override void Start()
    {
        contexts.GetCoreUniqueEntity().AddAnyPlayfabAuthenticateListener(this);
        contexts.GetCoreUniqueEntity().AddAnyPlayfabAuthenticateRemovedListener(this);
        // Sets the nodes from the present state, so that a login from before Start is shown too.
        Show(contexts.IsLoggedIn);
    }

    void Show(bool isLoggedIn) => (LoadinObject.Visible, LeaderboardObject.Visible) = (!isLoggedIn, isLoggedIn);
}
