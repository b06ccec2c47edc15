/*
 * Holds the names that connect the code to the sound content. Effect names reach the sound service
 * directly or inside a PlaySfxSound request, and music names go to its background music calls. The
 * text must match the content exactly, because an unknown name plays nothing and so a typing error
 * shows up only as silence.
 */
namespace Gridhall.Game.Presentation;

/// <summary>The sound groups, by the names that <c>content/sound</c> gives them.</summary>
static class SoundName
{
    public const string Button = "Click_Button";
    public const string Key = "Click_Keyboard";
    public const string AnswerChange = "Event_AnswerChange";
    public const string AnswerSolved = "Event_AnswerSolved";
    public const string QuestionSolved = "Event_QuestionSolved";
    public const string CrosswordSolved = "Event_CrosswordSolved";
    /// <summary>
    /// The file-like ending is part of the group's name here and in Coin, so it must not be
    /// trimmed.
    /// </summary>
    public const string GoldCollect = "Event_GoldCollect.fbx.wav";
    public const string Coin = "Event_DailyRewardCoin.fbx";
    public const string ChestOpen = "Event_TreasureChestOpen";
    public const string DailyReward = "Event_DailyReward";
    public const string Purchase = "Event_PurchaseComp";
    public const string Chat = "Event_Chat";
    /// <summary>
    /// The search loop is started, queried and stopped by this one name.
    /// </summary>
    public const string SearchLoop = "Event_OnlineSearchLoop";
    public const string SearchFinish = "Event_OnlineSearchFinish";
    public const string MatchWin = "Event_OnlineMatchWin";
    public const string MatchLose = "Event_MatchLose";
    public const string TimerWarning = "Event_Timer";
    public const string Leaderboard = "Event_Leaderboard";
    public const string Lamp = "Event_MenuLightLamp";
}

/// <summary>The pieces of music, by the names that <c>content/sound</c> gives them.</summary>
static class MusicName
{
    public const string Menu = "Music_Menu";
    public const string Offline = "Music_Offline";
    public const string Online = "Music_Online";
    public const string FindOpponent = "Music_FindOpponent";
}
