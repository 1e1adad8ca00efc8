namespace Mewbury.Client.App;

/// <summary>Offers a one-time reward for sharing an invitation.</summary>
public class UIPanelPopupFriend : ClosablePanel
{
    Picture gItemIconTex = null!;
    Label gItemLabel = null!;
    Node gItemCheck = null!,
        shine = null!;
    Routine? gCoShare;

    const float PresentRoom = 260;

    static UserDataManager User => UserDataManager.Instance;

    public static UIPanelPopupFriend Get() => UiManager.Instance.Open<UIPanelPopupFriend>(e_UiPanel.FriendInvitePopup);

    [Template(PanelNames.Folder + "UIPanelPopupFriend")]
    Node Layout() =>
        Popup(
            Texts.InviteTitle,
            820,
            ExitBtnClick,
            Paragraph(Texts.InviteShareText, lines: 2),
            // The present shines until it has been received.
            Box(
                PresentRoom,
                PresentRoom,
                shine = Shine(PresentRoom).Node,
                Slot(200, gItemIconTex = Picture(150)).Holding(gItemCheck = Veil(Icon(Skin.Check, 110)))
            ),
            gItemLabel = Heading(),
            Button(Texts.OptionShare, Tone.Go, ShareBtnClick, "love-letter")
        );

    /// <summary>The invitation with the whole address of the game's page; where it is only copied, the player is told.</summary>
    public static IEnumerator ShareInvitation()
    {
        yield return Wait.EndOfFrame;
        string address = GameUtilManager.FullAddress(Lang.Text(Texts.InvitationAddress));
        Sharing.Share($"{Lang.Text(Texts.InvitationText)} {address}");
        if (Sharing.CopiesToClipboard)
            GameAlertManager.Toast(Lang.Text(Texts.InvitationCopied));
    }

    /// <summary>
    /// Shows the reward, and asks the server for it again: the invitation popup fills the same record with the rewards of
    /// its steps.
    /// </summary>
    public void StartUI()
    {
        ShowReward();
        DBSendManager.Instance.DBSend_FriendLinkEventInfo();
    }

    public void ShowReward()
    {
        gItemCheck.SetActive(User.IsGetInviteReward);
        shine.SetActive(!User.IsGetInviteReward);
        if (User.InviteData.reward_list is not [var reward, ..])
            return;
        var resources = GameResManager.Instance;
        resources.IconTextureSetByRewardDate(gItemIconTex, reward);
        gItemLabel.Text = reward.reward_kind is e_RewardType.Gold or e_RewardType.Cash
            ? Numerals.Grouped(reward.reward_amount)
            : resources.IconNameByRewardDate(reward);
    }

    public void ShareBtnClick()
    {
        Sfx.Click();
        if (User.IsGetInviteReward)
            return;
        ExtraUtil.s_StartRoutine(this, ref gCoShare, ShareInvitation());
        DBSendManager.Instance.DBSend_FriendLinkEventReward();
    }

    public void CallbackFriendLinkReward()
    {
        gItemCheck.SetActive(true);
        shine.SetActive(false);
    }
}
