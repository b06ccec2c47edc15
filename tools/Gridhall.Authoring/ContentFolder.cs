using Gridhall.Authoring.Editing;
using Gridhall.Authoring.Words;

namespace Gridhall.Authoring;

/// <summary>The boards, level lists and word banks on disk. Unlike the game's loader, it throws on a broken file.</summary>
sealed class ContentFolder(string root)
{
    /// <summary>
    /// A language's bank, with the lists kept beside it, if any: pairs of words that share letters but no root, and words that
    /// begin with بی and are written joined.
    /// </summary>
    public WordBank ReadBank(Language language) => new(language, File.ReadLines(WordsFile(language, "")),
        ListBeside(language, ".unrelated"), ListBeside(language, ".joined"));

    string WordsFile(Language language, string list) => Path.Combine(root, "words", $"{language.Code}{list}.tsv");

    IEnumerable<string> ListBeside(Language language, string list) =>
        File.Exists(WordsFile(language, list)) ? File.ReadLines(WordsFile(language, list)) : [];

    public SerializeCrossWordAsset ReadBoard(string path) => Read(path, BoardFormat.ReadBoard);

    public AllCrossWordData ReadList(Difficulty set) => Read(BoardLibrary.ListPath(set), BoardFormat.ReadList);

    public void WriteBoard(string path, SerializeCrossWordAsset board) => Write(path, BoardFormat.WriteBoard(board));

    public void WriteLists()
    {
        foreach (var set in Enum.GetValues<Difficulty>())
            Write(BoardLibrary.ListPath(set), BoardFormat.WriteList(ListOfBoards(set)));
    }

    public IEnumerable<int> Numbers(Difficulty set) =>
        ToolsForNewPatch.GetAllCrossWordName(Path.Combine(root, "boards", $"{set}")).Select(ToolsForNewPatch.NumberOf);

    /// <summary>The level list that describes a set's boards as they are now.</summary>
    public AllCrossWordData ListOfBoards(Difficulty set) => new(
    [
        .. from number in Numbers(set)
           let board = ReadBoard(BoardLibrary.BoardPath(set, number))
           select new CrossWordDataStruct(number, TypeOf(set), board.Clues.Count(), board.Rows, board.Columns),
    ]);

    // Daily and English boards have no type of their own, and play by the Easy rules.
    static CrossWordType TypeOf(Difficulty set) => set switch
    {
        Difficulty.Medium => CrossWordType.medium,
        Difficulty.Online => CrossWordType.online,
        _ => CrossWordType.easy,
    };

    string FileOf(string path) => Path.Combine(root, "boards", path + BoardLibrary.Extension);

    T Read<T>(string path, Func<string, T> parse)
    {
        try
        {
            return parse(File.ReadAllText(FileOf(path)));
        }
        catch (InvalidDataException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    void Write(string path, string text)
    {
        new FileInfo(FileOf(path)).Directory?.Create();
        File.WriteAllText(FileOf(path), text);
    }
}
