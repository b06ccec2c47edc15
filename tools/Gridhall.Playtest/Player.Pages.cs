/*
 * Sends input to the stage, with a frame after it so that the game can respond, and checks pages
 * by name. Tap waits for its control and Expect for its page, while ExpectGold and ExpectStored
 * compare at once with what is stored.
 */
using System.Numerics;
using Gridhall.Engine.Input;
using Gridhall.Game.Shell;

namespace Gridhall.Playtest;

// Pressing the controls of pages, and checking what comes of it.
sealed partial class Player
{
    int markedGold;

    /// <summary>
    /// Empty rather than an error while no game runs, so Sees is then false.
    /// </summary>
    public IEnumerable<string> VisiblePages => IsRunning ? Stage.Pages.Shown.Select(page => page.Name) : [];

    /// <summary>The stored balance.</summary>
    public int Gold => StoredText.AsInt(Stored(PrefsKeys.Gold)) ?? throw new PlaytestException("No gold is stored.");

    public bool Sees(string page) => VisiblePages.Contains(page);

    /// <summary>Waits until a click can reach "Page/control", then clicks there on that many frames in a row.</summary>
    public void Tap(string control, int times = 1)
    {
        Vector2? point = null;
        Require(WaitUntil(() => (point = Stage.Reach(control)) is not null), $"No click can reach {control}.");
        // The point is not looked up again, so later clicks hit the same pixel even if the control
        // has moved. A frame can close the game, which ends the loop.
        for (var click = 0; click < times && IsRunning; click++)
            Click(point!.Value);
    }

    public void Click(Vector2 pixel)
    {
        Stage.Click(pixel);
        Frame();
    }

    public void Press(Key key)
    {
        Stage.KeyPressed(key);
        Frame();
    }

    public void Type(string text)
    {
        Require(Host.TakesText, "No field has the focus.");
        Stage.TextTyped(text);
        Press(Key.Enter);
    }

    public void Expect(string page, double seconds = 10) => Require(WaitUntil(() => Sees(page), seconds), $"{page} did not show.");

    public void ExpectStored(string key, string? value) =>
        Require(Stored(key) == value, $"{key} is {Stored(key) ?? "absent"}, not {value ?? "absent"}.");

    /// <summary>
    /// ExpectGold measures from here; before the first mark it measures from 0.
    /// </summary>
    public void Mark() => markedGold = Gold;

    public void ExpectGold(int change) => Require(Gold - markedGold == change, $"The gold changed by {Gold - markedGold}.");
}
