/*
 * Draws one key and reports presses to the input service. A press does not touch Highlight
 * directly; the highlight listener methods fade it between 0 and 1. The letter and the disabled
 * state arrive through listener calls too, and a click creates an entity that asks for the key
 * sound.
 */
using SkiaSharp;

namespace Gridhall.Game.Solving;

/// <summary>All that the view of a key hears.</summary>
interface IKeyboardViewListener
    : IIdView, IDestroyedListener, IKeyboardListener, IDeactivatedListener,
        IKeyboardHighlightActivatedListener, IKeyboardHighlightDeactivatedListener;

/// <summary>A key, which lights up while it is held and goes dark once no open cell has its letter.</summary>
sealed class KeyboardView(Contexts contexts) : EntityView(contexts), IKeyboardViewListener
{
    public const float KeyHeight = 38;

    /// <summary>
    /// Seconds for the fade in, and also the delay before a release asks for darkness, so a change
    /// here shifts both.
    /// </summary>
    const float highlightShowFloat = 0.04f;
    const float highlightHideFloat = 0.25f;

    static readonly TextStyle Font = new(21, FontWeight.Bold);

    Tween? fade;
    bool isHeld;

    public string Letter { get; private set => Set(ref field, value); } = "";

    float Highlight { get; set => Set(ref field, value); }

    public void OnKeyboard(GameEntity entity, string value) => Letter = value;

    public void OnDeactivated(GameEntity entity) => Enabled = false;

    public void OnKeyboardHighlightActivated(GameEntity entity) => FadeHighlight(1, highlightShowFloat);

    public void OnKeyboardHighlightDeactivated(GameEntity entity) => FadeHighlight(0, highlightHideFloat);

    protected override void Reset() => (Height, Letter, Highlight, Enabled) = (KeyHeight, "", 0, true);

    protected override void OnClick()
    {
        base.OnClick();
        Contexts.game.CreateEntity().AddPlaySfxSound(SoundName.Key);
    }

    // A tap within one frame asks for on and then off. On would win, so off waits a frame.
    protected override void OnStateChanged()
    {
        // Lets through only a change of Pressed; any other state change would repeat the last
        // request.
        if (isHeld == Pressed)
            return;
        isHeld = Pressed;
        if (isHeld && IsOnStage)
            HighlightCycleActionMethod();
        else
            this.After(highlightShowFloat, HighlightDeActiveActionMethod);
    }

    protected override bool DrawsWhole => true;

    protected override void Draw(SKCanvas canvas)
    {
        var skin = Touched(Enabled ? Theme.KeyboardKeyOn : Theme.KeyboardKeyOff).Mix(Theme.AnswerSelected, Highlight);
        canvas.DrawTile(Stage.Paints, skin, Bounds, Size.Y * 1.5f);
        DrawText(canvas, Letter, Font, Bounds, skin.Ink);
    }

    void HighlightCycleActionMethod()
    {
        // The request to darken names no key, so it goes out before the one that lights this Id.
        HighlightDeActiveActionMethod();
        Contexts.InputService.OnKeyboardClickedHighlightActionInvoke(Id);
    }

    void HighlightDeActiveActionMethod() => Contexts.InputService.OnKeyboardClickedHighlightDeactivatedActionInvoke();

    /// <summary>
    /// Starts from the present value, so a fade cut short does not jump: from 0.5 to 0, t = 0.5
    /// gives 0.25. The old tween is killed first, or both would write Highlight.
    /// </summary>
    void FadeHighlight(float to, float seconds)
    {
        fade?.Kill();
        var from = Highlight;
        if (from != to)
            fade = this.Animate(seconds, t => Highlight = float.Lerp(from, to, t));
    }
}
