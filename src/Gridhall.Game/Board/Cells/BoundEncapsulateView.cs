using SkiaSharp;

namespace Gridhall.Game.Board;

/// <summary>Makes the board as large as fits the camera at rest, with its cells square, and puts it in the middle.</summary>
sealed class BoundEncapsulateView(Node board, BoardCamera camera)
    : MainMenuScenListener, IAnyScaleToFitCrossWordListener, IAnyPlayingListener
{
    public void OnAnyScaleToFitCrossWord(GameEntity entity) => Fit();

    public void OnAnyPlaying(GameEntity entity) => Fit();

    protected override void Start() => camera.Arranged += Fit;

    protected override void Listen(GameEntity listeners)
    {
        listeners.AddAnyScaleToFitCrossWordListener(this);
        listeners.AddAnyPlayingListener(this);
    }

    void Fit()
    {
        if (!board.Children.OfType<AnswerView>().Any())
            return;
        var room = camera.RestView;
        var bounds = board.Children.Select(view => SKRect.Create(view.Position, new SKSize(view.Size.X, view.Size.Y))).Aggregate(SKRect.Union);
        board.Scale = new(Math.Min(room.X / bounds.Width, room.Y / bounds.Height));
        board.Position = -new Vector2(bounds.MidX, bounds.MidY) * board.Scale;
    }
}
