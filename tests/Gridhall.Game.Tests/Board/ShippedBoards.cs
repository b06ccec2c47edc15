using Gridhall.Boards;
using Microsoft.Extensions.Logging.Abstractions;

namespace Gridhall.Game.Tests.Board;

/// <summary>The boards the game ships with, as their level lists give them.</summary>
static class ShippedBoards
{
    public static int Count(Difficulty set) =>
        new BoardLibrary(Path.Combine(AppContext.BaseDirectory, "content", "boards"), NullLogger.Instance)
            .LoadList(BoardLibrary.ListPath(set)).CrossWordData.Count;

    public static int Last(Difficulty set) => Count(set) - 1;
}
