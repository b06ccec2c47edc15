/*
 * Reports play on the boards: gold changes, finished crosswords, hints used, taps on search and
 * settings, and the way a cell was solved. Each system declares a trigger, a report and often a
 * condition, and leaves the running to its base class. The mode is not read from the triggering
 * entity but from flags on the game context, so those flags must still be set when the systems
 * run. Totals are read from the core context at the time of the report.
 */
using static Gridhall.Game.Analytics.Reports;

namespace Gridhall.Game.Analytics;

// Gold and finished boards

sealed class SendGoldSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.ChangeGold, Total("ChangeGold", "TotalGoldOfPlayer", "Gold", core => core.gold.value));

/// <summary>
/// The three finish reports share the GameFinish trigger, and the mode flag picks among them. A
/// finish with none of the three flags set is reported by none of them.
/// </summary>
sealed class SendEasyCrossWordCompleteSystem(Contexts contexts) : GameReport(
    contexts,
    GameMatcher.GameFinish,
    Total("EasyCrossWordSolved", "TotalEasyCrossWordSolved", "Easy", core => core.easyCrossWordCompleteCount.value),
    when: _ => contexts.game.isEasyMode);

sealed class SendMediumCrossWordCompleteSystem(Contexts contexts) : GameReport(
    contexts,
    GameMatcher.GameFinish,
    Total("MediumCrossWordSolved", "TotalMediumCrossWordSolved", "Medium", core => core.mediumCrossWordCompleteCount.value),
    when: _ => contexts.game.isMediumMode);

/// <summary>
/// The daily board is known by its own flag, separate from the easy and medium ones, and has its
/// own count.
/// </summary>
sealed class SendDailyCrossWordCompleteSystem(Contexts contexts) : GameReport(
    contexts,
    GameMatcher.GameFinish,
    Total("DailyCrossWordSolved", "TotalDailyCrossWordSolved", "DailyCrossWord", core => core.dailyCrossWordCompleteCount.value),
    when: _ => contexts.game.isDailyCrossWord);

// Hints

sealed class SendAutoSolveAnswerTotalCountInAllModeSystem(Contexts contexts) : GameReport(
    contexts,
    GameMatcher.ValidateAutoSolveAnswer,
    Total("AutoSolveAnswer_InAllMode", "AutoSolveAnswerTotalCount", "AutoSolveAnswer", core => core.autoSolveAnswerCount.value));

/// <summary>
/// Has no mode condition, so a question hint on an easy board counts here and also sends the easy
/// mode's event below.
/// </summary>
sealed class SendAutoSolveQuestionTotalCountInAllModeSystem(Contexts contexts) : GameReport(
    contexts,
    GameMatcher.ValidateAutoSolveQuestion,
    Total("AutoSolveQuestion_InAllMode", "AutoSolveQuestionTotalCount", "AutoSolveQuestion", core => core.autoSolveQuestionCount.value));

/// <summary>
/// Sends a plain event with no total; the running count of answer hints goes out with the all-mode
/// report. The medium and daily versions below differ only in flag and name.
/// </summary>
sealed class SendAutoSolveAnswerInEasyModeGameSystem(Contexts contexts) : GameReport(
    contexts,
    GameMatcher.ValidateAutoSolveAnswer,
    Event("AutoSolveAnswer_InEasyMode"),
    when: _ => contexts.game.isEasyMode);

sealed class SendAutoSolveAnswerInMediumModeGameSystem(Contexts contexts) : GameReport(
    contexts,
    GameMatcher.ValidateAutoSolveAnswer,
    Event("AutoSolveAnswer_InMediumMode"),
    when: _ => contexts.game.isMediumMode);

sealed class SendAutoSolveAnswerInDailyModeGameSystem(Contexts contexts) : GameReport(
    contexts,
    GameMatcher.ValidateAutoSolveAnswer,
    Event("AutoSolveAnswer_InDailyMode"),
    when: _ => contexts.game.isDailyCrossWord);

/// <summary>
/// Question hints are split in the same way as answer hints, but on their own trigger. One used
/// with none of the three mode flags set shows only in the all-mode total.
/// </summary>
sealed class SendAutoSolveQuestionInEasyModeGameSystem(Contexts contexts) : GameReport(
    contexts,
    GameMatcher.ValidateAutoSolveQuestion,
    Event("AutoSolveQuestion_InEasyMode"),
    when: _ => contexts.game.isEasyMode);

sealed class SendAutoSolveQuestionInMediumModeGameSystem(Contexts contexts) : GameReport(
    contexts,
    GameMatcher.ValidateAutoSolveQuestion,
    Event("AutoSolveQuestion_InMediumMode"),
    when: _ => contexts.game.isMediumMode);

sealed class SendAutoSolveQuestionInDailyModeGameSystem(Contexts contexts) : GameReport(
    contexts,
    GameMatcher.ValidateAutoSolveQuestion,
    Event("AutoSolveQuestion_InDailyMode"),
    when: _ => contexts.game.isDailyCrossWord);

// Taps

sealed class SendNoInternet_DailyCrossWordSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.DailyCrossWordInternetError, Event("NoInternet_DailyCrossWord"));

/// <summary>
/// Tied to the start of a search and not to a Clicked component, so whatever sets SearchStart is
/// reported as a click.
/// </summary>
sealed class SendSearchClickSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.SearchStart, Event("Click_Search"));

sealed class SendSettingClickSystem(Contexts contexts)
    : GameReport(contexts, GameMatcher.SettingClicked, Event("Clicked_Setting"));

/// <summary>Reports a solved cell under the kind of thing that was tapped in the same frame.</summary>
abstract class SolvedByTapReport(Contexts contexts, Matcher<GameEntity> tapped, Report report) : GameReport(
    contexts,
    GameMatcher.Solve,
    report,
    when: _ => contexts.game.isPlaying && contexts.game.GetGroup(GameMatcher.Clicked).Any(tapped.Matches));

/// <summary>
/// A solve is reported here when some entity clicked at that moment is an answer cell. With nothing
/// clicked, or outside play, neither this report nor the keyboard one is sent.
/// </summary>
sealed class SendSolvedAnswerWithoutKeyboardSystem(Contexts contexts)
    : SolvedByTapReport(contexts, GameMatcher.Answer, Event("SolveAnswer_WithSwap"));

/// <summary>
/// The two tap reports do not exclude each other: if an answer cell and a key are both marked as
/// clicked, one solve sends both events.
/// </summary>
sealed class SendSolvedAnswerWithKeyboardSystem(Contexts contexts)
    : SolvedByTapReport(contexts, GameMatcher.Keyboard, Event("SolveAnswer_WithKeyboard"));
