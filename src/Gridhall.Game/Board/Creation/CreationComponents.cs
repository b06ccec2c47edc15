namespace Gridhall.Game.Board;

/// <summary>The number that every Game entity gets when it is made, by which views report taps and moves name cells.</summary>
[Game]
sealed class Id : IComponent { [PrimaryIndex] public int value; }

/// <summary>The name of the board to load and play; the Core context keeps a copy of the latest.</summary>
[Core, Game, Unique, Event(EventTarget.Any)]
sealed class LoadedCrossWord : IComponent { public string value; }

/// <summary>The cells of the board that was loaded, indexed by column and then by row.</summary>
[Game, Unique, Event(EventTarget.Any)]
sealed class LoadedCrossWordDataComponent : IComponent { public SerializeTile[,] crossWordTile; }

/// <summary>This entity is a cell of the board.</summary>
[Game]
sealed class Tile : IComponent;

/// <summary>A cell's place on the grid; the two clues of one cell share it.</summary>
[Game]
sealed class Position : IComponent { [MultiIndex] public Int2D value; }

/// <summary>This cell is blank: it holds neither a letter nor a clue.</summary>
[Game]
sealed class Black : IComponent;

/// <summary>This cell holds a letter.</summary>
[Game]
sealed class Answer : IComponent;

/// <summary>An answer cell's number on its board, from 1; unlike its id, it is the same for both players of a match.</summary>
[Game]
sealed class AnswerId : IComponent { [PrimaryIndex] public int value; }

/// <summary>The letter that belongs in this cell.</summary>
[Game]
sealed class CorrectAnswer : IComponent { public string value; }

/// <summary>The letter that this cell holds now.</summary>
[Game, Event(EventTarget.Self)]
sealed class CurrentAnswer : IComponent { public string value; }

/// <summary>This answer cell is not a crossing: only one clue runs through it.</summary>
[Game]
sealed class SingleQuestionAnswer : IComponent;

/// <summary>The text of a clue.</summary>
[Game, Event(EventTarget.Self)]
sealed class Question : IComponent { public string value; }

/// <summary>A clue's number on its board, from 1.</summary>
[Game]
sealed class QuestionId : IComponent { [PrimaryIndex] public int value; }

/// <summary>This clue's word runs leftwards from its cell.</summary>
[Game, Event(EventTarget.Self)]
sealed class ToLeft : IComponent;

/// <summary>This clue's word runs downwards from its cell.</summary>
[Game, Event(EventTarget.Self)]
sealed class ToBot : IComponent;

/// <summary>This clue shares its cell with another.</summary>
[Game]
sealed class HalfQuestion : IComponent;

/// <summary>Links a clue to one of its answer cells, each named by its <see cref="Id"/>.</summary>
[Game]
sealed class RelationQuestion : IComponent
{
    [MultiIndex] public int questionId;
    [MultiIndex] public int answerId;
}
