/*
 * Drives the player through weighted random acts and stops at the first that breaks a check. Play
 * loops: Act picks and performs something, a game that the act closed is started again, the board
 * and the reachable controls are checked, and at intervals WalkHome proves that the menu can be
 * reached. Choices come from the one Random passed in, so adding or reordering draws changes the
 * run that a seed gives. Press counts, recent acts and reached pages build up over the monkey's
 * whole life.
 */
using System.Numerics;
using Gridhall.Engine.Controls;
using Gridhall.Engine.Hosting;
using Gridhall.Engine.Input;
using Gridhall.Game;

namespace Gridhall.Playtest;

/// <summary>Plays at random, and checks after every act that the game is still whole and can still be left.</summary>
sealed class Monkey(Player player, Random random)
{
    const int ActsBetweenWalksHome = 150;
    const int RememberedActs = 25;

    static readonly string[] Typings = ["WELCOME", "NOWRUZ", "nonsense", "سارا", "", "'; drop table --"];
    static readonly string[] WaysOut = ["close", "skip", "prize", "ok", "leave", "menu", "cancel", "exit"];

    readonly Dictionary<string, int> presses = [];
    readonly Queue<string> lastActs = [];

    public SortedSet<string> PagesReached { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Read through the player each time, since a restart replaces the app and its stage.
    /// </summary>
    Stage Stage => player.Stage;

    (int Weight, string Name, Action Do)[] Acts => field ??=
    [
        (380, "press", () => Press(times: 1)),
        (30, "double click", () => Press(times: 2)),
        (150, "touch the board", TouchBoard),
        (40, "click anywhere", () => player.Click(AnyPixel())),
        (15, "drag", Drag),
        (15, "wheel", () => Stage.Wheel(AnyPixel(), random.Next(-3, 4))),
        (100, "swap", () => Swap(1)),
        (25, "solve", () => Swap(80)),
        (30, "back", () => player.Press(Key.Escape)),
        (60, "wait", () => Wait(random.NextDouble() * 4)),
        (4, "wait long", () => Wait(random.Next(20, 200))),
        (8, "minimise", Minimise),
        (25, "connection", () => player.IsOnline = random.Next(4) > 0),
        (8, "skip", () => player.Clock.Advance(random.Next(1, 30 * 3600))),
        (4, "quit", player.Quit),
        (4, "kill", player.Kill),
    ];

    public void Play(int acts)
    {
        // Read while the game still runs, so that a restart after a quit or kill is given the same
        // locale.
        var locale = player.App.Settings.StartupLocale;
        for (var act = 1; act <= acts; act++)
        {
            try
            {
                Act();
                // The checks below read the stage and the contexts, which throw while no game is
                // running.
                if (!player.IsRunning)
                    player.Start(locale);

                CheckBoard();
                Player.Require(player.WaitUntil(() => Stage.ReachableControls().Count > 0), "Nothing can be clicked.");
                if (act % ActsBetweenWalksHome == 0 || act == acts)
                    WalkHome();
            }
            catch (Exception error)
            {
                var reason = error is PlaytestException ? error.Message : error.ToString();
                throw new PlaytestException($"Act {act}, after: {string.Join(" · ", lastActs)}\n{reason}");
            }
        }
    }

    void Act()
    {
        // Someone who has asked for a match mostly waits for the opponent, rather than call the search off at once.
        if (player.Sees("Finding") && random.Next(5) > 0)
        {
            Remember("wait for an opponent");
            Wait(1 + random.NextDouble() * 4);
            return;
        }

        // The weights add up to 898, so a press comes up about 42 times in 100.
        var (_, name, act) = Choose(Acts, act => act.Weight);
        // For a press, Click records the path of the control instead.
        if (name != "press")
            Remember(name);

        act();

        // Some acts follow in the very next frame, since that is where the races are.
        Wait(random.Next(4) == 0 ? 0 : random.NextDouble() * 0.7);
    }

    // A control that has seldom been pressed is the likelier one, which leads into the game's corners.
    void Press(int times)
    {
        var controls = Stage.ReachableControls().FindAll(control => !control.Repeatable);
        if (controls.Count == 0)
            return;

        // The weight is 1/3 for a control not pressed yet and 1/6 after three presses, so it falls
        // but never reaches zero.
        Click(Choose(controls, control => 1 / (3.0 + presses.GetValueOrDefault(Probe.PathOf(control)))), times);
        if (player.IsRunning && player.Host.TakesText)
            player.Type(Typings[random.Next(Typings.Length)]);
    }

    void TouchBoard()
    {
        if (Stage.ReachableControls().FindAll(control => control.Repeatable) is [_, ..] cellsAndKeys)
            Click(cellsAndKeys[random.Next(cellsAndKeys.Count)]);
        else
            Press(times: 1);
    }

    void Swap(int most)
    {
        // IsRunning has to come before BoardTakesInput, which throws without a game. The loop ends
        // early once no swap puts a letter right, as on a solved board, so 80 is only a ceiling.
        for (var swaps = 0; swaps < most && player.IsRunning && player.BoardTakesInput && player.TrySwap(right => right > 0); swaps++)
            NotePages();
    }

    void Drag()
    {
        var to = AnyPixel();
        Stage.PointerDown(AnyPixel());
        Stage.PointerMoved(to);
        player.Frame();
        Stage.PointerUp(to);
    }

    void Minimise()
    {
        Stage.Pause();
        Wait(random.NextDouble() * 3);
        if (player.IsRunning)
            Stage.Resume();
    }

    void Click(Control control, int times = 1)
    {
        // Path and pixel are taken once, before the first click, so a second click lands on the
        // same spot even if another page now lies there. A control without a click point throws
        // here.
        var (path, pixel) = (Probe.PathOf(control), Stage.ClickPoint(control)!.Value);
        presses[path] = presses.GetValueOrDefault(path) + 1;
        Remember(path);
        for (var click = 0; click < times && player.IsRunning; click++)
            player.Click(pixel);
    }

    void Wait(double seconds)
    {
        // Slices of at most half a second let NotePages see pages that come and go: 1.2 seconds
        // run as 0.5, 0.5 and 0.2. Zero runs no frame.
        for (; seconds > 0; seconds -= 0.5)
        {
            player.Wait(Math.Min(seconds, 0.5));
            NotePages();
        }
    }

    void CheckBoard()
    {
        var game = player.Contexts.game;
        Player.Require(
            game.GetGroup(GameMatcher.LoadedCrossWord).Count <= 1 && game.GetGroup(GameMatcher.LoadedCrossWordData).Count <= 1,
            "Two boards are loaded.");

        var cells = game.GetGroup(GameMatcher.CurrentAnswer);
        // Swaps only move letters about, so both sides must sort to the same list: TCA against CAT
        // passes, TCC fails. With no cells both are empty and pass.
        Player.Require(
            cells.Select(cell => cell.currentAnswer.value).Order().SequenceEqual(cells.Select(cell => cell.correctAnswer.value).Order()),
            "The board's letters are no longer those of its solution.");
    }

    /// <summary>From wherever it is, a player must get back to a menu whose Play button has a board to open.</summary>
    public void WalkHome()
    {
        for (var step = 0; step < 40; step++)
        {
            Wait(1);
            var controls = Stage.ReachableControls();
            if (controls.Exists(control => Probe.PathOf(control) == "MainMenu/play"))
            {
                Player.Require(player.Contexts.game.hasLoadedCrossWordData, "The menu has no board behind it.");
                return;
            }

            // The order of WaysOut decides before the order of the controls: "close" is taken
            // ahead of "menu" wherever the two stand.
            if (WaysOut.SelectMany(name => controls.Where(control => control.Name == name)).FirstOrDefault() is { } wayOut)
                Click(wayOut);
            else
                player.Press(Key.Escape);
        }

        throw new PlaytestException("There is no way back to the menu.");
    }

    void NotePages() => PagesReached.UnionWith(player.VisiblePages);

    void Remember(string act)
    {
        lastActs.Enqueue(act);
        if (lastActs.Count > RememberedActs)
            lastActs.Dequeue();
    }

    Vector2 AnyPixel() => new(random.Next(Stage.PixelSize.Width), random.Next(Stage.PixelSize.Height));

    T Choose<T>(IReadOnlyList<T> options, Func<T, double> weight)
    {
        // Walks the weights until the lot is used up: with weights 380, 30 and 150 a lot of 400
        // drops to 20, then to -10, and takes the second. The last option covers a rounding
        // remainder; an empty list throws.
        var lot = random.NextDouble() * options.Sum(weight);
        return options.FirstOrDefault(option => (lot -= weight(option)) < 0, options[^1]);
    }
}
