using System.Collections;
using Gridhall.Entities;
using Gridhall.Engine.Input;
using Gridhall.Game;
using Gridhall.Game.Shell;

namespace Gridhall.Playtest;

/// <summary>What the game holds on to, counted on the menu.</summary>
/// <param name="Entities">The living entities of each context.</param>
/// <param name="Held">Destroyed entities that a reactive system has collected and not yet seen, which it lets go on its next pass.</param>
/// <param name="Listeners">The listeners registered on all entities.</param>
/// <param name="Nodes">The nodes of the scene.</param>
/// <param name="Bytes">The managed memory in use after a full collection.</param>
/// <param name="Boards">The boards built so far.</param>
public sealed record Census(string Entities, int Held, int Listeners, int Nodes, long Bytes, int Boards)
{
    /// <summary>What a leak would show as. A real one grows with every board or match, so the margin for memory is wide.</summary>
    public bool Holds(Census before, long memoryMargin) =>
        (Entities, Listeners, Nodes) == (before.Entities, before.Listeners, before.Nodes) && Bytes - before.Bytes <= memoryMargin;

    public override string ToString() =>
        $"entities {Entities} (+{Held} held); listeners {Listeners}; scene nodes {Nodes}; " +
        $"managed memory {Bytes / 1024.0 / 1024:F2} MB; {Boards} boards built";
}

// Playing long enough for a leak to show.
sealed partial class Player
{
    // About a quarter of what the whole game has in use on the menu. What the first rounds fill and keep comes to a tenth
    // of a megabyte; a leak would have to keep less than 2 KB a board to stay under it over 500 changes.
    const long SoakMemoryMargin = 1024 * 1024;

    /// <summary>Counts what the game holds on the menu, with the board in progress behind it, once it has come to rest.</summary>
    public Census TakeCensus()
    {
        OpenBoard();
        WalkHome();
        // The video offer comes and goes with time alone; it is counted once it has gone.
        Require(WaitUntil(() => !Contexts.game.isShowVideo && !Contexts.core.isVideoModuleDespawnTimer, 300), "The video offer stays.");
        Wait(2);
        var contexts = Contexts.allContexts;
        var entities = string.Join(", ", contexts.Select(context => $"{context} {context.LivingEntities.Count}"));
        var listeners = contexts.Sum(context => context.LivingEntities.Sum(entity =>
            Enumerable.Range(0, context.ComponentNames.Count).Where(entity.HasComponent).Sum(index => ListenersIn(entity.GetComponent(index)))));

        GC.Collect();
        GC.WaitForPendingFinalizers();
        var held = contexts.Sum(context => context.HeldAfterDestruction);
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        return new Census(entities, held, listeners, Stage.Root.Tree().Count(), bytes, GameManager.instance.Resets);
    }

    /// <summary>
    /// From the menu, changes boards that many times with the board's own buttons and plays that many matches against the bot,
    /// after a round of each that fills what is filled once; and counts before and after, on the menu.
    /// </summary>
    public (Census Before, Census After) Soak(int boardChanges, int matches)
    {
        ChangeBoards(2);
        PlayMatches(1);
        var before = TakeCensus();
        ChangeBoards(boardChanges + boardChanges % 2);
        PlayMatches(matches);
        return (before, TakeCensus());
    }

    /// <summary>Turns back and forth between the board in progress and the one before it, which is solved first if need be.</summary>
    void ChangeBoards(int changes)
    {
        string[] turns = ["Board/previous", "Board/next"];
        OpenBoard();
        if (!turns.Any(turn => Stage.Reach(turn) is not null))
        {
            Solve();
            WalkHome();
            OpenBoard();
        }

        var last = "";
        for (int change = 0, misses = 0; change < changes;)
        {
            // A page that comes up by itself, such as the daily reward, is closed as a player would, and the board opened again.
            if (TryTurn(turns, last) is { } turned)
                (change, misses, last) = (change + 1, 0, turned);
            else
            {
                Require(++misses < 10, "The board cannot be turned.");
                WalkHome();
                OpenBoard();
            }
        }

        WalkHome();
    }

    /// <summary>Turns the board the other way than last time if it can, and tells which way if another board opened.</summary>
    string? TryTurn(string[] turns, string last)
    {
        if (!WaitUntil(() => turns.Any(turn => Stage.Reach(turn) is not null), 3))
            return null;

        var turn = turns.Where(turn => Stage.Reach(turn) is not null).OrderBy(turn => turn == last).First();
        var resets = GameManager.instance.Resets;
        Tap(turn);
        return WaitUntil(() => GameManager.instance.Resets != resets && BoardTakesInput) ? turn : null;
    }

    void PlayMatches(int matches)
    {
        string[] ends = ["WinOnline", "LoseOnline", "DrawOnline"];
        for (var match = 0; match < matches; match++)
        {
            Tap("MainMenu/match");
            Expect("PVP", 20);
            // Right swaps until the match ends, which the bot may end first.
            for (var tries = 0; !ends.Any(Sees); tries++)
            {
                Require(tries < 600, "The match did not end.");
                if (!(BoardTakesInput && TrySwap(made => made > 0)))
                    Wait(0.5);
            }

            WalkHome();
        }
    }

    void OpenBoard()
    {
        Tap("MainMenu/play");
        WaitForBoard();
    }

    static int ListenersIn(IComponent component) =>
        component.GetType().BaseType is { IsGenericType: true } kind && kind.GetGenericTypeDefinition() == typeof(ListenerComponent<>)
            ? ((ICollection)kind.GetField("value")!.GetValue(component)!).Count
            : 0;
}
