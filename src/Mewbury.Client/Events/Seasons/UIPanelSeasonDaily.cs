/*
 * Fills the calendar from the player's season record and the matching row of local data, and shows
 * a dressed cat beside it. Get opens the panel and StartUI must follow: it finds the row, requests
 * today's reward if it is not yet marked as given, sets the day cards and then the cat. SetToolTip
 * serves the cards while they are pressed. Closing goes through ExitBtnClick, which may first pass
 * the tap on to today's card, and then ExitPanel, which gives the cat back and lets the next start
 * popup come.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Events;

/// <summary>
/// The season's calendar: a gift for every day of the season, and a cat dressed for it. Today's gift is sent to the post
/// as soon as the calendar opens, and is collected with a tap on its day.
/// </summary>
public sealed class UIPanelSeasonDaily : UIPanelWithUICat, QzUIPanelInterface
{
    /// <summary>
    /// The number of cards built, four rows of seven. A season with fewer rewards hides the cards
    /// left over.
    /// </summary>
    public const int Days = 28;
    const int DayColumns = 7;
    const float TooltipRise = 90;

    public List<SeasonDailyItem> gDailyItemList = [];
    public sSeasonDailyBonusLocalData gCurrentSeasonLocalData;
    CostumeStage stage = null!;
    Sprite gToolTipObj = null!;
    Label gToolTipNameLabel = null!,
        gToolTipDescLabel = null!,
        gEventNameLabel = null!,
        gEventTimeLabel = null!,
        gEventDesc1Label = null!;

    public static UIPanelSeasonDaily Get() => UiManager.Instance.Open<UIPanelSeasonDaily>(e_UiPanel.SeasonDaily);

    [Template(PanelNames.Folder + "UIPanelSeasonDaily")]
    Node Layout()
    {
        gDailyItemList = [.. Enumerable.Range(0, Days).Select(SeasonDailyItem.Build)];
        var dialog = Window(
            Texts.SeasonDailyPeriod,
            ExitBtnClick,
            Row(
                28,
                Column(
                    12,
                    CostumeStage.Showcase(this, 380, 460, out stage),
                    gEventDesc1Label = Paragraph(width: 400, lines: 3, size: 28)
                ),
                Column(
                    12,
                    gEventTimeLabel = Note(size: 28).Sized(1000, 34),
                    Cells(DayColumns, 10, [.. gDailyItemList]),
                    Note(Texts.SeasonDailyTapToday, 26)
                )
            )
        );
        // The window's own title serves as the season's name, so StartUI replaces the text given
        // to Window above.
        gEventNameLabel = dialog.Title;
        gToolTipObj = Tooltip(
                gToolTipNameLabel = Heading(size: 30),
                gToolTipDescLabel = Paragraph(width: 420, lines: 2, size: 26)
            )
            .Hidden();
        // Held by the dialog and not by a card, so one tooltip can be moved to whichever day is
        // pressed.
        dialog.Holding(gToolTipObj.At(0, 0));
        return dialog;
    }

    public void StartUI()
    {
        var season = User.gSeasonDailyBonusDBData;
        // Without a row for the season nothing is filled in and no reward is requested.
        if (!Holder.SeasonDailyBonusLocalDic.TryGetValue(season.index, out var row))
        {
            Debug.Log($"Not Contain SeasonDailyBonus Idx : {season.index}");
            return;
        }
        gDailyItemList.ForEach(card => card.Init(this));
        HideToolTip();
        gCurrentSeasonLocalData = row;
        gEventNameLabel.Text = row.seasonName;
        gEventDesc1Label.Text = row.desc1;
        gEventTimeLabel.Text = PeriodOf(row);
        // The title and message of the post come from the season's row, so the row must be found
        // before this request.
        if (!season.todayRewarded)
            Requests.DBSend_GetSeasonDailyBonusReward(row.postTitle, row.postMsg);
        var rewards = row.rewardItemList ?? [];
        // Days count from 0 here: with currentDay 3, cards 0, 1 and 2 get true as their last
        // argument and card 3 gets false.
        for (int day = 0; day < gDailyItemList.Count; day++)
        {
            gDailyItemList[day].SetActive(day < rewards.Count);
            if (day < rewards.Count)
                gDailyItemList[day].ItemSet(rewards[day], day, day < season.currentDay);
        }
        ShowCat(row);
    }

    /// <summary>The season's start and end, in the player's own time.</summary>
    static string PeriodOf(sSeasonDailyBonusLocalData row)
    {
        var (start, end) = (row.startTime.ToLocalTime(), row.endTime.ToLocalTime());
        return string.Join(
            " ",
            Lang.Text(Texts.SeasonDailyPeriod),
            Lang.Text(Texts.SeasonDailyFrom, start.Year, start.Month, start.Day, start.Hour),
            Lang.Text(Texts.SeasonDailyUntil, end.Year, end.Month, end.Day, end.Hour, end.Minute)
        );
    }

    void ShowCat(sSeasonDailyBonusLocalData row)
    {
        var look = Holder.GetCatParameterByHeroIndex(row.catIdx);
        SetUICatReUse(row.catActionAniName, false, look.index, true, null);
        // The base class may have no cat to show; costumes and placing are then skipped.
        if (gUICat is not { } cat)
            return;
        if (row.catLoopCheck == 0)
            cat.TriggerAnimationFinish();
        // A 0 in the list means no costume and is passed over; a missing list counts as empty.
        foreach (int costume in (row.acceList ?? []).Where(costume => costume != 0))
            AccessoryManager.Instance.LocalEquipAccessory(cat, costume);
        stage.Place(cat);
        // Comes after the costumes and the placing, so that particles they bring along are covered
        // as well.
        SetAllParticleSortingLayer();
    }

    protected override void OnUpdate() => CostumeStage.FollowTouch(gUICat, isButtonHeld: false);

    /// <summary>While a costume's day is pressed, its skill shows over it.</summary>
    public void SetToolTip(SeasonDailyItem card, bool pressed, s_RewardItemData reward)
    {
        // Releasing the card, or pressing a day whose reward is not a costume, hides the tooltip.
        if (!pressed || reward.reward_kind != e_RewardType.CatCostume)
        {
            HideToolTip();
            return;
        }
        var costume = AccessoryManager.Instance.GetAccessoryDataByRewardData(reward);
        var skill = Holder.GetSkillAllDataByIndex(costume.skillIdx);
        gToolTipNameLabel.Text = skill.desc;
        // The amount is that of the first grade; a skill without grades shows 0.
        gToolTipDescLabel.Text = Util.GetSkillInfoText(skill.type, skill.grade_data?.FirstOrDefault().amount ?? 0);
        // The card and the tooltip have different parents, so the card's position is converted to
        // the tooltip's parent before the rise of 90 is added. The tooltip keeps its own depth.
        var at = gToolTipObj.Node.Parent!.PointToLocal(card.Node.Position);
        gToolTipObj.Node.LocalPosition = new(at.X, at.Y + TooltipRise, gToolTipObj.Node.LocalPosition.Z);
        gToolTipObj.SetActive(true);
    }

    void HideToolTip()
    {
        gToolTipObj.SetActive(false);
        (gToolTipNameLabel.Text, gToolTipDescLabel.Text) = ("", "");
    }

    /// <summary>The first press collects today's gift; once it is collected, the calendar closes.</summary>
    public void ExitBtnClick()
    {
        Sfx.Click();
        // Hidden cards are left out, so a day beyond the reward list cannot be picked and the
        // panel closes instead.
        var today = gDailyItemList.FirstOrDefault(card => card.Node.IsActive && card.IsToday);
        if (User.gSeasonDailyBonusDBData.todayRewarded || today is null)
            ExitPanel();
        else
            today.ItemClick();
    }

    public void ExitPanel()
    {
        // The cat is given back before the panel closes, and the next popup is asked for last,
        // when this one is out of the way.
        RetrieveUICat();
        Ui.CloseUiPanelGameObj(Node, zoomOut: false);
        Ui.DequeueStartPopup();
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>
    /// Skips the step that collects today's gift, unlike the back button.
    /// </summary>
    public void SystemCloseCall() => ExitPanel();
}
