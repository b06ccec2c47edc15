/*
 * Brings the state of referrals to the page, each view registering itself in Start. Views of a
 * code or an invitation listen on the unique core entity, while the view of refusals listens on
 * the unique UI entity, because the redeeming rules announce refusals in the UI context.
 */
namespace Gridhall.Game.Account;

/// <summary>Shows the player's own code.</summary>
sealed class ReferralCodePlayfabPlayerIdView(Contexts contexts, Label text) : Behaviour, IAnyPlayfabIdListener
{
    /// <summary>
    /// The player id is itself the code that a friend enters.
    /// </summary>
    public void OnAnyPlayfabId(CoreEntity entity, string value) => text.Text = value;

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyPlayfabIdListener(this);
}

/// <summary>Shows the code of whoever invited the player.</summary>
sealed class ReferraledByView(Contexts contexts, Label text) : Behaviour, IAnyReferraledByPlayerListener
{
    /// <summary>
    /// The value is the annotation of the badge in the inventory, or empty text when the badge has
    /// none, which leaves the label blank.
    /// </summary>
    public void OnAnyReferraledByPlayer(CoreEntity entity, string value) => text.Text = value;

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyReferraledByPlayerListener(this);
}

/// <summary>Tells a page when the player turns out to have been invited, and when that is no longer so.</summary>
sealed class OnReferralledByPlayerView(
    Contexts contexts, Action onReferraledByPlayerEvent, Action onRemovedReferraledByPlayerEvent)
    : Behaviour, IAnyReferraledByPlayerListener, IAnyReferraledByPlayerRemovedListener
{
    /// <summary>
    /// The inviter's id is not passed on; the page learns only that there is one.
    /// </summary>
    public void OnAnyReferraledByPlayer(CoreEntity entity, string value) => onReferraledByPlayerEvent();

    public void OnAnyReferraledByPlayerRemoved(CoreEntity entity) => onRemovedReferraledByPlayerEvent();

    protected override void Start()
    {
        contexts.GetCoreUniqueEntity().AddAnyReferraledByPlayerListener(this);
        contexts.GetCoreUniqueEntity().AddAnyReferraledByPlayerRemovedListener(this);
    }
}

/// <summary>Says why a friend's code was refused.</summary>
sealed class ShowReferallErrorsView(Contexts contexts, Label text)
    : Behaviour, IAnyCantReferralYourSelfListener, IAnyWrongReferralCodeListener, IAnyAlreadyReferraledListener
{
    public void OnAnyCantReferralYourSelf(UiEntity entity) => text.Show(Texts.ReferralOwn);

    /// <summary>
    /// Comes from the backend's answer, whereas the other two refusals are decided in the game
    /// before any request is made.
    /// </summary>
    public void OnAnyWrongReferralCode(UiEntity entity) => text.Show(Texts.ReferralWrong);

    /// <summary>
    /// The rule behind this notice runs first and destroys the submission, so an invited player who
    /// enters their own code gets this text and not the one for an own code.
    /// </summary>
    public void OnAnyAlreadyReferraled(UiEntity entity) => text.Show(Texts.ReferralRepeated);

    protected override void Start()
    {
        var listeners = contexts.GetUiUniqueEntity();
        listeners.AddAnyCantReferralYourSelfListener(this);
        listeners.AddAnyWrongReferralCodeListener(this);
        listeners.AddAnyAlreadyReferraledListener(this);
    }
}
