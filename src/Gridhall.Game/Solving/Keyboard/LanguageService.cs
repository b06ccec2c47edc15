namespace Gridhall.Game.Solving;

/// <summary>The letters of the keyboard.</summary>
interface ILanguageService
{
    /// <summary>One text for each key, in keyboard order.</summary>
    IReadOnlyList<string> GetLanguageString();
}

/// <summary>The Persian alphabet.</summary>
sealed class LanguageService : ILanguageService
{
    const string Alphabet = "ابپتثجچحخدذرزژسشصضطظعغفقکگلمنوهی";

    readonly string[] persianLanguageStringList = [.. Alphabet.Select(letter => letter.ToString())];

    public IReadOnlyList<string> GetLanguageString() => persianLanguageStringList;
}
