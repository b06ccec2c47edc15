namespace Gridhall.Game.Shell;

/// <summary>The player's progress is not being stored, and why: from the commit that failed to the one that stores it.</summary>
[Ledger, Unique]
sealed class SavingFails : IComponent { public SaveFailure cause; }

/// <summary>Keeps the player told, for as long as the preferences cannot be stored, that progress is not being saved.</summary>
sealed class SavingFeature(Contexts contexts) : Feature("SavingFeature", new FollowSavingSystem(contexts));

/// <summary>Follows the last commit: a failure shows its notice, and a commit that stores everything takes it down.</summary>
sealed class FollowSavingSystem(Contexts contexts) : ExecuteSystem
{
    public override void Execute()
    {
        var failure = contexts.Stage.Preferences.Failure;
        if (failure == (contexts.ledger.hasSavingFails ? contexts.ledger.savingFails.cause : null))
            return;

        if (failure is { } cause)
            contexts.ledger.ReplaceSavingFails(cause);
        else
            contexts.ledger.RemoveSavingFails();
        foreach (var (shown, page) in SavingNotices.Pages)
        {
            if (shown == failure)
                contexts.Pages.Show(page);
            else
                contexts.Pages.Hide(page);
        }
    }
}

/// <summary>The notices that say that progress is not being saved, one for each cause.</summary>
static class SavingNotices
{
    public static readonly (SaveFailure Cause, string Page)[] Pages =
        [(SaveFailure.NoSpace, "SavingNoSpace"), (SaveFailure.CannotWrite, "SavingCannotWrite")];

    // It stays for as long as the failure does, so it stands where the banner would, as the offline notice does, and
    // covers neither a clue nor a button.
    public static IEnumerable<Node> All() => Pages.Select(each =>
    {
        var text = each.Cause is SaveFailure.NoSpace ? Texts.SavingNoSpace : Texts.SavingCannotWrite;
        return new Toast(each.Page, Icons.Warning, text).InBannersPlace();
    });
}
