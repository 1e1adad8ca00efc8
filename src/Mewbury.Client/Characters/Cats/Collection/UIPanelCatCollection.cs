/*
 * Runs the collection screen from opening to claiming. StartUI empties the list, asks for the cats
 * and costumes and waits for both load flags; SetWrapData then fills the rows for the current tab.
 * A claim takes three steps: RewardBtnClick remembers the set and opens the reward panel,
 * CallBackRewardBtnClick sends the request, and CallBackRewardToServer marks the row and sends the
 * reward flying. The steps share gRewardUIData, while gCurrentTabType chooses the table and the
 * request.
 */
namespace Mewbury.Client.Characters;

/// <summary>The sets of cats and of costumes, each with a reward for completing it. It shares its panel with the theme book.</summary>
public sealed partial class UIPanelCatCollection : Component, QzUIPanelInterface
{
    const int gCreateCount = 6;
    const int gScrollEnabledCount = 4;
    const float StoryNoticeSeconds = 1;

    public eCollectionType gCurrentTabType;

    List<sCollectionUIData> gCollectionUIDataList = [];
    sCollectionUIData gRewardUIData;
    Routine? stateWait;
    Routine? storyNotice;

    static UserDataManager User => UserDataManager.Instance;

    public static UIPanelCatCollection Get() => UiManager.Instance.Open<UIPanelCatCollection>(e_UiPanel.HeroCollect);

    public static UIPanelCatCollection NAGet() =>
        UiManager.Instance.Lookup<UIPanelCatCollection>(e_UiPanel.HeroCollect)!;

    public void StartUI()
    {
        ShowBook(false);
        storyNotice?.Stop();
        gStoryCheckObj.SetActive(false);
        gCurrentTabType = eCollectionType.CAT;
        gCollectionTabList[0].tabBtn.Set(true, notify: false);
        // Zero rows clear what an earlier visit left, until the new data is in.
        gWrapContent.Show(0, OnInitializeItem);
        // Lowered before the requests go out, or flags left up by an earlier visit would end the
        // wait in CoDBWait at once.
        User.isLoadMyHeroCollect = User.isLoadMyCostumeCollect = false;
        this.Restart(ref stateWait, CoDBWait());
        DBSendManager.Instance.DBSend_GetMyHeroCollect(e_ServerPHPType.Hero);
        DBSendManager.Instance.DBSend_GetMyCostumeCollect();
    }

    public void TabClick(eCollectionType type)
    {
        if (type == gCurrentTabType)
            return;
        gCurrentTabType = type;
        SetWrapData();
    }

    public void CheckTabDot() =>
        Array.ForEach(gCollectionTabList, tab => tab.dotObj.SetActive(User.IsCanRewardCollectionByType(tab.tabType)));

    public void CollectionItemClick(int jsonIdx)
    {
        if (gCurrentTabType == eCollectionType.COSTUME)
            UIPanelCostumeCollectionPopup.Get().StartUI(jsonIdx);
        else
            UIPanelCatCollectionPopup.Get().StartUI(jsonIdx);
    }

    // A set's story has no screen yet, and a set may have none: both are noted, as neither is a fault of the player's.
    public void StoryBtnClick(sCollectionUIData row, bool isAllCollect)
    {
        if (isAllCollect)
            Debug.Log($"Story Idx : {row.storyIndex}");
        else
            this.Restart(ref storyNotice, CoStoryCheck());
    }

    public void RewardBtnClick(sCollectionUIData row)
    {
        if (row.storyIndex == 0)
            Debug.Log("Story Index is 0!");
        // The later steps are not told which set is meant, so both the request and the row's mark
        // depend on this.
        gRewardUIData = row;
        UIPanelDGRewardScriptV2.Open().StartUIPanelHeroCollectReward(row.rewardItem);
    }

    public void CallBackRewardBtnClick()
    {
        // The tab is read now and not when the button was pressed, so it must still be the one
        // gRewardUIData came from.
        if (gCurrentTabType == eCollectionType.COSTUME)
            DBSendManager.Instance.DBSend_GetCostumeCollectionReward(gRewardUIData.index);
        else
            DBSendManager.Instance.DBSend_GetCollectionReward(e_ServerPHPType.Hero, gRewardUIData.index);
    }

    public void CallBackRewardToServer(s_RewardItemData reward)
    {
        // Asks the rows that exist; each compares the set's index, and only a match changes.
        gWrapContent.Node.AllInChildren<CollectionItem>().ForEach(item => item.CallBackReward(gRewardUIData));
        CheckTabDot();
        // The player's totals are updated in DropCurveSingleEnd, when the flight ends, and not
        // here.
        FieldDropItemPrefab.FlyToCounter(Node, reward).ItemBezierCurveSingleEndCallBack = DropCurveSingleEnd;
    }

    public static void DropCurveSingleEnd(s_RewardItemData reward)
    {
        UiManager.Instance.UpdateRewardItemLocalData(reward);
        User.UiUpdate();
    }

    public void ExplainBtnClick() => CatScreens.OpenGuide(eUiTutorialGuideType.CATCOLLECTION);

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitUI();
    }

    public void ExitUI()
    {
        this.Close();
        UIMain.Current.SetMoreState();
    }

    /// <summary>
    /// The book shares this panel, so it gets the back key while it is open. The cast gives the two
    /// method names a common type to choose between.
    /// </summary>
    public void AndroidBackBtnClick() => (bookWindow.IsActive ? book.AndroidBackBtnClick : (Action)ExitBtnClick)();

    /// <summary>
    /// Chooses as the back key does, but closes the list through ExitUI, without the click sound.
    /// </summary>
    public void SystemCloseCall() => (bookWindow.IsActive ? book.SystemCloseCall : (Action)ExitUI)();

    /// <summary>
    /// Switches both windows together, so that exactly one of them is active.
    /// </summary>
    internal void ShowBook(bool shown)
    {
        bookWindow.SetActive(shown);
        listWindow.SetActive(!shown);
    }

    IEnumerator CoStoryCheck() => gStoryCheckObj.ShowFor(StoryNoticeSeconds);

    IEnumerator CoDBWait()
    {
        yield return null;
        yield return Wait.Until(() => User is { isLoadMyHeroCollect: true, isLoadMyCostumeCollect: true });
        SetWrapData();
    }

    void SetWrapData()
    {
        CheckTabDot();
        var data = GameDataManager.Instance;
        // Must be set before Show below, whose callback reads its rows from this list by index.
        gCollectionUIDataList =
            gCurrentTabType == eCollectionType.CAT ? data.gCatCollectionUIDataList : data.gCostumeCollectionUIDataList;
        // Scrolling starts at four sets; with three or fewer the list stays still.
        gWrapContent.View.Enabled = gCollectionUIDataList.Count >= gScrollEnabledCount;
        gWrapContent.Show(gCollectionUIDataList.Count, OnInitializeItem);
    }

    void OnInitializeItem(Node row, int index) =>
        row.Require<CollectionItem>().SetItem(gCurrentTabType, gCollectionUIDataList[index]);
}
