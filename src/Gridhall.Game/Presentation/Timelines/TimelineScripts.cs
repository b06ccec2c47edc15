namespace Gridhall.Game.Presentation;

/// <summary>A layer and a place within it.</summary>
/// <param name="sortingLayer">One of <see cref="Screens.Layers"/>, which leave room for ten places each.</param>
sealed record SortingData(int sortingLayer, int sortingOrder);

/// <summary>Moves a node to another layer at a signal of a timeline.</summary>
sealed class TimeLineChangeSortingGroup(Node sortingGroup, params IReadOnlyList<SortingData> sortingData)
{
    public void ChangeSorting(int index)
    {
        var (layer, order) = sortingData[index];
        sortingGroup.Layer = layer + order;
    }
}

/// <summary>Fades a picture away, or back in.</summary>
sealed class TimeLineFadeSpriteMaterial(Node mat, float durationFadeOut, float durationFade)
{
    public void FadeMaterial() => mat.FadeTo(0, durationFade);

    public void FadeOutMaterial() => mat.FadeTo(1, durationFadeOut);
}

/// <summary>Tells when its node is shown and hidden.</summary>
sealed class TimeLineOnActivationScript
{
    public TimeLineOnActivationScript(Node node, Action? onEnableEvent = null, Action? onDisableEvent = null) =>
        node.VisibleChanged += isVisible => (isVisible ? onEnableEvent : onDisableEvent)?.Invoke();
}

/// <summary>Fades the colour of a text away or back in; a fade that is started takes over from one under way.</summary>
abstract class TimeLineTextFade(Node owner, IColoured text, float durationFadeOut, float durationFade)
{
    Tween? routine;

    public void FadeMaterial() => FadeTo(0, durationFade);

    public void FadeOutMaterial() => FadeTo(255, durationFadeOut);

    void FadeTo(byte alpha, float seconds)
    {
        routine?.Kill();
        var (from, to) = (text.Colour.WithAlpha((byte)(255 - alpha)), text.Colour.WithAlpha(alpha));
        text.Colour = from;
        if (seconds <= 0)
            text.Colour = to;
        else
            routine = owner.Animate(seconds, t => text.Colour = from.Mix(to, t));
    }
}

/// <summary>On a label.</summary>
sealed class TimeLineTextMaterial(Label mat, float durationFadeOut, float durationFade)
    : TimeLineTextFade(mat, mat, durationFadeOut, durationFade);

/// <summary>On anything coloured, such as a panel behind text.</summary>
sealed class TimeLineTextMaterialMat(Node owner, IColoured mat, float durationFadeOut, float durationFade)
    : TimeLineTextFade(owner, mat, durationFadeOut, durationFade);

/// <summary>Puts the book's timeline back to its first frame.</summary>
sealed class BookAnimator(Timeline timeLine)
{
    public void ResetTimeLine() => timeLine.Rewind();
}
