using System.IO.Compression;

namespace Gridhall.Game.Shell;

// Small helpers for texts and text files, in the player's folder and among the content.
static partial class TextReader
{
    static GameApp App => Contexts.sharedInstance.App;

    public static bool CompareUnicodeString(string s, string r) => s.Normalize() == r.Normalize();

    public static bool CompareUnicodeChar(char c, char r) => CompareUnicodeString($"{c}", $"{r}");

    public static string RemoveWhitespace(string input) => string.Concat(input.Where(c => !char.IsWhiteSpace(c)));

    /// <summary>The lines of a file in the player's folder, run together; empty if there is no such file.</summary>
    public static string ReadTextFile(string fileName) =>
        File.Exists(App.Folder.PathOf(fileName)) ? string.Concat(File.ReadLines(App.Folder.PathOf(fileName))) : "";

    /// <summary>Creates a file in the player's folder. One that is there already is left as it is.</summary>
    public static void WriteTextFile(string fileName, string stringToWrite)
    {
        if (!File.Exists(App.Folder.PathOf(fileName)))
            AppendToTextFile(fileName, stringToWrite);
    }

    public static void AppendToTextFile(string fileName, string s) => File.AppendAllText(App.Folder.PathOf(fileName), s);

    public static string ReadTextFile(FileInfo t) => File.ReadAllText(t.FullName);

    public static string[]? ReadTextFileLines(FileInfo? t, char c) => t is null ? null : ReadTextFile(t).Split(c);

    public static string[]? ReadTextFileLines(string? path, char c) => ReadTextFileFromResources(path)?.Split(c);

    public static string? ReadTextFileFromResources(string? path) => path is null ? null : File.ReadAllText(App.ContentPath(path));

    /// <summary>One text out of a bundle, which is a zip file among the content.</summary>
    public static string ReadFromAssetBundle(string path, string name)
    {
        try
        {
            using var bundle = ZipFile.OpenRead(App.ContentPath(path));
            using var text = new StreamReader(bundle.GetEntry(name)?.Open() ?? throw new FileNotFoundException(name));
            return text.ReadToEnd();
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            return "Failed to load AssetBundle!";
        }
    }
}
