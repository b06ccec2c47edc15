/*
 * Checks how the game looks without comparing pictures: contrast of colours, completeness of theme
 * files and art, texts that fit their boxes, and the spelling of Persian. Many checks gather their
 * cases by reflection through Declared, so a new tone, icon or phrase is covered once it is
 * declared. The colour checks rest on Contrast and Lightness, which both build on Luminance and
 * Linear. The layout checks start a game and measure its labels.
 */
using System.Reflection;
using System.Text.Json;
using Gridhall.Engine.Drawing;
using Gridhall.Engine.Input;
using Gridhall.Engine.Text;
using Gridhall.Game.Presentation;
using Gridhall.Game.Screens;
using Gridhall.Game.Tests.Account;
using Gridhall.Game.Tests.Match;
using SkiaSharp;

namespace Gridhall.Game.Tests.Screens;

public sealed class LookTests
{
    [Fact]
    public void EveryInkStandsOutFromItsGround()
    {
        // Each tone gives two pairs, its ink and its soft ink, both on its own face. The pages
        // give nine more, three inks on three grounds.
        var onTiles = Declared<Tone>(typeof(Tone)).SelectMany(tone => new[] { (tone.Ink, tone.Face), (tone.SoftInk, tone.Face) });
        var onPages = from ink in new[] { Style.Paper, Style.Mint, Style.Straw }
                      from ground in new[] { Style.Dusk, Style.Surface, Style.Deep }
                      select (ink, ground);

        // 4.5 to 1 is the least contrast that WCAG level AA asks of normal text, and 21 to 1,
        // black on white, is the greatest there can be.
        Assert.All(onTiles.Concat(onPages), pair => Assert.InRange(Contrast(pair.Item1, pair.Item2), 4.5, 21));
    }

    [Fact]
    public void InEveryThemeTheCellStatesDifferInLightnessAndTheirLettersStandOut()
    {
        var themes = new ThemeService(Path.Combine(AppContext.BaseDirectory, "content", "themes")).crossWordThemes.themes;

        Assert.All(themes, theme =>
        {
            // The order matters: the first five are the player's own states, which a slice picks
            // out below, and the opponent's two must stay last.
            Skin[] states =
            [
                theme.AnswerDefault, theme.Highlight, theme.AnswerSelected, theme.AnswerSolved1, theme.AnswerSolved2,
                theme.AnswerSolved1Opponent, theme.AnswerSolved2Opponent,
            ];
            var lightness = states.Select(state => Lightness(state.Colour)).Order().ToList();
            // Once sorted, the two closest values are neighbours, so six gaps stand for all pairs
            // of the seven states.
            var closest = lightness.Zip(lightness.Skip(1), (darker, lighter) => lighter - darker).Min();
            Skin[] clues =
            [
                theme.QuestionSingleDefault, theme.QuestionSingleHighlighted, theme.QuestionSingleSolved,
                theme.QuestionDoubleDefault, theme.QuestionDoubleHighlighted, theme.QuestionDoubleSolved,
            ];

            Assert.True(closest >= 4.5, $"{theme.type}: two cell states are only {closest:0.0} apart in lightness");
            // Of the player's own, each pair is also 1.5 to 1 apart in luminance, so that none is told by its hue alone.
            var own = states[..5];
            // Takes each state with those after it, so the five give ten pairs, none of them
            // twice.
            var nearest = own.SelectMany((one, i) => own[(i + 1)..], (one, other) => Contrast(one.Colour, other.Colour)).Min();
            Assert.True(nearest >= 1.5, $"{theme.type}: two of the player's cell states are only {nearest:0.00} to 1 apart");
            Assert.All(states.Concat(clues), skin => Assert.InRange(Contrast(skin.Ink, skin.Colour), 4.5, 21));
        });
    }

    [Fact]
    public void EveryThemeFileSetsEveryColourAndOutline()
    {
        // Left out, a colour would be drawn white and an outline rounded.
        var looks = typeof(ThemeProperties).GetProperties()
            .Where(property => property.CanWrite && property.PropertyType is var type
                && (type == typeof(SKColor) || type == typeof(Sprite) || type == typeof(Ornament)))
            .Select(property => property.Name)
            .ToList();
        // Read from the test's output folder. The count must equal that of the theme types, so a
        // type added without a file fails here.
        var files = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "themes"), "*.json");

        Assert.Equal(Enum.GetValues<ThemeType>().Length, files.Length);
        Assert.All(files, path =>
        {
            using var theme = JsonDocument.Parse(File.ReadAllText(path));
            // Names must match exactly, in case as well. Whatever remains after Except is a look
            // the file leaves out, and the failure lists it.
            Assert.Empty(looks.Except(theme.RootElement.EnumerateObject().Select(field => field.Name)));
        });
    }

    [Fact]
    public void EveryNamedPictureCanBeRead()
    {
        using var library = new ArtLibrary(Path.Combine(AppContext.BaseDirectory, "content", "art"));
        // Avatars are asked for from -1 up to AvatarCount, one beyond the valid numbers at either
        // end, so numbers out of range must also give a picture. Faces are counted through all
        // packs: with 6 to a pack, n = 8 would be face 2 of pack 1.
        string[] names =
        [
            .. Declared<string>(typeof(Icons)),
            .. Declared<string>(typeof(Art)),
            .. Enumerable.Range(-1, Art.AvatarCount + 2).Select(Art.Avatar),
            .. Enumerable.Range(0, Art.FacePackCount * Art.FacesInPack)
                .Select(n => Art.Face(n / Art.FacesInPack, n % Art.FacesInPack)),
        ];

        Assert.DoesNotContain(names, name => library.Find(name) is null);
    }

    [Theory]
    [InlineData("fa")]
    [InlineData("en")]
    public void NoTextOfTheMainSceneOverflowsItsBox(string locale)
    {
        using var game = Player.Returning();
        game.Start(locale);
        // Labels of hidden pages are included, since nothing here filters by visibility. Those may
        // not have been laid out yet, so layout is forced before it is read.
        var labels = game.Stage.Root.Tree().OfType<Label>().Where(label => label.Text.Length > 0).ToList();

        labels.ForEach(label => label.EnsureLayout());

        Assert.NotEmpty(labels);
        Assert.Empty(labels.Where(label => label.Layout.Overflows).Select(label => label.Text));
    }

    [Fact]
    public void ALongNameIsTakenWholeAndEveryPageThatShowsItKeepsItInItsBox()
    {
        // The piece has 14 characters, two of them zero-width non-joiners. Cut at 64, the name is
        // four pieces and eight characters more, so it ends in a letter and not in a space that
        // trimming could take away.
        var name = string.Concat(Enumerable.Repeat("نام‌خیلی‌بلند ", 8))[..64];
        using var online = new Online();
        var game = online.Start(before: player => player.WithRecord(53, 47));
        game.Run("tap MainMenu/profile\ntap Profile/name");
        game.Type(name);
        game.Run("wait 1");
        Assert.Equal(name, game.Contexts.core.myName.value);
        AssertFits("Profile");

        game.Run("back\ntap MainMenu/leaderboards\ntap LeaderboardChose/rate\nexpect RateLeaderBoard\ntap RateLeaderBoard/refresh\nwait 1");
        AssertFits("RateLeaderBoard");
        game.Run("back\nback\nwait 1\ntap MainMenu/match\nwait 0.5");
        AssertFits("Finding");
        game.WaitForBattle();
        game.Run("wait 1");
        AssertFits("PVP");
        game.Run("solve\nexpect WinOnline\nwait 1");
        AssertFits("WinOnline");

        void AssertFits(string page)
        {
            // A page may show the name shortened, so any label that is a beginning of it counts,
            // once a closing ellipsis is removed. More than ten characters are asked for, to pass
            // over short texts that match by chance. The comparison is ordinal because one by
            // culture may ignore the non-joiners.
            var shown = game.Stage.Root.Tree().OfType<Label>()
                .Where(label => label.IsVisibleOnStage && label.Text.Length > 10 && name.StartsWith(label.Text.TrimEnd('…'), StringComparison.Ordinal))
                .ToList();
            shown.ForEach(label => label.EnsureLayout());
            // Without this, a page that does not show the name at all would pass.
            Assert.NotEmpty(shown);
            Assert.All(shown, label => Assert.False(label.Layout.Overflows, $"{page}: {label.Text}"));
        }
    }

    [Fact]
    public void PersianLabelsSpellWithThePersianYehAndKaf()
    {
        // The Arabic letters look alike inside a word but grow dots or a different shape at its end. A text pasted in
        // already joined holds them as the joined forms.
        char[] arabic = ['\u064A', '\u0643', '\uFEF1', '\uFEF2', '\uFEF3', '\uFEF4', '\uFED9', '\uFEDA', '\uFEDB', '\uFEDC'];
        var persian = Declared<Phrase>(typeof(Texts)).Select(phrase => phrase.Persian);

        Assert.DoesNotContain(persian, text => text.IndexOfAny(arabic) >= 0);
    }

    [Fact]
    public void PersianTextsAreStoredAsTyped()
    {
        // Every label joins and orders its text itself, so one stored already joined would be drawn backwards.
        var persian = Declared<Phrase>(typeof(Texts)).Select(phrase => phrase.Persian);

        // These ranges hold the joined presentation forms. The zero-width non-joiner lies outside
        // them and stays allowed.
        Assert.DoesNotContain(persian, text => text.Any(c => c is >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC'));
    }

    [Fact]
    public void AButtonThatCannotBePressedGreysItsPriceWithIt()
    {
        using var game = Player.Returning();
        // 250 of the 600 seconds have passed when the game starts, so the button is off at first;
        // skipping 601 ends the wait whatever was left.
        game.Store(PrefsKeys.GetFreeCoinVideoCooldown(), "2030-01-07T11:55:50");
        game.Run("start\ntap MainMenu/freeCoins\nwait 1");
        var video = (TileButton)game.Stage.Find("FreeCoins/video")!;
        var price = video.Tree().OfType<PriceTag>().Single();
        Assert.False(video.Enabled);
        Assert.True(price.Opacity < 1);

        game.Run("skip 601\nwait 1");
        Assert.True(video.Enabled);
        Assert.Equal(1, price.Opacity);
    }

    /// <summary>
    /// Reads the public static fields, constants among them, that the type itself declares. OfType
    /// drops nulls and fields of another type.
    /// </summary>
    static IEnumerable<T> Declared<T>(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<T>();

    /// <summary>
    /// The WCAG contrast ratio. White on black gives 1.05 / 0.05 = 21, and taking the larger of the
    /// ratio and its inverse makes the order of the colours irrelevant.
    /// </summary>
    static double Contrast(SKColor one, SKColor other)
    {
        var ratio = (Luminance(one) + 0.05) / (Luminance(other) + 0.05);
        return Math.Max(ratio, 1 / ratio);
    }

    // CIE lightness, in which equal steps look equal.
    static double Lightness(SKColor colour) => 116 * Math.Cbrt(Luminance(colour)) - 16;

    /// <summary>
    /// The weights add up to 1, so black gives 0 and white 1.
    /// </summary>
    static double Luminance(SKColor colour) =>
        0.2126 * Linear(colour.Red) + 0.7152 * Linear(colour.Green) + 0.0722 * Linear(colour.Blue);

    /// <summary>
    /// Undoes the sRGB curve. The straight part ends near 0.04, which lies between 10 / 255 = 0.039
    /// and 11 / 255 = 0.043, so the test can be made on the byte itself.
    /// </summary>
    static double Linear(byte channel) =>
        channel <= 10 ? channel / 255.0 / 12.92 : Math.Pow((channel / 255.0 + 0.055) / 1.055, 2.4);
}
