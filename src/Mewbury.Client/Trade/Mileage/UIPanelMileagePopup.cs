/*
 * Shows one mileage period: its gold, the costume with its chance, the progress and the time left.
 * MileageBlock opens it with Get and passes the period to StartUI, which fills the popup and
 * starts the countdown. The period is a copy, so while the popup is open just the time moves on.
 * The button, the back key and a close by the system all end in ExitPopup, which stops the
 * countdown and closes the panel.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>Shows what a shop's mileage leads to, and how far there is to go.</summary>
public sealed partial class UIPanelMileagePopup : Component, QzUIPanelInterface
{
    Routine? gCoUpdateTime;

    public static UIPanelMileagePopup Get() => Ui.Open<UIPanelMileagePopup>(e_UiPanel.MileagePopup);

    /// <summary>
    /// Finds the costume by the reward's value, loading the table first if it is still empty. An
    /// unknown value gives a blank costume, so callers can read its name and icon without a check.
    /// MileageBlock uses it for its icon as well.
    /// </summary>
    public static sAccessoryData CostumeOf(s_MileageData mileage)
    {
        if (AccessoryManager.Instance.gAllAcceDataDic.Count == 0)
            Loader.GetCatAccessoryData();
        return AccessoryManager.Instance.gAllAcceDataDic.GetValueOrDefault(
            mileage.reward.reward_value,
            Rows.Blank<sAccessoryData>()
        );
    }

    public void StartUI(s_MileageData _mileageData, float localPosZ)
    {
        Node.LocalPosition = new(0, 0, localPosZ);
        // Kept in the field so that ExitPopup can stop it. It starts before the count is checked,
        // so the time runs even when the rest is not filled in.
        ExtraUtil.s_StartRoutine(this, ref gCoUpdateTime, UpdateMileageTimeLabel(_mileageData.endTime));
        // Covers a period that is not loaded, with count -1, and a count of 0, by which the gauge
        // below could not divide.
        if (_mileageData.count < 1)
            return;
        gRewardGoldLabel.Text = Numerals.Grouped(_mileageData.rewardGold);
        ShowCostume(CostumeOf(_mileageData), _mileageData.reward);
        gRewardPercentLabel.Text = Lang.Text(Texts.MileageChance, _mileageData.percent);
        gMileageSlider.Value = (float)_mileageData.CurMileage / _mileageData.count;
        gMileageSliderLabel.Text =
            $"{Numerals.Grouped(_mileageData.CurMileage)}/{Numerals.Grouped(_mileageData.count)}";
    }

    public void ExitPopup()
    {
        Sfx.Click();
        gCoUpdateTime?.Stop();
        Ui.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => ExitPopup();

    public void SystemCloseCall() => ExitPopup();

    static string SkillLine(int skillIndex, s_RewardItemData reward)
    {
        var skill = Holder.GetSkillAllDataByIndex(skillIndex);
        var grades = AccessoryManager.Instance.GetSkillGradeDataList(skillIndex, reward.reward_rare);
        // Grades count from 1 and the list from 0, so grade 3 reads entry 2. A grade outside the
        // list falls back to a default entry.
        return Lang.AfterColon(
            skill.desc,
            Util.GetSkillInfoText(skill.type, grades.ElementAtOrDefault(reward.reward_grade - 1).amount)
        );
    }

    void ShowCostume(sAccessoryData costume, s_RewardItemData reward)
    {
        var costumes = AccessoryManager.Instance;
        gRewardItemNameLabel.Text = costume.acceName;
        gRewardItemTex.Texture = CharIcon(costume.iconName);
        // The frames follow the rarity of the reward, while name, picture and skill come from the
        // costume.
        gRewardItemRareFrame.SpriteName = costumes.GetCostumeBackRoundSpriteName(reward.reward_rare, false);
        gRewardItemRare.SpriteName = costumes.GetCostumeBackSpriteName(reward.reward_rare, false);
        costumes.SetGradeStarPos(
            gGradeStarList,
            reward.reward_grade,
            gGradeStarXOffset,
            new(gGradeStarCenterPos, 0),
            true
        );
        gRewardItemSkillLabel.Text = SkillLine(costume.skillIdx, reward);
    }

    IEnumerator UpdateMileageTimeLabel(DateTime endTime)
    {
        // The time left is worked out anew in the condition on each pass, so a late tick adds no
        // drift. Once it is below zero the loop ends and the last text stays.
        for (TimeSpan left; (left = endTime - Here.Now) >= TimeSpan.Zero; )
        {
            // 59 minutes are written by the short countdown format, 61 minutes as days, hours and
            // minutes.
            gMileageTimeLabel.Text =
                left.TotalHours < 1
                    ? Util.IntTimeSpanToTimeStringForLab(left)
                    : GameUtilManager.DaysHoursMinutesText(left);
            yield return Wait.Seconds(1);
        }
    }
}
