namespace Gridhall.Game.Presentation;

/// <summary>A view that follows whether effects are on.</summary>
abstract class EffectsSwitchListener(Contexts contexts) : Behaviour, IAnySfxSoundEnableListener, IAnySfxSoundEnableRemovedListener
{
    public void OnAnySfxSoundEnable(CoreEntity entity) => Follow(isOn: true);

    public void OnAnySfxSoundEnableRemoved(CoreEntity entity) => Follow(isOn: false);

    protected override void Start()
    {
        contexts.GetCoreUniqueEntity().AddAnySfxSoundEnableListener(this);
        contexts.GetCoreUniqueEntity().AddAnySfxSoundEnableRemovedListener(this);
    }

    protected abstract void Follow(bool isOn);
}

/// <summary>Keeps the effects switch in step with the setting.</summary>
sealed class sfxView(Contexts contexts, Switch toggle) : EffectsSwitchListener(contexts)
{
    protected override void Follow(bool isOn) => toggle.IsOn = isOn;
}

/// <summary>The sound of a timeline, which is silent while effects are off.</summary>
sealed class TimeLineSfxView(Contexts contexts, string sound) : EffectsSwitchListener(contexts)
{
    readonly ISoundService service = contexts.Sound;
    bool isAudible;

    public void Play()
    {
        if (isAudible)
            service.PlaySound(sound);
    }

    protected override void Follow(bool isOn) => isAudible = isOn;
}

/// <summary>Keeps the music switch in step with the setting.</summary>
sealed class BackgroundSoundView(Contexts contexts, Switch toggle)
    : Behaviour, IAnyBackgroundSoundEnableListener, IAnyBackgroundSoundEnableRemovedListener
{
    public void OnAnyBackgroundSoundEnable(CoreEntity entity) => toggle.IsOn = true;

    public void OnAnyBackgroundSoundEnableRemoved(CoreEntity entity) => toggle.IsOn = false;

    protected override void Start()
    {
        var listeners = contexts.core.CreateEntity();
        listeners.AddAnyBackgroundSoundEnableListener(this);
        listeners.AddAnyBackgroundSoundEnableRemovedListener(this);
    }
}
