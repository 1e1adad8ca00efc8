/*
 * Drives one stage card, from filling it with the guild manager's data to passing the player's
 * choice on to the raid screen. SetRaidUI supplies that screen, Init clears the card, and SetItem
 * loads a stage and starts the countdown routine, which sets gisOpened when the time has run out.
 * From then on a click reaches the screen's SelectStage, and SelectObjCheck records and shows the
 * selection. ExitUI stops the routine.
 */
namespace Mewbury.Client.Social;

/// <summary>One boss stage of the raid map: it counts down to its opening, and once open it can be chosen.</summary>
public sealed partial class RaidMapStageItem : Component
{
    public int gStageNum = -1;
    public bool gIsSelected;
    public bool gisOpened;
    public UIPanelGuildRaid? gGuildRaidUI;
    Routine? gRemainOpenTimeCoroutine;

    static QzGuildManager Guild => QzGuildManager.Instance;

    public int StageNum => gStageNum;

    public void SetRaidUI(UIPanelGuildRaid screen) => gGuildRaidUI = screen;

    public void Init()
    {
        gStageNum = -1;
        gStageNameLabel.Text = gStagePointLabel.Text = gStageHPLabel.Text = "";
        gClassQualificationLabel.Text = gLockClassQualificationLabel.Text = "";
        (gIsSelected, gisOpened) = (false, false);
        gSelectObj.SetActive(false);
        gPointGroupObj.SetActive(true);
        gTimeGroupObj.SetActive(false);
        ExitUI();
    }

    public void SetItem(int stageNum)
    {
        gStageNum = stageNum;
        var row = Guild.GetRaidStageData(stageNum);
        var stage = Guild.GetRaidStageServerData(stageNum);
        gStageNameLabel.Text = row.stageBossName;
        gStageBossSprite.SpriteName = row.bossTexName;
        gClassQualificationLabel.Text = gLockClassQualificationLabel.Text = RaidTexts.Requirement(
            row,
            Guild.gGuildRaidLeague
        );
        gStagePointLabel.Text = Numerals.Grouped(stage.guildPoint);
        gStageHPLabel.Text = Numerals.Grouped(stage.maxHP);
        ShowClear(stage.clearData);
        // Ends the countdown of an earlier call first; otherwise two routines would write to the
        // same label and groups.
        ExitUI();
        gRemainOpenTimeCoroutine = Run(CoOpenCountdown(stage.isFirstOpen ? stage.firstOpenTime : stage.nextOpenTime));
    }

    void ShowClear(sGuildRaidStageClearData clear)
    {
        bool cleared = clear.myClearCheck != RaidClear.None;
        gLockGuildObj.SetActive(cleared);
        gLockGuildNameLabel.Text = cleared ? clear.guildName : "";
        gLockGuildIconSprite.SpriteName = cleared ? RaidTexts.GuildMark(clear.guildMark) : "";
    }

    IEnumerator CoOpenCountdown(DateTime opens)
    {
        gPointGroupObj.SetActive(false);
        gTimeGroupObj.SetActive(true);
        // Read once before the loop, so that an opening time already past skips it and the stage
        // opens without a wait.
        int remaining = ShowRemaining(opens);
        while (remaining > 0)
        {
            remaining = ShowRemaining(opens);
            yield return Wait.Seconds(1);
        }
        gisOpened = true;
        gTimeGroupObj.SetActive(false);
        gPointGroupObj.SetActive(true);
    }

    /// <summary>
    /// Shows the remainder clamped but returns it raw: -5 is displayed as zero seconds, while the
    /// caller gets -5 and ends its loop.
    /// </summary>
    int ShowRemaining(DateTime opens)
    {
        int remaining = GameTimeManager.Instance.RemainSeccondFromSystemDateTime(opens);
        gStageOpenRemainTimeLabel.Text = GameUtilManager.Instance.IntSecondToTimeString(Math.Max(0, remaining));
        return remaining;
    }

    public void SelectObjCheck(bool selected)
    {
        gIsSelected = selected;
        gSelectObj.SetActive(selected);
    }

    /// <summary>
    /// Ignores a stage that is still closed or already selected. The click does not set the
    /// selection mark itself; that changes when SelectObjCheck is called.
    /// </summary>
    public void ItemBtnClick()
    {
        if (gisOpened && !gIsSelected)
            gGuildRaidUI?.SelectStage(this);
    }

    /// <summary>
    /// Clearing the field after the stop makes a repeated call harmless, which matters because Init
    /// and SetItem both call this whether or not a countdown was started.
    /// </summary>
    public void ExitUI()
    {
        gRemainOpenTimeCoroutine?.Stop();
        gRemainOpenTimeCoroutine = null;
    }
}
