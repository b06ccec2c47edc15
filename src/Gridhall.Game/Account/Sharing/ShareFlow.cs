namespace Gridhall.Game.Account;

/// <summary>Explains the permission instead of sharing, while it is not granted. The wish itself is dropped.</summary>
sealed class ShowShareQuestionPermissionPanelSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.WantShareQuestion.Added(), GameMatcher.WantShareRefrallCode.Added())
{
    protected override bool Filter(GameEntity entity) => !contexts.MayWriteExternal;

    protected override void React(GameEntity entity)
    {
        contexts.Pages.ShowSpeceficUiElement(UiCategory.Page, "WriteExternalPermission");
        if (entity.IsAlive)
            entity.Destroy();
    }
}

/// <summary>The player agreed on the explanation page: the platform is asked, unless it has granted the permission already.</summary>
sealed class RequestExternalPermissionOnOkSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.WriteExternalPermissionOk.Added())
{
    protected override bool Filter(GameEntity entity) => entity.isWriteExternalPermissionOk;

    protected override void React(GameEntity entity)
    {
        if (contexts.MayWriteExternal)
            return;

        var request = contexts.core.CreateEntity();
        request.isRequestWriteExternalPermission = true;
        request.AddOnAllowPermission(static _ => { });
    }
}

/// <summary>Turns the wishes of a frame into one share, once the permission is held.</summary>
abstract class ShareOnPermissionGrantedSystem(Contexts contexts, Matcher<GameEntity> wish, Action<GameEntity> share)
    : ReactiveSystem<GameEntity>(contexts.game, wish.Added())
{
    protected override bool Filter(GameEntity entity) => wish.Matches(entity) && contexts.MayWriteExternal;

    protected override void Execute(IReadOnlyList<GameEntity> entities)
    {
        foreach (var entity in entities)
            entity.Destroy();
        share(contexts.game.CreateEntity());
    }
}

/// <summary>Shares the selected clue.</summary>
sealed class CreateShareQuestionOnPermissionAlreadyGrantedSystem(Contexts contexts) : ShareOnPermissionGrantedSystem(
    contexts, GameMatcher.WantShareQuestion, static share => share.isShareQuestion = true);

/// <summary>Shares the referral code.</summary>
sealed class CreateShareRefrallOnPermissionAlreadyGrantedSystem(Contexts contexts) : ShareOnPermissionGrantedSystem(
    contexts, GameMatcher.WantShareRefrallCode, static share => share.isShareRefrallCode = true);

/// <summary>Asks a friend for help with the selected clue, giving its letters in reading order.</summary>
sealed class ShareQuestionSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game, GameMatcher.ShareQuestion.Added())
{
    protected override bool Filter(GameEntity entity) => entity.isShareQuestion && contexts.game.selectedQuestionEntity is not null;

    protected override void React(GameEntity entity)
    {
        var clue = contexts.game.selectedQuestionEntity!;
        contexts.Notifications.ShareQuestion(clue, [.. clue.AllSortedAnswersOfQuestion(contexts)]);
    }
}
