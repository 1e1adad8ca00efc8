/*
 * Runs the news popup from request to closing. StartUI blanks the page and asks the server for the
 * news; CallbackStartUI then copies the list from GameDataManager, and SetData fills the rows and
 * chooses the first. Each choice goes through ClickNoticeItem, which marks the item read, stops
 * the previous item's routines and shows the new text and picture. News items are structs, so a
 * change to one is written separately to the popup's list, to GameDataManager and to the row that
 * shows it.
 */
namespace Mewbury.Client.Social;

/// <summary>The town's news: a list on the left, the chosen one on the right with its picture, link and gift.</summary>
public partial class UIPanelNewsPopup : AnimatedPanel
{
    public const int gCreateCount = 6;
    public const int gScrollEnabledCount = 5;
    public const string gCatNoticeItemPrefabPath = NewsPopupItem.Path;

    /// <summary>
    /// The reusable row widgets, not the news: there are at most gCreateCount of them, and a row's
    /// gItemIdx tells which item it shows.
    /// </summary>
    public List<NewsPopupItem> gScrollItemList = [];
    public List<sCatNoticeSystemData> gCatNoticeDataList = [];
    public int gSelectIdx;
    public Routine? gNoticeCoroutine,
        gTexCoroutine;

    /// <summary>What the list shows when there is no news.</summary>
    public sCatNoticeSystemData dummyData => Placeholder();

    static GameDataManager Holder => GameDataManager.Instance;

    public static UIPanelNewsPopup Get() => UiManager.Instance.Open<UIPanelNewsPopup>(e_UiPanel.NewsPopup);

    /// <summary>
    /// May return null, so callers must check; Get opens the panel instead.
    /// </summary>
    public static UIPanelNewsPopup? NAGet() => UiManager.Instance.Shown<UIPanelNewsPopup>(e_UiPanel.NewsPopup);

    public void StartUI()
    {
        PlayOpening();
        gScrollItemList.ForEach(row => row.Init());
        gCatNoticeDataList.Clear();
        // The list holds no news until the reply comes, so no row shows over the note that it is on its way.
        gScrollItemList.ForEach(row => row.OnOffGameObj(false));
        gLoadingObj.SetActive(true);
        gSelectIdx = 0;
        (gTitleLabel.Text, gDescLabel.Text) = ("", "");
        gDescTex.Texture = null;
        gDescTex.Node.SetActive(false);
        gLinkBtn.Node.SetActive(false);
        gLinkRewardObj.SetActive(false);
        DBSendManager.Instance.DBSend_GetCatNoticeSystemList(DBSendManager.NewsFromPopup);
    }

    public void CallbackStartUI()
    {
        gLoadingObj.SetActive(false);
        // A copy, so that the placeholder that SetData may add stays out of GameDataManager's
        // list.
        gCatNoticeDataList = [.. Holder.gCatNoticeSystemDataList];
        SetData();
    }

    public void SetData()
    {
        if (gCatNoticeDataList.Count == 0)
            gCatNoticeDataList.Add(Placeholder());
        int count = gCatNoticeDataList.Count;
        gNoticeListWrapContent.Show(count, (row, index) => OnInitializeItem(row, index, index));
        gNoticeListScrollView.Node.LocalPosition = gNoticeListOriginalScrollViewLocalPos;
        // Scrolls from five items on: 4 gives 4 >= 5, so no; 5 gives yes; 12 is capped to 6, also
        // yes.
        gNoticeListScrollView.Enabled = Math.Min(count, gCreateCount) >= gScrollEnabledCount;
        ClickNoticeItem(0);
    }

    /// <summary>
    /// Marked read and without a link, so OnOffDotObj shows no dot on its row.
    /// </summary>
    static sCatNoticeSystemData Placeholder() =>
        new()
        {
            title = Lang.Text(Texts.NewsNoneTitle),
            desc = Lang.Text(Texts.NewsNoneText),
            texLink = "",
            isReadConfirm = true,
        };

    public void OnInitializeItem(Node row, int wrapIndex, int realIndex)
    {
        // The sign of the index is dropped, so -2 shows item 2; a row whose index lies past the
        // end of the news is hidden and keeps its old data.
        int index = Math.Abs(realIndex);
        row.SetActive(index < gCatNoticeDataList.Count);
        if (row.IsActive)
            row.Require<NewsPopupItem>().SetData(gCatNoticeDataList[index], index, gSelectIdx);
    }

    /// <summary>
    /// The index must lie within gCatNoticeDataList, which SetData ensures for 0 by adding the
    /// placeholder. gSelectIdx is set first, because CoNoticeData uses it to find the row to
    /// update, and the old routines stop before the new ones replace them in their fields.
    /// </summary>
    public void ClickNoticeItem(int index)
    {
        gSelectIdx = index;
        gScrollItemList.ForEach(row => row.OnOffSelectObj(index));
        var news = MarkRead(index);
        StopTexCoroutine();
        StopNoticeCoroutine();
        gNoticeCoroutine = Run(CoNoticeData(news));
        gNoticeDescScrollView.ResetPosition();
        ShowPicture(news);
    }

    /// <summary>
    /// The "with" expression makes a changed copy, which reaches the lists only by being stored
    /// back; GameDataManager finds its own entry by dbIdx and ignores one it does not hold.
    /// </summary>
    sCatNoticeSystemData MarkRead(int index)
    {
        var news = gCatNoticeDataList[index] with { isReadConfirm = true };
        gCatNoticeDataList[index] = news;
        Holder.ChangeCatNoticeData(news);
        return news;
    }

    /// <summary>
    /// Places the text below the view's top edge, lower when a picture stands above it, and lets it
    /// scroll only when it is too tall for the room left. A text 300 units tall scrolls under a
    /// picture, where 206 is the limit, but not without one, where it is 462.
    /// </summary>
    void ShowPicture(sCatNoticeSystemData news)
    {
        bool hasPicture = !string.IsNullOrEmpty(news.texLink);
        var place = gDescLabel.Node.LocalPosition;
        float top = gNoticeDescScrollView.Panel.ClipArea.Max.Y;
        gDescLabel.Node.LocalPosition = place with { Y = top + (hasPicture ? gDescLabelWithTexY : gDescLabelNotTexY) };
        float threshold = hasPicture ? gDescEnabledSizeScrollWithTex : gDescEnalbedSizeScrollNotTex;
        gDescTex.Node.SetActive(hasPicture);
        if (hasPicture && news.tex is null)
            gTexCoroutine = Run(NoticePictures.Download(gDescTex, news.texLink, emptyOnFailure: false));
        gNoticeDescScrollView.Enabled = threshold <= gDescLabel.PrintedSize.Y;
    }

    /// <summary>
    /// Fills the page first and reports the item as read after the yield, so a routine stopped
    /// before it resumes, by another choice or by closing, sends no request.
    /// </summary>
    IEnumerator CoNoticeData(sCatNoticeSystemData news)
    {
        (gTitleLabel.Text, gDescLabel.Text) = (news.title, news.desc);
        gLinkBtn.Node.SetActive(news.isHyperLink);
        gLinkRewardObj.SetActive(!news.isRewarded && news.rewardData.reward_kind != e_RewardType.None);
        gRewardTex.ShowIcon(news.rewardData);
        gRewardCountLabel.Text = Numerals.Times(news.rewardData.reward_amount);
        gScrollItemList.ForEach(row => row.UpdateNoticeData(gSelectIdx, news));
        yield return null;
        DBSendManager.Instance.DBSend_ReadCatNoticeSystem(news.dbIdx);
    }

    /// <summary>Follows the chosen news' link, which gives its gift the first time.</summary>
    public void LinkBtnClick()
    {
        Sfx.Click();
        var news = gCatNoticeDataList[gSelectIdx];
        // The server posts the gift, which waits in the post box; the popup grants nothing itself.
        if (!news.isRewarded)
            DBSendManager.Instance.DBSend_RewardCatNoticeSystem(news.dbIdx);
        gLinkRewardObj.SetActive(false);
        // Recorded at once, without waiting for the server's reply, so a second click opens the
        // link again but asks for no second gift. AcceptReward then clears the dot on the chosen
        // row.
        news = gCatNoticeDataList[gSelectIdx] = news with { isRewarded = true };
        gScrollItemList.ForEach(row => row.AcceptReward(gSelectIdx));
        Holder.ChangeCatNoticeData(news);
        GameUtilManager.Instance.OpenURL(news.hyperLink);
    }

    public void CallbackReward() { }

    public override void AndroidBackBtnClick() => ExitUI();

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitUI();
    }

    /// <summary>
    /// Stops both routines before closing, so that neither a download nor a pending read request
    /// carries on behind the closed popup.
    /// </summary>
    public void ExitUI()
    {
        StopTexCoroutine();
        StopNoticeCoroutine();
        UIMain.Current.SetCatNoticeDotState();
        PlayClosing();
    }

    /// <summary>Pulls the text back within its view after a drag.</summary>
    public void DescScrollFinished() => gNoticeDescScrollView.RestrictWithinBounds(instant: false);

    /// <summary>
    /// Emptying the picture keeps the previous item's image from showing while the next one
    /// downloads; it has to come before ShowPicture.
    /// </summary>
    public void StopTexCoroutine()
    {
        gTexCoroutine?.Stop();
        gDescTex.Texture = null;
    }

    public void StopNoticeCoroutine() => gNoticeCoroutine?.Stop();
}
