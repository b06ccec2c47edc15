using System.Numerics;
using Gridhall.Engine.Drawing;
using Gridhall.Engine.Scenes;
using SkiaSharp;

namespace Gridhall.Engine.Animation;

/// <summary>Starts tweens. Each belongs to the node it is called on, and dies when that node leaves the stage.</summary>
public static class Tweens
{
    /// <summary>Reports eased progress from 0 to 1 in every frame.</summary>
    public static Tween Animate(this Node owner, float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        owner.Play(new Progress(seconds, t => apply(ease.At(t))));

    public static Tween Wait(this Node owner, float seconds) => owner.Play(new Progress(seconds, null));

    /// <summary>Runs the action after that many seconds of frames, and never sooner than the next frame.</summary>
    public static Tween After(this Node owner, float seconds, Action action) => owner.Wait(seconds).Then(action);

    /// <summary>Runs an iterator up to its first yield now. Each yield is the seconds to wait; 0 is one frame.</summary>
    public static Tween Run(this Node owner, IEnumerable<float> routine) => owner.Play(new Routine(routine));

    /// <summary>Takes tweens that were just made, of any nodes, and plays them one after another.</summary>
    public static Tween Sequence(this Node owner, params IEnumerable<Tween> tweens) => owner.Play(new TweenGroup(tweens, true));

    /// <summary>Takes tweens that were just made, of any nodes, and plays them as one.</summary>
    public static Tween Together(this Node owner, params IEnumerable<Tween> tweens) => owner.Play(new TweenGroup(tweens, false));

    /// <summary>Moves the node's centre, which takes it out of its parent's layout.</summary>
    public static Tween MoveTo(this Node node, Vector2 centre, float seconds, Ease ease = Ease.OutQuad) =>
        node.Change(() => node.Centre, (from, t) => node.Centre = Vector2.Lerp(from, centre, t), seconds, ease);

    public static Tween OffsetTo(this Node node, Vector2 offset, float seconds, Ease ease = Ease.OutQuad) =>
        node.Change(() => node.Offset, (from, t) => node.Offset = Vector2.Lerp(from, offset, t), seconds, ease);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds, Ease ease = Ease.OutQuad) =>
        node.Change(() => node.Scale, (from, t) => node.Scale = Vector2.Lerp(from, scale, t), seconds, ease);

    public static Tween ScaleTo(this Node node, float scale, float seconds, Ease ease = Ease.OutQuad) =>
        node.ScaleTo(new Vector2(scale), seconds, ease);

    public static Tween RotateTo(this Node node, float degrees, float seconds, Ease ease = Ease.OutQuad) =>
        node.Change(() => node.Rotation, (from, t) => node.Rotation = float.Lerp(from, degrees, t), seconds, ease);

    public static Tween FadeTo(this Node node, float opacity, float seconds, Ease ease = Ease.OutQuad) =>
        node.Change(() => node.Opacity, (from, t) => node.Opacity = float.Lerp(from, opacity, t), seconds, ease);

    public static Tween ColourTo<T>(this T node, SKColor colour, float seconds, Ease ease = Ease.OutQuad)
        where T : Node, IColoured =>
        node.Change(() => node.Colour, (from, t) => node.Colour = from.Mix(colour, t), seconds, ease);

    /// <summary>Swells the node by that much and lets it swing back to its scale. Vibrato is swings a second.</summary>
    public static Tween PunchScale(this Node node, Vector2 amount, float seconds, int vibrato = 2, float elasticity = 1) =>
        node.Punch(swing => node.ScalePunch = amount * swing, seconds, vibrato, elasticity);

    public static Tween PunchRotation(this Node node, float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
        node.Punch(swing => node.RotationPunch = degrees * swing, seconds, vibrato, elasticity);

    // The start is read when the tween's turn first comes, so that in a sequence it goes on from the step before.
    static Tween Change<T>(this Node node, Func<T> read, Action<T, float> write, float seconds, Ease ease) where T : struct
    {
        T? start = null;
        return node.Animate(seconds, t => write(start ??= read(), t), ease);
    }

    static Tween Punch(this Node node, Action<float> apply, float seconds, int vibrato, float elasticity)
    {
        var swings = Math.Max((int)(vibrato * seconds), 1);
        return node.Play(new Progress(seconds, t => apply(Easing.Punch(t, swings, elasticity)), killed: () => apply(0)));
    }
}
