namespace Gridhall.Game.Match;

/// <summary>Says that the player cannot pay the fee.</summary>
sealed class NotEnoghGoldForOnlineMatchView(Contexts contexts) : MainMenuScenListener, IAnyMatchMakingNotEnoghGoldErrorListener
{
    public void OnAnyMatchMakingNotEnoghGoldError(GameEntity entity) => contexts.Pages.Show("NotEnoghGoldForOnlineMatchError");

    protected override void Listen(GameEntity listeners) => listeners.AddAnyMatchMakingNotEnoghGoldErrorListener(this);
}

/// <summary>Tells the search page whether an opponent has been found.</summary>
sealed class SearchStateView(Contexts contexts, Action<bool> show)
    : MainMenuScenListener, IAnyMatchMakingListener, IAnyMatchFoundMessageListener
{
    public void OnAnyMatchMaking(GameEntity entity) => show(contexts.IsInMatch);

    public void OnAnyMatchFoundMessage(GameEntity entity) => show(true);

    protected override void Listen(GameEntity listeners)
    {
        listeners.AddAnyMatchMakingListener(this);
        listeners.AddAnyMatchFoundMessageListener(this);
    }
}

/// <summary>Shows the player's name.</summary>
sealed class MyNameView(Contexts contexts, Label text) : Behaviour, IAnyMyNameListener
{
    public void OnAnyMyName(CoreEntity entity, string value) => text.Text = PlayerName.Shown(value);

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyMyNameListener(this);
}

/// <summary>Shows the opponent's name.</summary>
sealed class OpponentNameView(Contexts contexts, Label txt) : Behaviour, IAnyOpponentNameListener
{
    public void OnAnyOpponentName(CoreEntity entity, string value) => txt.Text = PlayerName.Shown(value);

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyOpponentNameListener(this);
}

/// <summary>Makes the opponent unknown again when a match is over.</summary>
sealed class ClearDisplayNameView(Label text) : MainMenuScenListener, IAnyBattleFinishListener, IAnyLeftRoomListener
{
    public void Forget() => text.Text = "???";

    public void OnAnyBattleFinish(GameEntity entity) => Forget();

    public void OnAnyLeftRoom(GameEntity entity) => Forget();

    protected override void Listen(GameEntity listeners)
    {
        listeners.AddAnyBattleFinishListener(this);
        listeners.AddAnyLeftRoomListener(this);
    }
}

/// <summary>Shows the picture that the player has on the platform, in place of the chosen avatar.</summary>
sealed class AvatarForShowInFindingView(Contexts contexts, Avatar avatar) : Behaviour, IAnyAvatarForShowInFindingListener
{
    public void OnAnyAvatarForShowInFinding(CoreEntity entity, string value) => avatar.Source = value;

    protected override void Start() => contexts.GetCoreUniqueEntity().AddAnyAvatarForShowInFindingListener(this);
}
