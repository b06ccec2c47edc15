/*
 * Links the tutorial's buttons to its rules without either knowing the other. One side assigns a
 * handler to an "on" property, and the other calls the matching "Invoked" method, which runs
 * whatever handler is there. ToturialService only stores the handlers and passes on the setting
 * that the tutorial's gate reads.
 */
namespace Gridhall.Game.Tutorial;

/// <summary>Carries the tutorial's buttons to the rules: a callback for each step, and one for skipping.</summary>
interface IToturialService
{
    bool wannaSeeToturial { get; }

    /// <summary>
    /// These are plain properties, not events: assigning with = drops the handler that was there,
    /// while += keeps both, and null clears them.
    /// </summary>
    Action? onSkipToturial { get; set; }
    Action? onHowToSelectAnswer { get; set; }
    Action? onHowToSwitchAnswer { get; set; }
    Action? onHowToSelectAnswerForSolveWithKeyboard { get; set; }
    Action? onHowToSolveAnswerWithKeyboard { get; set; }
    Action? onHowToSelectAnswerForAutoSolveAnswer { get; set; }
    Action? onHowToAutoSolveAnswer { get; set; }
    Action? onHowToSelectQuestionForAutoSolveQuestion { get; set; }
    Action? onHowToAutoSolveQuestion { get; set; }
    Action? onHowToSelectHorizontalQuestion { get; set; }
    Action? onHowToSelectVerticalQuestion { get; set; }
    Action? onHowToDeselect { get; set; }

    /// <summary>
    /// With no handler assigned, the call does nothing. The body lives in the interface, so it is
    /// reached through a reference of type IToturialService, not through a variable of the class.
    /// </summary>
    void OnSkipToturialInvoked() => onSkipToturial?.Invoke();
    void OnHowToSelectAnswerInvoked() => onHowToSelectAnswer?.Invoke();
    void OnHowToSwitchAnswerInvoked() => onHowToSwitchAnswer?.Invoke();
    void OnHowToSelectAnswerForSolveWithKeyboardInvoked() => onHowToSelectAnswerForSolveWithKeyboard?.Invoke();
    void OnHowToSolveAnswerWithKeyboardInvoked() => onHowToSolveAnswerWithKeyboard?.Invoke();
    void OnHowToSelectAnswerForAutoSolveAnswerInvoked() => onHowToSelectAnswerForAutoSolveAnswer?.Invoke();
    void OnHowToAutoSolveAnswerInvoked() => onHowToAutoSolveAnswer?.Invoke();
    void OnHowToSelectQuestionForAutoSolveQuestionInvoked() => onHowToSelectQuestionForAutoSolveQuestion?.Invoke();
    void OnHowToAutoSolveQuestionInvoked() => onHowToAutoSolveQuestion?.Invoke();
    void OnHowToSelectHorizontalQuestionInvoked() => onHowToSelectHorizontalQuestion?.Invoke();
    void OnHowToSelectVerticalQuestionInvoked() => onHowToSelectVerticalQuestion?.Invoke();
    void OnHowToDeselectInvoked() => onHowToDeselect?.Invoke();
}

/// <inheritdoc cref="IToturialService"/>
sealed class ToturialService(GameSettings settings) : IToturialService
{
    /// <summary>
    /// The setting is read at each access, so a change counts the next time the gate asks.
    /// </summary>
    public bool wannaSeeToturial => settings.wannaSeeToturial;

    /// <summary>
    /// Stays null until a handler is assigned, which the "Invoked" methods allow for.
    /// </summary>
    public Action? onSkipToturial { get; set; }
    public Action? onHowToSelectAnswer { get; set; }
    public Action? onHowToSwitchAnswer { get; set; }
    public Action? onHowToSelectAnswerForSolveWithKeyboard { get; set; }
    public Action? onHowToSolveAnswerWithKeyboard { get; set; }
    public Action? onHowToSelectAnswerForAutoSolveAnswer { get; set; }
    public Action? onHowToAutoSolveAnswer { get; set; }
    public Action? onHowToSelectQuestionForAutoSolveQuestion { get; set; }
    public Action? onHowToAutoSolveQuestion { get; set; }
    public Action? onHowToSelectHorizontalQuestion { get; set; }
    public Action? onHowToSelectVerticalQuestion { get; set; }
    public Action? onHowToDeselect { get; set; }
}
