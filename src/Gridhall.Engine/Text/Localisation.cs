using System.Globalization;

namespace Gridhall.Engine.Text;

/// <summary>The selected language, and fixed texts and numbers as that language writes them.</summary>
public sealed class Localisation(string locale = Localisation.Persian)
{
    public const string Persian = "fa";
    public const string English = "en";

    const char PersianPercent = '٪';
    const char PersianDecimalSeparator = '٫';

    string announced = locale;

    public static IReadOnlyList<string> Locales { get; } = [Persian, English];

    /// <summary>Raised with the new locale by <see cref="Update"/>, so never inside the call that selected it.</summary>
    public event Action<string>? Changed;

    public string Locale
    {
        get;
        set => field = Checked(value);
    } = Checked(locale);

    public bool IsRightToLeft => Locale == Persian;

    public string Pick(Phrase phrase) => IsRightToLeft ? phrase.Persian : phrase.English;

    /// <summary>Fills in {0}, {1}… Numbers take the language's digits; texts such as names and codes keep theirs.</summary>
    public string Format(Phrase phrase, params object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, Pick(phrase), Array.ConvertAll(arguments, Localised));

    public string Number(long number) => Digits(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>The text with its digits and percent signs as the language writes them.</summary>
    public string Digits(string text) => IsRightToLeft ? Numerals.ToPersian(text).Replace('%', PersianPercent) : Numerals.ToWestern(text);

    /// <summary>Announces a change of locale. Called once a frame.</summary>
    public void Update()
    {
        if (announced == Locale)
            return;
        announced = Locale;
        Changed?.Invoke(Locale);
    }

    object? Localised(object? argument) => argument switch
    {
        Phrase phrase => Pick(phrase),
        IFormattable number => new LocalNumber(number, this),
        _ => argument,
    };

    static string Checked(string locale) =>
        Locales.Contains(locale) ? locale : throw new ArgumentException($"There is no locale \"{locale}\".", nameof(locale));

    /// <summary>Changes the digits after formatting, so that a format such as {0:00} still applies. Persian writes
    /// its own decimal separator.</summary>
    sealed class LocalNumber(IFormattable number, Localisation localisation) : IFormattable
    {
        public string ToString(string? format, IFormatProvider? provider)
        {
            var text = localisation.Digits(number.ToString(format, provider));
            return localisation.IsRightToLeft ? text.Replace('.', PersianDecimalSeparator) : text;
        }
    }
}
