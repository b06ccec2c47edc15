/*
 * Gives the input callbacks their storage. The properties are plain slots that start out null; the
 * methods that raise them come with bodies from IInputService, so no raising code is needed here.
 * Code reaches the registered object through instance, and sets handlers or raises events on it.
 * Both sides must use that same object, since another InputService would have its own empty slots.
 * The injected preferences play no part in events: only DeletAllKey uses them, and it leaves the
 * handlers as they were.
 */
namespace Gridhall.Game.Solving;

/// <summary>Holds the input callbacks. It keeps no game state and decides nothing.</summary>
sealed class InputService(Preferences preferences) : IInputService
{
    /// <summary>
    /// Looks the service up through the shared contexts at each read and caches nothing, so it must
    /// be registered in the meta context before the first use. The interface type matters: default
    /// interface methods can be called only through it, and a variable typed InputService would
    /// offer the properties but none of the raisers. DeletAllKey, in turn, is not on the interface
    /// and needs the class type.
    /// </summary>
    public static IInputService instance => Contexts.sharedInstance.meta.inputService.instance;

    /// <summary>
    /// Plain assignment replaces any earlier handler, while += keeps it and calls both in the order
    /// added. With two added, a throw in the first stops the second from running.
    /// </summary>
    public Action<int>? onClicked { get; set; }
    public Action? onKeyboardButtonClicked { get; set; }
    public Action<int>? OnKeyboardClickedHighlightAction { get; set; }
    public Action? OnKeyboardClickedHighlightDeactivatedAction { get; set; }
    public Action? onSearchClicked { get; set; }
    public Action? onSolveAnswerClicked { get; set; }
    public Action? onSolveQuestionClicked { get; set; }
    public Action? onStartCrossWordClicked { get; set; }
    public Action? onExitGameClicked { get; set; }
    public Action? onNextStageClicked { get; set; }
    public Action? onPreviousStageClickedAction { get; set; }
    public Action? onPlayVaraghTimeLineClickedInvoke { get; set; }
    public Action? onPlayVaraghPreviousTimeLineClickedInvoke { get; set; }
    public Action? onLevelsButtonClicked { get; set; }
    public Action<UiEntity>? onLevelsBookClicked { get; set; }
    public Action? onBackToMainMenuClicked { get; set; }
    public Action? onSkipToturialClicked { get; set; }
    public Action? onDailyCrossWordClicked { get; set; }
    public Action? onDailyCrossWordGetPrizeClicked { get; set; }
    public Action? onPlayDailyTimeLineClickedInvoked { get; set; }
    public Action? onPlayExitDailyTimeLineClickedInvoked { get; set; }
    public Action? OnExitDailyClickedAction { get; set; }

    /// <summary>
    /// A handler stays in place after it has run, so it runs again at each later finish unless its
    /// owner removes it.
    /// </summary>
    public Action? onOpenTimelineFinishedInvoke { get; set; }
    public Action? onCloseTimelineFinishedInvoke { get; set; }
    public Action? onPlayVaraghTimeLineFinishedInvoked { get; set; }
    public Action? onPlayVaraghPreviousTimeLineFinishedInvoked { get; set; }
    public Action? OnPageChangeCompleteAction { get; set; }
    public Action? onDestroyCrossWordClickedInvoke { get; set; }
    public Action? onCreateLoadedCrossWordForDaily { get; set; }
    public Action? onPlayDailyExitTimeLineFinishedInvoke { get; set; }
    public Action? onCreateSelectedCrossWordForBattleAction { get; set; }
    public Action? onPlayFindMatchExitFinishedAction { get; set; }
    public Action? OnCreateMainMenuCrossWordAction { get; set; }

    /// <summary>
    /// A new callback needs a property here as well as in the interface, or the class no longer
    /// compiles; a new raiser needs an entry only in the interface.
    /// </summary>
    public Action? onSettingClicked { get; set; }
    public Action<ThemeType>? onThemeClicked { get; set; }
    public Action<bool>? onSoundButtonClicked { get; set; }
    public Action<bool>? onBackgroundSoundButtonClicked { get; set; }
    public Action<bool>? onChangeZoomWithSearchButtonClicked { get; set; }
    public Action<bool>? onSettingsJuicyToggleClicked { get; set; }
    public Action<bool>? onSettingsDailyRewardNotificationAllowedClicked { get; set; }
    public Action<bool>? onSettingsDailyCrosswordNotificationAllowedClicked { get; set; }
    public Action? onExitAppButtonClicked { get; set; }

    public Action? OnMatchMakingClickedUiAction { get; set; }
    public Action? onMatchMakingClicked { get; set; }
    public Action? onCancelMatchMakingClicked { get; set; }
    public Action? onExitOnlineGameClicked { get; set; }
    public Action? onReMatchClicked { get; set; }
    public Action? onFindMatchAgain { get; set; }
    public Action? OnExitFindMatchClickedAction { get; set; }
    public Action? onMainMenuClicked { get; set; }
    public Action<bool>? OnOnlinePopUpClickedAction { get; set; }
    public Action<Emoji>? OnEmojiSendClicked { get; set; }
    public Action<bool>? onMuteChatButtonClicked { get; set; }
    public Action? OnOneMoreWinClickedAction { get; set; }
    public Action? OnGetHalfFeeClickedAction { get; set; }

    public Action<string>? OnNameInputFieldClicked { get; set; }
    public Action<int>? OnAvatarClickedAction { get; set; }
    public Action? OnShopClickedAction { get; set; }
    public Action<FaceEmojiShopItem>? onShopFaceEmojiClicked { get; set; }
    public Action<TextEmojiShopItem>? onShopTextEmojiClicked { get; set; }
    public Action<string>? onShopEmojiPurchaseAcceptClicked { get; set; }
    public Action<string>? onPurchaseEmojiClicked { get; set; }
    public Action? OnLeaderboardChoseClickedAction { get; set; }
    public Action? OnWinLeaderboardClickedAction { get; set; }
    public Action? OnRateLeaderboardClickedAction { get; set; }
    public Action? OnRefreshLeaderboardClicked { get; set; }
    public Action<string>? onGiftInputFieldClicked { get; set; }
    public Action<string>? onSendReferralCodeClicked { get; set; }
    public Action<string>? onCopyClicked { get; set; }
    /// <summary>
    /// A stored handler is also a reference: it keeps alive whatever object it belongs to for as
    /// long as this service holds it. A short-lived view that sets one has to take it out again
    /// with -= or null.
    /// </summary>
    public Action<TextField>? onPasteClicked { get; set; }
    public Action? OnShareRefralCodeInvokeAction { get; set; }
    public Action? onShareQuestionButtonClicked { get; set; }
    public Action? onPermissionButtonClicked { get; set; }
    public Action? OnWriteExternalPermissionOkAction { get; set; }

    public Action? onDailyRewardButtonClicked { get; set; }
    public Action? onDailyRewardVideoButtonClicked { get; set; }
    public Action? onCloseDailyRewardButtonClicked { get; set; }
    public Action? onDailyRewardPageClosed { get; set; }
    public Action? onVideoInGameClicked { get; set; }
    public Action? onVideoInGameFinishedClicked { get; set; }
    public Action? onVideoInFreeCoinClicked { get; set; }
    public Action? onRateFreeCoinClicked { get; set; }
    public Action? onTelegramFreeCoinClicked { get; set; }
    public Action? OnFiveStarRateAction { get; set; }
    public Action? OnTelegramClickedAction { get; set; }

    /// <summary>Forgets every setting, counter and board.</summary>
    public void DeletAllKey() => preferences.DeleteAll();
}
