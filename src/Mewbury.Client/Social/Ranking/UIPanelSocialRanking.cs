/*
 * Fills the ranking panel from a result kept in SocialManager, which is requested only while its
 * state is Unknown. StartUI or the server's answer leads to CallbackSocialRanking, which opens the
 * panel and calls SetUI. SetUI starts a routine that fills the top card and the slots below it,
 * then waits for their pictures. TownPictures is given ScreenshotLoadCount as its callback, and
 * the counter raised there lets the routine hide the loading gauge. The buttons work from gMyRank
 * and gRankerUserDatas, which that routine sets; until then the list is empty and the visit and
 * befriend buttons lead nowhere.
 */
namespace Mewbury.Client.Social;

/// <summary>
/// The town ranking: the town of the week with its owner, the next towns with their pictures and medals, and the ways to
/// visit, befriend, enter one's own town and see the whole list. The ranking is asked for once a run.
/// </summary>
public sealed partial class UIPanelSocialRanking : ClosablePanel
{
    /// <summary>The player's rank when the list does not hold them.</summary>
    public const int NotRanked = 9999;
    const int FirstPlace = 1;
    /// <summary>
    /// Ranks below this use the upper medal and label positions, so rank 4 is still high and rank 5
    /// is the first low one.
    /// </summary>
    const int LowerMedalsFrom = 5;
    const string NoGuildMark = "guild_mark_empty";
    const string GuildMark = "guild_mark_00";
    /// <summary>
    /// Taken with nameof because the callback is handed over as text; renaming the method keeps the
    /// two in step.
    /// </summary>
    const string AddFriendCallback = nameof(CallbackAddTopUserFriend);
    const int FriendToggle = 0;

    public List<sSocialRankingUI> gRankerUserInfos = [];
    /// <summary>
    /// Two pairs of positions for medal and rank label: the first pair for ranks below
    /// LowerMedalsFrom, the "Under" pair for the rest.
    /// </summary>
    public Vector3 gMedalLocalPos,
        gRankLabelLocalPos,
        gUnderMedalLocalPos,
        gUnderRankLabelLocalPos;
    public List<sSocialRankData> gRankerUserDatas = [];
    /// <summary>
    /// Worked out anew from each list that is shown. First place hides the visit and befriend
    /// buttons, and the value is passed on to the full list.
    /// </summary>
    public int gMyRank = NotRanked;
    public float gTipDelay = 1.5f;
    /// <summary>
    /// Pictures dealt with in the current filling, failed ones and empty slots included;
    /// SetRankDatas polls it every frame.
    /// </summary>
    public int gTextureLoadCount;
    Routine? gCoShowTip,
        gCoSetRankUsers;

    static SocialManager Friends => SocialManager.Instance;
    static UiManager Ui => UiManager.Instance;

    public static UIPanelSocialRanking Get() => Ui.Open<UIPanelSocialRanking>(e_UiPanel.SocialRanking);

    public static UIPanelSocialRanking? NAGet() => Ui.Lookup<UIPanelSocialRanking>(e_UiPanel.SocialRanking);

    /// <summary>Shows the ranking kept from earlier, or asks for it the first time.</summary>
    public void StartUI()
    {
        if (Friends.gSocialRankResult.contestState == TownContestState.Unknown)
            DBSendManager.Instance.DBSend_GetSocialRankContestInfo(e_ServerPHPType.Social);
        else
            CallbackSocialRanking(Friends.gSocialRankResult);
    }

    /// <summary>
    /// The result is stored before anything is shown, so the next StartUI finds a known state and
    /// sends no request. The panel is opened only in the cases that call Get(); while votes are
    /// being counted there is just a toast.
    /// </summary>
    public void CallbackSocialRanking(sSocialRankContestData result)
    {
        Friends.gSocialRankResult = result;
        switch (result.contestState)
        {
            case TownContestState.Open:
                Get().SetUI(Friends.gSocialRankResult);
                break;
            case TownContestState.NoRanking or TownContestState.NoContest:
                // An empty list makes SetUI show the layer for an unranked contest instead of the
                // cards.
                Friends.gSocialRankResult.userDatas = [];
                Get().SetUI(Friends.gSocialRankResult);
                break;
            case TownContestState.Counting:
                GameAlertManager.Toast(Lang.Text(Texts.TownContestCounting));
                break;
        }
    }

    public void SetUI(sSocialRankContestData result)
    {
        gTipObj.Node.SetActive(false);
        var towns = result.userDatas ?? [];
        EnableRankingDisablePanel(towns.Count == 0);
        if (towns.Count == 0)
            return;
        gLoadingGauge.Node.SetActive(true);
        gLoadingGauge.InitGage();
        // Reset before the routine starts, because the routine itself asks for the pictures whose
        // callbacks raise the count. The earlier routine is stopped so that only one waits on this
        // shared counter.
        gTextureLoadCount = 0;
        gCoSetRankUsers?.Stop();
        gCoSetRankUsers = Run(SetRankDatas(result.topUserData, towns));
    }

    /// <summary>The layer that says no town is ranked yet, in place of the ranking.</summary>
    public void EnableRankingDisablePanel(bool isEnable)
    {
        gRankingDisable.Node.SetActive(isEnable);
        gRankingContent.Node.SetActive(!isEnable);
    }

    IEnumerator SetRankDatas(s_UserInfoData top, List<sSocialRankData> towns)
    {
        gRankerUserDatas = towns;
        // When the player is not in the list, FirstOrDefault gives a default entry whose rank is
        // 0, which fails the test and becomes NotRanked. This must come before ShowTopTown, which
        // reads gMyRank to decide on its buttons.
        gMyRank = towns.FirstOrDefault(town => town.uid == UserDataManager.Instance.UserGuid).rank is > 0 and var mine
            ? mine
            : NotRanked;
        ShowTopTown(top);
        // The first town is on the top card, so slot 0 takes towns[1], slot 1 takes towns[2], and
        // so on. Slots past the end of the list get a default entry with rank 0.
        for (int slot = 0; slot < gRankerUserInfos.Count; slot++)
            ShowRankedTown(gRankerUserInfos[slot], towns.ElementAtOrDefault(slot + 1));
        // Waits for one count per slot and one for the top card. With four slots and two towns,
        // three empty slots count themselves and two pictures report in, which makes the needed
        // five.
        while (gTextureLoadCount < gRankerUserInfos.Count + 1)
            yield return null;
        gLoadingGauge.Node.SetActive(false);
    }

    void ShowTopTown(s_UserInfoData top)
    {
        gTopUserTexName.Text = top.friendNickName;
        // Show may hand back a texture to use at once; on null the texture is left alone here.
        if (TownPictures.Show((int)top.friendUserId, gTopUserTex, top.todayTownPhotoUrl, ScreenshotLoadCount) is { } at)
            gTopUserTex.Texture = at;
        ShowPortrait(Friends.GetPhotoProfileThumbnail((int)top.friendUserId));
        gTopUserName.Text = top.friendNickName;
        gTopUserLevel.Text = $"{top.friendLevel}";
        bool noGuild = string.IsNullOrEmpty(top.friendGuildMark);
        // The mark is appended to the prefix as it stands, so a mark of "7" gives
        // "guild_mark_007".
        gTopUserGuildSprite.SpriteName = noGuild ? NoGuildMark : GuildMark + top.friendGuildMark;
        gTopUserGuildName.Text = string.IsNullOrEmpty(top.friendGuildName)
            ? Lang.Text(Texts.RankingNoGuild)
            : top.friendGuildName;
        gTopUserFollowing.Text = Numerals.Grouped(top.friendFriendsCount);
        gTopUserFollowers.Text = Numerals.Grouped(top.friendFollowCount);
        gTopUserLikes.Text = Numerals.Grouped(top.friendLikeCount);
        gTopUserVisits.Text = Numerals.Grouped(top.friendTopVisitCount);
        gVisitBtn.Node.SetActive(gMyRank != FirstPlace);
        gAddFriendBtn.Node.SetActive(gMyRank != FirstPlace);
    }

    /// <summary>The owner's photo, cut to the round frame of the portrait; the stand-in when it is not at hand.</summary>
    void ShowPortrait(Texture? photo)
    {
        gTopUserDefaultPortrait.Node.SetActive(photo is null);
        gTopUserPortrait.Node.SetActive(photo is not null);
        if (photo is null || gPortraitBGTexture.Texture is not { } frame)
            return;
        var mask = EnableReadWriteOfTexture(frame);
        var copy = EnableReadWriteOfTexture(photo);
        // The photo is brought to the size of the frame, not the other way round, so that masking
        // works on two textures of equal size.
        if (copy.Width != mask.Width || copy.Height != mask.Height)
            copy = ResizeTexture(copy, mask.Width, mask.Height);
        gTopUserPortrait.Texture = AlphaMaskingTexture(copy, mask);
    }

    void ShowRankedTown(sSocialRankingUI slot, sSocialRankData town)
    {
        bool isShown = town.rank > 0;
        // The picture's parent node is switched, which hides everything under it along with the
        // picture.
        slot.userScreenshot!.Node.Parent!.SetActive(isShown);
        if (!isShown)
        {
            // A slot that the ranking leaves empty has nothing to load, so it counts as loaded.
            gTextureLoadCount++;
            return;
        }
        if (TownPictures.Show(town.uid, slot.userScreenshot, town.screenshotURL, ScreenshotLoadCount) is { } at)
            slot.userScreenshot.Texture = at;
        bool high = town.rank < LowerMedalsFrom;
        slot.Set(
            town.name,
            town.rank,
            high ? gMedalLocalPos : gUnderMedalLocalPos,
            high ? gRankLabelLocalPos : gUnderRankLabelLocalPos
        );
    }

    public void ScreenshotLoadCount(bool isSuccess)
    {
        // Failures are counted too; otherwise one missing picture would keep the loading gauge up
        // for good.
        gTextureLoadCount++;
        if (!isSuccess)
            ShowTip(Lang.Text(Texts.RankingPictureFailed));
    }

    public void ShowTip(string text)
    {
        // Without this stop, the earlier tip's routine would hide the new tip when its own delay
        // ran out.
        gCoShowTip?.Stop();
        gCoShowTip = Run(CoShowTip(text));
    }

    IEnumerator CoShowTip(string text)
    {
        gTipLabel.Text = text;
        gTipObj.Node.SetActive(true);
        yield return Wait.Seconds(gTipDelay);
        gTipObj.Node.SetActive(false);
    }

    public void AttendBtnClick()
    {
        Sfx.Click();
        UIMain.Current.ScreenShotBtnClick();
    }

    public void TopTenBtnClick()
    {
        Sfx.Click();
        UIPanelSocialRankingTopTen.Get().StartUI(gMyRank, gRankerUserDatas);
    }

    public void VisitBtnClick()
    {
        if (Leader(Texts.TownNotFound) is { } first)
            Visit(first);
    }

    /// <summary>
    /// The town in first place, which the buttons beside its card lead to: none when the player holds first place or no
    /// town is ranked, and none, with the tip that says why, when its account has been deleted.
    /// </summary>
    sSocialRankData? Leader(int deletedTip)
    {
        // The click sound is played here for both buttons, before any check, so callers must not
        // play it again.
        Sfx.Click();
        if (gMyRank == FirstPlace || gRankerUserDatas.Count == 0)
            return null;
        // Relies on the list arriving with first place at index 0, as the top card and the slots
        // do.
        var first = gRankerUserDatas[0];
        if (!first.isDeleteAccount)
            return first;
        ShowTip(Lang.Text(deletedTip));
        return null;
    }

    /// <summary>Leaves for a ranked player's town.</summary>
    public static void Visit(sSocialRankData town) =>
        StateManager.Instance.VisitFriendTown(
            new s_FriendData { friendUserId = (int)town.uid, friendNickName = town.name }
        );

    /// <summary>
    /// The checks run in order and the first that applies answers the click. A player whose friend
    /// list is full sees that message even if the town's owner is already a friend. When
    /// activeRealServer is false, the click ends without a request or a tip.
    /// </summary>
    public void AddFriendBtnClick()
    {
        if (Leader(Texts.RankingCannotBefriend) is not { } first)
            return;
        if (Friends.gameFriendCount >= Friends.friendMaxCount)
            ShowFriendListFull();
        else if (Friends.IsMyFriendByFriendUserID(first.uid))
            ShowTip(Lang.Text(Texts.AlreadyAFriend));
        else if (StateManager.Instance.activeRealServer)
            AskFriend(first);
    }

    static void ShowFriendListFull() => MessagePopup.Error(Lang.Text(Texts.FriendListFull), Lang.Text(Texts.Confirm));

    void AskFriend(sSocialRankData first)
    {
        var friend = new s_FriendData
        {
            friendUserId = (int)first.uid,
            friendLevel = first.level,
            friendNickName = first.name,
        };
        // Befriend gets this panel's node and the callback's name, through which
        // CallbackAddTopUserFriend is to be reached to show the tip.
        Friends.Befriend(friend, FriendToggle, Node, AddFriendCallback);
    }

    public void CallbackAddTopUserFriend() => ShowTip(Lang.Text(Texts.FriendAdded));

    public void GuideBtnClick()
    {
        Sfx.Click();
        // While a tutorial holds the gate, the click makes its sound and opens no guide.
        if (!TutorialGate.IsLocking)
            GameDataManager.Instance.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.SOCIALRANK);
    }

    public void ExitUI() => ExitBtnClick();

    public static Texture EnableReadWriteOfTexture(Texture texture) => TextureCopies.EnableReadWriteOfTexture(texture);

    public static Texture ResizeTexture(Texture texture, int width, int height) =>
        TextureCopies.ResizeTexture(texture, width, height);

    public static Texture AlphaMaskingTexture(Texture texture, Texture alphaMask) =>
        TextureCopies.AlphaMaskingTexture(texture, alphaMask);
}
