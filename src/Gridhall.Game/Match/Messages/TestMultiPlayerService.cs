namespace Gridhall.Game.Match;

/// <summary>An echo: every move sent comes straight back as received, and every board name is answered with "2".</summary>
/// <remarks>For trying the battle's messages without a transport. The game itself never uses it.</remarks>
sealed class TestMultiPlayerService : IMultiPlayerService
{
    public Action<MoveDataStruct>? onMoveDataReceived { get; set; }

    public Action<string>? onCrossWordNameReceived { get; set; }

    public Action? onParticipantLeft { get; set; }

    public Action? onLeftRoom { get; set; }

    public void SendMoveData(MoveDataStruct move) => onMoveDataReceived?.Invoke(move);

    public void SendCrossWordName(string name) => onCrossWordNameReceived?.Invoke("2");
}
