namespace Gridhall.Game.Solving;

/// <summary>How the rules and the clue views reach the camera.</summary>
interface ICameraZoomConfigService
{
    BoardCamera camera { get; }

    /// <summary>How far below a searched down clue the camera looks, in its own half-heights.</summary>
    float zoomWithSearchFactorTop { get; }

    /// <summary>The same beside an across clue.</summary>
    float zoomWithSearchFactorRight { get; }

    /// <summary>The area of an answer cell in world units; 0 while there is no board.</summary>
    float CellArea { get; }

    /// <summary>Tells of a new board. The wired camera has no use for it.</summary>
    void ApplyParameters(int crossWordRowCount, int crossWordCulomnCount) { }

    /// <summary>Tells of a search. The wired camera is moved by the clue's view instead.</summary>
    void ZoomCameraWithQuestionSearchButton(int questionChildAnswerCount) { }

    /// <summary>Works out how far the player may zoom in on this board.</summary>
    void SetMinimumZoomAmount();

    void ZoomBack();

    /// <summary>Gives or takes the player's panning and zooming.</summary>
    void TurnCameraZoomComponent(bool isOn);
}

/// <inheritdoc cref="ICameraZoomConfigService"/>
sealed class CameraZoomConfigService(Contexts contexts) : ICameraZoomConfigService
{
    const int MostColumnsWithoutZoom = 6;

    public BoardCamera camera { get; } = new();

    public float zoomWithSearchFactorTop => 0.42f;

    public float zoomWithSearchFactorRight => 0.38f;

    public float CellArea => contexts.Views.parentObject is var board && board.Children.OfType<AnswerView>().Any()
        ? MathF.Pow(contexts.Theme.cellWidth * board.Scale.X, 2)
        : 0;

    public void SetMinimumZoomAmount()
    {
        if (CellArea is not (> 0 and var area))
            return;
        var columns = contexts.game.loadedCrossWordData.crossWordTile.GetLength(0);
        camera.MaxZoom = columns <= MostColumnsWithoutZoom ? 1 : 0.00515f * area * area - 0.222f * area + 3.8f;
    }

    public void ZoomBack() => camera.ZoomBy(29.5f, seconds: 1, Ease.Linear);

    public void TurnCameraZoomComponent(bool isOn) => camera.Interactive = isOn;
}

/// <summary>Has the zoom limit worked out whenever a rule asks for it.</summary>
sealed class MinimumCameraZoomView(Contexts contexts) : Behaviour, IAnyMinimumCameraZoomListener
{
    public void OnAnyMinimumCameraZoom(UiEntity entity) => contexts.Zoom.SetMinimumZoomAmount();

    protected override void Start() => contexts.ui.CreateEntity().AddAnyMinimumCameraZoomListener(this);
}
