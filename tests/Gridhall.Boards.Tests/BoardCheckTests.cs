/*
 * Checks the rules that boards, clue widths, the tutorial's start and word banks must keep. The
 * board tests take one clean English board, replace a piece of its text and look for the expected
 * fault from BoardCheck. ClueRoom and TutorialCheck are tried directly with small cases. The bank
 * tests build a WordBank from a few lines and read the faults from the message of the exception
 * its constructor throws.
 */
using Gridhall.Authoring.Checking;
using Gridhall.Authoring.Words;

namespace Gridhall.Boards.Tests;

/// <summary>Each rule of a good board, a good word and the tutorial's board catches what breaks it.</summary>
public sealed class BoardCheckTests
{
    /// <summary>
    /// In positions, i is the column and j the row. CAT and RYE run across, CAR and TOE run down,
    /// and they cross at C, T, R and E, which is four of the eight answer cells.
    /// </summary>
    const string English = """
        { "solution": ["#?#?", "?CAT", "#A#O", "?RYE"], "start": ["#?#?", "?ATO", "#R#Y", "?ECA"], "clues": [
            {"i":1,"j":0,"down":"Auto"}, {"i":3,"j":0,"down":"Digit"},
            {"i":0,"j":1,"left":"Pet"}, {"i":0,"j":3,"left":"Grain"} ] }
        """;

    /// <summary>
    /// The tabs separate the word, its level and its clue. Lines of one word stand together, as the
    /// bank requires.
    /// </summary>
    static readonly WordBank Bank = new(Language.English,
        ["cat\t1\tPet", "cat\t1\tMouser", "cat\t1\tPurring animal", "car\t1\tAuto", "toe\t1\tDigit", "rye\t2\tGrain"]);

    /// <summary>
    /// Each row swaps the text good for bad wherever it occurs, so the last row adds a black line
    /// to both grids and makes 8 of 20 cells black. Turning the Digit clue to the left leaves TOE
    /// without a clue: O is then in no word, and just C and R stay crossed, 2 of 8 or 25%. Turning
    /// Grain down does the same to RYE. A board may show several faults, so the test looks for one
    /// among them.
    /// </summary>
    [Theory]
    [InlineData("\"Pet\"", "\"Dog\"", "none of the bank's clues")]
    [InlineData("\"Pet\"", "\"Auto\"", "on the board twice")]
    [InlineData("\"Pet\"", "\"Rye\"", "another answer")]
    [InlineData("\"Digit\"", "\"Rye's cat\"", "names another answer of the board, \"RYE\"")]
    [InlineData("\"Digit\"", "\"Toe of cars\"", "names another answer of the board, \"CAR\"")]
    [InlineData("\"Digit\"", "\"Toe of a ca r\"", "names another answer of the board, \"CAR\"")]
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
        // The untouched board must have no faults, or a row could pass for a reason other than its
        // replacement. Any of the bank's clues for a word is accepted, so Mouser serves as well as
        // Pet.
        Assert.Empty(Faults(English));
        Assert.Empty(Faults(English.Replace("\"Pet\"", "\"Mouser\"")));
        Assert.Contains(Faults(English.Replace(good, bad)), found => found.Contains(fault));

        static IEnumerable<string> Faults(string text) =>
            BoardCheck.Faults(BoardFormat.ReadBoard(text), new(Difficulty.Eng, 0, 4, 4, 0), Bank);
    }

    /// <summary>
    /// The grid stays four cells wide in both checks. Just the plan's column count changes from 4
    /// to 8, so the room for a clue comes from the plan.
    /// </summary>
    [Fact]
    public void AnEnglishClueMustFitTheWidthOfItsBoard()
    {
        var board = BoardFormat.ReadBoard(English.Replace("\"Pet\"", "\"Purring animal\""));

        Assert.DoesNotContain(BoardCheck.Faults(board, new(Difficulty.Eng, 0, 4, 4, 0), Bank), fault => fault.Contains("too long"));
        Assert.Contains("the clue at 0,1 is too long for a board of 8 columns", BoardCheck.Faults(board, new(Difficulty.Eng, 0, 8, 4, 0), Bank));
    }

    /// <summary>
    /// Rows sit on both sides of a limit: the same clue fits at 6 columns and not at 7, and at 8
    /// columns one more word makes a fitting clue too long. A cell shared by two clues leaves each
    /// of them less room.
    /// </summary>
    [Theory]
    [InlineData("fa", 8, false, "دانشمندان بزرگ", true)] // Persian boards keep the whole room
    [InlineData("en", 6, false, "Opposite of underneath", true)]
    [InlineData("en", 7, false, "Opposite of underneath", false)] // a word of ten letters
    [InlineData("en", 7, false, "Small sour citrus fruit", false)] // too long for any cell
    [InlineData("en", 8, false, "Small sour citrus", true)]
    [InlineData("en", 8, false, "Small sour citrus too", false)]
    [InlineData("en", 8, false, "Brain-shaped kernel", false)] // a hyphen does not break the line
    [InlineData("en", 7, true, "Shut down", true)]
    [InlineData("en", 8, true, "Shut down", true)]
    [InlineData("en", 8, true, "Shut it off", false)]
    public void AWiderEnglishBoardLeavesItsCluesLessRoom(string language, int columns, bool sharedCell, string clue, bool fits) =>
        Assert.Equal(fits, ClueRoom.For(language == "en" ? Language.English : Language.Persian, columns, sharedCell).Holds(clue));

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
        // The first index is the column, so the board has four columns and five rows. Clue cells
        // fill the top row and the right column around three columns of four answer cells. Without
        // lastRowIsClued, the clue cell at 3,4 points nowhere and the bottom row loses its across
        // word.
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
        // Answers come column by column, so index 0 to 3 is A to D in the first column and index
        // 11 is L at 2,4. The start string fills the cells in the same order.
        foreach (var (index, cell) in board.Answers.Index())
            (cell.correctAnswer, cell.currentAnswer) = ($"{(char)('A' + index)}", $"{start[index]}");

        // Cuts the fault down to its subject, so "tutorial: the swap must" and what follows
        // becomes "the swap". SingleOrDefault throws on a second fault, so each bad start must
        // break just one rule. With no fault the whole chain yields null.
        Assert.Equal(step, TutorialCheck.Faults(board).SingleOrDefault()?["tutorial: ".Length..].Split(" must")[0]);
    }

    /// <summary>
    /// The optional fourth field is the clue's text for a shared cell and must fit that smaller
    /// room. A shared word counts even inside a longer one, as NUT in walnut or SNOW in Snowman,
    /// where the clue's whole word is reported.
    /// </summary>
    [Theory]
    [InlineData("cat\t4\tPet", "level")]
    [InlineData("c-t\t1\tPet", "alphabet")]
    [InlineData("cat\t1\tA pet that likes to purr", "fit")]
    [InlineData("cat\t1\tPet\tA purring pet", "fit")]
    [InlineData("cat\t1\tCafé pet", "ASCII")]
    [InlineData("cat\t1\tCat's kin", "shares \"CAT\" with its answer")]
    [InlineData("snow\t1\tSnowman's body", "shares \"SNOWMAN\" with its answer")]
    [InlineData("walnut\t2\tBrain-shaped nut", "shares \"NUT\" with its answer")]
    [InlineData("Monday\t1\tDay before Tuesday", "shares \"DAY\" with its answer")]
    [InlineData("seal\t2\tFlippered sea mammal", "shares \"SEA\" with its answer")]
    [InlineData("TOE\t1\tPart of a foot", "differ in spelling or level")]
    [InlineData("toe\t2\tPart of a foot", "differ in spelling or level")]
    [InlineData("toe\t1\tFoot digit", "has this clue already")]
    public void AFaultOfTheWordBankIsFoundWithItsLine(string line, string fault)
    {
        var error = Assert.Throws<InvalidDataException>(() => new WordBank(Language.English, ["toe\t1\tFoot digit", line]));

        Assert.Matches($"^en.tsv, line 2: .*{fault}", error.Message);
    }

    [Theory]
    [InlineData("مدرسه\t1\tجای درس", "درس")]
    [InlineData("دلارام\t3\tآرام جان", "ارام")] // آ is read as ا
    [InlineData("اواخر\t2\tروزهای پایانی\tروزهای آخر", "اخر")]
    [InlineData("سخت\u200Cگیر\t1\tایرادگیر", "گیر")] // a piece of a compound answer
    [InlineData("زمین\u200Cشناس\t2\tکارشناس سنگ\u200Cها", "شناس")]
    [InlineData("کشور\t1\tیکی از کشورها", "کشورها")]
    [InlineData("رگبار\t2\tباران تند", "بار")] // its ending taken off, the clue's word is part of the answer
    [InlineData("ماه\t1\tماهی", "ماهی")] // an answer of three letters held in a clue's word
    [InlineData("گل\t1\tگل سرخ", "گل")] // one of two letters, standing alone
    [InlineData("گل\t1\tگلبرگ", null)] // but not inside another
    [InlineData("آب\t1\tمایهٔ حیات", null)]
    public void APersianClueSharesNoWordWithItsAnswer(string line, string? shared)
    {
        var faults = Record.Exception(() => new WordBank(Language.Persian, [line]))?.Message;

        // The whole message is compared, so a second fault would fail the test too. Without an
        // exception it is null, which matches the rows that expect no shared word.
        Assert.Equal(shared is null ? null : $"fa.tsv, line 1: a clue shares \"{shared}\" with its answer: {line}", faults);
    }

    /// <summary>
    /// The third argument lists pairs of an answer and a clue word, followed by a reason. The pair
    /// lifts the refusal of this clue, but an entry without a reason is itself refused, with a
    /// message that says what is wanted.
    /// </summary>
    [Fact]
    public void APairListedAsUnrelatedMayShareItsLetters()
    {
        string[] lines = ["seal\t2\tFlippered sea mammal"];

        Assert.Throws<InvalidDataException>(() => new WordBank(Language.English, lines));
        Assert.Single(new WordBank(Language.English, lines, ["seal\tsea\tthe animal and the water share no root"]).Words);
        Assert.Contains("share no root", Assert.Throws<InvalidDataException>(() => new WordBank(Language.English, lines, ["seal\tsea"])).Message);
    }

    [Fact]
    public void ThePersianHouseStyleIsKeptAcrossTheBank()
    {
        string[] lines =
        [
            "درنگ\t2\tمکث",
            "بیدرنگ\t2\tفوراً", // 2: written with the non-joiner in line 3, and بی before a word
            "شتاب\t1\tکاری بی\u200Cدرنگ",
            "بیمار\t1\tناخوش", // listed as written joined
            "انار\t1\tمیوهٔ دانه\u200Cدار",
            "سیب\t1\tمیوه سرخ", // 6: the bank writes «میوهٔ» elsewhere
            "بار\t2\tمیوه و ثمر", // no ezafe before «و»
            "نان\t1\tیک تکه برای میوه کردن", // nor after a number, nor before a verb
            "مار\t1\tخزندهٔ\u200Cبی\u200Cپا", // 9: the ezafe mark inside a word
            "کیک\t1\tشيريني", // 10: Arabic letters
            "گلیم\t2\tفرشی از پشم\u200Cها",
            "مرد\t1\tمقابل زنها", // a non-joiner after ن is wanted, but not after ر, as in «پشمها»
            "زن\t1\tهمسر",
        ];

        // All faults arrive in one exception, one to a line of its message and in the order of the
        // bank's lines.
        var faults = Assert.Throws<InvalidDataException>(() =>
            new WordBank(Language.Persian, lines, joined: ["بیمار\tno بی before a word"])).Message.Split('\n');

        Assert.Equal([2, 2, 6, 9, 10, 12], faults.Select(fault => int.Parse(fault.Split("line ")[1].Split(':')[0])));
        Assert.Contains("«بیدرنگ» is written «بی\u200Cدرنگ» elsewhere", faults[0]);
        Assert.Contains("write «بی\u200Cدرنگ» with the non-joiner", faults[1]);
        Assert.Contains("«میوه سرخ» takes the ezafe", faults[2]);
        Assert.Contains("write «زن\u200Cها»", faults[5]);
    }

    [Fact]
    public void AWordTakesTheCluesOfTheLinesThatFollowEachOtherAndNoNonJoiner()
    {
        var bank = new WordBank(Language.Persian, ["کتاب\u200Cخانه\t1\tجای امانت رمان", "کتاب\u200Cخانه\t1\tتالار مطالعه\tقرائت‌گاه"]);
        // The bank finds the word without its non-joiner, while Spelling keeps it.
        var word = bank.Find("کتابخانه")!;

        Assert.Equal(("کتاب\u200Cخانه", 1), (word.Spelling, word.Level));
        Assert.Equal([new("جای امانت رمان", null), new("تالار مطالعه", "قرائت‌گاه")], word.Clues);
        // The first clue has no short text and cannot serve a shared cell, so just the clue at
        // index 1 remains.
        Assert.Equal([1], word.CluesFor(sharedCell: true));

        var apart = Assert.Throws<InvalidDataException>(() => new WordBank(Language.English, ["toe\t1\tDigit", "cat\t1\tPet", "toe\t1\tFoot part"]));
        Assert.Matches("^en.tsv, line 3: .*apart from this line", apart.Message);
    }
}
