using System.Numerics;
using Gridhall.Engine.Animation;
using Gridhall.Engine.Controls;
using Gridhall.Engine.Scenes;

namespace Gridhall.Engine.Pages;

/// <summary>A screen, a pop-up or a part of one, shown and hidden by category and name. It starts hidden.</summary>
public class Page : Node
{
    public const float TransitionSeconds = 0.2f;

    Tween? transition;
    float presence;

    public Page(string category, string name, params IEnumerable<Node> children) : base(children) =>
        (Category, Name, Visible, TakesInput) = (category, name, false, false);

    /// <summary>Raised inside <see cref="Show"/>, so that the content can be filled before it is first drawn.</summary>
    public event Action? Showing;

    /// <summary>Raised before the next pass, once for each real change from hidden to shown.</summary>
    public event Action? Shown;

    /// <summary>Raised before the next pass, once for each real change from shown to hidden.</summary>
    public event Action? Hidden;

    public string Category { get; }

    /// <summary>Changes at once, while the page stays visible until it has eased out.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Whether it keeps the pointer and Back from everything behind it, all over the window.</summary>
    public bool Modal
    {
        get;
        set
        {
            if (field != value)
                Shifted();
            field = value;
        }
    }

    /// <summary>The name of the control that Back presses.</summary>
    public string BackControl { get; set; } = "close";

    /// <summary>What Back does, in place of pressing a control.</summary>
    public Action? BackAction { get; set; }

    /// <summary>Gives the page its look between gone (0) and fully there (1).</summary>
    public Action<Page, float> Transition { get; set; } = static (page, presence) => page.Opacity = presence;

    /// <summary>Shows the page. One that is a child of the root also comes to the front of its layer.</summary>
    public void Show(bool instant = false)
    {
        if (IsOnStage && Parent == Stage.Root && !IsShown)
            BringToFront();
        Change(true, instant);
    }

    public void Hide(bool instant = false) => Change(false, instant);

    protected internal override Node? Pick(Vector2 point) => base.Pick(point) ?? (Modal ? this : null);

    protected override void OnAttached() => Stage.Pages.Register(this);

    protected override void OnDetached() => Stage.Pages.Unregister(this);

    /// <summary>Tells whether Back ends here.</summary>
    internal bool TakeBack()
    {
        if (BackAction is not null)
        {
            BackAction();
            return true;
        }

        var control = Find(BackControl) is Control { IsVisibleOnStage: true } found ? found : null;
        if (control is { IsUsable: true })
            control.Click();
        return control is not null || Modal;
    }

    void Change(bool shown, bool instant)
    {
        var changes = IsShown != shown;
        if (!changes && !instant)
            return;
        IsShown = TakesInput = shown;
        EaseTo(shown ? 1 : 0, instant || !IsOnStage);
        if (!changes)
            return;

        if (IsOnStage)
            Stage.Post(() => (shown ? Shown : Hidden)?.Invoke());
        if (shown)
            Showing?.Invoke();
        else if (IsOnStage)
            Stage.Pages.ForgetClosedSteps();
    }

    void EaseTo(float target, bool instant)
    {
        transition?.Kill();
        var from = presence;
        SetPresence(instant ? target : from);
        if (presence != target)
            transition = this.Animate(TransitionSeconds, t => SetPresence(float.Lerp(from, target, t)), Ease.OutCubic);
    }

    void SetPresence(float value)
    {
        presence = value;
        Transition(this, value);
        Visible = IsShown || value > 0;
    }
}
