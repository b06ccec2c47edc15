namespace Gridhall.Game.Board;

/// <summary>A level's number in its list, under which its board is loaded and its progress kept.</summary>
[Ui]
sealed class CrossWordNumberComponent : IComponent { [MultiIndex] public int value; }

/// <summary>How many columns a level's board has.</summary>
[Ui]
sealed class CrossWordColumnCountComponent : IComponent { public int value; }

/// <summary>How many rows a level's board has.</summary>
[Ui]
sealed class CrossWordRowCountComponent : IComponent { public int value; }

/// <summary>How many clues a level's board has.</summary>
[Ui]
sealed class CrossWordQuestionCountComponent : IComponent { public int value; }

/// <summary>This level is in the Easy list.</summary>
[Ui]
sealed class Easy : IComponent;

/// <summary>This level is in the Medium list.</summary>
[Ui]
sealed class Medium : IComponent;

/// <summary>This level is in the English list.</summary>
[Ui]
sealed class EngComponent : IComponent;

/// <summary>This level has been finished.</summary>
[Ui]
sealed class CrossWordSolvedComponent : IComponent;

/// <summary>This level is the one to play next in its list.</summary>
[Ui]
sealed class InProgress : IComponent;

/// <summary>Stands for a blank place in a level list; no rule sets it.</summary>
[Ui]
sealed class Empty : IComponent;

/// <summary>The levels of the Easy list have been made.</summary>
[Ui, Event(EventTarget.Any)]
sealed class EasyCrossWordDataLoaded : IComponent;

/// <summary>The levels of the Medium list have been made.</summary>
[Ui, Event(EventTarget.Any)]
sealed class MediumCrossWordDataLoaded : IComponent;

/// <summary>The levels of the English list have been made.</summary>
[Ui, Event(EventTarget.Any)]
sealed class EngCrossWordDataLoaded : IComponent;

/// <summary>Asks the level book to rebuild its pages.</summary>
[Ui, Cleanup(CleanupMode.DestroyEntity, order: 7), Event(EventTarget.Any)]
sealed class StartScroller : IComponent;

/// <summary>A level was picked in the level book.</summary>
[Input, Cleanup(CleanupMode.DestroyEntity, order: 20)]
sealed class LevelsBookClicked : IComponent;
