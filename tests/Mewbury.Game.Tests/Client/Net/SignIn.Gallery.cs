/*
 * Brings up the screens of signing in, of its failures and of a broken connection, each as an
 * exhibit on a young town. The short exhibits open one panel and leave it standing. The longer
 * ones photograph several states in a row through Take, for popups that a call can open, or
 * Refuse, for answers that only a whole sign-in leads to. Both work on the shared panels, so each
 * clears what the last picture left.
 */
namespace Mewbury.Tests.Client.Net;

static class SignInGallery
{
    static UiManager Panels => UiManager.Instance;

    [Exhibit(nameof(Saves.YoungTown))]
    static void SignInChooser(Player player) => AuthManager.Instance.SignIn(e_SocialPlatformType.Gmail);

    [Exhibit(nameof(Saves.YoungTown))]
    static void SignInLoginType(Player player) =>
        Panels.Open<UIPanelPopupLoginType>(e_UiPanel.PopupLoginType).StartPopupLoginTypeForCreateCharacter();

    [Exhibit(nameof(Saves.YoungTown))]
    static void SignInLoginTypeAfterRestart(Player player) =>
        Panels.Open<UIPanelPopupLoginType>(e_UiPanel.PopupLoginType).StartPopupLoginType();

    /// <summary>
    /// The callback is called directly with a made-up account, so the choice appears without a real
    /// conflict between two accounts.
    /// </summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void SignInAccountChoice(Player player) =>
        AuthManager.Instance.CrashSocialAccountCallback(
            new(7, 14, "Duchess", new DateTime(2026, 3, 7, 18, 5, 0), 920, 48_250, 312),
            0,
            "K7M2"
        );

    [Exhibit(nameof(Saves.YoungTown))]
    static void SignInOverIntro(Player player) => UIPanelAuthLinkOnIntroVideo.Get().StartUI(() => { }, () => { });

    [Exhibit(nameof(Saves.YoungTown))]
    static void SignInWithdrawal(Player player) =>
        Panels.Open<UIPanelPopupWithdrawal>(e_UiPanel.PopupWithdrawal).StartPopupWithdrawal();

    /// <summary>The results and questions that signing in, linking, logging out and deleting end in.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void SignInMessages(Player player)
    {
        var auth = AuthManager.Instance;
        (int Label, string Name)[] results =
        [
            (Texts.AccountLinked, "Linked"),
            (Texts.SignInFailed, "SignInFailed"),
            (Texts.LinkFailed, "LinkFailed"),
            (Texts.SignInTrouble, "Trouble"),
        ];
        // Each text goes through the same result popup, so only the label and the picture's name
        // change from one turn to the next.
        foreach (var (label, name) in results)
            Take(player, name, () => auth.GetAuthResultPopup(label));
        Take(player, "KeepThisTown", () => auth.GetAuthResultPopup(auth.GetSelectCurrentIDLanguage()));
        Take(player, "LoadThatTown", () => auth.AccountSelectConfirmPopup("K7M2", _ => { }, _ => { }));
        Take(player, "LastLinked", () => auth.WarningLogoutPopupStart(twoButtons: false));
        Take(player, "LogOut", () => auth.GetLogoutPopup(Texts.LogoutQuestion, () => { }));
        Take(player, "Deleted", () => MessagePopup.Notice(Texts.AccountDeleted));
        Take(player, "NotDeleted", () => MessagePopup.Notice(Texts.AccountDeletionFailed));
        Take(player, "DeletedElsewhere", () => MessagePopup.Notice(Texts.AccountIsGone));
    }

    /// <summary>The popups of a failed request: a return code, a waiting screen that is gone, and a lost connection.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void ServerErrors(Player player)
    {
        var server = DBSendManager.Instance;
        // The three log lines are announced before the failures that write them are set off.
        player.Expect("CheckReturnCodeError");
        player.Expect("Network TimeOut");
        player.Expect("Break Send Message");
        Take(player, "ReturnCode", () => server.ReturnCodeErrorPopup("myquest", 1));
        Take(player, "WaitingScreenGone", () => server.PopupError(Lang.Text(Texts.NetworkError) + "......"));
        // Changes only the return code of the answer to the next profile request, so the popup for
        // a stale session comes about through the usual path of a request.
        player.Network.Replace("setphoto", Envelope.ReturnCode, ReturnCodes.StaleSession);
        Take(player, "SignedInElsewhere", () => server.DBSend_SetProfile(DBSendManager.e_ServerPHPType.User, 1));
        // The changed answer is removed before the connection is cut, leaving the cut as the sole
        // cause of the last picture.
        player.Network.Tamper = null;
        player.Network.IsDown = true;
        server.DBSend_SetProfile(DBSendManager.e_ServerPHPType.User, 1);
        player.WaitFor(" CE ");
        player.Shot("ConnectionLost");
        // The connection is still down here, so the player is abandoned and not led back to the
        // town.
        player.Abandon();
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void ServerTimeOut(Player player)
    {
        player.Expect("Network TimeOut");
        // A stalled network differs from one that is down: the request gets no answer and no
        // failure, so the client's own time limit has to end it. The wait of 25 seconds leaves
        // room for that limit.
        player.Network.IsStalled = true;
        DBSendManager.Instance.DBSend_SetProfile(DBSendManager.e_ServerPHPType.User, 1);
        player.WaitFor(" TO", seconds: 25);
        player.Shot("TimedOut");
        player.Abandon();
    }

    /// <summary>The answers of a sign-in that lets the player in only after a question, or not at all.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void SignInRefusals(Player player)
    {
        // One sign-in after another is refused, each with another change to the same answer. The
        // consent question comes last, because accepting it lets the sign-in go on and brings the
        // player to the town.
        player.Expect("DBCallBack_SocialAccountConnect");
        Refuse(
            player,
            "AuthenticationFailed",
            reply => With(reply, Envelope.ReturnCode, ReturnCodes.AuthenticationFailed)
        );
        Refuse(player, "AccountNotLoaded", reply => With(reply, Envelope.ReturnCode, ReturnCodes.NoSuchAccount));
        Refuse(player, "Sanctioned", reply => With(reply, "ban", 3));
        Refuse(player, "PushConsent", AsksPushConsent);
        player.Tap(Lang.Text(Texts.PushConsentYes));
        player.GoToTown();
    }

    /// <summary>
    /// Restarts the sign-in with a changed "uinfo" answer and photographs where it ends. The given
    /// function gets the real reply and returns the envelope to send in its place.
    /// </summary>
    static void Refuse(Player player, string name, Func<Reply, WireValue> answer)
    {
        // A popup left from the previous refusal would satisfy the wait below at once, before the
        // new sign-in had ended.
        Panels.HideAllActiveUiObject();
        // Null for the other modes means no replacement, so the rest of the sign-in runs on its
        // ordinary answers.
        player.Network.Tamper = reply => reply.Mode == "uinfo" ? ReplyCodec.Encode(answer(reply)) : null;
        DBSendManager.Instance.MoveStartScene();
        // A refusal ends in the error popup, but the consent question is recognised by its text,
        // so either one ends the wait.
        player.Until(
            () => Panels.IsShown(e_UiPanel.QzPopupError) || player.Sees(Lang.Text(Texts.PushConsentQuestion)),
            $"the sign-in ends in {name}",
            seconds: 20
        );
        // Taken off before the picture, so that the next requests get their real answers, such as
        // those that follow the consent.
        player.Network.Tamper = null;
        player.Wait(0.5f);
        player.Shot(name);
    }

    /// <summary>
    /// Copies the entries first, so the reply itself stays as it was. A key that exists is
    /// replaced, and one that does not, as "ban" may be, is added.
    /// </summary>
    static WireValue With(Reply reply, string key, object value) =>
        WireValue.From(new Dictionary<string, WireValue>(reply.Entries) { [key] = WireValue.From(value) });

    /// <summary>
    /// Sets item 27 of the user's list, counted from zero, to 1 and leaves the other items in
    /// place. The new data holds just the first two parts of the old, so the reply must have at
    /// least two.
    /// </summary>
    static WireValue AsksPushConsent(Reply reply)
    {
        const int PushConsentItem = 27;
        var user = reply.Data[0].Select((item, position) => position == PushConsentItem ? WireValue.From(1) : item);
        return With(reply, Envelope.Data, new object[] { user.ToArray(), reply.Data[1] });
    }

    /// <summary>
    /// Shows one popup, photographs it and clears the screen. The first pause lets it finish
    /// appearing; the second lets it go before the next one opens.
    /// </summary>
    static void Take(Player player, string name, Action show)
    {
        show();
        player.Wait(0.5f);
        player.Shot(name);
        Panels.HideAllActiveUiObject();
        player.Wait(0.5f);
    }

    [Exhibit(nameof(Saves.YoungTown))]
    static void SignInFacebookReward(Player player)
    {
        // The amount is set before the popup opens, so that it has a reward to show.
        player.User.FBInterRewardAmount = 30;
        Panels.Open<UIPanelPopupFacebook>(e_UiPanel.FBInterWorking).StartPopupFacebookReward();
    }
}
