namespace Gridhall.Game.Rewards;

/// <summary>The two messages that a player can share, each line ended by a line break.</summary>
static class ShareTexts
{
    public static string Invitation(string referralCode, string appPage) => Lines(
        "عزیز جان",
        "بیا تا با هم یه بازی ذهنی خوب کنیم",
        "با من همراه شو در Gridhall",
        "کد دعوت:",
        referralCode,
        "لینک دانلود:",
        appPage);

    /// <summary>The clue, and its letters so far in the given order: a solved cell's own letter, a blank for any other.</summary>
    public static string HelpWithClue(GameEntity clue, IEnumerable<GameEntity> cells, string appPage) => Lines(
        "دوست خوبم،",
        "من دارم جدول حل میکنم، میتونی تو جواب این سوال کمکم کنی؟",
        clue.question.value + " : " + string.Concat(cells.Select(cell => cell.isSolve ? cell.correctAnswer.value : " _")),
        "لینک دانلود:",
        appPage);

    static string Lines(params IEnumerable<string> lines) => string.Concat(lines.Select(line => line + "\n"));
}
