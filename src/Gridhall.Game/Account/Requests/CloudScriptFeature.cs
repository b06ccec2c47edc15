namespace Gridhall.Game.Account;

/// <summary>Runs the title's cloud functions.</summary>
sealed class CloudScriptFeature(Contexts contexts) : Feature("CloudScriptFeature", new ExecuteCloudScriptSystem(contexts));

/// <summary>Sends each call of a function as its maker built it.</summary>
sealed class ExecuteCloudScriptSystem(Contexts contexts)
    : ExchangeSystem(contexts.game, GameMatcher.PlayfabExecuteCloudScriptRequest)
{
    protected override void Handle(GameEntity request) => contexts.Backend.ExecuteCloudScript(
        request.playfabExecuteCloudScriptRequest.value,
        answer => contexts.game.CreateEntity().AddPlayfabExecuteCloudScriptResult(answer),
        request.ErrorCallback);
}
