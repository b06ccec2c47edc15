/*
 * Raises the core flag ToturialComplete, either at app start, when the mark is already stored or
 * the locale is English, or later, when the player skips or confirms the last step.
 * SaveToturialCompleteInPrefsSystem reacts to that flag by storing the mark, which the next app
 * start reads back. EmitToturialServiceSystem also stores the mark on quitting, without raising
 * the flag.
 */
namespace Gridhall.Game.Tutorial;

/// <summary>The stored mark that the tutorial has had its chance. Only its presence counts.</summary>
static class TutorialMark
{
    extension(Contexts contexts)
    {
        public bool WasTutorialOffered => contexts.Prefs.PrefsHasKey(PrefsKeys.IsToturialComplete);

        public void StoreTutorialAsOffered()
        {
            // A start that finds the mark raises the flag, and the flag leads back here through
            // the save system; the check spares a second write.
            if (!contexts.WasTutorialOffered)
                contexts.Prefs.PrefsSetString(PrefsKeys.IsToturialComplete, "true");
        }
    }
}

/// <summary>Ends the tutorial for the rest of the run.</summary>
abstract class CompleteTutorialSystem<TEntity>(Contexts contexts, Context<TEntity> context, Trigger<TEntity> trigger)
    : PerBatchSystem<TEntity>(context, trigger) where TEntity : Entity, new()
{
    protected Contexts Contexts => contexts;

    protected sealed override void React() => contexts.core.isToturialComplete = true;
}

sealed class CreateToturialCompleteWithAppStartSystem(Contexts contexts)
    : CompleteTutorialSystem<CoreEntity>(contexts, contexts.core, CoreMatcher.AppStart)
{
    protected override bool Filter(CoreEntity start) => Contexts.WasTutorialOffered;
}

sealed class CreateToturialCompleteWithEngLangSystem(Contexts contexts)
    : CompleteTutorialSystem<CoreEntity>(contexts, contexts.core, CoreMatcher.AppStart)
{
    /// <summary>
    /// The flag raised here is saved as well, so a later run in another language still counts the
    /// tutorial as offered.
    /// </summary>
    protected override bool Filter(CoreEntity start) => Contexts.Localisation.Locale == Localisation.English;
}

sealed class CreateToturialCompleteWithSkipToturialSystem(Contexts contexts)
    : CompleteTutorialSystem<GameEntity>(contexts, contexts.game, GameMatcher.SkipToturial);

/// <summary>
/// Deselecting is the last step of the chain in StepDueSystem's subclasses, so its confirmation
/// ends the tutorial.
/// </summary>
sealed class CreateToturialCompleteWithLearnedHowToDeselectSystem(Contexts contexts)
    : CompleteTutorialSystem<GameEntity>(contexts, contexts.game, GameMatcher.LearnedHowToDeselect);

/// <summary>Records a press of the skip button.</summary>
sealed class CreateSkipToturialComponentSystem(Contexts contexts)
    : PerBatchSystem<GameEntity>(contexts.game, GameMatcher.SkipToturialClicked)
{
    /// <summary>
    /// The click entity is destroyed in cleanup, whereas SkipToturial has no cleanup and stays as a
    /// lasting record.
    /// </summary>
    protected override void React() => contexts.game.CreateEntity().isSkipToturial = true;
}

/// <summary>A completed tutorial stays so in later runs.</summary>
sealed class SaveToturialCompleteInPrefsSystem(Contexts contexts)
    : PerBatchSystem<CoreEntity>(contexts.core, CoreMatcher.ToturialComplete)
{
    protected override void React() => contexts.StoreTutorialAsOffered();
}
