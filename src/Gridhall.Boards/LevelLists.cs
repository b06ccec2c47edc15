namespace Gridhall.Boards;

/// <summary>The boards of one set, in the order the level list shows them.</summary>
public sealed record AllCrossWordData(List<CrossWordDataStruct> CrossWordData);

/// <summary>One row of a level list. The number names the board's file; the player sees it plus one.</summary>
public readonly record struct CrossWordDataStruct(
    int crossWordNumber, CrossWordType type, int questionCount, int rowCount, int columnCount);

/// <summary>The kind of list a row belongs to.</summary>
public enum CrossWordType
{
    easy,
    medium,
    online,
}
