/*
 * Plays a script of commands through one Player and reports the outcome as the exit code: 0 when
 * it ran to its end, 1 when an expectation, file or permission failed.
 */
using System.CommandLine;
using Gridhall.Playtest;

var script = new Argument<string>("script") { Description = "A file of commands, one a line; - reads standard input." };
var data = new Option<string>("--data") { Description = "The player's folder. A temporary one unless given." };
var seed = new Option<int>("--seed") { Description = "Seeds the game and the monkey.", DefaultValueFactory = _ => 1 };
var command = new RootCommand("Plays Gridhall by clicks, without a window.") { script, data, seed };

command.SetAction(arguments =>
{
    try
    {
        var path = arguments.GetRequiredValue(script);
        using var player = new Player(arguments.GetValue(data), arguments.GetValue(seed)) { Output = Console.Out };
        // The whole script is read before its first command runs, so piped input must end before
        // play starts.
        player.Run(path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path));
        return 0;
    }
    catch (Exception error) when (error is PlaytestException or IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
});

// Arguments that do not parse never reach the action; Invoke prints the errors.
return command.Parse(args).Invoke();
