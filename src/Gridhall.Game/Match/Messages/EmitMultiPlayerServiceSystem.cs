/*
 * Carries what the battle service reports into the game context: Initialize subscribes four
 * handlers once, and from then on each arriving message becomes an entity and each departure a
 * flag.
 */
namespace Gridhall.Game.Match;

/// <summary>Turns what arrives from the other device into components.</summary>
sealed class EmitMultiPlayerServiceSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var service = contexts.MultiPlayer;
        service.onMoveDataReceived += move =>
        {
            contexts.game.CreateEntity().AddOnMoveDataReceived(move);
            contexts.Log.LogInformation("MoveDataReceivedOnEmit");
        };
        service.onCrossWordNameReceived += name =>
        {
            contexts.game.CreateEntity().AddOnCrossWordNameReceived(name);
            contexts.Log.LogInformation("CrosWordNameInEmitMultiPlayer");
        };
        // A departure carries no data, so a flag on the context suffices.
        service.onParticipantLeft += () => contexts.game.isParticipantLeft = true;
        service.onLeftRoom += () => contexts.game.isLeftRoom = true;
    }
}
