namespace Gridhall.Authoring.Words;

/// <summary>A language's letters, and the shares of crossed and black cells that its form of board must keep to.</summary>
sealed record Language(string Code, string Alphabet, bool IsLeftToRight, double LeastCrossed, double MostBlack)
{
    public static readonly Language Persian = new("fa", "ابپتثجچحخدذرزژسشصضطظعغفقکگلمنوهی", false, 0.65, 0.18);

    // With no rightward clue, an across word has to fill its row, and that leaves the grid far more open.
    public static readonly Language English = new("en", "ABCDEFGHIJKLMNOPQRSTUVWXYZ", true, 0.30, 0.32);

    public static Language Of(Difficulty set) => set == Difficulty.Eng ? English : Persian;

    /// <summary>The text in the letters that cells and keys use. The zero-width non-joiner only shapes the letters beside it.</summary>
    public static string Plain(string text) => text.Replace('آ', 'ا').Replace("\u200C", "").ToUpperInvariant();
}
