namespace Gridhall.Game.Shell;

/// <summary>Finds or makes the entity that carries the Core context's Any listeners.</summary>
static class CoreExtension
{
    public static CoreEntity GetCoreUniqueEntity(this Contexts contexts)
    {
        contexts.core.isCoreListener = true;
        return contexts.core.coreListenerEntity!;
    }
}

/// <summary>Finds or makes the entity that carries the Game context's Any listeners. Every reset takes it, and them, away.</summary>
static class GameExtension
{
    public static GameEntity GetGameUniqueEntity(this Contexts contexts)
    {
        contexts.game.isGameListener = true;
        return contexts.game.gameListenerEntity!;
    }
}

/// <summary>Finds or makes the entity that carries the Input context's Any listeners.</summary>
static class InputExtension
{
    public static InputEntity GetInputUniqueEntity(this Contexts contexts)
    {
        contexts.input.isInputListener = true;
        return contexts.input.inputListenerEntity!;
    }
}

/// <summary>Finds or makes the entity that carries the Ui context's Any listeners.</summary>
static class UiExetension
{
    public static UiEntity GetUiUniqueEntity(this Contexts contexts)
    {
        contexts.ui.isUiListener = true;
        return contexts.ui.uiListenerEntity!;
    }
}
