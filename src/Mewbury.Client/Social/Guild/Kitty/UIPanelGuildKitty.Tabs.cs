/*
 * Draws the kitty's growth, missions and rank rewards from gCurKittyData, the copy CallbackDefault
 * takes of the manager's data. ShowProgress draws as soon as its tab is picked, while missions and
 * ranks wait for a server reply, whose callbacks run CallbackDefault and SetActiveTabObj before
 * they fill a row. The mission callback also starts a countdown that asks for new missions when it
 * runs out, and that reply leads back into the same callback.
 */
namespace Mewbury.Client.Social;

// The growth, missions and rewards tabs of the kitty screen.
public sealed partial class UIPanelGuildKitty
{
    void ShowProgress()
    {
        ShowSlider();
        ShowBigSteps();
        ShowStepRewards();
    }

    void ShowSlider()
    {
        var step = Guild.GetCurrentKittyStepData();
        // The slider covers the current step alone, so it starts at the previous step's
        // completePoint, or at 0 for step 1. With 100 behind, 300 to reach and 150 held, it stands
        // at (150 - 100) / 200 = 0.25 and reads 150/300.
        int from = step.index <= 1 ? 0 : StepRow(step.index - 1).completePoint;
        if (step.maxState)
        {
            (pointSlider.Value, pointSliderLabel.Text) = (1, "");
            progressPoint.Set(Lang.Text(Texts.KittyFullyGrown), step.completePoint >= gCurKittyData.currentPoint);
            return;
        }
        // Two steps with equal completePoint would give a span of 0; the floor of 1 keeps the
        // division finite.
        int span = Math.Max(1, step.completePoint - from);
        pointSlider.Value = (float)(gCurKittyData.currentPoint - from) / span;
        pointSliderLabel.Text =
            $"{Numerals.Grouped(gCurKittyData.currentPoint)}/{Numerals.Grouped(step.completePoint)}";
        progressPoint.Set($"{step.index}", step.completePoint >= gCurKittyData.currentPoint);
    }

    void ShowBigSteps()
    {
        int big = BigStep;
        for (int i = 0; i < bigStepMarks.Length; i++)
        {
            // Marks below big are neither current nor locked, which leaves them shown as passed:
            // with big 1, mark 0 is passed, mark 1 current and mark 2 locked.
            bigStepMarks[i].current.SetActive(i == big);
            bigStepMarks[i].locked.SetActive(big < i);
            int last = gCurKittyData.LastStepOf(i);
            bigStepMarks[i].label.Text = Lang.Text(Texts.KittyBigStep, last);
            bigStepMarks[i].desc.Text = StepRow(last).desc ?? "";
        }
    }

    void ShowStepRewards()
    {
        int big = BigStep;
        // Groups run from 0 to 2 but big can reach 3, so it is capped and the last group's rewards
        // stay on show.
        int group = big == sKittyDBData.Groups ? sKittyDBData.Groups - 1 : Math.Min(big, sKittyDBData.Groups - 1);
        int first = gCurKittyData.FirstStepOf(group);
        for (int i = 0; i < stepIcons.Length; i++)
            ShowStepIcon(i, first + i, group);
    }

    void ShowStepIcon(int i, int number, int group)
    {
        var icon = stepIcons[i];
        var row = StepRow(number);
        bool complete = row.maxState || row.index < gCurKittyData.currentStep;
        // Settling complete first makes exactly one of the three flags hold: with currentStep 5,
        // an ordinary step 4 is complete, 5 current and 6 locked.
        bool current = !complete && row.index == gCurKittyData.currentStep;
        bool locked = !complete && !current;
        bool full = complete || current;
        icon.complete.SetActive(complete);
        icon.point.Set($"{number}", full);
        // A bar leads up to the icon after it, so icon 1 fills bar 0 and icon 0 has none.
        if (i >= 1 && i - 1 < stepBars.Length)
            stepBars[i - 1].SetActive(full);
        icon.locked.SetActive(locked);
        icon.current.SetActive(full);
        icon.reward.ShowIcon(row.rewardData);
        icon.rewardLabel.Text = Numerals.Times(row.rewardData.reward_amount, "X");
    }

    public void CallbackDailyMission_GuildKittyActivity()
    {
        CallbackDefault();
        SetActiveTabObj();
        var missions = gCurKittyData.missionArr ?? [];
        for (int i = 0; i < missionItems.Length; i++)
        {
            bool shown = i < missions.Length;
            missionItems[i].Node.SetActive(shown);
            if (shown)
                missionItems[i].Set(MissionRow(missions[i].missionIndex), missions[i]);
        }
        if (!Node.IsActiveInTree)
            return;
        missionRenewal?.Stop();
        missionRenewal = Run(MissionRenewal(gCurKittyData.refreshTime));
    }

    /// <summary>
    /// The index counts from 1 and is used as a position, so the list must stand in index order
    /// without gaps; 0 or an index past the end gives a blank row.
    /// </summary>
    static sKittyMissionData MissionRow(int index) =>
        index >= 1 && index <= Guild.KittyMissionDataList.Count
            ? Guild.KittyMissionDataList[index - 1]
            : Rows.Blank<sKittyMissionData>();

    /// <summary>
    /// Counts down to the missions' renewal, and once it has passed asks for the new missions once. The missions'
    /// reply does not move the renewal time, so the countdown then waits for a new time to count to, where asking
    /// again on every pass past it sent the request twice a second for as long as the tab stayed open.
    /// </summary>
    IEnumerator MissionRenewal(DateTime end)
    {
        int last;
        do
        {
            // SecondsTo rounds, so 0.4 seconds past the end still reads 0 and the loop goes on; it
            // ends at -1, more than half a second past.
            last = SecondsTo(end);
            ShowRenewal(last);
            yield return Wait.RealSeconds(HalfSecond);
        } while (last >= 0);
        if (renewalAskedFor != end)
        {
            renewalAskedFor = end;
            // Cleared before asking, so that the callback run by the reply does not find this
            // routine and stop it.
            missionRenewal = null;
            Ask(Requests.DBSend_GuildKittyActivity);
            yield break;
        }
        yield return Wait.Until(() => Guild.KittyDBData.refreshTime != end);
        missionRenewal = null;
        missionRenewal = Run(MissionRenewal(Guild.KittyDBData.refreshTime));
    }

    void ShowRenewal(int seconds) =>
        renewalLabel.Text = GameUtilManager.Instance.IntSecToCoolTimeString(
            Texts.KittyMissionsRenew,
            Math.Max(0, seconds)
        );

    public void CallbackReward_GuildKittyRank()
    {
        CallbackDefault();
        SetActiveTabObj();
        for (int group = 0; group < rankGroups.Length; group++)
            SetScroll(group);
    }

    void SetScroll(int group)
    {
        var view = rankGroups[group];
        int first = gCurKittyData.FirstStepOf(group);
        var ranks = Guild.KittyRewardRankList;
        bool open = group < ranks.Count && ranks[group].Count > 0 && gCurKittyData.currentStep >= first;
        view.lockGroup.SetActive(!open);
        view.Frame.SetActive(open);
        view.header.Node.SetActive(open);
        if (!open)
        {
            // A group is locked for one of two reasons: with first 11 and currentStep 9 the
            // caption names step 11, while a group already reached has no ranks to list. A group
            // missing from rewardStepArr has first 0 and so counts as reached.
            view.lockIcon.Set($"{first}", true);
            bool reached = gCurKittyData.currentStep >= first;
            view.lockCaption.Text = reached
                ? Lang.Text(Texts.KittyRanksEmpty)
                : Lang.Text(Texts.KittyRanksOpenAt, first);
            return;
        }
        view.header.Text = Lang.Text(Texts.KittyRankGroup, first, gCurKittyData.LastStepOf(group));
        view.UpdateWrapContent(ranks[group], PanelDepth);
    }
}

/// <summary>A point mark of the kitty screen: a number on a paw, full once reached.</summary>
public sealed class KittyPointIcon
{
    public Sprite point = null!;
    public Node full = null!;
    public Label label = null!;

    public void SetLabel(string text) => label.Text = text;

    public void SetFullIcon(bool isFull) => full.SetActive(isFull);

    public void Set(string text, bool isFull)
    {
        SetLabel(text);
        SetFullIcon(isFull);
    }
}
