/*
 * Fills one reusable row of the guild chat from a chat record. itemSet stores the record, hides
 * the optional parts, writes the sender, and then lets the line's kind turn on what it needs; help
 * lines get their material figures last. The other methods read the stored record, and the help
 * figures also share helpValue, so nothing here works before itemSet has run. Clicks are passed on
 * to the owning ChatScroll or its UIChat, which act on the row through its small public methods.
 */
namespace Mewbury.Client.Social;

/// <summary>One line of the guild chat, shown as its kind says: a message, an emoticon, a notice or a help request.</summary>
public sealed partial class ChatItem : Component
{
    /// <summary>
    /// Label markup: the bracketed digits start a colour and [-] ends it, so the name Ann becomes
    /// [446b90]Ann[-].
    /// </summary>
    const string OwnName = "[446b90]{0}[-]";
    /// <summary>
    /// Colours the level too, on the player's own lines as well as on others'.
    /// </summary>
    const string OthersColour = "[825959]{0}[-]";
    const string TextFormat = "[a47f7f]{0}[-]";
    const string NoticeName = "[FFDA6AFF]{0}[-]";

    public s_chatData chatData;
    /// <summary>
    /// Material index first, needed amount second. Lines of other kinds leave old numbers here, so
    /// RefreshMaterialCount asks IsHelp before it reads them.
    /// </summary>
    public int[] helpValue = [];
    /// <summary>
    /// Set by ChatScroll when it prepares its rows; share lines and clicks depend on it.
    /// </summary>
    public ChatScroll scroll = null!;

    static UserDataManager User => UserDataManager.Instance;
    static GameDataManager Holder => GameDataManager.Instance;

    bool IsMine => chatData.chatUserId == User.UserGuid;

    public void itemSet(int index, s_chatData line)
    {
        chatData = line;
        // The row may have shown another line before, so its parts go off first. ShowSender has to
        // follow, because it turns userInfo or friendInfo on again.
        HideAll();
        ShowSender();
        switch ((eChatType)line.chatKind)
        {
            case eChatType.ENTER_GUILD or eChatType.EXIT_GUILD:
                Notice(line.chatKind == (int)eChatType.ENTER_GUILD ? Texts.ChatJoinedGuild : Texts.ChatLeftGuild);
                break;
            case eChatType.TRADE:
                ShowTradeHelp();
                break;
            case eChatType.WHALE_HELP or eChatType.ELEPHANT_HELP:
                ShowOrderHelp();
                break;
            case eChatType.EMOTICON:
                chatObj.SetActive(true);
                // The data of an emoticon is a sprite name, which ShowSender has just written as
                // text; it is blanked so that only the picture shows.
                chatLabel.Text = "";
                emoticon.SpriteName = line.chatData;
                emoticon.Node.SetActive(true);
                break;
            case eChatType.BATTLE_PASS:
                ShowShare();
                break;
            default:
                // A kind without a server text, such as NORMAL or PREPARE_COMPETITION, is shown as
                // plain talk with the text that ShowSender wrote.
                if (ServerNoticeText((eChatType)line.chatKind) is { } notice)
                    ServerNotice(notice);
                else
                    chatObj.SetActive(true);
                break;
        }
        if (line.IsHelp)
            ShowHelpDetails();
    }

    void HideAll()
    {
        foreach (
            var part in (Node[])
                [
                    noticeGroup,
                    chatObj,
                    helpObj,
                    visitButton.Node,
                    userInfo,
                    friendInfo,
                    emoticon.Node,
                    gHelpBtn.Node,
                    gStoreHelpLabel.Node,
                    gBattlepassRewardParentObj,
                ]
        )
            part.SetActive(false);
        // The label stays on for each line; kinds that want no text in the bubble blank it instead
        // of hiding it.
        chatLabel.Node.SetActive(true);
    }

    void ShowSender()
    {
        string name = string.Format(IsMine ? OwnName : OthersColour, chatData.chatNickName);
        chatNickName.Text = name;
        // Only written text and emoticons show a sender plate, one for the player and another for
        // everyone else.
        bool isTalk = chatData.chatKind is (int)eChatType.NORMAL or (int)eChatType.EMOTICON;
        userInfo.SetActive(isTalk && IsMine);
        friendInfo.SetActive(isTalk && !IsMine);
        ownName.Text = name;
        // Three labels share this text whatever the kind, since the kind is handled later.
        // ServerNotice then replaces the one in noticeUserInfo.
        string levelAndName = $"{Lang.Text(Texts.LevelShort, chatData.chatUserLv)} {chatData.chatNickName}";
        (helpOwner.Text, noticeUserInfo.Text, gHelpLevelLabel.Text) = (levelAndName, levelAndName, levelAndName);
        // Level 0 leaves the label empty rather than showing a zero.
        chatUserLv.Text =
            chatData.chatUserLv == 0
                ? ""
                : string.Format(OthersColour, Lang.Text(Texts.LevelShort, chatData.chatUserLv));
        // The player's text goes in as an argument, not as the format, so braces typed in a
        // message are shown as they are.
        chatLabel.Text = string.Format(TextFormat, chatData.chatData);
        bubble.Color = IsMine ? OwnBubble : OtherBubble;
    }

    /// <summary>
    /// A member joined or left: the sentence names the member, highlighted where the language puts the name, so no
    /// sender stands above it.
    /// </summary>
    void Notice(int sentence)
    {
        noticeGroup.SetActive(true);
        noticeUserInfo.Node.SetActive(false);
        // For these two kinds the member's name comes from the line's data, not from chatNickName.
        noticeLabel.Text = Lang.Text(sentence, string.Format(NoticeName, chatData.chatData));
    }

    /// <summary>
    /// The text ids of a server notice, one for each line of the label, or null when the kind is no
    /// such notice. COMPETITION_OFF gives two, which ServerNotice joins with a line break.
    /// </summary>
    static int[]? ServerNoticeText(eChatType kind) =>
        kind switch
        {
            eChatType.SWIMMING_COMPETITION => [Texts.ChatSwimming],
            eChatType.MARATHON_COMPETITION => [Texts.ChatMarathon],
            eChatType.ROWING_COMPETITION => [Texts.ChatRowing],
            eChatType.COMPETITION_OFF => [Texts.ChatContestOver, Texts.ChatContestResults],
            eChatType.BLESS_START => [Texts.ChatBlessStart],
            eChatType.BLESS_END => [Texts.ChatBlessEnd],
            eChatType.BLESS_UPGRADE => [Texts.ChatBlessUpgrade],
            eChatType.RAID_START => [Texts.ChatRaidStart],
            eChatType.RAID_END => [Texts.ChatRaidEnd],
            _ => null,
        };

    void ServerNotice(int[] texts)
    {
        noticeGroup.SetActive(true);
        noticeUserInfo.Node.SetActive(true);
        // Overwrites the level and name from ShowSender, so it must run after it.
        noticeUserInfo.Text = Lang.Text(Texts.ChatSystemSender);
        noticeLabel.Text = string.Join("\n", texts.Select(text => Lang.Text(text)));
    }

    void ShowTradeHelp()
    {
        chatObj.SetActive(true);
        helpObj.SetActive(true);
        chatLabel.Text = "";
        gHelpCategoryLabel.Text = Lang.Text(Texts.ChatTradeCategory);
        // HideAll covers only the button among these; the counts and the gauge must be turned on
        // here, because an order line shown earlier in this row turned them off.
        foreach (var part in (Node[])[mtrlNeedCount.Node, mtrlHelpCount.Node, helpMaterialGage.Node, gHelpBtn.Node])
            part.SetActive(true);
        // A first setting without a look at the stock; RefreshMaterialCount adds that condition
        // once the line's numbers are read.
        gHelpBtn.Interactable = !IsMine && !StateManager.Instance.IsFriendField;
    }

    void ShowOrderHelp()
    {
        chatObj.SetActive(true);
        helpObj.SetActive(true);
        chatLabel.Text = "";
        gHelpCategoryLabel.Text = Lang.Text(Texts.ChatOrderCategory);
        gStoreHelpLabel.Node.SetActive(true);
        gStoreHelpLabel.Text = Lang.Text(
            chatData.chatKind == (int)eChatType.WHALE_HELP ? Texts.ChatWhaleHelp : Texts.ChatElephantHelp
        );
        visitButton.Node.SetActive(true);
        // An order is helped by visiting its owner, so the button is dead on the player's own
        // line.
        visitButton.Interactable = !IsMine;
        // HideAll does not touch these, so a trade line shown earlier in this row would leave them
        // visible.
        foreach (var part in (Node[])[mtrlNeedCount.Node, mtrlHelpCount.Node, helpMaterialGage.Node])
            part.SetActive(false);
    }

    /// <summary>The material of a help line, how much is needed, given and held.</summary>
    void ShowHelpDetails()
    {
        if (chatData.chatData.StartsWith('['))
            return;
        // "12,5" becomes material index 12 and 5 needed. Any part that is not a whole number gives
        // an empty array, which ends at the length check.
        helpValue = chatData.Numbers;
        if (helpValue.Length < 2)
            return;
        var material = Holder.MaterialDataByIndex(helpValue[0]);
        mtrlTexture.ShowItemIcon(material.icon);
        int needed = helpValue[1];
        // Order lines hide the count label, so the needed amount is joined to the material's name
        // instead.
        mtrlNeedName.Text =
            chatData.chatKind == (int)eChatType.TRADE ? material.name : $"{material.name} {Numerals.Times(needed)}";
        mtrlNeedCount.Text = Numerals.Times(needed);
        mtrlHelpCount.Text = Numerals.Grouped(chatData.chatMtrlCount);
        // 3 given of 12 needed fills the gauge to 0.25. The cast avoids whole-number division, and
        // a need of 0 leaves the gauge empty.
        helpMaterialGage.Value = needed > 0 ? (float)chatData.chatMtrlCount / needed : 0;
        RefreshMaterialCount();
    }

    int Held => helpValue.Length > 0 ? Holder.MaterialInvenCountByIndex(helpValue[0]) : 0;

    /// <summary>Refreshes what the player holds of the line's material, and whether the player can give to it.</summary>
    public void RefreshMaterialCount()
    {
        // ChatScroll calls this for the rows it has collected, whatever they show now, so lines
        // without material numbers are passed over.
        if (!chatData.IsHelp || helpValue.Length < 2)
            return;
        mtrlMyCount.Text = $"{Lang.Text(Texts.ChatYouHave)} {Numerals.Times(Held)}";
        // Only trade lines show this button. It needs another member's line, a field that is not a
        // friend's, and at least one unit held.
        if (chatData.chatKind == (int)eChatType.TRADE)
            gHelpBtn.Interactable = !IsMine && !StateManager.Instance.IsFriendField && Held >= 1;
    }

    void ShowShare()
    {
        gBattlepassRewardParentObj.SetActive(true);
        string picture = UIBattlePass.CurrentSeason().bp_chat_reward_img ?? "";
        gBattlePassReweardBackSprite.SpriteName = picture;
        // A season without a picture hides the sprite.
        gBattlePassReweardBackSprite.Node.SetActive(picture != "");
        gBattlePassRewardTitleLabel.Text = Lang.Text(Texts.ChatPassTitle);
        var pass = QuestManager.Instance.battlePassData;
        // The player's own line, or one with empty data, only announces the share; other lines
        // offer the gift with a claim button.
        bool isAnnouncement = IsMine || chatData.chatData == "";
        gBattlePassRewardPostObj.SetActive(isAnnouncement);
        gBattlePassRewardPrevObj.SetActive(!isAnnouncement);
        if (isAnnouncement)
            gBattlePassRewardPostLabel.Text = Lang.Text(Texts.ChatPassShared, chatData.chatNickName);
        else
        {
            // The gift is the pass's, and a claim books it: until the pass is known there is nothing to claim.
            bool isKnown = pass.bp_chat_reward_data.reward_amount > 0;
            // Asks for the gift, while the button stays hidden for this drawing of the row.
            if (!isKnown)
                scroll.uiChat.LoadShareGift();
            // A sharer whose id is already in the list has no claim button.
            gBattlePassRewardBtn.Node.SetActive(
                isKnown && !scroll.uiChat.gBattlePassRewardChatUserIDList.Contains(chatData.chatUserId)
            );
            gBattlePassRewardBtnLabel.Text = Lang.Text(Texts.ChatPassClaim);
            gBattlePassRewardAmountLabel.Text = Numerals.Times(pass.bp_chat_reward_data.reward_amount);
            gBattlePassRewardPrevLabel.Text = Lang.Text(Texts.ChatPassGift, chatData.chatNickName);
            gBattlePassRewardTex.ShowIcon(pass.bp_chat_reward_data);
        }
        scroll.uiChat.RestartShareExpiry();
    }

    /// <summary>
    /// Passes the row itself, which ChatScroll keeps as visitChatItem while it waits for the
    /// server.
    /// </summary>
    void HelpClicked() => scroll.ChatHelp(this);

    void VisitClicked() => scroll.uiChat.helpFriendVisit(this);

    public void BattlePassRewardBtnClick() => scroll.uiChat.ClaimShare(this);

    public void CallBackBattlePassRewardBtnClick() => scroll.uiChat.ShareClaimed(this);
}

public sealed partial class ChatItem
{
    public Node MaterialIcon => mtrlTexture.Node;

    /// <summary>
    /// ChatScroll turns the button off on a click and on again when the give is answered.
    /// </summary>
    public void SetHelpEnabled(bool enabled) => gHelpBtn.Interactable = enabled;

    /// <summary>Tells, over the line's button, that the help it asked for is done.</summary>
    public void ShowGoneHint(int depth) =>
        GameAlertManager.Instance.StartGameAlert(
            GameAlertType.TOAST_CENTER,
            Lang.Text(Texts.ChatHelpGone),
            depth: depth
        );
}

public sealed partial class ChatItem
{
    public Node RewardIcon => gBattlePassRewardTex.Node;

    /// <summary>
    /// Holds until the row is next filled, when ShowShare decides again from the list of user ids.
    /// </summary>
    public void HideClaim() => gBattlePassRewardBtn.Node.SetActive(false);
}
