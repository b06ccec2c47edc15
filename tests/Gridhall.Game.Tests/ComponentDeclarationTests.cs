/*
 * Holds two systems to their promises: the order in which GameEventSystems calls listeners within
 * one Execute, and what GameCleanupSystems takes off entities when a frame ends. Neither test
 * starts a game. They set components by hand on a bare Contexts, run the one system and compare
 * the outcome, with RecordingView standing in for the views.
 */
using Gridhall.Game.Presentation;

namespace Gridhall.Game.Tests;

/// <summary>What views and rules rely on in the way components are declared.</summary>
public sealed class ComponentDeclarationTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so entities made in one are not seen
    /// by the other.
    /// </summary>
    readonly Contexts contexts = new();

    [Fact]
    public void ViewsHearWhatGoesBeforeWhatComesAndFitTheBoardLast()
    {
        var events = new GameEventSystems(contexts);
        var view = new RecordingView();
        var key = contexts.game.CreateEntity();
        key.AddKeyboardHighlightActivatedListener(view);
        key.AddKeyboardHighlightDeactivatedListener(view);
        var listeners = contexts.game.CreateEntity();
        listeners.AddAnyPopUpQuestionListener(view);
        listeners.AddAnyPopUpQuestionRemovedListener(view);
        listeners.AddAnyThemeChangeListener(view);
        listeners.AddAnyScaleToFitCrossWordListener(view);
        var oldClue = contexts.game.CreateEntity();
        // This clue gains and loses its mark before Execute, so it may be heard only as closed;
        // the one "pop-up opened" belongs to the new clue.
        oldClue.isPopUpQuestion = true;

        // The changes to the fit, the theme and the two clues are made in the reverse of the order
        // expected below, so calls made in order of change would fail.
        contexts.game.CreateEntity().isScaleToFitCrossWord = true;
        contexts.game.CreateEntity().AddThemeChange(null!);
        contexts.game.CreateEntity().isPopUpQuestion = true;
        oldClue.isPopUpQuestion = false;
        key.isKeyboardHighlightActivated = key.isKeyboardHighlightDeactivated = true;
        events.Execute();

        Assert.Equal(["key dark", "pop-up closed", "key lit", "pop-up opened", "theme", "fit"], view.Heard);
    }

    [Fact]
    public void TheEndOfAFrameClearsTheMarksOfAMoveButSparesTheCell()
    {
        var cleanup = new GameCleanupSystems(contexts);
        var cell = contexts.game.CreateEntity();
        // Lasting and passing marks sit on the same entity, so a cleanup that destroyed the cell,
        // or cleared isSolve along with isAutoSolve, would fail.
        cell.isAnswer = cell.isSelectedAnswer = cell.isSolve = true;
        cell.AddClicked(1);
        cell.isThirdClicked = cell.isMoveOrigin = cell.isDestination = cell.isAutoSolve = cell.isCheckCurrentAnswers = true;
        var move = contexts.game.CreateEntity();
        move.AddMoveData(1, 2);
        move.AddPlayerId("0");

        cleanup.Cleanup();

        Assert.True(cell is { isAnswer: true, isSelectedAnswer: true, isSolve: true });
        Assert.False(cell.hasClicked || cell.isThirdClicked || cell.isMoveOrigin || cell.isDestination);
        Assert.False(cell.isAutoSolve || cell.isCheckCurrentAnswers);
        Assert.False(move.hasMoveData || move.hasPlayerId);
    }

    /// <summary>
    /// One object takes all six kinds of call, so a single list shows their order across listeners
    /// and entities.
    /// </summary>
    sealed class RecordingView : IKeyboardHighlightActivatedListener, IKeyboardHighlightDeactivatedListener,
        IAnyPopUpQuestionListener, IAnyPopUpQuestionRemovedListener, IAnyThemeChangeListener, IAnyScaleToFitCrossWordListener
    {
        public List<string> Heard { get; } = [];

        public void OnKeyboardHighlightActivated(GameEntity entity) => Heard.Add("key lit");
        public void OnKeyboardHighlightDeactivated(GameEntity entity) => Heard.Add("key dark");
        public void OnAnyPopUpQuestion(GameEntity entity) => Heard.Add("pop-up opened");
        public void OnAnyPopUpQuestionRemoved(GameEntity entity) => Heard.Add("pop-up closed");
        public void OnAnyThemeChange(GameEntity entity, ThemeProperties theme) => Heard.Add("theme");
        public void OnAnyScaleToFitCrossWord(GameEntity entity) => Heard.Add("fit");
    }
}
