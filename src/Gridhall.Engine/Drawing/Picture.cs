using System.Numerics;
using Gridhall.Engine.Hosting;
using Gridhall.Engine.Scenes;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Gridhall.Engine.Drawing;

/// <summary>An SVG of the art library, as large as fits the box. With a fixed size it is not read until it is drawn.</summary>
public class Picture(string source = "") : Node
{
    SKPaint? tinting;
    string? awaited;
    string? reportedMissing;

    /// <summary>The name in the art library; empty for none.</summary>
    public string Source { get; set => SetLayout(ref field, value); } = source;

    /// <summary>Replaces all the picture's colours, as for an icon.</summary>
    public SKColor? Tint
    {
        get;
        set
        {
            if (!Set(ref field, value))
                return;
            tinting?.Dispose();
            tinting = value is { } tint ? new() { ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.SrcIn) } : null;
        }
    }

    /// <summary>Flips the picture where content runs from right to left, as an arrow needs.</summary>
    public bool Mirrors { get; set => Set(ref field, value); }

    protected internal override bool DrawsWhole => true;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (Load()?.CullRect is not { IsEmpty: false } art)
            return Vector2.Zero;
        var scale = Math.Min(room.X / art.Width, room.Y / art.Height);
        return new Vector2(art.Width, art.Height) * (Width is null && Height is null ? Math.Min(scale, 1) : scale);
    }

    protected override void Draw(SKCanvas canvas)
    {
        if (Load() is not { CullRect: { IsEmpty: false } art } picture)
            return;
        var box = Padding.Shrink(Bounds, IsRightToLeft);
        var scale = Math.Min(box.Width / art.Width, box.Height / art.Height);
        var scaleX = Mirrors && IsRightToLeft ? -scale : scale;
        var fitted = SKMatrix.CreateScaleTranslation(scaleX, scale, box.MidX - art.MidX * scaleX, box.MidY - art.MidY * scale);
        // A tint draws the picture through a layer, as an image of it would be drawn; an untinted one is drawn straight on
        // the window, where its shapes' edges would not come out as they do on an image.
        if (Tint is not { } tint || tinting is null || !Stage.PictureImages.TryDraw(canvas, picture, fitted, tint, tinting))
            canvas.DrawPicture(picture, in fitted, tinting);
    }

    SKPicture? Load()
    {
        if (Source.Length == 0)
            return null;
        if (Stage.Art.IsPending(Source))
        {
            RedrawOnceRead(Stage);
            return null;
        }

        var picture = Stage.Art.Find(Source);
        if (picture is null && reportedMissing != Source)
            Stage.Logger.LogError("The picture {Picture} is missing or damaged", reportedMissing = Source);
        return picture;
    }

    void RedrawOnceRead(Stage stage)
    {
        if (awaited == Source)
            return;
        awaited = Source;
        stage.Art.Preload(Source).ContinueWith(_ => stage.Post(InvalidateLayout), TaskScheduler.Default);
    }
}
