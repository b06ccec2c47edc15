namespace Gridhall.Boards;

/// <summary>One cell of a board; its class is its kind.</summary>
public abstract class SerializeTile
{
    public Int2D pos { get; set; }

    public virtual void SetValue(string textField) { }
}

/// <summary>A cell with the letter that solves it and the letter it shows when the board is first played.</summary>
public sealed class SerializeAnswer : SerializeTile
{
    public string correctAnswer { get; set; } = "";
    public string currentAnswer { get; set; } = "";

    public override void SetValue(string textField) => SetCorrect(textField);

    public void SetCorrect(string textField) => correctAnswer = textField;

    public void SetCurrentt(string textField) => currentAnswer = textField;

    public override string ToString() => correctAnswer;
}

/// <summary>A cell with a clue for its row, a clue for its column, or both.</summary>
public sealed class SerializeQuestion : SerializeTile
{
    public bool isToleft { get; set; }
    public bool isToBot { get; set; }
    public string valueToLeft { get; set; } = "";
    public string valueToBot { get; set; } = "";

    public override string ToString() => isToleft ? valueToLeft : valueToBot;
}

/// <summary>A blocked cell.</summary>
public sealed class SerializeBlack : SerializeTile;
