/*
 * Shows the player's own code in a card, above a form for a friend's code. Sending, pasting,
 * copying and sharing go through the input service, while the views get the labels, nodes and
 * callbacks through which they change the page. The question and the inviter's line share one
 * place, and the form is emptied at each showing.
 */
namespace Gridhall.Game.Screens;

/// <summary>Where the player's own code is handed out, and a friend's is entered.</summary>
sealed class ReferralPage : Dialog
{
    public ReferralPage(Contexts contexts) : base("Referral", Icons.Friends, Texts.ReferralTitle)
    {
        var input = contexts.InputService;
        var form = new CodeForm(Texts.ReferralCodeHint, Texts.ReferralRedeem, input.OnSendReferralCodeClickedInvoke);
        form.Entry.Add(Buttons.Icon("paste", Icons.Paste, () => input.OnPasteClickedInvoke(form.Code)));
        form.Code.PickFromPaste = ShareTexts.CodeIn;
        Showing += form.Empty;

        var question = Labels.Body(Texts.ReferralQuestion);
        var inviter = Code(Labels.Heading().Coloured(Style.Saffron));
        var invited = new Row(Labels.Body(Texts.ReferralInviter), inviter) { Gap = 8, Justify = Align.Centre, Visible = false };

        Body.With(
            Text(Texts.ReferralHelp, contexts.Balance.freeCoinPanelRefralGoldReward),
            OwnCode(contexts),
            new Node(question, invited) { Height = 34, Margin = new(Top: 6) },
            form);
        this.With(
            new ReferraledByView(contexts, inviter),
            new OnReferralledByPlayerView(contexts, () => ShowInvited(true), () => ShowInvited(false)),
            new ShowReferallErrorsView(contexts, form.Refusal));

        // Sets both together so that just one is visible: true hides the question and shows the
        // inviter, false does the reverse. The page starts in the second state.
        void ShowInvited(bool isInvited) => (question.Visible, invited.Visible) = (!isInvited, isInvited);
    }

    static Card OwnCode(Contexts contexts)
    {
        var code = Code(Labels.Display());
        var copy = Buttons.Quiet("copy", Texts.ReferralCopy, () => contexts.InputService.OnCopyClickedInvoke(code));
        // The tick answers the click and not the outcome of the copying, which is not reported
        // here. The copy icon returns after 1.5 seconds.
        copy.WithIcon(Icons.Copy).Clicked += () => copy.WithIcon(Icons.Check).After(1.5f, () => copy.WithIcon(Icons.Copy));
        var share = Buttons.Secondary("share", Texts.ReferralShare, contexts.InputService.OnShareRefralCodeInvoke);

        var offline = Labels.Caption(Texts.ReferralOffline);
        var online = new Column(Labels.Caption(Texts.ReferralOwnCode), code, Buttons.Row(copy, share.WithIcon(Icons.Share)));
        return new Card(offline, online)
            .With(new PlayfabAuthenticateView(contexts, offline, online), new ReferralCodePlayfabPlayerIdView(contexts, code));
    }

    /// <summary>
    /// Changes the label it is given and returns that same label. A code runs left to right even
    /// among right-to-left text, where its letters and digits could otherwise appear out of order.
    /// </summary>
    static Label Code(Label label)
    {
        (label.KeepsDigits, label.Direction) = (true, Direction.LeftToRight);
        return label;
    }
}
