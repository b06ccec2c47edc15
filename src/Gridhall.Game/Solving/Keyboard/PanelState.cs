namespace Gridhall.Game.Solving;

/// <summary>The menu's play button opens the keyboard as the player left it; at first it is open in Persian and closed in English.</summary>
sealed class LoadOpenKeyboardSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.StartCrossWordClicked)
{
    protected override void React() => contexts.game.isOpenKeyboard =
        StoredText.AsBool(contexts.Prefs.PrefsGetString(PrefsKeys.OpenKeyboard))
        ?? contexts.Localisation.Locale != Localisation.English;
}

/// <summary>The keyboard's button opens and closes it.</summary>
sealed class ChangeOpenKeyboardValueWhenClickOnKeyboardIsCreateSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.ClickOnKeyboard)
{
    protected override void React() => contexts.game.isOpenKeyboard = !contexts.game.isOpenKeyboard;
}

/// <summary>Stores whether the keyboard is open.</summary>
sealed class SaveOpenKeyboardSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.OpenKeyboard.AddedOrRemoved())
{
    protected override void React() =>
        contexts.Prefs.PrefsSetString(PrefsKeys.OpenKeyboard, contexts.game.isOpenKeyboard.ToString());
}
