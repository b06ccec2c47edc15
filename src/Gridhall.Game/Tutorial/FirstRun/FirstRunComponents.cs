namespace Gridhall.Game.Tutorial;

/// <summary>The player has been through the tutorial, or has skipped it.</summary>
[Core, Unique]
sealed class ToturialComplete : IComponent;

/// <summary>The tutorial's skip button was pressed.</summary>
[Game, Cleanup(CleanupMode.DestroyEntity, order: 42)]
sealed class SkipToturialClicked : IComponent;

/// <summary>The player has skipped the tutorial.</summary>
[Game]
sealed class SkipToturial : IComponent;

/// <summary>The tutorial has come to selecting a cell.</summary>
[Game, Unique]
sealed class TimeToLearnHowToSelectAnswer : IComponent;

/// <summary>The player has done the step on selecting a cell.</summary>
[Game, Unique]
sealed class LearnedHowToSelectAnswer : IComponent;

/// <summary>The tutorial has come to swapping two letters.</summary>
[Game, Unique]
sealed class TimeToLearnHowToSwitchAnswer : IComponent;

/// <summary>The player has done the step on swapping two letters.</summary>
[Game, Unique]
sealed class LearnedHowToSwitchAnswer : IComponent;

/// <summary>The tutorial has come to selecting a cell to type in.</summary>
[Game, Unique]
sealed class TimeToLearnHowToSelectAnswerForSolveWithKeyboard : IComponent;

/// <summary>The player has done the step on selecting a cell to type in.</summary>
[Game, Unique]
sealed class LearnedHowToSelectAnswerForSolveWithKeyboard : IComponent;

/// <summary>The tutorial has come to solving a cell with the keyboard.</summary>
[Game, Unique]
sealed class TimeToLearnHowToSolveAnswerWithKeyboard : IComponent;

/// <summary>The player has done the step on solving a cell with the keyboard.</summary>
[Game, Unique]
sealed class LearnedHowToSolveAnswerWithKeyboard : IComponent;

/// <summary>The tutorial has come to selecting a cell for a hint.</summary>
[Game, Unique]
sealed class TimeToLearnHowToSelectAnswerForAutoSolveAnswer : IComponent;

/// <summary>The player has done the step on selecting a cell for a hint.</summary>
[Game, Unique]
sealed class LearnedHowToSelectAnswerForAutoSolveAnswer : IComponent;

/// <summary>The tutorial has come to solving a cell with a hint.</summary>
[Game, Unique]
sealed class TimeToLearnHowToSolveAnswerWithAutoSolve : IComponent;

/// <summary>The player has done the step on solving a cell with a hint.</summary>
[Game, Unique]
sealed class LearnedHowToSolveAnswerWithAutoSolve : IComponent;

/// <summary>The tutorial has come to selecting a clue for a hint.</summary>
[Game, Unique]
sealed class TimeToLearnHowToSelectQuestionForAutoSolveQuestion : IComponent;

/// <summary>The player has done the step on selecting a clue for a hint.</summary>
[Game, Unique]
sealed class LearnedHowToSelectQuestionForAutoSolveQuestion : IComponent;

/// <summary>The tutorial has come to solving a clue with a hint.</summary>
[Game, Unique]
sealed class TimeToLearnHowToSolveQuestionWithAutoSolveQuestion : IComponent;

/// <summary>The player has done the step on solving a clue with a hint.</summary>
[Game, Unique]
sealed class LearnedHowToSolveQuestionWithAutoSolveQuestion : IComponent;

/// <summary>The tutorial has come to selecting a word that runs across.</summary>
[Game, Unique]
sealed class TimeToLearnHowToSelectHorizontalQuestion : IComponent;

/// <summary>The player has done the step on selecting a word that runs across.</summary>
[Game, Unique]
sealed class LearnedHowToSelectHorizontalQuestion : IComponent;

/// <summary>The tutorial has come to selecting a word that runs down.</summary>
[Game, Unique]
sealed class TimeToLearnHowToSelectVerticalQuestion : IComponent;

/// <summary>The player has done the step on selecting a word that runs down.</summary>
[Game, Unique]
sealed class LearnedHowToSelectVerticalQuestion : IComponent;

/// <summary>The tutorial has come to clearing the selection.</summary>
[Game, Unique]
sealed class TimeToLearnHowToDeselect : IComponent;

/// <summary>The player has done the step on clearing the selection.</summary>
[Game, Unique]
sealed class LearnedHowToDeselect : IComponent;
