/*
 * Checks that formatted numbers take the digits of the language, and that a new locale is
 * announced by Update and not by the setter.
 */
using Gridhall.Engine.Text;

namespace Gridhall.Engine.Tests.Text;

public sealed class LocalisationTests
{
    [Theory]
    [InlineData("fa", "سکه ۰۷ AB12")]
    [InlineData("en", "AB12 has 07 coins")]
    public void NumbersTakeTheDigitsOfTheLanguageAndCodesKeepTheirs(string locale, string expected)
    {
        // Each language orders the placeholders its own way. 7 is a number and becomes ۰۷ in
        // Persian, while "AB12" is text and keeps its digits.
        var phrase = new Phrase("{2} has {1:00} {0}", "{0} {1:00} {2}");

        Assert.Equal(expected, new Localisation(locale).Format(phrase, new Phrase("coins", "سکه"), 7, "AB12"));
    }

    [Fact]
    public void AChangeIsAnnouncedOnceAfterTheCallThatMadeIt()
    {
        var localisation = new Localisation("fa");
        var heard = new List<string>();
        localisation.Changed += heard.Add;

        localisation.Locale = "en";
        Assert.Empty(heard);
        localisation.Update();
        localisation.Update();

        Assert.Equal(["en"], heard);
    }
}
