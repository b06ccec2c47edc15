/*
 * Checks how pages are shown, hidden, stacked and left with the Escape key. Pages are opened or
 * added through the inherited helpers, then shown, hidden or made modal. The order of the Log
 * tells which page or control took a click or a key, and a missing entry tells that it was
 * blocked.
 */
using Gridhall.Engine.Input;
using Gridhall.Engine.Pages;
using Gridhall.Engine.Scenes;

namespace Gridhall.Engine.Tests.Pages;

public class PageTests : StageTest
{
    [Fact]
    public void APageEasesOutWithoutTakingClicksAndReportsOnlyRealChanges()
    {
        var page = AddPage("Prize", NotingButton("take"));
        page.Shown += Note("shown");
        page.Hidden += Note("hidden");

        page.Hide(instant: true);
        Stage.Pages.Show("Other", "Prize");
        Stage.Pages.Show("Test", "Prize");
        page.Show();
        // Hiding a page that was not shown reports nothing, and Shown is not raised from within
        // Show; the repeated request still gives a single entry in the end.
        Assert.Empty(Log);
        Run(Page.TransitionSeconds);
        Assert.Equal(1, page.Opacity);

        page.Hide();
        Frame();
        Assert.Equal((true, false), (page.Visible, Stage.Pages.IsShown("Prize")));
        ClickOn(page);

        Assert.False(page.Visible);
        Assert.Equal(["shown", "hidden"], Log);
    }

    [Fact]
    public void AModalPageBlocksWhatIsBehindAndTheLastShownOfALayerIsInFront()
    {
        var (first, second) = (AddPage("First", NotingButton("first")), AddPage("Second", NotingButton("second")));
        first.Layer = second.Layer = 1;
        second.Show();
        first.Show();
        var play = NotingButton("play").Aligned(Align.Start, Align.Start);
        Open("Menu", play, NotingButton("behind"));

        ClickOn(Root);
        ClickOn(play);
        second.Modal = true;
        // The modal page lies behind the first one but ahead of the menu, so play is blocked
        // though nothing covers it.
        ClickOn(play);

        Assert.Equal(["first", "play"], Log);
    }

    [Fact]
    public void BackGoesToTheFrontPageThatCanTakeIt()
    {
        Open("Board").BackAction = Note("ask to leave");
        var finding = Open("Finding", NotingButton("cancel"));
        finding.BackControl = "cancel";
        Open("Strip");
        var loading = Open("Loading");
        loading.Modal = true;

        // Nothing is logged for this press: the modal page in front offers no way back and holds
        // the key. Strip offers none either but is not modal, so the next press passes it and
        // reaches cancel.
        Stage.KeyPressed(Key.Escape);
        loading.Hide();
        Stage.KeyPressed(Key.Escape);
        finding.Hide();
        Stage.KeyPressed(Key.Escape);
        Stage.Pages.BackEnabled = false;
        Stage.KeyPressed(Key.Escape);

        Assert.Equal(["cancel", "ask to leave"], Log);
    }

    [Fact]
    public void BackPassesOverPagesUnderAHiddenNodeAndOffersAnInnerPageFirst()
    {
        var board = Open("Board");
        board.BackAction = Note("board");
        var hint = board.Add(new Page("Test", "Hint") { BackAction = Note("hint") });
        hint.Show(instant: true);
        var tucked = new Page("Test", "Tucked") { BackAction = Note("tucked") };
        Root.Add(new Node(tucked) { Visible = false });
        // Shown, but under a hidden parent, so neither press may reach its action.
        tucked.Show(instant: true);

        Stage.KeyPressed(Key.Escape);
        hint.Hide(instant: true);
        Stage.KeyPressed(Key.Escape);

        Assert.Equal(["hint", "board"], Log);
    }

    [Fact]
    public void BackUndoesTheLastRecordedStepThatIsStillOpen()
    {
        Open("Menu");
        AddPage("Levels");
        var shop = AddPage("Shop");
        Stage.Pages.Step([("Test", "Levels")], [("Test", "Menu")], record: true);
        Stage.Pages.Show("Test", "Shop", record: true);
        // With the shop closed directly, its recorded step has nothing left to undo; Escape drops
        // it and undoes the one before, which brings Menu back and empties the history.
        shop.Hide();

        Stage.KeyPressed(Key.Escape);

        Assert.Equal(["Menu"], Stage.Pages.Shown.Select(page => page.Name));
        Assert.Equal(0, Stage.Pages.HistoryCount);
    }
}
