using Gridhall.Boards;
using Microsoft.Extensions.Logging.Abstractions;

namespace Gridhall.Game.Tests.Board;

/// <summary>The boards the game ships with, as their level lists give them.</summary>
static class ShippedBoards
{
    static readonly BoardLibrary Library = new(Path.Combine(AppContext.BaseDirectory, "content", "boards"), NullLogger.Instance);

    public static int Count(Difficulty set) => Library.LoadList(BoardLibrary.ListPath(set)).CrossWordData.Count;

    public static int Last(Difficulty set) => Count(set) - 1;

    /// <summary>The number of the set's first board that is as a test needs it.</summary>
    public static int First(Difficulty set, Func<SerializeCrossWordAsset, bool> fits) =>
        Enumerable.Range(0, Count(set)).First(number => fits(Library.LoadBoard(BoardLibrary.BoardPath(set, number))!));
}
