/*
 * Declares the options and binds the game's run to them; nothing starts until the last line parses
 * the arguments, and the action's result becomes the exit code.
 */
using System.CommandLine;
using Gridhall.Desktop;
using Gridhall.Engine.Storage;
using Gridhall.Engine.Text;

// Comes before parsing, which may print help or errors, and sets what ReportFailure later reads.
Terminal.Attach();

var data = new Option<string>("--data")
{
    Description = "The folder that holds progress, preferences and the log; the settings are in content/settings.json beside the program",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath(DesktopApp.Title),
};
var locale = new Option<string?>("--locale") { Description = "The language to start in" };
// Another value is a parse error, so the action does not run; without the option, Run gets null.
locale.AcceptOnlyFromAmong([.. Localisation.Locales]);

var command = new RootCommand("A crossword in which every move swaps two letters.") { data, locale };
command.SetAction(options =>
{
    try
    {
        DesktopApp.Run(options.GetRequiredValue(data), options.GetValue(locale));
        return 0;
    }
    catch (StartupException failure)
    {
        Terminal.ReportFailure(DesktopApp.Title, failure.Message);
        return 1;
    }
});

// The window must stay on the main thread, so nothing here is asynchronous.
return command.Parse(args).Invoke();
