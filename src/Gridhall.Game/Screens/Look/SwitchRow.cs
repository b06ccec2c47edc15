/*
 * Shows a switch as a list row whose knob slides between off and on. A change of state recolours
 * the row and moves share towards 0 or 1, by a tween or at once. Each move invalidates the track,
 * and DrawTrack takes both the knob's place and the colours from share.
 */
using SkiaSharp;

namespace Gridhall.Game.Screens;

/// <summary>A setting on one line: an icon, its name and a sliding knob. A tap anywhere on the line turns it.</summary>
sealed class SwitchRow : Switch
{
    const float KnobSize = 24;
    const float Travel = 24;
    const float Rim = 4;

    readonly Panel well;
    readonly Sketch track;
    Tween? slide;
    float share;

    public SwitchRow(string name, string icon, Phrase text, Action<bool>? toggled = null)
    {
        (Name, Height) = (name, 58);
        Toggled += toggled;
        track = new Sketch(DrawTrack).Sized(KnobSize + Travel + 2 * Rim, KnobSize + 2 * Rim);
        well = Add(new ListRow(new Icon(icon, tint: Style.Mint), Labels.Body(text), trail: track));
    }

    protected override void OnStateChanged()
    {
        well.Colour = Enabled && Hovered ? Style.Deep.Mix(Style.Slate, Pressed ? 0.12f : 0.25f) : Style.Deep;
        Opacity = Enabled ? 1 : 0.5f;
        // Starts from where the knob is now, so a switch turned back in mid-slide doesn't jump.
        var (from, to) = (share, IsOn ? 1 : 0);
        slide?.Kill();
        if (IsVisibleOnStage && from != to)
            slide = this.Animate(0.12f, t => MoveKnob(float.Lerp(from, to, t)), Ease.OutQuad);
        else
            MoveKnob(to);
    }

    void MoveKnob(float to)
    {
        share = to;
        track.Invalidate();
    }

    void DrawTrack(SKCanvas canvas, Node box)
    {
        var radius = box.Size.Y / 2;
        canvas.DrawRoundRect(box.Bounds, radius, radius, Stage.Paints.Fill(Tone.Quiet.Face.Mix(Style.Turquoise, share)));
        var knob = Stage.Paints.Fill(Tone.Disabled.Ink.Mix(Style.Paper, share));
        // The track is 56 by 32, so the knob's centre runs from 16 to 40, and from 40 to 16 in a
        // right-to-left layout.
        canvas.DrawCircle(radius + Travel * (IsRightToLeft ? 1 - share : share), radius, KnobSize / 2, knob);
    }
}
