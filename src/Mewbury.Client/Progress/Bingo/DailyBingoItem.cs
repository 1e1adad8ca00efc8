/*
 * Draws one cell of the daily mission board, and the popup that explains the extra reward. A cell
 * gets its widgets from Layout, then DailyBingoItemSet fills them from a mission and its board
 * position, and ShowState picks what to show from the claimed and reached flags. The cell claims
 * nothing itself: the board screen sets the click handlers of both buttons and calls RewardAction
 * after a claim. The popup is filled by StartAddRewardDescUI, which also starts a countdown that
 * ClickExitBtn has to stop.
 */
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>One mission on the bingo board.</summary>
public sealed class DailyBingoItem : Component
{
    public const string Path = PanelNames.SharedFolder + nameof(DailyBingoItem);
    public const float Width = 340;
    public const float Height = 250;
    const float ClaimedAlpha = 0.6f;

    // A reached count keeps no outline, which in its dark brown would swallow the letters.
    static readonly (Color Text, Color? Outline) Short = (Color.Hex(0xFF1A00), Theme.White),
        Reached = (Color.Hex(0x825858), null);

    /// <summary>
    /// The place on the board, which is also the index into the mission list and into the board's
    /// colours.
    /// </summary>
    public int missionIdx;
    public s_DailyBingo dailyBingo;
    public s_TodayMission todayMissionData;
    public Button rewardButton = null!,
        cellButton = null!;

    /// <summary>The cell's background, in the colour of its position and state.</summary>
    public Sprite itemBg = null!;
    Picture missionIcon = null!;
    Label missionTitle = null!,
        missionAmount = null!,
        missioComnAmount = null!;
    CostRow rewardInfo = null!;
    ScaleTween completeChk = null!;

    public void DailyBingoItemSet(
        s_TodayMission mission,
        int position,
        Color defaultColor,
        Color pressedColor,
        Color completeColor
    )
    {
        (missionIdx, todayMissionData) = (position, mission);
        (cellButton.HoverColor, cellButton.PressedColor) = (defaultColor, pressedColor);
        // The resting colour goes on first and a claimed mission is painted over it below, so a
        // cell that is filled again does not keep the claimed colour of its last mission.
        Paint(defaultColor);
        // A mission that was claimed earlier shows a still tick at full size; the pop is played by
        // RewardAction.
        completeChk.SetRunning(false);
        completeChk.Node.LocalScale = Vector3.One;
        // When no table row fits, the cell keeps the row it already had, and its title, icon and
        // link come from that one.
        dailyBingo = Quests.BingoRowOf(mission.mission_kind, mission.mission_value) ?? dailyBingo;
        missionIcon.Texture = MissionViews.MissionIcon(mission.mission_kind, mission.mission_value, dailyBingo);
        rewardInfo.Show(mission.mission_reward.reward_amount);
        // Reads todayMissionData for the reached flag, so the field must be set before this call.
        ShowState(mission.IsClaimed);
        if (mission.IsClaimed)
            Paint(completeColor);
        missionTitle.Text = dailyBingo.bingo_desc ?? "";
        ShowProgress(mission);
    }

    /// <summary>The background, which a cell that cannot be pressed keeps rather than greying.</summary>
    public void Paint(Color colour)
    {
        itemBg.Color = colour;
        (cellButton.NormalColor, cellButton.DisabledColor) = (colour, colour);
    }

    public void RewardAction()
    {
        // A claim replaces the entry in the mission list, while this cell still holds the copy it
        // was given. The claimed state is therefore passed in instead of being read from that
        // copy.
        ShowState(isClaimed: true);
        completeChk.Restart();
    }

    void ShowProgress(s_TodayMission mission)
    {
        missionAmount.Text = $"/{Numerals.Grouped(mission.mission_amount)}";
        // The count is capped at the goal: 7 done of 5 reads 5/5, not 7/5.
        missioComnAmount.Text = Numerals.Grouped(Math.Min(mission.mission_amount_complete, mission.mission_amount));
        (missioComnAmount.Color, missioComnAmount.Outline) = mission.IsReached ? Reached : Short;
    }

    void ShowState(bool isClaimed)
    {
        // A mission is open while it is neither claimed nor reached. With 3 of 5 done the prize
        // shows and the cell can be pressed; with 5 of 5 the collect button takes the prize's
        // place; once claimed, the tick shows and the picture and counts are dimmed.
        bool isOpen = !isClaimed && !todayMissionData.IsReached;
        completeChk.SetActive(isClaimed);
        rewardButton.SetActive(!isClaimed && !isOpen);
        rewardInfo.SetActive(isOpen);
        float alpha = isClaimed ? ClaimedAlpha : 1;
        (missionIcon.Alpha, missionAmount.Alpha, missioComnAmount.Alpha) = (alpha, alpha, alpha);
        // Pressing the cell follows the mission's link, which is offered just while there is still
        // work to do.
        cellButton.Interactable = isOpen;
    }

    /// <summary>
    /// Prize, collect button and tick lie in one stack, as ShowState leaves exactly one of the
    /// three active.
    /// </summary>
    [Template(Path)]
    Node Layout()
    {
        var card = Card(
                missionTitle = Heading(size: 28).Sized(310, 36),
                Row(
                    14,
                    missionIcon = Picture(112),
                    Stack(
                        rewardInfo = CostRow("icon_gold", 30),
                        rewardButton = SmallButton(Texts.CollectQuest, Tone.Go),
                        MissionViews.Tick(84).Popping(out completeChk)
                    )
                ),
                Row(0, missioComnAmount = Outlined(size: 32), missionAmount = Amount(size: 30))
            )
            .Spaced(6)
            .Sized(Width, Height);
        itemBg = card;
        return card.Tap(out cellButton).Node;
    }
}

/// <summary>Explains the extra reward that comes with every daily mission for a while.</summary>
public sealed class UIPanelDailyBingoPopup : Component, QzUIPanelInterface
{
    Label mRemainTime = null!,
        mRewardDesc_1 = null!,
        mRewardDesc_2 = null!;
    Picture mRewardTex = null!;
    Routine? mRewardRemainTimeCor;

    public void StartAddRewardDescUI()
    {
        // The reward's value is the index of a material, from which both the name and the icon are
        // taken.
        var material = Tables.MaterialDataByIndex(Quests.todayMissionData.addRewardData.reward_value);
        (mRewardDesc_1.Text, mRewardDesc_2.Text) = ExtraRewardNotes(material.name);
        mRewardTex.ShowItemIcon(material.icon);
        ExtraUtil.s_StartRoutine(this, ref mRewardRemainTimeCor, CountDown());
    }

    /// <summary>What the extra reward brings and why to hurry: the good is spoken of in general, so by its plural.</summary>
    public static (string What, string Hurry) ExtraRewardNotes(string good) =>
        (Lang.Text(Texts.BingoExtraWhat, Lang.Plural(good)), Lang.Text(Texts.BingoExtraHurry, Lang.Plural(good)));

    public void ClickExitBtn()
    {
        // The countdown has no end of its own, so it is stopped before the panel closes.
        ExtraUtil.s_StopRoutine(this, ref mRewardRemainTimeCor);
        Ui.CloseUiPanelGameObj(Node);
    }

    /// <summary>
    /// Works out the time left afresh each second from the end time, so a late tick does not add up
    /// to a drift.
    /// </summary>
    IEnumerator CountDown()
    {
        while (true)
        {
            mRemainTime.Text = Util.IntTimeSpanToTimeStringForBingoPopup(
                Quests.todayMissionData.addRewardEndTime - Now
            );
            yield return Wait.Seconds(1);
        }
    }

    public void AndroidBackBtnClick() => ClickExitBtn();

    public void SystemCloseCall() => ClickExitBtn();

    [Template(PanelNames.Folder + "UIPanelDailyBingoPopup")]
    Node Layout() =>
        Popup(
            Texts.BingoExtra,
            820,
            ClickExitBtn,
            mRewardTex = Picture(160).OnTile(Theme.Peach),
            mRewardDesc_1 = Paragraph(lines: 2),
            mRewardDesc_2 = Note(),
            Row(Icon("icon_time", 44), mRemainTime = Text().Sized(220, 44))
        );
}
