namespace Gridhall.Game.Rewards;

/// <summary>The two messages that a player can share, each line ended by a line break. Without a store address, the
/// download link's label is left out with it.</summary>
static class ShareTexts
{
    const string CodeLabel = "کد دعوت:";

    public static string Invitation(string referralCode, string appPage) => Lines(
        [
            "عزیز جان",
            "بیا تا با هم یه بازی ذهنی خوب کنیم",
            "با من همراه شو در Gridhall",
            CodeLabel,
            referralCode,
        ],
        appPage);

    /// <summary>The clue, and its letters so far in the given order: a solved cell's own letter, a blank for any other.</summary>
    public static string HelpWithClue(GameEntity clue, IEnumerable<GameEntity> cells, string appPage) => Lines(
        [
            "دوست خوبم،",
            "من دارم جدول حل میکنم، میتونی تو جواب این سوال کمکم کنی؟",
            clue.question.value + " : " + string.Concat(cells.Select(cell => cell.isSolve ? cell.correctAnswer.value : " _")),
        ],
        appPage);

    /// <summary>The code in an invitation, which is the line after its label; the text itself if it is none.</summary>
    public static string CodeIn(string text)
    {
        var lines = text.Split('\n').Select(line => line.Trim()).ToList();
        var label = lines.IndexOf(CodeLabel);
        return label >= 0 && label + 1 < lines.Count ? lines[label + 1] : text;
    }

    static string Lines(IEnumerable<string> lines, string appPage) =>
        string.Concat(lines.Concat(appPage.Length > 0 ? ["لینک دانلود:", appPage] : []).Select(line => line + "\n"));
}
