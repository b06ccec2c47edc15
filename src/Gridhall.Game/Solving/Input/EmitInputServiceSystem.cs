/*
 * Subscribes at start to the input service's events and turns most of them into entities or flags
 * in the Game, Input, Core and Ui contexts, where reactive systems pick them up. Momentary
 * requests get a fresh entity, while settings and selections overwrite one lasting value. A few
 * handlers act on the spot as well, on pages, the clipboard or the levels panel. Requests that
 * need a connection go through WhenOnline, which raises an error mark when they cannot be made.
 */
namespace Gridhall.Game.Solving;

/// <summary>Turns every report of the input service into a component. What comes of it is for the rules to decide.</summary>
sealed class EmitInputServiceSystem(Contexts contexts) : IInitializeSystem
{
    /// <summary>
    /// The service is read once, so it must be in place before this runs, and one put there later
    /// would not be heard. Handlers are added and not taken off here: a second call would make
    /// every click arrive twice.
    /// </summary>
    public void Initialize()
    {
        var service = contexts.InputService;
        EmitGameRequests(service);
        EmitInputNotices(service);
        EmitSettings(service);
        EmitChoices(service);
        EmitAccountRequests(service);
    }

    /// <summary>
    /// Each report makes an entity of its own, so two quick clicks give two marks rather than one
    /// flag set twice. The context is looked up when the event fires, not when it is subscribed to.
    /// Whoever handles a mark must see that its entity goes; SolveAnswerClicked, for one, is
    /// destroyed by its Cleanup attribute.
    /// </summary>
    void EmitGameRequests(IInputService service)
    {
        service.onSearchClicked += () => contexts.game.CreateEntity().isSearchStart = true;
        service.onSolveAnswerClicked += () => contexts.game.CreateEntity().isSolveAnswerClicked = true;
        service.onSolveQuestionClicked += () => contexts.game.CreateEntity().isSolveQuestionClicked = true;
        service.onMatchMakingClicked += () => contexts.game.CreateEntity().isMatchMakingClicked = true;
        service.onDailyCrossWordClicked += () => contexts.game.CreateEntity().isDailyCrossWordClicked = true;
        service.onSettingClicked += () => contexts.game.CreateEntity().isSettingClicked = true;
        service.onKeyboardButtonClicked += () => contexts.game.CreateEntity().isClickOnKeyboard = true;
        service.onPlayVaraghTimeLineClickedInvoke += () => contexts.game.CreateEntity().isPlayVaraghTimeLine = true;
        service.onPlayVaraghTimeLineFinishedInvoked += () => contexts.game.CreateEntity().isVaraghTimeLineFinished = true;
        service.onPlayVaraghPreviousTimeLineClickedInvoke += () => contexts.game.CreateEntity().isPlayVaraghPreviousTimeLine = true;
        // Both timelines end in the same mark as the one above, though their starts have marks of
        // their own; a rule that must know which one ended cannot tell from this mark.
        service.onPlayVaraghPreviousTimeLineFinishedInvoked += () => contexts.game.CreateEntity().isVaraghTimeLineFinished = true;
        service.onOpenTimelineFinishedInvoke += () => contexts.game.CreateEntity().isOpenTimeLineFinished = true;
        service.onSkipToturialClicked += () => contexts.game.CreateEntity().isSkipToturialClicked = true;
        service.onDestroyCrossWordClickedInvoke += () => contexts.game.CreateEntity().isDestroyCrossWord = true;
        service.onShareQuestionButtonClicked += () => contexts.game.CreateEntity().isWantShareQuestion = true;
        service.onCloseDailyRewardButtonClicked += () => contexts.game.CreateEntity().isCloseDailyReward = true;
        service.onPlayDailyTimeLineClickedInvoked += () => contexts.game.CreateEntity().isPlayDailyTimeLine = true;
        service.onPlayExitDailyTimeLineClickedInvoked += () => contexts.game.CreateEntity().isPlayExitDailyTimeLine = true;
        service.onDailyCrossWordGetPrizeClicked += () => contexts.game.CreateEntity().isDailyCrossWordGetPrizeClicked = true;
        service.onCreateLoadedCrossWordForDaily += () => contexts.game.CreateEntity().isCreateLoadedCrossWordForDaily = true;
        service.onCreateSelectedCrossWordForBattleAction += () => contexts.game.CreateEntity().isCreateSelectedCrossWordForBattle = true;
        service.OnCreateMainMenuCrossWordAction += () => contexts.game.CreateEntity().isCreateMainMenuCrossWord = true;
        service.onVideoInGameFinishedClicked += () => contexts.game.CreateEntity().isVideoClickedInGameFinished = true;
        service.onVideoInFreeCoinClicked += () => contexts.game.CreateEntity().isVideoClickedInFreeCoin = true;
        service.onVideoInGameClicked += () => contexts.game.CreateEntity().isVideoClickedInGame = true;
        service.onDailyRewardPageClosed += () => contexts.game.CreateEntity().isDailyRewardPageClosed = true;
        service.OnWriteExternalPermissionOkAction += () => contexts.game.CreateEntity().isWriteExternalPermissionOk = true;
        service.OnExitFindMatchClickedAction += () => contexts.game.CreateEntity().isPlayExitFindMathTimeLine = true;
        service.OnKeyboardClickedHighlightDeactivatedAction += () => contexts.game.CreateEntity().isAllKeyboardsDeactivateHighlight = true;
        service.OnShareRefralCodeInvokeAction += () => contexts.game.CreateEntity().isShareRefrallCode = true;
        service.OnTelegramClickedAction += () => contexts.game.CreateEntity().isOpenTelegram = true;
        // The request is made whether or not there is a connection; the log line merely records
        // which it was.
        service.onReMatchClicked += () =>
        {
            contexts.game.CreateEntity().isReMatchClick = true;
            contexts.Log.LogInformation("InternetAvailable{IsAvailable}^^^^^^^^^^^^^^^^^^^^^", contexts.core.isInternetAvailable);
        };
    }

    /// <summary>
    /// These go to the Input context, so a system that waits for one must be triggered from there
    /// and not from the Game context.
    /// </summary>
    void EmitInputNotices(IInputService service)
    {
        service.OnRefreshLeaderboardClicked += () => contexts.input.CreateEntity().isLeaderboardRefreshClicked = true;
        service.onNextStageClicked += () => contexts.input.CreateEntity().isNextStageClicked = true;
        service.onPreviousStageClickedAction += () => contexts.input.CreateEntity().isPreviousStageClicked = true;
        service.onMainMenuClicked += () => contexts.input.CreateEntity().isMainMenuClicked = true;
        service.onFindMatchAgain += () => contexts.input.CreateEntity().isFindMatchAgainClicked = true;
        service.onCancelMatchMakingClicked += () => contexts.input.CreateEntity().isCancelMatchMakingClicked = true;
        service.onStartCrossWordClicked += () => contexts.input.CreateEntity().isStartCrossWordClicked = true;
        service.onExitGameClicked += () => contexts.input.CreateEntity().isExitGameClicked = true;
        service.onExitAppButtonClicked += () => contexts.input.CreateEntity().isExitApp = true;
        service.onBackToMainMenuClicked += () => contexts.input.CreateEntity().isBackToMainMenuClicked = true;
        service.onDailyRewardButtonClicked += () => contexts.input.CreateEntity().isDailyRewardButtonClicked = true;
        service.onPermissionButtonClicked += () => contexts.input.CreateEntity().isPermissionButtonClicked = true;
        service.onDailyRewardVideoButtonClicked += () => contexts.input.CreateEntity().isPlayDailyRewardVideo = true;
        service.onPlayDailyExitTimeLineFinishedInvoke += () => contexts.input.CreateEntity().isDailyExitTimeLineFinished = true;
        service.OnPageChangeCompleteAction += () => contexts.input.CreateEntity().isPageChangeFinished = true;
        service.OnMatchMakingClickedUiAction += () => contexts.input.CreateEntity().isMatchMakingUiClicked = true;
        service.OnFiveStarRateAction += () => contexts.input.CreateEntity().isFiveStarRateClicked = true;
        service.onExitOnlineGameClicked += () => contexts.input.CreateEntity().isOnOnlineGameExitClicked = true;
        service.OnShopClickedAction += () => contexts.input.CreateEntity().isShopClicked = true;
        service.onCloseTimelineFinishedInvoke += () => contexts.input.CreateEntity().isCloseTimeLineFinished = true;
        service.OnLeaderboardChoseClickedAction += () => contexts.input.CreateEntity().isOnChoseLeaderboardClicked = true;
        service.OnWinLeaderboardClickedAction += () => contexts.input.CreateEntity().isOnWinsLeaderboardClicked = true;
        service.OnRateLeaderboardClickedAction += () => contexts.input.CreateEntity().isOnRateLeaderboardClicked = true;
        service.OnOneMoreWinClickedAction += () => contexts.input.CreateEntity().isOnMoreWinClicked = true;
        service.OnGetHalfFeeClickedAction += () => contexts.input.CreateEntity().isOnGetHalfFeeClicked = true;
        // The mark is made first and does not depend on the panel: with no StagesOperator instance
        // the call is skipped, and the click is still reported.
        service.onLevelsButtonClicked += () =>
        {
            contexts.input.CreateEntity().isLevelsClicked = true;
            StagesOperator.instance?.OpenLevelsPanel();
        };
        // The end of the exit animation counts as a cancelled search, with the same mark as the
        // cancel button. The back button is enabled before that mark exists, so it already works
        // when the rules respond.
        service.onPlayFindMatchExitFinishedAction += () =>
        {
            contexts.Pages._EnableBackButton();
            contexts.input.CreateEntity().isCancelMatchMakingClicked = true;
        };
    }

    /// <summary>
    /// Switches carry their new position, which is written straight to a flag: the last report wins
    /// and no entity piles up. Muting the chat is kept in the Game context, unlike the other
    /// switches, which are in Core. The theme is a request with a value, and so gets an entity.
    /// </summary>
    void EmitSettings(IInputService service)
    {
        service.onSoundButtonClicked += isOn => contexts.core.isSfxSoundEnable = isOn;
        service.onBackgroundSoundButtonClicked += isOn => contexts.core.isBackgroundSoundEnable = isOn;
        service.onChangeZoomWithSearchButtonClicked += isOn => contexts.core.isChangeZoomWithSearch = isOn;
        service.onSettingsJuicyToggleClicked += isOn => contexts.core.isJuicy = isOn;
        service.OnOnlinePopUpClickedAction += isOn => contexts.core.isOnlinePopUpProhibited = isOn;
        service.onSettingsDailyCrosswordNotificationAllowedClicked += isOn => contexts.core.isDailyCrosswordNotificationAllowed = isOn;
        service.onSettingsDailyRewardNotificationAllowedClicked += isOn => contexts.core.isDailyRewardNotificationAllowed = isOn;
        service.onMuteChatButtonClicked += isOn => contexts.game.isMuteChat = isOn;
        service.onThemeClicked += theme => contexts.game.CreateEntity().AddThemeButtonClicked(theme);
    }

    void EmitChoices(IInputService service)
    {
        service.onClicked += MarkClicked;
        service.OnKeyboardClickedHighlightAction += id => contexts.game.CreateEntity().AddSpecificKeyboardsActivateHighlight(id);
        service.onLevelsBookClicked += RequestLevel;
        service.OnEmojiSendClicked += SendEmoji;
    }

    void EmitAccountRequests(IInputService service)
    {
        service.onRateFreeCoinClicked += () => contexts.core.CreateEntity().isRateFreeCoin = true;
        service.onTelegramFreeCoinClicked += () => contexts.core.CreateEntity().isTelegramFreeCoin = true;
        // What is stored is the text that ChosenNames.Taken returns, not the one typed; when it
        // returns null the present name stays.
        service.OnNameInputFieldClicked += name =>
        {
            if (ChosenNames.Taken(name) is { } taken)
                contexts.core.ReplaceMyName(taken);
        };
        service.OnAvatarClickedAction += id =>
        {
            contexts.core.ReplaceMyAvatar(id);
            contexts.Pages.Hide("ProfilePicture");
        };
        // Both purchase buttons lead to the same request, so the rules need to handle just one
        // component.
        service.onPurchaseEmojiClicked += RequestPurchase;
        service.onShopEmojiPurchaseAcceptClicked += RequestPurchase;
        // Replacing keeps one selected item of each kind: a second choice overwrites the first.
        service.onShopFaceEmojiClicked += item => WhenOnline(() => contexts.ui.ReplaceShopSelectedFaceEmojiComonent(item));
        service.onShopTextEmojiClicked += item => WhenOnline(() => contexts.ui.ReplaceShopSelectedTextEmojiComonent(item));
        // The second argument is worked out when the code is sent, not at start. With no playfab
        // entity, or one not yet authenticated, the pattern is false, and the player gets the same
        // error mark as when offline.
        service.onGiftInputFieldClicked += code => WhenOnline(
            () => contexts.game.CreateEntity().AddGiftInputClicked(code),
            contexts.core.playfabEntity is { isPlayfabAuthenticate: true });
        service.onSendReferralCodeClicked += code => contexts.game.CreateEntity().AddReferralCode(code);
        // Copying and pasting are finished here, with no component for the rules to see.
        service.onCopyClicked += text => contexts.Host.Clipboard = text;
        service.onPasteClicked += field => field.Text = field.Pasted(contexts.Host.Clipboard);
    }

    /// <summary>
    /// An id that no entity has and an entity that is already marked both fail the pattern, so a
    /// second tap before the mark is removed changes nothing.
    /// </summary>
    void MarkClicked(int id)
    {
        if (contexts.game.GetEntityWithId(id) is { hasClicked: false } tapped)
            tapped.AddClicked(id);
    }

    /// <summary>
    /// Click level 12 and then 13 before the first board is gone: the first click makes a board
    /// with the text of 12, the second finds it and returns, leaving neither a board nor a click
    /// mark for 13.
    /// </summary>
    void RequestLevel(UiEntity entry)
    {
        // The book has emptied the context, so a board that is there comes from an earlier click.
        if (contexts.game.hasLoadedCrossWord)
            return;

        // One entity carries the number, as text, and all the marks of the board, so that the
        // rules find them together.
        var board = contexts.game.CreateEntity();
        board.AddLoadedCrossWord(StoredText.Of(entry.crossWordNumber.value));
        board.isOfflineMode = board.isProgressLoaded = true;
        // The difficulty is copied from the book's entry and later decides which reward the finish
        // page's video pays; with neither mark that video pays nothing.
        board.isEasyMode = entry.isEasy;
        board.isMediumMode = entry.isMedium;
        // Comes last, so that the board is fully described by the time the click can be seen.
        contexts.input.CreateEntity().isLevelsBookClicked = true;
    }

    void SendEmoji(Emoji emoji)
    {
        var message = contexts.game.CreateEntity();
        message.AddEmojiChat(emoji.packIndex, emoji.emojiIndex);
        message.isSend = true;
        message.isFaceEmoji = emoji.isFaceEmoji;
        // Face wins over text: an emoji flagged as both is sent as a face only, and one flagged as
        // neither gets neither mark.
        message.isTextEmoji = !emoji.isFaceEmoji && emoji.isTextEmoji;
    }

    void RequestPurchase(string itemId) => contexts.game.CreateEntity().AddPurchaseEmojiRequest(itemId);

    /// <summary>
    /// Runs the request at once, inside the event, if the caller's own condition and the connection
    /// both hold; otherwise the request is dropped, not kept for later, and an error entity is made
    /// in Core. Callers with no condition of their own leave isAllowed at true, so that the
    /// connection alone decides.
    /// </summary>
    void WhenOnline(Action request, bool isAllowed = true)
    {
        if (isAllowed && contexts.core.isInternetAvailable)
            request();
        else
            contexts.core.CreateEntity().isShopNoInternetError = true;
    }
}
