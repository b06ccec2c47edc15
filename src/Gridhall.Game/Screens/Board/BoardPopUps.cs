namespace Gridhall.Game.Screens;

/// <summary>The pages that open over a board.</summary>
static class BoardPopUps
{
    /// <summary>Those that go when the board does.</summary>
    public static readonly string[] Names =
        ["BackFromGame", "BoardFinished", "NotEnoughGoldInOffline", "NotEnoughGoldForAnswer", "NotEnoughGoldForQuestion"];

    public static IEnumerable<Node> All(Contexts contexts)
    {
        var forAnswer = new NotEnoughGoldNotice(contexts, "NotEnoughGoldForAnswer", Texts.BoardNoGoldForLetter);
        var forQuestion = new NotEnoughGoldNotice(contexts, "NotEnoughGoldForQuestion", Texts.BoardNoGoldForWord);
        return
        [
            new BackFromGame(),
            new BoardFinished(contexts),
            forAnswer.With(new NotEnoughGoldForSolveAnswerView(forAnswer)),
            forQuestion.With(new NotEnoughGoldForSolveQuestionView(forQuestion)),
            new NotEnoughGoldNotice(contexts, "NotEnoughGoldInOffline", Texts.BoardNoGoldToSwap)
                .With(new NotEnoughGoldToSolveAnswerInOfflineModeView(contexts)),
            NoNetOffline(contexts),
            new StandInNotice(contexts),
        ];
    }

    // It stays as long as the connection is down, so it stands where the banner would and covers nothing.
    static Toast NoNetOffline(Contexts contexts)
    {
        var toast = new Toast("NoNetOffline", Icons.Offline).InBannersPlace();
        toast.Text.Show(Texts.BoardOffline, -contexts.Balance.GoldRewardIncorrectAnswerNoNet);
        return toast.With(new NoNetWarningOfflineWarningView(contexts));
    }
}

/// <summary>Tells the player what the gold does not reach to, and shows the way to more.</summary>
sealed class NotEnoughGoldNotice(Contexts contexts, string name, Phrase text) : Notice(
    name, Icons.Coins, Texts.NotEnoughCoins, text,
    Buttons.Primary("freeCoins", Texts.FreeCoins, () => contexts.Pages.Show("FreeCoins")).WithIcon(Icons.Gift).Closing());

/// <summary>Asks whether Back was meant to leave the board.</summary>
sealed class BackFromGame : Dialog
{
    public BackFromGame() : base("BackFromGame", Icons.Home, Texts.BoardLeave, Text(Texts.BoardLeaveText))
    {
        CloseButton.Remove();
        Body.With(
            Buttons.Primary("close", Texts.BoardStay, Close),
            Buttons.Quiet("leave", Texts.MainMenu, () => BoardPage.instance.Exits.Leave()).Closing());
    }
}

/// <summary>Congratulates the player on an offline board, and leads on to the next.</summary>
sealed class BoardFinished : Dialog
{
    const float PauseSeconds = 0.6f;

    readonly Prize prize = new();
    readonly PriceTag videoPrize = new();
    readonly TileButton video;

    public BoardFinished(Contexts contexts)
        : base("BoardFinished", Art.Picture(Art.Trophy, 150), Texts.BoardFinished, Text(Texts.BoardFinishedText))
    {
        var input = contexts.InputService;
        video = Buttons.Secondary("video", Texts.BoardDoubleReward, input.OnVideoInGameFinishedClickedInvoked)
            .WithIcon(Icons.Video).WithTag(videoPrize);
        video.Clicked += () => video.Enabled = false;
        Body.With(
            prize.Inset(new(Bottom: 8)),
            Buttons.Primary("next", Texts.BoardNext, input.onPlayVaraghTimeLineClicked).Closing(),
            video,
            Buttons.Quiet("exit", Texts.MainMenu, input.OnExitGameClickedInvoke).Closing());
        Add(new GameFinishView(contexts, Open));
    }

    void Open(int? reward)
    {
        prize.Visible = video.Visible = video.Enabled = reward is not null;
        prize.Amount.Show(reward ?? 0);
        videoPrize.Amount.Show(reward ?? 0);
        Show();

        // The last word has its moment before the page covers it.
        Frame.TakesInput = false;
        this.After(PauseSeconds, () => Frame.TakesInput = true);
        foreach (var child in Children)
        {
            child.Opacity = 0;
            child.FadeTo(1, TransitionSeconds).Delayed(PauseSeconds);
        }
    }
}
