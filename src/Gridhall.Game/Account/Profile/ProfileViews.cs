/*
 * Keeps labels and avatar pictures in step with the core context. Each view adds itself as a
 * listener on the unique core entity in Start, and its callbacks then write the new value straight
 * to the control. Start writes no value itself, so until the first callback the controls show what
 * they already held.
 */
using System.Globalization;

namespace Gridhall.Game.Account;

/// <summary>Shows the player's name and match record.</summary>
sealed class MyProfileView(Contexts contexts, Label nameText, Label winsText, Label loseText, Label winRateText)
    : Behaviour, IAnyMyNameListener, IAnyMyWinsCounterListener, IAnyMyLoseCounterListener, IAnyMyWinRateCounterListener
{
    /// <summary>
    /// A name of more than 20 text elements appears as its first 19 and an ellipsis; the stored
    /// name stays whole.
    /// </summary>
    public void OnAnyMyName(CoreEntity entity, string value) => nameText.Text = PlayerName.Shown(value);

    public void OnAnyMyWinsCounter(CoreEntity entity, int value) => winsText.Show(value);

    public void OnAnyMyLoseCounter(CoreEntity entity, int value) => loseText.Show(value);

    /// <summary>
    /// The percentage arrives already scaled from 0 to 100, so it must not be multiplied again.
    /// </summary>
    public void OnAnyMyWinRateCounter(CoreEntity entity, float percent) =>
        winRateText.Show(Texts.ProfileWinRateValue, percent);

    protected override void Start()
    {
        var listeners = contexts.GetCoreUniqueEntity();
        listeners.AddAnyMyNameListener(this);
        listeners.AddAnyMyWinsCounterListener(this);
        listeners.AddAnyMyLoseCounterListener(this);
        listeners.AddAnyMyWinRateCounterListener(this);
    }
}

/// <summary>How the win rate is written, on the profile and in the analytics alike.</summary>
static class WinRate
{
    /// <summary>
    /// Seven significant digits at most, so 2 wins in 3 give 66.66667. The invariant culture keeps
    /// the decimal point whatever the device's language.
    /// </summary>
    public static string Text(float percent) => percent.ToString("G7", CultureInfo.InvariantCulture);
}

/// <summary>Shows the player's avatar.</summary>
sealed class MyAvatarView(Contexts contexts, Avatar img) : Behaviour, IAnyMyAvatarListener
{
    public void OnAnyMyAvatar(CoreEntity entity, int avatarId) => img.Number = avatarId;

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyMyAvatarListener(this);
}

/// <summary>Shows the opponent's avatar.</summary>
sealed class OpponentAvatarView(Contexts contexts, Avatar img) : Behaviour, IAnyOpponentAvatarListener
{
    public void OnAnyOpponentAvatar(CoreEntity entity, int avatarId) => img.Number = avatarId;

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyOpponentAvatarListener(this);
}
