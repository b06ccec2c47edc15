namespace Gridhall.Game.Solving;

/// <summary>Each board has the keyboard as the player left it; at first it is open in Persian and closed in English.</summary>
sealed class LoadOpenKeyboardSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.LoadedCrossWordData)
{
    // An English board has no use for the keys, and no button to close them with.
    protected override bool Filter(GameEntity grid) => !contexts.game.isEngMode;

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
