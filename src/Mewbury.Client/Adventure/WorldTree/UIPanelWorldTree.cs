/*
 * Runs the wishing tree's screen on the controls that Layout built. StartUIPanelWorldTree finds
 * the tree's unit, TakeRows copies the level's row and the server's data into fields, and the
 * steps after it paint from those copies. A harvest sends its request and closes the screen. A
 * level-up passes the mission check, the popup and the gold check, and then UIUpgrading runs
 * LevelUp as a coroutine. ExitBtnClick is the common way out, and while the popup is open it
 * closes only that.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// The wishing tree: its level and schedule, the time since the last harvest, the finds waiting on it and the missions of
/// its level. From here the player harvests it and lets it grow for gold.
/// </summary>
public sealed partial class UIPanelWorldTree : Component, QzUIPanelInterface
{
    /// <summary>
    /// Layout builds this many rows, and CheckMissionStates hides those that the level does not
    /// need.
    /// </summary>
    const int MissionSlots = 8;
    const float TooltipLift = 150;
    const float LevelUpCloseSeconds = 0.5f;
    const int SecondsPerMinute = 60;
    const int ListAbove = 10;
    const int TooltipAbove = 20;
    static readonly Color Elapsed = Color.Bytes(130, 89, 89);

    public FieldUnit? gFieldUnit;
    public sWorldTreeLocalData gWorldTreeData;
    public sWorldTreeLocalData gNextWorldTreeData;
    public sWorldTreeDBData gWorldTreeDBData;
    /// <summary>
    /// Empty until Layout fills it with one slot for each row.
    /// </summary>
    public MissionData[] gMissionDataArr = [];

    // The camera's sizes, in its own measure: the screen looks as closely as the player may zoom in, and closed it
    // leaves the town a little closer than its usual view, closer still after a level-up to show the tree grown.
    public float gCamZoomValue = CAMERA_CONST.ZOOM_IN_MAX;
    public float gCamZoomOutValue = 4.8f;
    public float gCamUpgradeZoomOutValue = 4.2f;
    public Vector2 gFocusPos = new(1.2f, 0.4f);
    public Vector2 gFocusOutPos = new(0, 0);
    public Vector2 gFocusUpgradePos = new(0, 0);

    static GameDataManager Holder => GameDataManager.Instance;

    public static UIPanelWorldTree Get() => UiManager.Instance.Open<UIPanelWorldTree>(e_UiPanel.WorldTree);

    /// <summary>The screen, made if need be but not shown: the camera reads where to look from it.</summary>
    public static UIPanelWorldTree? NAGet() => UiManager.Instance.Lookup<UIPanelWorldTree>(e_UiPanel.WorldTree);

    /// <summary>
    /// Rows count from 1, as an index of 0 is treated as no row: with 10 rows, index 10 is the top
    /// level.
    /// </summary>
    bool IsTopLevel => gWorldTreeData.index >= Holder.WorldTreeLocalDataList.Count;

    public void StartUIPanelWorldTree()
    {
        // The unit may be missing; the title is then empty, and the level label falls back to the
        // row's index.
        gFieldUnit = Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_WORLD_TREE);
        titleLabel.Text = gFieldUnit?._unit_DB.name ?? "";
        treePicture.Texture = BuildIcon(gFieldUnit?._unit_DB.model_name, gFieldUnit?._unit_DB.bundle ?? 0);
        Util.FieldCamMoveToUpgradeTarget(gFieldUnit?.cur_Prefab, FIELD_UNIT_TYPE.FIELD_WORLD_TREE, true, gCamZoomValue);
        if (gFieldUnit is not null)
            CloseUpView.Show(Node, gFieldUnit);
        // Must precede the painting below, which reads the rows and the server data taken here.
        TakeRows();
        // Worked out from the panel's present depth on each start.
        StackOver(Panel.Depth, gScrollPanel, gTooltipPanel);
        // Hides the main screen's panel; ExitBtnClick sets it back to 1.
        UIMain.Current.OrNull()?.UiPanelAlpha(0);
        balances.Watch();
        CheckMissionStates();
        UpdateLevelUpGold();
        SetUnitLevel();
        SetRewardSchedule();
        UpdateRewardTimer(gWorldTreeDBData.rewardTimeSpan);
        gMaxLevelObj.SetActive(IsTopLevel);
        gWorldTreeRewardScroll.UpdateWrapContent(gWorldTreeDBData, ItemPressed, false);
        gRewardEmptyObj.SetActive(gWorldTreeDBData.specialRewardDataList is not { Count: > 0 });
        gTooltipObj.SetActive(false);
        gPopupObj.SetActive(false);
    }

    Panel Panel => Node.Require<Panel>();

    void TakeRows()
    {
        gWorldTreeData = Holder.GetCurrentWorldTreeLocalData();
        // IsTopLevel reads the row set just above, so the order matters. The list counts from 0,
        // so the unit's level points at the next row: at level 3, element 3 is the fourth row. At
        // the top level the field keeps its old value, and the level-up button is hidden.
        if (!IsTopLevel)
            gNextWorldTreeData = Holder.WorldTreeLocalDataList.ElementAtOrDefault(gFieldUnit?.level ?? 0);
        // The lists are copied, so the screen keeps its own while replies replace the stored ones,
        // and a null list becomes empty, so that the lookups by position need no null check.
        gWorldTreeDBData = Holder.WorldTreeDBData with
        {
            specialRewardDataList = [.. Holder.WorldTreeDBData.specialRewardDataList ?? []],
            missionCountList = [.. Holder.WorldTreeDBData.missionCountList ?? []],
        };
    }

    public void CheckMissionStates()
    {
        var missions = gWorldTreeData.missionDataList ?? [];
        for (int i = 0; i < gMissionDataArr.Length; i++)
        {
            var slot = gMissionDataArr[i];
            // At the top level no mission row is shown, whatever the row's data holds.
            bool shown = !IsTopLevel && i < missions.Count;
            slot.missionObj.SetActive(shown);
            if (!shown)
                continue;
            // A mission that the server sent no count for reads as 0.
            int count = gWorldTreeDBData.missionCountList.ElementAtOrDefault(i);
            // A missing text falls back to the bare count.
            slot.missionLabel.Text = string.Format(
                gWorldTreeData.missionTxtList.ElementAtOrDefault(i) ?? "{0}",
                Numerals.Grouped(count)
            );
            slot.missionCompleteObj.SetActive(CheckMissionCompleted(i));
        }
        gLevelUpGoldObj.SetActive(!IsTopLevel);
        gLevelUpBtn.Node.SetActive(!IsTopLevel);
    }

    public bool CheckMaxLevel() => IsTopLevel;

    public bool CheckMaxTime(TimeSpan span) => span.TotalSeconds >= gWorldTreeData.maxTime;

    /// <summary>
    /// A missing count reads as 0, and without a mission list the needed amount is 0 too, so the
    /// check passes.
    /// </summary>
    public bool CheckMissionCompleted(int position) =>
        gWorldTreeDBData.missionCountList.ElementAtOrDefault(position)
        >= (gWorldTreeData.missionDataList?.ElementAtOrDefault(position).amount ?? 0);

    /// <summary>
    /// All is true for an empty range, so a level without missions can grow at once.
    /// </summary>
    public bool CheckAllMissionCompleted() =>
        Enumerable.Range(0, gWorldTreeData.missionDataList?.Count ?? 0).All(CheckMissionCompleted);

    void UpdateLevelUpGold()
    {
        gLevelUpGoldLabel.Text = Numerals.Grouped(gWorldTreeData.upgradeGold);
        // The cost turns to the bad colour when the player's gold falls short; the popup copies
        // text and colour from this label.
        gLevelUpGoldLabel.Color = User.GetGold < gWorldTreeData.upgradeGold ? Theme.Bad : Theme.Ink;
    }

    void SetUnitLevel() => levelLabel.Text = Lang.Text(Texts.TreeLevel, gFieldUnit?.level ?? gWorldTreeData.index);

    void SetRewardSchedule()
    {
        normalLabel.Text = Schedule(gWorldTreeData);
        specialLabel.Text = Lang.Text(Texts.TreeSpecialSchedule, gWorldTreeData.specialReardTime / SecondsPerMinute, 1);
    }

    /// <summary>
    /// The row keeps seconds and the text shows minutes: 1800 becomes 30. The popup uses this for
    /// the next level as well.
    /// </summary>
    static string Schedule(sWorldTreeLocalData row) =>
        Lang.Text(
            Texts.TreeNormalSchedule,
            row.normalRewardTime / SecondsPerMinute,
            Numerals.Grouped(row.normalReward)
        );

    /// <summary>The harvest opens after one normal stretch; the tree is full at its maximum time.</summary>
    public void UpdateRewardTimer(TimeSpan sinceReward)
    {
        // With a normalRewardTime of 600, the button stays shut at 599 seconds and opens at 600.
        gRewardBtn.Interactable = sinceReward.TotalSeconds >= gWorldTreeData.normalRewardTime;
        bool isFull = CheckMaxTime(sinceReward);
        // The shown time stops at maxTime, however long the tree has stood full.
        int seconds = isFull ? gWorldTreeData.maxTime : (int)sinceReward.TotalSeconds;
        gTimeLabel.Text = isFull
            ? Lang.Text(Texts.TreeFull, Util.IntSecondToTimeStringForLab(seconds))
            : Util.IntSecondToTimeStringForLab(seconds);
        gTimeLabel.Color = isFull ? Theme.Bad : Elapsed;
    }

    public void RewardBtnClick()
    {
        Sfx.Click();
        // The rewards are not granted here: the reply grants them and opens the reward popup after
        // this screen has been told to close.
        Requests.DBSend_GetWorldTreeReward();
        ExitBtnClick(false);
    }

    public void LevelUpBtnClick()
    {
        Sfx.Click();
        // Only the missions are checked here; the gold is compared when the player confirms in the
        // popup.
        if (CheckAllMissionCompleted())
            OpenLevelUpPopup();
        else
            GameAlertManager.Toast(Lang.Text(Texts.TreeMissionsFirst));
    }

    /// <summary>
    /// The present level's texts are copied from the screen's labels, so they must be painted
    /// first; the next level's come from gNextWorldTreeData.
    /// </summary>
    void OpenLevelUpPopup()
    {
        gPopupObj.SetActive(true);
        gPopupTitleLabel.Text = titleLabel.Text;
        gPopupCurLevelLabel.Text = levelLabel.Text;
        gPopupCurRewardLabel.Text = normalLabel.Text;
        (gPopupCostLabel.Text, gPopupCostLabel.Color) = (gLevelUpGoldLabel.Text, gLevelUpGoldLabel.Color);
        gPopupNextLevelLabel.Text = Lang.Text(Texts.TreeLevel, gNextWorldTreeData.index);
        gPopupNextRewardLabel.Text = Schedule(gNextWorldTreeData);
    }

    public void PopupLevelUpBtnClick()
    {
        Sfx.Click();
        gPopupObj.SetActive(false);
        // The popup is already hidden at this point, so a lack of gold leaves the player on the
        // tree's screen with the gold popup.
        if (User.GetGold < gWorldTreeData.upgradeGold)
            UIPopupLackGoldCash.ShowGold();
        else
            UIUpgrading();
    }

    public void PopupExitBtnClick()
    {
        Sfx.Click();
        gPopupObj.SetActive(false);
    }

    /// <summary>Starts the level-up without asking for the gold first.</summary>
    public void UpgradeItemInsertCheck()
    {
        gPopupObj.SetActive(false);
        UIUpgrading();
    }

    void UIUpgrading()
    {
        if (gFieldUnit is not { } tree)
            return;
        var manager = WorldTreeManager.Instance;
        // Set first, because Cur_worldTreeData is read for this level right after.
        manager.SetLevel(tree.level);
        if (manager.Cur_worldTreeData.index == 0)
            return;
        var next = Holder.WorldTreeLocalDataByLevel(tree.level + 1);
        // Without a row for the next level nothing starts, and the screen stays open.
        if (next.index == 0)
            return;
        Run(LevelUp(tree, next));
    }

    IEnumerator LevelUp(FieldUnit tree, sWorldTreeLocalData next)
    {
        // The upgrade on the tree's object starts first, and the screen stays up for another half
        // second before it closes.
        tree.Object.FieldUnitWorldTreeUpgrade(Holder.WorldTreeUpgradeDataByLevel(tree.unit_index, next.index));
        yield return Wait.Seconds(LevelUpCloseSeconds);
        // Both paths into UIUpgrading have hidden the popup; were it still open, this call would
        // close only the popup and leave the screen standing.
        ExitBtnClick(true);
        StateManager.Instance.activeFullUI = false;
    }

    public void ExitBtnClick(bool isUpgrade)
    {
        Sfx.Click();
        // With the popup open, the first back press closes it and only a second one leaves the
        // screen.
        if (gPopupObj.IsActive)
        {
            gPopupObj.SetActive(false);
            return;
        }
        UIMain.Current.OrNull()?.UiPanelAlpha(1);
        if (gFieldUnit?.cur_Prefab is { } tree)
        {
            var focus = isUpgrade ? gFocusUpgradePos : gFocusOutPos;
            // The focus's Y runs against the world's z: a focus of (0.5, 0.25) aims 0.5 along x
            // and -0.25 along z from the tree.
            Util.FieldCamMoveToPosition(tree.Position + new Vector3(focus.X, 0, -focus.Y), false, 2, 20);
        }
        // Stored before the close below, which asks for the zoom out.
        FieldInputManager.Instance.gCachingZoomSize = isUpgrade ? gCamUpgradeZoomOutValue : gCamZoomOutValue;
        // Ends the watch that StartUIPanelWorldTree began.
        balances.StopWatching();
        UiManager.Instance.CloseUiPanelGameObj(Node, zoomOut: true);
        gTooltipObj.SetActive(false);
    }

    public void GuideBtnClick()
    {
        Sfx.Click();
        Holder.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.WORLD_TREE);
    }

    /// <summary>Shows what a pressed find is while it is held.</summary>
    public void ItemPressed(Node entry, bool pressed) =>
        WorldTreeTooltip.Show(gTooltipObj, gTooltipName, gTooltipDesc, entry, pressed, TooltipLift);

    public void AndroidBackBtnClick() => ExitBtnClick(false);

    public void SystemCloseCall() => ExitBtnClick(false);

    /// <summary>Stands a screen's scrolled list above the screen, and its tooltip above the list.</summary>
    internal static void StackOver(int depth, Panel list, Panel tooltip) =>
        (list.Depth, tooltip.Depth) = (depth + ListAbove, depth + TooltipAbove);
}

/// <summary>A mission slot of the wishing tree's screen.</summary>
public sealed class MissionData
{
    /// <summary>
    /// MissionRow sets all three while the layout is built; CheckMissionStates then shows, hides
    /// and labels them.
    /// </summary>
    public Node missionObj = null!;
    public Node missionCompleteObj = null!;
    public Label missionLabel = null!;
}
