namespace Gridhall.Authoring.Editing;

/// <summary>Letters that look alike, as four-digit hexadecimal codes, and the one letter that replaces them.</summary>
sealed record UnicodeData(List<string> unicodeList, string target)
{
    /// <summary>The forms that Arabic keyboards and careful spelling give, against the letters of the game's keys.</summary>
    public static readonly List<UnicodeData> Persian =
    [
        new(["0622", "0623", "0625"], "ا"),
        new(["0643"], "ک"),
        new(["0624"], "و"),
        new(["0629", "06C0", "06BE"], "ه"),
        new(["0626", "0649", "064A"], "ی"),
    ];

    public static string CodeOf(string letter) => $"{(int)letter[0]:X4}";
}

/// <summary>Lists a folder's board files, and replaces letter variants on a board by the standard letters.</summary>
sealed class ToolsForNewPatch(List<UnicodeData> unicodeList, TextWriter log)
{
    /// <summary>The names of a folder's board files, in the order of their numbers.</summary>
    public static List<string> GetAllCrossWordName(string path) =>
    [
        .. Directory.GetFiles(path, "*" + BoardLibrary.Extension)
            .Select(NumberOf).Order().Select(number => number + BoardLibrary.Extension),
    ];

    public static int NumberOf(string file) => int.TryParse(Path.GetFileNameWithoutExtension(file), out var number)
        ? number
        : throw new InvalidDataException($"{file} is not named by a number");

    /// <summary>Standardises both letters of every answer cell, and logs the path for each that then starts solved.</summary>
    public void FixUnicode(SerializeTile[,] tile, string path)
    {
        foreach (var cell in tile.OfType<SerializeAnswer>())
        {
            cell.SetCorrect(Standard(cell.correctAnswer));
            cell.SetCurrentt(Standard(cell.currentAnswer));
            if (cell.currentAnswer == cell.correctAnswer)
                log.WriteLine("_____________________________" + path);
        }
    }

    string Standard(string letter) =>
        unicodeList.FindLast(variants => variants.unicodeList.Contains(UnicodeData.CodeOf(letter)))?.target ?? letter;
}
