using System.Globalization;
using System.Text;

namespace Gridhall.Game.Match;

/// <summary>The first field of a match message, which says what the rest are.</summary>
static class OpCode
{
    public const int MoveData = 1;
    public const int CrossWordName = 2;
    public const int ReMatch = 3;
    public const int Emoji = 4;
    public const int Avatar = 5;
    public const int Name = 6;
}

/// <summary>Turns match messages into bytes and back: ASCII text, with "|" after the code and between the fields.</summary>
/// <remarks>A transport would carry what is <see cref="Sent"/> to the other device's <see cref="Receive"/>. The game has none.</remarks>
sealed class MatchChannel
{
    public const char Separator = '|';

    readonly Dictionary<int, Action<string[]>> readers = [];

    public event Action<byte[]>? Sent;

    public void Send(int opCode, params object[] fields)
    {
        var texts = fields.Select(field => Convert.ToString(field, CultureInfo.InvariantCulture));
        Sent?.Invoke(Encoding.ASCII.GetBytes(StoredText.Of(opCode) + Separator + string.Join(Separator, texts)));
    }

    /// <summary>Hands the fields of each message of that kind to a reader, which must not trust them.</summary>
    public void Listen(int opCode, Action<string[]> reader) => readers[opCode] = reader;

    public void Receive(ReadOnlySpan<byte> message)
    {
        if (Encoding.ASCII.GetString(message).Split(Separator) is [var code, _, ..] parts && StoredText.AsInt(code) is { } opCode)
            readers.GetValueOrDefault(opCode)?.Invoke(parts[1..]);
    }
}
