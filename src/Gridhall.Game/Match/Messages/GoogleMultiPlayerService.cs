/*
 * Defines the battle's link to the other device and implements it over the match channel. Outgoing
 * calls pass through Send, which packs the fields behind an op code; incoming fields reach the
 * readers registered in the constructor, which check them before invoking the callbacks.
 */
namespace Gridhall.Game.Match;

/// <summary>What passes between the two devices during a battle.</summary>
interface IMultiPlayerService
{
    Action<MoveDataStruct>? onMoveDataReceived { get; set; }

    Action<string>? onCrossWordNameReceived { get; set; }

    Action? onParticipantLeft { get; set; }

    Action? onLeftRoom { get; set; }

    void SendMoveData(MoveDataStruct move);

    void SendCrossWordName(string name);
}

/// <summary>Writes and reads the battle's messages. The bot needs none.</summary>
sealed class GoogleMultiPlayerService : IMultiPlayerService
{
    readonly Contexts contexts;
    readonly MatchChannel channel;

    public GoogleMultiPlayerService(Contexts contexts, MatchChannel channel)
    {
        (this.contexts, this.channel) = (contexts, channel);
        // The channel keeps one reader per op code, so another Listen for the same code would
        // replace this one.
        channel.Listen(OpCode.MoveData, ReadMove);
        channel.Listen(OpCode.CrossWordName, ReadCrossWordName);
    }

    public Action<MoveDataStruct>? onMoveDataReceived { get; set; }

    public Action<string>? onCrossWordNameReceived { get; set; }

    public Action? onParticipantLeft { get; set; }

    public Action? onLeftRoom { get; set; }

    /// <summary>
    /// ReadMove takes the fields in this order: a move from 3 to 7 by "p1" travels as "1|3|7|p1".
    /// </summary>
    public void SendMoveData(MoveDataStruct move) => Send(OpCode.MoveData, move.source, move.destination, move.playerId);

    public void SendCrossWordName(string name) => Send(OpCode.CrossWordName, name);

    void Send(int opCode, params object[] fields)
    {
        if (!contexts.game.isBotMode)
            channel.Send(opCode, fields);
    }

    void ReadMove(string[] fields)
    {
        // Unless there are exactly three fields and both cells parse as integers, the message is
        // dropped silently.
        if (fields is [var from, var to, var playerId] && (StoredText.AsInt(from), StoredText.AsInt(to)) is ({ } source, { } destination))
            onMoveDataReceived?.Invoke(new MoveDataStruct(source, destination, playerId));
    }

    void ReadCrossWordName(string[] fields)
    {
        if (fields is [var name])
            onCrossWordNameReceived?.Invoke(name);
    }
}
