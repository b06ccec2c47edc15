using System.Diagnostics;
using System.Text;
using Gridhall.Authoring.Words;

namespace Gridhall.Authoring.Checking;

/// <summary>
/// Debian's spelling dictionaries (packages hunspell, myspell-fa and wamerican), against which the answers are read: a word
/// they lack may be a name or a newer word, but a misspelt one would be among them.
/// </summary>
static class Dictionaries
{
    const string EnglishList = "/usr/share/dict/american-english";
    const string PersianDictionary = "/usr/share/hunspell/fa";

    public const string Missing = "hunspell, myspell-fa and wamerican are not installed";

    /// <summary>The words, as the bank spells them, that the language's dictionary lacks; none if it is not installed.</summary>
    public static HashSet<string>? Unknown(Language language, IReadOnlyCollection<string> spellings) =>
        language.IsLeftToRight ? NotInList(spellings) : NotInHunspell(spellings);

    static HashSet<string>? NotInList(IReadOnlyCollection<string> spellings)
    {
        if (!File.Exists(EnglishList))
            return null;
        var known = File.ReadLines(EnglishList).ToHashSet(StringComparer.OrdinalIgnoreCase);
        return [.. spellings.Where(word => !known.Contains(word))];
    }

    static HashSet<string>? NotInHunspell(IReadOnlyCollection<string> spellings)
    {
        if (!File.Exists(PersianDictionary + ".dic"))
            return null;
        var start = new ProcessStartInfo("hunspell", ["-d", PersianDictionary, "-l"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            StandardInputEncoding = new UTF8Encoding(false),
            StandardOutputEncoding = Encoding.UTF8,
        };
        try
        {
            using var hunspell = Process.Start(start)!;
            // Read while writing, or a long list would fill the pipe and stop both.
            var unknown = hunspell.StandardOutput.ReadToEndAsync();
            foreach (var word in spellings)
                hunspell.StandardInput.WriteLine(word);
            hunspell.StandardInput.Close();
            hunspell.WaitForExit();
            // It reads the parts of a word that a non-joiner splits one by one, and names those it lacks.
            var lacked = unknown.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
            return [.. spellings.Where(word => word.Split('\u200C').Any(lacked.Contains))];
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
