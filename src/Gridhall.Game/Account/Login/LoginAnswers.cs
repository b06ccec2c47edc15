using Gridhall.Backend;

namespace Gridhall.Game.Account;

/// <summary>Marks the player as logged in, for the rest of the run.</summary>
sealed class CreateAuthenticateSystem(Contexts contexts) : LoginAnswerSystem(contexts.game)
{
    protected override void Read(LoginResult answer) => contexts.Account.isPlayfabAuthenticate = true;
}

/// <summary>Notes whether the login made the account.</summary>
sealed class CreateIsNewPlayerSystem(Contexts contexts) : LoginAnswerSystem(contexts.game)
{
    protected override void Read(LoginResult answer) => contexts.Account.ReplacePlayfabNewPlayer(answer.NewlyCreated);
}

/// <summary>Keeps the player's id.</summary>
sealed class CreatePlayfabIdSystem(Contexts contexts) : LoginAnswerSystem(contexts.game)
{
    protected override void Read(LoginResult answer) => contexts.Account.ReplacePlayfabId(answer.PlayFabId);
}

/// <summary>Keeps the login's token.</summary>
sealed class CreateEntityTokeSystem(Contexts contexts) : LoginAnswerSystem(contexts.game)
{
    protected override void Read(LoginResult answer) => contexts.Account.ReplacePlayfabEntityToken(answer.EntityToken.Text);
}

/// <summary>Keeps the title data. The answer lasts until the end of the frame, for the features that come after.</summary>
sealed class CreateTitleDataSystem(Contexts contexts) : ExchangeSystem(contexts.game, GameMatcher.PlayfabLoginResult)
{
    protected override bool Filter(GameEntity result) => result.playfabLoginResult.value.InfoResultPayload.TitleData is not null;

    protected override void Handle(GameEntity result) =>
        contexts.Account.ReplacePlayfabTitleData(result.playfabLoginResult.value.InfoResultPayload.TitleData!);
}
