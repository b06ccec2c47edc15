namespace Gridhall.Boards;

/// <summary>The sets of boards. The names are part of stored keys and resource paths.</summary>
public enum Difficulty
{
    Easy,
    Medium,
    Online,
    Daily,
    Eng,
}
