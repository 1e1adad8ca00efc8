/*
 * Shows the finds of a harvest and holds the popup open until the last one has popped in.
 * StartUIPanelWorldTreeRewardPopup copies the harvest, picks the row or the list by IsListed and
 * locks the button; the tween of the last find calls EnableClose, which unlocks it.
 * BackgroundClick hurries the tweens, and each way of closing runs through RewardBtnClick.
 */
namespace Mewbury.Client.Adventure;

/// <summary>What a harvest of the wishing tree gave: a row of finds that pop in, or a list when there are many.</summary>
public sealed partial class UIPanelWorldTreeRewardPopup : Component, QzUIPanelInterface
{
    const float TooltipLift = 170;

    public float gTweenWaitSec = 0.3f;
    public sWorldTreeDBData gWorldTreeDBData;
    public int gChildCount = 7;

    /// <summary>
    /// Seven finds still fit the row; an eighth switches to the list. It reads the copied harvest,
    /// so it needs StartUIPanelWorldTreeRewardPopup to have run.
    /// </summary>
    bool IsListed => gWorldTreeDBData.specialRewardDataList.Count > gChildCount;

    public static UIPanelWorldTreeRewardPopup Get() =>
        UiManager.Instance.Open<UIPanelWorldTreeRewardPopup>(e_UiPanel.WorldTreeRewardPopup);

    public static UIPanelWorldTreeRewardPopup? NAGet() =>
        UiManager.Instance.Lookup<UIPanelWorldTreeRewardPopup>(e_UiPanel.WorldTreeRewardPopup);

    public void StartUIPanelWorldTreeRewardPopup()
    {
        var harvest = GameDataManager.Instance.WorldTreeDBData;
        // The popup gets a list of its own, so later changes to the manager's list don't reach it,
        // and a null list becomes an empty one.
        gWorldTreeDBData = harvest with { specialRewardDataList = [.. harvest.specialRewardDataList ?? []] };
        gGrid.Node.SetActive(!IsListed);
        gScrollPanel.Node.Parent!.SetActive(IsListed);
        gRewardBtn.Interactable = false;
        if (IsListed)
        {
            gRewardPopupScroll.UpdateWrapContent(gWorldTreeDBData, ItemPressed, true);
            gRewardPopupScroll.TweenEffect(EnableClose);
        }
        else
            FillGrid();
        UIPanelWorldTree.StackOver(Node.Require<Panel>().Depth, gScrollPanel, gTooltipPanel);
        gTooltipObj.SetActive(false);
    }

    /// <summary>Only the last find calls back; an empty harvest can be closed at once.</summary>
    void FillGrid()
    {
        var rewards = gWorldTreeDBData.specialRewardDataList;
        for (int i = 0; i < gGridRewardItems.Length; i++)
        {
            var item = gGridRewardItems[i];
            item.Node.SetActive(i < rewards.Count);
            if (i >= rewards.Count)
                continue;
            item.ItemSet(i, rewards[i], ItemPressed);
            // With three finds the delays are 0, 0.3 and 0.6 seconds, and the third unlocks the
            // button.
            item.TweenEffect(gTweenWaitSec, i, i == rewards.Count - 1 ? EnableClose : null);
        }
        gGrid.Reposition();
        if (rewards.Count == 0)
            EnableClose();
    }

    void EnableClose() => gRewardBtn.Interactable = true;

    /// <summary>
    /// Finishing the tweens also runs their callbacks, so this click unlocks the button but leaves
    /// the popup open.
    /// </summary>
    public void BackgroundClick()
    {
        if (IsListed)
            gRewardPopupScroll.TweenQuickFinish();
        else
            foreach (var item in gGridRewardItems)
                item.TweenQuickFinish();
    }

    public void RewardBtnClick()
    {
        // The back button and the system close call this method directly, so the lock has to be
        // checked here too.
        if (!gRewardBtn.Interactable)
            return;
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
        gTooltipObj.SetActive(false);
    }

    public void ItemPressed(Node entry, bool pressed) =>
        WorldTreeTooltip.Show(gTooltipObj, gTooltipName, gTooltipDesc, entry, pressed, TooltipLift);

    public void AndroidBackBtnClick() => RewardBtnClick();

    public void SystemCloseCall() => RewardBtnClick();
}

/// <summary>Marks the scroll of the harvest popup; it needs nothing of its own.</summary>
public sealed class WorldTreeRewardPopupScroll : Element;
