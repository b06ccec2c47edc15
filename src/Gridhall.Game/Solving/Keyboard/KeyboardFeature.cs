namespace Gridhall.Game.Solving;

/// <summary>The keys, the panel that holds them, and the pop-up that shows the selected clue.</summary>
sealed class KeyboardFeature(Contexts contexts) : Feature(
    "KeyboardFeature",
    new CreateKeyboardSystem(contexts),
    new CreateKeyboardViewSystem(contexts),
    new LoadOpenKeyboardSystem(contexts),
    new UpdateKeyboardDuringTheGameSystem(contexts),
    new UpdateKeyboardOnGameStartSystem(contexts),
    new RemovePopupQuestionWhenSelectedQuestionIsRemoveSystem(contexts),
    new PopUpQuestionSystem(contexts),
    new ChangeOpenKeyboardValueWhenClickOnKeyboardIsCreateSystem(contexts),
    new SaveOpenKeyboardSystem(contexts),
    new AddDeactivatedHighlightedKeyboardToKeyboardWithSpecificKeyboardHighlightSystem(contexts),
    new AddActivatedHighlightedKeyboardToKeyboardWithSpecificKeyboardHighlightSystem(contexts));
