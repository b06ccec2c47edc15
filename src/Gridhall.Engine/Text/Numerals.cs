namespace Gridhall.Engine.Text;

/// <summary>Rewrites the digits of a text in another of the three sets that a Persian player meets.</summary>
public static class Numerals
{
    public static string ToWestern(string text) => Rewrite(text, '0');

    public static string ToArabicIndic(string text) => Rewrite(text, '\u0660');

    public static string ToPersian(string text) => Rewrite(text, '\u06F0');

    static string Rewrite(string text, char zero) => string.Create(text.Length, (text, zero), static (result, state) =>
    {
        for (var i = 0; i < result.Length; i++)
            result[i] = char.IsDigit(state.text[i]) ? (char)(state.zero + char.GetNumericValue(state.text[i])) : state.text[i];
    });
}
