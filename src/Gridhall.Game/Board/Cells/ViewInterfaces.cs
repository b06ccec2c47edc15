namespace Gridhall.Game.Board;

/// <summary>A view of one Game entity. A tap on it is reported as that entity's id.</summary>
interface IIdView
{
    int Id { get; }
}

/// <summary>All that the view of an answer cell hears.</summary>
interface IAnswerViewListener
    : IIdView, IDestroyedListener, ICurrentAnswerListener, ISolveListener, IParentQuestionSolvedListener,
        ISelectedAnswerListener, ISelectedAnswerRemovedListener, IHighlightedAnswerListener, IHighlightedAnswerRemovedListener,
        ICurrentAnswerJuicyListener, ISolvedAnswerJuicyListener, ISelectedAnswerJuicyListener;

/// <summary>All that the view of a clue hears.</summary>
interface IQuestionViewListener
    : IIdView, IDestroyedListener, IQuestionListener, ISolveListener, ISelectedQuestionListener, ISelectedQuestionRemovedListener,
        ISearchedWithZoomQuestionListener, ISearchedWithoutZoomQuestionListener,
        ISelectedQuestionJuicyListener, ISolvedQuestionJuicyListener;

/// <summary>All that the view of a black cell hears.</summary>
interface IBlackViewListiener : IIdView, IDestroyedListener;

/// <summary>All that the view of a border hears.</summary>
interface IBorderView : IIdView, IDestroyedListener;
