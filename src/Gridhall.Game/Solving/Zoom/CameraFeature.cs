namespace Gridhall.Game.Solving;

/// <summary>Lets the player pan and zoom only while a board is being played.</summary>
sealed class CameraFeature(Contexts contexts) : Feature(
    "CameraFeature",
    new ApplyBoundryConfigurationToCameraSystem(contexts),
    new AllowCameraToZoomWhileInGameSystem(contexts),
    new ProhibitCameraFromZoomingWhileNotInGameWithCreateMainMenuCrosswordSystem(contexts),
    new ProhibitCameraFromZoomingWhileNotInGameWithExitGameSystem(contexts));

/// <summary>Tells the camera the size of a new board.</summary>
sealed class ApplyBoundryConfigurationToCameraSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.LoadedCrossWordData)
{
    protected override void React(GameEntity entity)
    {
        var grid = entity.loadedCrossWordData.crossWordTile;
        contexts.Zoom.ApplyParameters(grid.GetLength(0), grid.GetLength(1));
    }
}

/// <summary>Frees the camera when play starts.</summary>
sealed class AllowCameraToZoomWhileInGameSystem(Contexts contexts) : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.Playing)
{
    protected override void React() => contexts.Zoom.TurnCameraZoomComponent(true);
}

/// <summary>Locks the camera when the board behind the menu is asked for.</summary>
sealed class ProhibitCameraFromZoomingWhileNotInGameWithCreateMainMenuCrosswordSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.CreateMainMenuCrossWord)
{
    protected override void React() => contexts.Zoom.TurnCameraZoomComponent(false);
}

/// <summary>Locks the camera when the player leaves the board.</summary>
sealed class ProhibitCameraFromZoomingWhileNotInGameWithExitGameSystem(Contexts contexts)
    : PerBatchSystem<InputEntity>(contexts.input, InputMatcher.ExitGameClicked)
{
    protected override void React() => contexts.Zoom.TurnCameraZoomComponent(false);
}
