using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;

namespace Gridhall.Boards;

/// <summary>Loads the boards and level lists under <c>content/boards</c> by resource path. Never throws.</summary>
public sealed partial class BoardLibrary(string folder, ILogger logger)
{
    public const string Extension = ".asset";

    public static string BoardPath(Difficulty set, int number) => $"{set}/{number}";

    public static string ListPath(Difficulty set) => $"CrossWordDataStructs/{set}CrossWordData";

    /// <summary>The board at "Easy/3" or "Easy/3.asset"; none, with the reason logged, if it is missing or broken.</summary>
    public SerializeCrossWordAsset? LoadBoard(string path) =>
        Load(path.Replace(Extension, ""), BoardPaths(), BoardFormat.ReadBoard);

    /// <summary>The list at "CrossWordDataStructs/EasyCrossWordData"; empty, and logged, if it is missing or broken.</summary>
    public AllCrossWordData LoadList(string path) => Load(path, ListPaths(), BoardFormat.ReadList) ?? new([]);

    // A board's name may come from the preferences or from a peer, so only the paths we ship ever reach the file system.
    [GeneratedRegex(@"\A(Easy|Medium|Online|Daily|Eng)/[0-9]+\z")]
    private static partial Regex BoardPaths();

    [GeneratedRegex(@"\ACrossWordDataStructs/(Easy|Medium|Online|Daily|Eng)CrossWordData\z")]
    private static partial Regex ListPaths();

    T? Load<T>(string path, Regex allowed, Func<string, T> read) where T : class
    {
        try
        {
            return allowed.IsMatch(path)
                ? read(File.ReadAllText(Path.Combine(folder, path + Extension)))
                : throw new InvalidDataException("no resource can have that name");
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            logger.LogError("Could not load {Path}: {Reason}", path, error.Message);
            return null;
        }
    }
}
