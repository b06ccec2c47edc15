using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>Keeps the data that the backend stores for the player.</summary>
sealed class UserDataFeature(Contexts contexts) : Feature(
    "UserDataFeature",
    new CheckUserDataOnLoginResultSystem(contexts),
    new CreateUserDataSystem(contexts));

/// <summary>Passes on the data that came with the login.</summary>
sealed class CheckUserDataOnLoginResultSystem(Contexts contexts) : LoginAnswerSystem(contexts.game)
{
    protected override void Read(LoginResult answer)
    {
        if (answer.InfoResultPayload.UserData is { } data)
            contexts.game.CreateEntity().AddPlayfabUserDataComponentResult(data);
    }
}

/// <summary>Puts arriving data on the account.</summary>
sealed class CreateUserDataSystem(Contexts contexts) : ExchangeSystem(contexts.game, GameMatcher.PlayfabUserDataComponentResult)
{
    protected override void Handle(GameEntity result) =>
        contexts.Account.ReplacePlayfabUserData(result.playfabUserDataComponentResult.value);
}
