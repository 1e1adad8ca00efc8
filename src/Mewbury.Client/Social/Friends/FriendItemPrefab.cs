/*
 * Fills a friend card from a record and carries out its taps. StartFriendItemPrefab stores the
 * record and tab, resets what an earlier friend left on the card, and lets the tab decide which
 * needs and buttons show. Taps go to the server, to SocialManager or to the parent list; gift and
 * thanks replies come back to this node by method name and start a reward routine. Thanking a
 * helper holds the shared SendSocialGiftState flag from the tap to the end of its routine, and
 * visiting, adding, removing and thanking are refused meanwhile.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>
/// One card of the friend list: the user's picture, name and level, what the friend's town needs, and the actions of
/// its tab: visit and remove, send a gift, thank a helper, or add a follower or a suggestion as a friend.
/// </summary>
public partial class FriendItemPrefab : Component
{
    /// <summary>
    /// Ten reads, 0.3 seconds apart, put the last one about 2.7 seconds after the first.
    /// </summary>
    const int PhotoReads = 10;
    const float PhotoReadSeconds = 0.3f;
    const int WhaleShop = 77;
    const float GiftMessageSeconds = 0.7f;
    const float ThanksWaitSeconds = 0.2f;
    const float ThanksFlightSeconds = 0.5f;
    const float RewardObjectSeconds = 5;
    const int ThanksTextDepth = 2000;
    static readonly int[] ElephantShops = [301, 302, 303];
    static readonly Color GreyIcon = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// A copy of the list's record, since s_FriendData is a struct: a change made here reaches the
    /// list only when it is stored back, as SPGiftCallback does.
    /// </summary>
    public s_FriendData friendData = new();
    /// <summary>
    /// Holds an e_FriendListTabType value as a number; -1 until the card is first filled.
    /// </summary>
    public int seleteToggleIndex = -1;
    public int friendDataArrayIndex;
    public int carIndex;
    public int burstIndex;
    public UIPanelFriendList? parentScript;
    /// <summary>
    /// Kept so that a card refilled for another friend can stop the photo reads of the previous
    /// one.
    /// </summary>
    Routine? Co_SetThumbnail;
    Routine? Co_GiftRewardAni;

    static SocialManager Social => SocialManager.Instance;
    /// <summary>
    /// Shared through SocialGiftManager, so a thanks under way on one card blocks the others too.
    /// </summary>
    static bool Busy => SocialGiftManager.Instance.SendSocialGiftState;
    static bool TutorialRuns => TutorialManager.Instance.TutorialState;
    static bool Online => StateManager.Instance.activeRealServer;
    static int VisitedId => StateManager.Instance.visitfriendData.friendUserId;
    bool IsMascot => friendData.friendUserId == SocialManager.MascotUserId;
    e_FriendListTabType Tab => (e_FriendListTabType)seleteToggleIndex;

    /// <summary>
    /// Runs again whenever scrolling gives the card another record. The old photo routine is
    /// stopped first, or it would go on writing the previous friend's picture over the new one.
    /// </summary>
    public void StartFriendItemPrefab(s_FriendData friend, int tab, int index)
    {
        Co_SetThumbnail?.Stop();
        Co_SetThumbnail = Run(CoSetThumbnail(friend));
        (friendData, friendDataArrayIndex) = (friend, index);
        // A record without a user blanks the card but is still stored, which is why several tap
        // handlers test for id 0 themselves.
        if (friend.friendUserId == 0)
        {
            prefabGroup.SetActive(false);
            return;
        }
        outLine.SetActive(friend.selectFriend == 1);
        prefabGroup.SetActive(true);
        // ShowNeeds only switches icons on, so those of the previous friend must go off here.
        Hide(careSprite.Node, burstTexture.Node, whaleSprite.Node, elephantSprite.Node, fbNameLabel.Node);
        nameLabel.Text = IsMascot ? Lang.Text(Texts.ShowcaseTownOwner) : friend.friendNickName;
        levelLabel.Text = Lang.Text(Texts.LevelShort, friend.friendLevel);
        (seleteToggleIndex, carIndex, burstIndex) = (tab, 0, 0);
        delBtn.Node.SetActive(false);
        // Covers SOS, HELP_CALL and FRIEND; on the later tabs the card shows neither needs nor the
        // remove button.
        if (Tab <= e_FriendListTabType.FRIEND)
            ShowNeeds();
        visitObj.SetActive(friend.friendUserId == VisitedId);
        UpdateSPGiftBtnState();
        ThanksPostBtnState();
        // Comes last because it reads whether the gift group and the thanks button are active.
        ShowHint();
    }

    /// <summary>
    /// Used for scrolling within a tab, so the tab and the index stay as the first fill set them.
    /// </summary>
    public void StartFriendItemPrefabUpdate(s_FriendData friend) =>
        StartFriendItemPrefab(friend, seleteToggleIndex, friendDataArrayIndex);

    public void EnableOutLine(bool on) => outLine.SetActive(on);

    /// <summary>
    /// Grey is only a look: the button still takes the tap, and SendSPGiftBtnClick then tells the
    /// reason. With one gift left and a friend exactly at friendBtnLevel it stays green. State 0
    /// shows the button, 1 the sent mark, any other value neither.
    /// </summary>
    public void UpdateSPGiftBtnState()
    {
        spGorup.SetActive(!IsMascot && Tab == e_FriendListTabType.FRIEND);
        bool grey =
            SocialGiftManager.Instance.curGiftCount < 1
            || friendData.friendLevel < GameDataManager.Instance.friendBtnLevel;
        spGiftBtn.Tone = grey ? Tone.Plain : Tone.Go;
        spGiftSprite.Color = grey ? GreyIcon : Color.White;
        spGiftCheckObj.SetActive(friendData.spGiftState == 1);
        spGiftBtnObj.SetActive(friendData.spGiftState == 0);
    }

    public void ThanksPostBtnState() => thanksBtn.Node.SetActive(Tab == e_FriendListTabType.HELPER);

    /// <summary>Where no button stands, the card says what a tap on it does.</summary>
    void ShowHint()
    {
        actionLabel.Text = Lang.Text(Tab >= e_FriendListTabType.FOLLOWER ? Texts.AddAsFriend : Texts.VisitFriend);
        actionHint.SetActive(!spGorup.IsActive && !thanksBtn.Node.IsActive && friendData.friendUserId != VisitedId);
    }

    void ShowNeeds()
    {
        delBtn.Node.SetActive(!IsMascot && friendData.friendUserId != VisitedId);
        // Only type 1 counts as open. Care wins when both are open, as the two icons share a
        // place; a friend with careType 2 and burstType 1 shows the night picture.
        if (friendData.careType == 1)
        {
            carIndex = friendData.careIndex;
            careSprite.SpriteName = FriendCareManager.Instance.GetFcareTypeData(carIndex).care_icon;
            careSprite.Node.SetActive(true);
        }
        else if (friendData.burstType == 1)
        {
            burstIndex = friendData.burstIndex;
            var night = NightActionManager.Instance.GetNightActionAllDataByNightActionIndex(burstIndex);
            burstTexture.Texture = CharIcon(night.night_action_icon);
            burstTexture.Node.SetActive(true);
        }
        // Both can show at once: a shopList of 77 and 302 lights the whale and the elephant.
        whaleSprite.Node.SetActive(friendData.shopList.Contains(WhaleShop));
        elephantSprite.Node.SetActive(friendData.shopList.Exists(ElephantShops.Contains));
    }

    /// <summary>
    /// Shows the likeness for the id at once, then replaces it. The mascot and users with a
    /// built-in picture are done in one step; only an own photo is read repeatedly, as it may
    /// arrive later. The friend comes as a parameter, so the routine doesn't depend on when
    /// friendData is assigned.
    /// </summary>
    IEnumerator CoSetThumbnail(s_FriendData friend)
    {
        photoSprite.Node.SetActive(false);
        photoTexture.Node.SetActive(true);
        photoTexture.Texture = Likenesses.Of(friend.friendUserId);
        if (friend.friendUserId == SocialManager.MascotUserId)
        {
            photoTexture.Texture = CharIcon(SocialManager.MascotIcon);
            yield break;
        }
        if (friend.profileIndex != SocialManager.OwnPhotoIcon)
        {
            photoTexture.Texture = IconPicture(friend);
            yield break;
        }
        for (int read = 0; read < PhotoReads; read++)
        {
            // Until the photo is there the likeness stays in place, so the disc is not emptied
            // between reads.
            photoTexture.Texture =
                Social.GetPhotoProfileThumbnail(friend.friendUserId) ?? Likenesses.Of(friend.friendUserId);
            yield return Wait.Seconds(PhotoReadSeconds);
        }
    }

    /// <summary>The user's picture without waiting for a download.</summary>
    Texture? PictureNow() =>
        IsMascot ? CharIcon(SocialManager.MascotIcon)
        : friendData.profileIndex == SocialManager.OwnPhotoIcon
            ? Social.GetPhotoProfileThumbnail(friendData.friendUserId)
        : IconPicture(friendData);

    /// <summary>The profile picture that a user chose, or the one every player starts with.</summary>
    public static Texture? IconPicture(s_FriendData user) =>
        GameDataManager.Instance.GetProfileInfo(user.profileIndex) is { index: > 0 } row
            ? UIPanelUserProfile.PictureOf(row)
            : GameDataManager.Instance.GetProfileTexture(user.profileIndex, user.friendUserId);

    /// <summary>
    /// Serves both the card and its hint button, and splits at the same tab as the hint's text, so
    /// the two conditions must change together.
    /// </summary>
    void OnEntryClick()
    {
        if (Tab >= e_FriendListTabType.FOLLOWER)
            AddFriendBtnClick();
        else
            OnClick();
    }

    /// <summary>Leaves for the friend's town, unless the list was loaded on an earlier day.</summary>
    public void OnClick()
    {
        if (Busy)
            return;
        Sfx.Click();
        var tutorial = TutorialManager.Instance;
        // The same text is tested before the visit and reported after it, so a tutorial step can
        // be tied to one friend's card.
        var gate = $"FriendList{friendData.friendUserId}";
        if (
            Tab > e_FriendListTabType.HELPER
            || friendData.friendUserId == VisitedId
            || !tutorial.TutorialPassByValue(gate)
        )
            return;
        // With a list renewed late on the 4th and a tap early on the 5th, the tap only renews the
        // list and the visit needs another one. A running tutorial or an unset time skips the
        // test.
        var renewed = Social.RenewalFriendListServerTime;
        if (!TutorialRuns && renewed != DateTime.MinValue && renewed.Day != GameTimeManager.Instance.g_ServerTime.Day)
        {
            parentScript?.RenewalFriendList();
            return;
        }
        tutorial.workGuideIconObj.OrNull()?.Get<WorkGuideBubble>()?.WorkBubbleEnd(true);
        StateManager.Instance.VisitFriendTown(friendData);
        tutorial.TutorialNextStep(gate);
    }

    public void AddFriendBtnClick()
    {
        var gate = $"NominationFriendItemClick{friendData.friendUserId}";
        if (Busy || friendData.friendUserId == 0 || !TutorialManager.Instance.TutorialPassByValue(gate))
            return;
        var popup = UiManager.Instance.Open<UIPanelQzSpritePopupScript>(e_UiPanel.QzSpritePopup);
        // The popup shows the name from the record, so the mascot's is filled in first; the same
        // record later goes to Befriend.
        if (IsMascot)
            friendData.friendNickName = Lang.Text(Texts.ShowcaseTownOwner);
        popup.StartQzSpritePopupByTexture(
            Lang.Text(Texts.Notice),
            Lang.Text(Texts.AskAddFriend),
            friendData.friendNickName,
            PictureNow(),
            null,
            lowered: false
        );
        popup.OkBtnResponse = AddFriendOk;
        TutorialManager.Instance.TutorialNextStep(gate);
    }

    /// <summary>
    /// The limit is tested on confirmation, not when the popup opens, so it uses the count at that
    /// moment; a count equal to the maximum is refused.
    /// </summary>
    public void AddFriendOk(object? value)
    {
        if (Social.gameFriendCount >= Social.friendMaxCount)
        {
            DBSendManager.FriendError(Texts.FriendListFull);
            return;
        }
        Social.Befriend(friendData, seleteToggleIndex);
    }

    public void DeleteBtnClick()
    {
        Sfx.Click();
        if (Busy || TutorialRuns || friendData.friendUserId == 0)
            return;
        var popup = UiManager.Instance.Open<UIPanelQzSpritePopupScript>(e_UiPanel.QzSpritePopup);
        // PictureNow gives null while an own photo isn't loaded, hence the built-in icon as the
        // last choice.
        popup.StartQzSpritePopupByTexture(
            Lang.Text(Texts.Notice),
            Lang.Text(Texts.AskRemoveFriend),
            friendData.friendNickName,
            PictureNow() ?? CharIcon("social_profile_icon00"),
            null,
            lowered: true
        );
        popup.OkBtnResponse = DelFriendOk;
        // The popup is already open when the date is requested; its reply goes to
        // FriendListVisitDate. No date is asked for the mascot.
        if (!IsMascot)
            AskVisitDate();
    }

    /// <summary>
    /// The server is told only when online, but the friend leaves the local list either way. The
    /// tab is selected again afterwards, so that it is read without that friend.
    /// </summary>
    public void DelFriendOk(object? value)
    {
        if (Online)
            DBSendManager.Instance.DBSend_DelFriend(e_ServerPHPType.Social, friendData.friendUserId);
        Social.DelFriend(friendData.friendUserId);
        parentScript?.SelectToggle(seleteToggleIndex);
    }

    public void VisitInfoClick()
    {
        Sfx.Click();
        if (friendData.friendUserId != 0)
            AskVisitDate();
    }

    /// <summary>
    /// The flag sits on the parent list, so its cards share one request at a time; nothing in this
    /// class clears it.
    /// </summary>
    void AskVisitDate()
    {
        if (parentScript is null || parentScript.isCallVisitInfo)
            return;
        parentScript.isCallVisitInfo = true;
        DBSendManager.Instance.DBSend_GetFriendInfo(
            e_ServerPHPType.Social,
            friendData.friendUserId,
            0,
            DBCallBackManager.FriendListVisitDate
        );
    }

    public void SendSPGiftBtnClick()
    {
        Sfx.Click();
        if (TutorialRuns)
            return;
        var gifts = SocialGiftManager.Instance;
        // The level is tested before the stock, so a friend below the level gets that message even
        // when no gifts are left.
        if (friendData.friendLevel < GameDataManager.Instance.friendBtnLevel)
            parentScript?.PopupMsgDoNotSendSPGift(Lang.Text(Texts.FriendTooNewForGifts));
        else if (gifts.curGiftCount < 1)
            parentScript?.PopupMsgDoNotSendSPGift(Lang.Text(Texts.NoGiftsLeft));
        else
        {
            // The card switches to the sent mark before the reply, while the record's spGiftState
            // changes only in SPGiftCallback.
            spGiftCheckObj.SetActive(true);
            spGiftBtnObj.SetActive(false);
            parentScript?.TabBoxActiveSet(false);
            DBSendManager.Instance.DBSend_SendSocialGift(
                e_ServerPHPType.Social,
                friendData.friendUserId,
                Node,
                nameof(SPGiftCallback)
            );
            // Lowered at once, so the message after the reply counts this gift already: sending
            // with 3 left reports 2.
            gifts.curGiftCount--;
        }
    }

    /// <summary>
    /// The reply calls this by name on the card's node, so it must stay a method of this component
    /// that takes the points. The state is set first, because the changed record is then copied to
    /// SocialManager and the open list.
    /// </summary>
    public void SPGiftCallback(int points)
    {
        friendData.spGiftState = 1;
        Social.UpdateSocialPointData(friendData);
        UiManager.Instance.Shown<UIPanelFriendList>(e_UiPanel.FriendList)?.UpdateNowFriendListBySPGift(friendData);
        Co_GiftRewardAni?.Stop();
        Co_GiftRewardAni = Run(CoGiftReward(points));
    }

    public void ThanksPostSend()
    {
        if (TutorialRuns || Busy)
            return;
        // Set before the request goes out, so a second tap is dropped; CoThanksReward releases it.
        SocialGiftManager.Instance.SendSocialGiftState = true;
        thanksBtn.Node.SetActive(false);
        UiManager.Instance.UiTextHudDepth(
            parentScript?.Node,
            Lang.Text(Texts.ThankedHelper, friendData.friendNickName),
            ThanksTextDepth
        );
        parentScript?.TabBoxActiveSet(false);
        DBSendManager.Instance.DBSend_HelpReturnPost(
            e_ServerPHPType.Social,
            friendData.friendUserId,
            Node,
            nameof(ThanksPostCallback)
        );
    }

    public void ThanksPostCallback(int points)
    {
        Co_GiftRewardAni?.Stop();
        Co_GiftRewardAni = Run(CoThanksReward(points));
    }

    IEnumerator CoGiftReward(int points)
    {
        // The start point is fixed before the first wait, while the card still stands where it was
        // tapped.
        var start = RewardStart();
        yield return null;
        int left = SocialGiftManager.Instance.curGiftCount;
        parentScript?.PopupMsgDoNotSendSPGift(
            left < 1 ? Lang.Text(Texts.NoGiftsLeft) : Lang.Text(Texts.GiftSent, left)
        );
        yield return Wait.Seconds(GiftMessageSeconds);
        parentScript?.SPGiftCallback(start, 0, points);
    }

    /// <summary>
    /// Waits 0.2 seconds, hands the points to the list, and gives the flight 0.5 seconds before the
    /// helper is removed. The busy flag is released only on the last line, so a step added here
    /// must not end the routine early.
    /// </summary>
    IEnumerator CoThanksReward(int points)
    {
        var start = RewardStart();
        yield return null;
        yield return Wait.Seconds(ThanksWaitSeconds);
        parentScript?.ThanksPostCallback(start, points);
        yield return Wait.Seconds(ThanksFlightSeconds);
        // The helper leaves the list before the tab is selected again, or the card would return.
        // No wait follows, so the refresh and the release of the flag happen in one go.
        Social.myHelpFriendsList.RemoveFirst(helper => helper.friendUserId == friendData.friendUserId);
        UiManager.Instance.ClearTexHudObject();
        parentScript?.SelectToggle(seleteToggleIndex);
        parentScript?.TabBoxActiveSet(true);
        SocialGiftManager.Instance.SendSocialGiftState = false;
    }

    /// <summary>A point where the entry stands, for a reward to fly from; it goes by itself.</summary>
    Node RewardStart()
    {
        var start = EffectObjectScript.Marker("GiftStart", Node.Position, RewardObjectSeconds);
        start.Layer = Layers.UI;
        // Hangs beside the card, not inside it, and takes its position again because a change of
        // parent can move it.
        start.SetParent(Node.Parent);
        start.Position = Node.Position;
        return start;
    }

    static void Hide(params Node[] nodes)
    {
        foreach (var node in nodes)
            node.SetActive(false);
    }
}
