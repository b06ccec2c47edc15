/*
 * Pairs settable delegates with small default methods that raise them, so a button or an animation
 * can report an event without knowing who reacts. A listener first stores a handler in a property;
 * a control later calls the matching method, which runs that handler at once on the caller's stack
 * and passes on its argument. Nothing is queued, stored or returned, so an event raised before its
 * handler is set is lost. The delegates are the only state, and they are independent: raising one
 * neither raises nor checks another. Implementers supply the properties and inherit the method
 * bodies.
 */
namespace Gridhall.Game.Solving;

/// <summary>The one road from the screen to the rules: a callback for each kind of input, and the call that raises it.</summary>
/// <remarks>Controls and timelines make the calls; <see cref="EmitInputServiceSystem"/> turns each callback into a component.</remarks>
interface IInputService
{
    // The board: cells, keys, hints and the ways in and out
    Action<int>? onClicked { get; set; }
    Action? onKeyboardButtonClicked { get; set; }
    Action<int>? OnKeyboardClickedHighlightAction { get; set; }
    /// <summary>
    /// Takes no id, unlike the highlight callback above: a handler cannot tell from it which key is
    /// meant, which suits a request that darkens every key at once.
    /// </summary>
    Action? OnKeyboardClickedHighlightDeactivatedAction { get; set; }
    Action? onSearchClicked { get; set; }
    Action? onSolveAnswerClicked { get; set; }
    Action? onSolveQuestionClicked { get; set; }
    Action? onStartCrossWordClicked { get; set; }
    Action? onExitGameClicked { get; set; }
    /// <summary>
    /// This is the delegate for the next stage, but onPreviousStageClicked, spelt the same way, is
    /// the raising method for the previous one. To handle that, assign
    /// onPreviousStageClickedAction.
    /// </summary>
    Action? onNextStageClicked { get; set; }
    Action? onPreviousStageClickedAction { get; set; }
    Action? onPlayVaraghTimeLineClickedInvoke { get; set; }
    Action? onPlayVaraghPreviousTimeLineClickedInvoke { get; set; }
    Action? onLevelsButtonClicked { get; set; }
    /// <summary>
    /// Carries the entity itself instead of an id, so the handler reads its components as they are
    /// during the call.
    /// </summary>
    Action<UiEntity>? onLevelsBookClicked { get; set; }
    Action? onBackToMainMenuClicked { get; set; }
    Action? onSkipToturialClicked { get; set; }
    Action? onDailyCrossWordClicked { get; set; }
    Action? onDailyCrossWordGetPrizeClicked { get; set; }
    Action? onPlayDailyTimeLineClickedInvoked { get; set; }
    Action? onPlayExitDailyTimeLineClickedInvoked { get; set; }
    Action? OnExitDailyClickedAction { get; set; }

    /// <summary>
    /// Each raiser follows this shape: the property is read once, and a null there ends the
    /// expression before the call. With one handler set, one call here runs it exactly once; a
    /// handler that throws sends the exception back to the control that called.
    /// </summary>
    void OnKeyboardButtonClicked() => onKeyboardButtonClicked?.Invoke();
    void OnKeyboardClickedHighlightActionInvoke(int id) => OnKeyboardClickedHighlightAction?.Invoke(id);
    void OnKeyboardClickedHighlightDeactivatedActionInvoke() => OnKeyboardClickedHighlightDeactivatedAction?.Invoke();
    void OnSearchClickedInvoked() => onSearchClicked?.Invoke();
    void OnSolveAnswerClickedInvoked() => onSolveAnswerClicked?.Invoke();
    void OnSolveQuestionClickedInvoked() => onSolveQuestionClicked?.Invoke();
    void OnStartCrossWordClickedInvoke() => onStartCrossWordClicked?.Invoke();
    void OnExitGameClickedInvoke() => onExitGameClicked?.Invoke();
    void OnNextStageClickedInvoked() => onNextStageClicked?.Invoke();
    void onPreviousStageClicked() => onPreviousStageClickedAction?.Invoke();
    void onPlayVaraghTimeLineClicked() => onPlayVaraghTimeLineClickedInvoke?.Invoke();
    void onPlayVaraghPreviousTimeLineClicked() => onPlayVaraghPreviousTimeLineClickedInvoke?.Invoke();
    void OnLevelsButtonClicked() => onLevelsButtonClicked?.Invoke();
    void OnLevelsBookClicked(UiEntity entry) => onLevelsBookClicked?.Invoke(entry);
    void OnBackToMainMenuClicked() => onBackToMainMenuClicked?.Invoke();
    void OnSkipToturialClickedClickedInvoked() => onSkipToturialClicked?.Invoke();
    void OnDailyCrossWordClickedInvoked() => onDailyCrossWordClicked?.Invoke();
    void OnDailyCrossWordGetPrizeClickedInvoke() => onDailyCrossWordGetPrizeClicked?.Invoke();
    void onPlayDailyTimeLineClicked() => onPlayDailyTimeLineClickedInvoked?.Invoke();
    /// <summary>
    /// Reports the press only. The end of the exit animation comes through
    /// onPlayDailyExitTimeLineFinished, where Daily and Exit stand in a different order, so a
    /// search for one name misses the other.
    /// </summary>
    void onPlayExitDailyTimeLineClicked() => onPlayExitDailyTimeLineClickedInvoked?.Invoke();
    void OnExitDailyTClicked() => OnExitDailyClickedAction?.Invoke();

    // What the timelines signal on their way
    Action? onOpenTimelineFinishedInvoke { get; set; }
    Action? onCloseTimelineFinishedInvoke { get; set; }
    /// <summary>
    /// Set separately from onPlayVaraghTimeLineClickedInvoke. Nothing here ties the two together,
    /// so a handler must not assume that a click was reported before the finish.
    /// </summary>
    Action? onPlayVaraghTimeLineFinishedInvoked { get; set; }
    Action? onPlayVaraghPreviousTimeLineFinishedInvoked { get; set; }
    Action? OnPageChangeCompleteAction { get; set; }
    Action? onDestroyCrossWordClickedInvoke { get; set; }
    Action? onCreateLoadedCrossWordForDaily { get; set; }
    Action? onPlayDailyExitTimeLineFinishedInvoke { get; set; }
    Action? onCreateSelectedCrossWordForBattleAction { get; set; }
    Action? onPlayFindMatchExitFinishedAction { get; set; }
    Action? OnCreateMainMenuCrossWordAction { get; set; }

    /// <summary>
    /// Despite the ending Clicked, this raises the finished callback, so it belongs at the end of
    /// the opening animation and not on a button.
    /// </summary>
    void OnOpenTimelineFinishedClicked() => onOpenTimelineFinishedInvoke?.Invoke();
    void onCloseTimelineFinished() => onCloseTimelineFinishedInvoke?.Invoke();
    void onPlayVaraghTimeLineFinished() => onPlayVaraghTimeLineFinishedInvoked?.Invoke();
    void onPlayVaraghPreviousTimeLineFinished() => onPlayVaraghPreviousTimeLineFinishedInvoked?.Invoke();
    void OnPageChangeActionInvoke() => OnPageChangeCompleteAction?.Invoke();
    void OnDestroyCrossWordClicked() => onDestroyCrossWordClickedInvoke?.Invoke();
    void OnCreateLoadedCrossWordForDailyInvoke() => onCreateLoadedCrossWordForDaily?.Invoke();
    void onPlayDailyExitTimeLineFinished() => onPlayDailyExitTimeLineFinishedInvoke?.Invoke();
    void CreateSelectedCrossWordForBattle() => onCreateSelectedCrossWordForBattleAction?.Invoke();
    void OnPlayFindMatchExitFinished() => onPlayFindMatchExitFinishedAction?.Invoke();
    void CreateMainMenuCrossWord() => OnCreateMainMenuCrossWordAction?.Invoke();

    // The settings and quitting
    Action? onSettingClicked { get; set; }
    Action<ThemeType>? onThemeClicked { get; set; }
    /// <summary>
    /// The flag reaches the handler exactly as the control gives it. No setting is read or flipped
    /// on the way, so two calls with true run the handler twice with true.
    /// </summary>
    Action<bool>? onSoundButtonClicked { get; set; }
    Action<bool>? onBackgroundSoundButtonClicked { get; set; }
    Action<bool>? onChangeZoomWithSearchButtonClicked { get; set; }
    Action<bool>? onSettingsJuicyToggleClicked { get; set; }
    Action<bool>? onSettingsDailyRewardNotificationAllowedClicked { get; set; }
    Action<bool>? onSettingsDailyCrosswordNotificationAllowedClicked { get; set; }
    Action? onExitAppButtonClicked { get; set; }

    void OnSettingClickedInvoked() => onSettingClicked?.Invoke();
    /// <summary>
    /// Takes an int so that a control can pass a plain number. The cast does not check it: a number
    /// with no named ThemeType still arrives as a ThemeType value, so callers must keep to the
    /// defined ones. With no handler set, the cast is not even reached.
    /// </summary>
    void OnThemeButtonClickedInvoked(int themeNo) => onThemeClicked?.Invoke((ThemeType)themeNo);
    void OnSoundButtonClickedInvoke(bool isSoundOn) => onSoundButtonClicked?.Invoke(isSoundOn);
    void OnBackgroundSoundButtonClickedInvoke(bool isBackgroundSoundOn) =>
        onBackgroundSoundButtonClicked?.Invoke(isBackgroundSoundOn);
    void OnChangeZoomWithSearchButtonClickedInvoke(bool isOn) => onChangeZoomWithSearchButtonClicked?.Invoke(isOn);
    void onSettingsJuicyToggleClickedInvoke(bool isJuicy) => onSettingsJuicyToggleClicked?.Invoke(isJuicy);
    void onSettingsDailyRewardNotificationAllowedClickedInvoke(bool isAllowed) =>
        onSettingsDailyRewardNotificationAllowedClicked?.Invoke(isAllowed);
    void onSettingsDailyCrosswordNotificationAllowedClickedInvoke(bool isAllowed) =>
        onSettingsDailyCrosswordNotificationAllowedClicked?.Invoke(isAllowed);
    void OnExitAppButtonClicked() => onExitAppButtonClicked?.Invoke();

    // Matches and their chat
    Action? OnMatchMakingClickedUiAction { get; set; }
    Action? onMatchMakingClicked { get; set; }
    Action? onCancelMatchMakingClicked { get; set; }
    Action? onExitOnlineGameClicked { get; set; }
    Action? onReMatchClicked { get; set; }
    Action? onFindMatchAgain { get; set; }
    Action? OnExitFindMatchClickedAction { get; set; }
    Action? onMainMenuClicked { get; set; }
    /// <summary>
    /// The delegate type shows only a bool; its meaning is in the raiser's parameter, isProhibited.
    /// A handler that reads true as permission would act the wrong way round.
    /// </summary>
    Action<bool>? OnOnlinePopUpClickedAction { get; set; }
    Action<Emoji>? OnEmojiSendClicked { get; set; }
    Action<bool>? onMuteChatButtonClicked { get; set; }
    Action? OnOneMoreWinClickedAction { get; set; }
    Action? OnGetHalfFeeClickedAction { get; set; }

    /// <summary>
    /// Two callbacks concern the match-making button, and this raises only the Ui one. A control
    /// that needs both effects has to call OnMatchMakingClickedInvoked as well, in the order it
    /// wants.
    /// </summary>
    void OnMatchMakingClickedUi() => OnMatchMakingClickedUiAction?.Invoke();
    void OnMatchMakingClickedInvoked() => onMatchMakingClicked?.Invoke();
    void OnCancelMatchMakingClickedInvoked() => onCancelMatchMakingClicked?.Invoke();
    void onExitOnlineGameClickedInvoke() => onExitOnlineGameClicked?.Invoke();
    void OnReMatchClickedInvoked() => onReMatchClicked?.Invoke();
    void OnFindMatchAgainClickedInvoked() => onFindMatchAgain?.Invoke();
    void OnExitFindMatchClicked() => OnExitFindMatchClickedAction?.Invoke();
    void OnMainMenuClickedInvoked() => onMainMenuClicked?.Invoke();
    void OnOnlinePopUpClickedActionInvoke(bool isProhibited) => OnOnlinePopUpClickedAction?.Invoke(isProhibited);
    void OnSendEmojiButtonClickedInvoke(Emoji emoji) => OnEmojiSendClicked?.Invoke(emoji);
    /// <summary>
    /// True means muting here, the opposite sense to OnSoundButtonClickedInvoke, where true means
    /// that sound is on.
    /// </summary>
    void OnMuteChatButtonClickedInvoke(bool isMuting) => onMuteChatButtonClicked?.Invoke(isMuting);
    void OnOneMoreWinClickedActionInvoke() => OnOneMoreWinClickedAction?.Invoke();
    void OnGetHalfFeeClickedActionInvoke() => OnGetHalfFeeClickedAction?.Invoke();

    // The profile, the shop, leaderboards, codes and sharing
    Action<string>? OnNameInputFieldClicked { get; set; }
    Action<int>? OnAvatarClickedAction { get; set; }
    Action? OnShopClickedAction { get; set; }
    Action<FaceEmojiShopItem>? onShopFaceEmojiClicked { get; set; }
    Action<TextEmojiShopItem>? onShopTextEmojiClicked { get; set; }
    /// <summary>
    /// This and the purchase callback below share the type Action&lt;string&gt;, so the compiler
    /// cannot catch them being swapped. The accept step passes playfabName, the purchase step
    /// emojiPack.
    /// </summary>
    Action<string>? onShopEmojiPurchaseAcceptClicked { get; set; }
    Action<string>? onPurchaseEmojiClicked { get; set; }
    Action? OnLeaderboardChoseClickedAction { get; set; }
    Action? OnWinLeaderboardClickedAction { get; set; }
    Action? OnRateLeaderboardClickedAction { get; set; }
    Action? OnRefreshLeaderboardClicked { get; set; }
    Action<string>? onGiftInputFieldClicked { get; set; }
    Action<string>? onSendReferralCodeClicked { get; set; }
    Action<string>? onCopyClicked { get; set; }
    /// <summary>
    /// Receives the control and not its text, so the handler can put text into it; the copy
    /// callback above needs only a string.
    /// </summary>
    Action<TextField>? onPasteClicked { get; set; }
    Action? OnShareRefralCodeInvokeAction { get; set; }
    Action? onShareQuestionButtonClicked { get; set; }
    Action? onPermissionButtonClicked { get; set; }
    Action? OnWriteExternalPermissionOkAction { get; set; }

    void OnNameInputFieldClickedInvoke(string text) => OnNameInputFieldClicked?.Invoke(text);
    void OnAvatarClickedActionInvoke(int id) => OnAvatarClickedAction?.Invoke(id);
    void OnShopClicked() => OnShopClickedAction?.Invoke();
    void OnShopFaceEmojiClickedInvoke(FaceEmojiShopItem item) => onShopFaceEmojiClicked?.Invoke(item);
    void OnShopTextEmojiClickedInvoke(TextEmojiShopItem item) => onShopTextEmojiClicked?.Invoke(item);
    void onShopEmojiPurchaseAcceptClickedInvoke(string playfabName) => onShopEmojiPurchaseAcceptClicked?.Invoke(playfabName);
    void OnPurchaseEmojiClicked(string emojiPack) => onPurchaseEmojiClicked?.Invoke(emojiPack);
    void OnLeaderboardChoseClickedActionInvoke() => OnLeaderboardChoseClickedAction?.Invoke();
    void OnWinLeaderboardClickedActionInvoke() => OnWinLeaderboardClickedAction?.Invoke();
    void OnRateLeaderboardClickedActionInvoke() => OnRateLeaderboardClickedAction?.Invoke();
    void OnRefreshLeaderboardClickedInvoke() => OnRefreshLeaderboardClicked?.Invoke();
    /// <summary>
    /// The text is read only when a handler is set, at the moment of the call. It is not trimmed or
    /// checked, so an empty field sends whatever its Text holds.
    /// </summary>
    void OnGiftInputFieldClickedInvoked(TextField field) => onGiftInputFieldClicked?.Invoke(field.Text);
    void OnSendReferralCodeClickedInvoke(TextField field) => onSendReferralCodeClicked?.Invoke(field.Text);
    /// <summary>
    /// Sends the label's current Text, so a label that shows a shortened or decorated form would
    /// send that form.
    /// </summary>
    void OnCopyClickedInvoke(Label label) => onCopyClicked?.Invoke(label.Text);
    void OnPasteClickedInvoke(TextField field) => onPasteClicked?.Invoke(field);
    void OnShareRefralCodeInvoke() => OnShareRefralCodeInvokeAction?.Invoke();
    void OnShareQuestionButtonClickedInvoke() => onShareQuestionButtonClicked?.Invoke();
    void OnPermissionButtonClicked() => onPermissionButtonClicked?.Invoke();
    void OnWriteExternalPermissionOkClicked() => OnWriteExternalPermissionOkAction?.Invoke();

    // Rewards and videos
    Action? onDailyRewardButtonClicked { get; set; }
    Action? onDailyRewardVideoButtonClicked { get; set; }
    Action? onCloseDailyRewardButtonClicked { get; set; }
    /// <summary>
    /// Stands apart from onCloseDailyRewardButtonClicked: that one is for the press, this for the
    /// page having closed. A handler that needs the page gone belongs here.
    /// </summary>
    Action? onDailyRewardPageClosed { get; set; }
    Action? onVideoInGameClicked { get; set; }
    Action? onVideoInGameFinishedClicked { get; set; }
    Action? onVideoInFreeCoinClicked { get; set; }
    Action? onRateFreeCoinClicked { get; set; }
    Action? onTelegramFreeCoinClicked { get; set; }
    Action? OnFiveStarRateAction { get; set; }
    Action? OnTelegramClickedAction { get; set; }

    void OnDailyRewardButtonClickedInvoke() => onDailyRewardButtonClicked?.Invoke();
    void OnDailyRewardVideoButtonClickedInvoke() => onDailyRewardVideoButtonClicked?.Invoke();
    void OnCloseDailyRewardButtonClickedInvoke() => onCloseDailyRewardButtonClicked?.Invoke();
    void OnDailyRewardpageClosedInvoked() => onDailyRewardPageClosed?.Invoke();
    void OnVideoInGameClickedInvoked() => onVideoInGameClicked?.Invoke();
    void OnVideoInGameFinishedClickedInvoked() => onVideoInGameFinishedClicked?.Invoke();
    void OnvideoInFreeCoinClickedInvoked() => onVideoInFreeCoinClicked?.Invoke();
    void OnRateFreeCoinClickedInvoke() => onRateFreeCoinClicked?.Invoke();
    void OnTelegramFreeCoinClickedInvoke() => onTelegramFreeCoinClicked?.Invoke();
    void OnFiveStarRateActionInvoke() => OnFiveStarRateAction?.Invoke();
    /// <summary>
    /// Not the same as OnTelegramFreeCoinClickedInvoke, which raises onTelegramFreeCoinClicked.
    /// Neither takes an argument, so a swap goes unnoticed until the wrong handler runs.
    /// </summary>
    void onTelegramClicked() => OnTelegramClickedAction?.Invoke();
}
