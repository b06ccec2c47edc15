/*
 * Builds the command line that fills, checks and edits the boards in a content folder. Run parses
 * the arguments, and Handled gives the chosen action its ContentFolder and turns data and file
 * faults into a printed message and exit code 1. Commands that alter one board go through Change,
 * which reads it, applies the edit and writes it back, while show and clue only read. The options
 * and arguments are fields because the same objects both declare a command's parameters and look
 * up their values afterwards.
 */
using System.CommandLine;
using Gridhall.Authoring.Checking;
using Gridhall.Authoring.Editing;
using Gridhall.Authoring.Filling;

namespace Gridhall.Authoring;

/// <summary>The tool's command line. Each command exits with 1 when it finds or meets a fault.</summary>
sealed class AuthoringCommands(TextWriter output)
{
    /// <summary>
    /// Recursive, so that it is accepted after a subcommand too, as in "check --content other".
    /// </summary>
    readonly Option<string> folder = new("--content")
    {
        Description = "The content folder",
        DefaultValueFactory = _ => "content",
        Recursive = true,
    };

    /// <summary>
    /// The default is a constant, so fills without the option start from the same seed.
    /// </summary>
    readonly Option<int> seed = new("--seed") { Description = "What the fill is drawn from", DefaultValueFactory = _ => 1 };
    readonly Option<int> breadth = new("--breadth") { Description = "Drafts kept per cell", DefaultValueFactory = _ => 4000 };
    readonly Option<bool> unicode = new("--unicode") { Description = "Show the letters' codes" };
    readonly Option<bool> index = new("--index") { Description = "Show the cells' places" };
    readonly Argument<string> path = new("board") { Description = "Such as Easy/3" };
    readonly Argument<int> column = new("column") { Description = "From 0 at the left" };
    readonly Argument<int> row = new("row") { Description = "From 0 at the top" };

    /// <summary>
    /// Returns the exit code of the command that ran. Passing output on sends the parser's help to
    /// the same writer as the commands' own text.
    /// </summary>
    public int Run(params string[] args) => new RootCommand("Fills, checks and edits Gridhall's boards")
    {
        folder,
        Handled(new("fill", "Make every board and level list anew from the word banks") { seed, breadth }, Fill),
        Handled(new("check", "Check every board and level list, and print their figures"), Check),
        Handled(new("lists", "Make the level lists from the boards"), (content, _) => content.WriteLists()),
        Handled(new("fix-letters", "Replace variants of Persian letters on a board") { path }, FixLetters),
        Handled(new("show", "Print a board and its clues") { path, unicode, index }, Show),
        Handled(new("clue", "Print the clue in a cell") { path, column, row }, PrintClue),
        Handled(new("flip", "Turn the clue in a cell between across and down") { path, column, row }, Flip),
        Handled(new("rotate", "Turn a board a quarter turn clockwise") { path }, Rotate),
    }.Parse(args).Invoke(new() { Output = output });

    Command Handled(Command command, Action<ContentFolder, ParseResult> action)
    {
        command.SetAction(args =>
        {
            try
            {
                // The folder is opened inside the try, so a fault met there is reported in the
                // same way as one in the action.
                action(new(args.GetRequiredValue(folder)), args);
                return 0;
            }
            catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                // Only bad data and failed file access end here; other exceptions leave the
                // action.
                output.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    void Fill(ContentFolder content, ParseResult args)
    {
        // The languages draw on banks of their own, so they are filled side by side. Nothing is written until every board is
        // made, so a bank that runs dry leaves the old boards whole.
        var languages = BoardPlan.All.GroupBy(plan => plan.Language).ToList();
        // One slot for each language. Each parallel pass writes only the slot of its own index, so
        // no lock is needed.
        var filled = new Dictionary<string, SerializeCrossWordAsset>[languages.Count];
        try
        {
            Parallel.For(0, languages.Count, index =>
            {
                var bank = content.ReadBank(languages[index].Key);
                var filler = new BoardFiller(bank, args.GetValue(seed), CollectionCheck.MostUses(bank.Language), args.GetValue(breadth));
                // One filler makes a language's boards one after another in the order of their
                // plans. Two plans with the same path would make ToDictionary throw.
                filled[index] = languages[index].ToDictionary(plan => plan.Path, filler.Fill);
            });
        }
        catch (AggregateException error) when (error.InnerExceptions.All(inner => inner is InvalidDataException))
        {
            // Parallel.For wraps what its passes throw in an AggregateException, which Handled
            // does not catch. When two banks run dry, this gives one fault with two lines. If
            // another kind of exception is among them, the filter lets the whole aggregate
            // through.
            throw new InvalidDataException(string.Join('\n', error.InnerExceptions.Select(inner => inner.Message)), error);
        }
        foreach (var (boardPath, board) in filled.SelectMany(boards => boards))
            content.WriteBoard(boardPath, board);
        // Must follow the boards, since the lists are made from them.
        content.WriteLists();
        // Checks what has just been written, so a fill can exit with 1 and still have replaced the
        // boards.
        Check(content, args);
    }

    void Check(ContentFolder content, ParseResult args)
    {
        // Collects the faults before throwing, so that one run reports them together, a line for
        // each. The figures are printed only when there are none.
        if (CollectionCheck.Faults(content).ToList() is [_, ..] faults)
            throw new InvalidDataException(string.Join('\n', faults));
        foreach (var line in CollectionFigures.Lines(content))
            output.WriteLine(line);
    }

    void FixLetters(ContentFolder content, ParseResult args) => Change(content, args, board =>
        new ToolsForNewPatch(UnicodeData.Persian, output).FixUnicode(board.tile, args.GetRequiredValue(path)));

    /// <summary>
    /// Turns the clue on the board that Change holds, so the edit needs no return value.
    /// </summary>
    void Flip(ContentFolder content, ParseResult args) => Change(content, args, board => At(board, args).ChangeQuestionType());

    void Rotate(ContentFolder content, ParseResult args) =>
        Change(content, args, board => new BoardEditor(board, output).RotateTableData());

    /// <summary>
    /// Reads the board without going through Change, so nothing is written back.
    /// </summary>
    void PrintClue(ContentFolder content, ParseResult args) => At(Board(content, args), args).PrintQuestion();

    void Show(ContentFolder content, ParseResult args)
    {
        // The view options are applied to the editor before it prints, since they decide what the
        // printed cells show.
        var editor = new BoardEditor(Board(content, args), output);
        if (args.GetValue(unicode))
            editor.ShowUnicode();
        if (args.GetValue(index))
            editor.ChangeViewIndexToValue();
        editor.PrintBoard();
    }

    /// <summary>
    /// The edit must alter the given board in place, as that same object is written back. If it
    /// throws, the write is not reached and the stored board stays as it was.
    /// </summary>
    void Change(ContentFolder content, ParseResult args, Action<SerializeCrossWordAsset> change)
    {
        var board = Board(content, args);
        change(board);
        content.WriteBoard(args.GetRequiredValue(path), board);
    }

    SerializeCrossWordAsset Board(ContentFolder content, ParseResult args) => content.ReadBoard(args.GetRequiredValue(path));

    /// <summary>
    /// Puts the editor on the cell at the given column and row. It serves clue and flip, the
    /// commands that declare those two arguments.
    /// </summary>
    BoardEditor At(SerializeCrossWordAsset board, ParseResult args) =>
        new(board, output) { x = new(args.GetValue(column), args.GetValue(row)) };
}
