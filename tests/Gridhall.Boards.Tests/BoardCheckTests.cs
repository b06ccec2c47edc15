using Gridhall.Authoring.Checking;
using Gridhall.Authoring.Words;

namespace Gridhall.Boards.Tests;

/// <summary>Each rule of a good board, a good word and the tutorial's board catches what breaks it.</summary>
public sealed class BoardCheckTests
{
    const string English = """
        { "solution": ["#?#?", "?CAT", "#A#O", "?RYE"], "start": ["#?#?", "?ATO", "#R#Y", "?ECA"], "clues": [
            {"i":1,"j":0,"down":"Auto"}, {"i":3,"j":0,"down":"Digit"},
            {"i":0,"j":1,"left":"Pet"}, {"i":0,"j":3,"left":"Grain"} ] }
        """;

    static readonly WordBank Bank =
        new(Language.English, ["cat\t1\tPet", "cat\t1\tMouser", "car\t1\tAuto", "toe\t1\tDigit", "rye\t2\tGrain"]);

    [Theory]
    [InlineData("\"Pet\"", "\"Dog\"", "none of the bank's clues")]
    [InlineData("\"Pet\"", "\"Auto\"", "on the board twice")]
    [InlineData("\"Pet\"", "\"Rye\"", "another answer")]
    [InlineData("?CAT", "?TAC", "not in the word bank")]
    [InlineData("?ATO", "?TAO", "2,1 starts solved")]
    [InlineData("\"j\":0,\"down\":\"Digit\"", "\"j\":0,\"left\":\"Digit\"", "3,2 is in no word")]
    [InlineData("\"j\":0,\"down\":\"Digit\"", "\"j\":0,\"left\":\"Digit\"", "would not read the right way")]
    [InlineData("\"j\":0,\"down\":\"Digit\"", "\"j\":0,\"left\":\"Digit\"", "only 25% of its answer cells are crossed")]
    [InlineData("\"left\":\"Grain\"", "\"down\":\"Grain\"", "run through 1,3 and 2,3 has no clue")]
    [InlineData("\"left\":\"Grain\"", "\"down\":\"Grain\"", "do not all join up")]
    [InlineData("\"]", "\", \"####\"]", "of its cells are black")]
    public void AFaultOfTheBoardIsFound(string good, string bad, string fault)
    {
        Assert.Empty(Faults(English));
        Assert.Empty(Faults(English.Replace("\"Pet\"", "\"Mouser\"")));
        Assert.Contains(Faults(English.Replace(good, bad)), found => found.Contains(fault));

        static IEnumerable<string> Faults(string text) =>
            BoardCheck.Faults(BoardFormat.ReadBoard(text), new(Difficulty.Eng, 0, 4, 4, 0), Bank);
    }

    // The cells hold A to L when solved, in the order of their numbers. Clue 2 runs down over E to H, and L is cell 12.
    [Theory]
    [InlineData("HIDFJKBLCAGE", true, null)]
    [InlineData("DEBAJKFICLGH", true, "the swap")]
    [InlineData("IHAFGCJBEDLK", true, "the key")]
    [InlineData("FCLEDKAIJHGB", true, "the cell hint")]
    [InlineData("IDAKLHECFBGJ", true, "the clue hint")]
    [InlineData("HIDFJKBLCAGE", false, "cell 12")]
    public void AStartThatDerailsTheTutorialIsFound(string start, bool lastRowIsClued, string? step)
    {
        var board = new SerializeCrossWordAsset(new SerializeTile[4, 5]);
        for (var i = 0; i < 4; i++)
            for (var j = 0; j < 5; j++)
                board.tile[i, j] = (i, j) switch
                {
                    (3, 0) => new SerializeBlack(),
                    (3, _) => new SerializeQuestion { pos = new(i, j), isToleft = j < 4 || lastRowIsClued },
                    (_, 0) => new SerializeQuestion { pos = new(i, j), isToBot = true },
                    _ => new SerializeAnswer { pos = new(i, j) },
                };
        foreach (var (index, cell) in board.Answers.Index())
            (cell.correctAnswer, cell.currentAnswer) = ($"{(char)('A' + index)}", $"{start[index]}");

        Assert.Equal(step, TutorialCheck.Faults(board).SingleOrDefault()?["tutorial: ".Length..].Split(" must")[0]);
    }

    [Theory]
    [InlineData("cat\t4\tPet", "level")]
    [InlineData("c-t\t1\tPet", "alphabet")]
    [InlineData("cat\t1\tA pet that likes to purr", "fit")]
    [InlineData("cat\t1\tPet\tA purring pet", "fit")]
    [InlineData("cat\t1\tCafé pet", "ASCII")]
    [InlineData("cat\t1\tCat's kin", "contains its answer")]
    [InlineData("snow\t1\tSnowman's body", "contains its answer")]
    [InlineData("TOE\t1\tPart of a foot", "differ in spelling or level")]
    [InlineData("toe\t2\tPart of a foot", "differ in spelling or level")]
    [InlineData("toe\t1\tTiptoe's end", "has this clue already")]
    public void AFaultOfTheWordBankIsFoundWithItsLine(string line, string fault)
    {
        var error = Assert.Throws<InvalidDataException>(() => new WordBank(Language.English, ["toe\t1\tTiptoe's end", line]));

        Assert.Matches($"^en.tsv, line 2: .*{fault}", error.Message);
    }

    [Fact]
    public void AWordTakesTheCluesOfTheLinesThatFollowEachOtherAndNoNonJoiner()
    {
        var bank = new WordBank(Language.Persian, ["کتاب\u200Cخانه\t1\tجای امانت کتاب", "کتاب\u200Cخانه\t1\tتالار مطالعه\tقرائت‌خانه"]);
        var word = bank.Find("کتابخانه")!;

        Assert.Equal(("کتاب\u200Cخانه", 1), (word.Spelling, word.Level));
        Assert.Equal([new("جای امانت کتاب", null), new("تالار مطالعه", "قرائت‌خانه")], word.Clues);
        Assert.Equal([1], word.CluesFor(sharedCell: true));

        var apart = Assert.Throws<InvalidDataException>(() => new WordBank(Language.English, ["toe\t1\tDigit", "cat\t1\tPet", "toe\t1\tFoot part"]));
        Assert.Matches("^en.tsv, line 3: .*apart from this line", apart.Message);
    }
}
