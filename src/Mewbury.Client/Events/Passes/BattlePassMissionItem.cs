/*
 * Shows one battle pass mission and carries out its two trades, taking the points and paying to
 * bring a cleared mission back. BattlePassMissionItemSet stores the mission and chooses between
 * the locked, running and done looks; MissionRefreshTime then adds the countdown and price to a
 * done card. Both trades send a request with this node and the name of an Ok method, which
 * finishes the work on the screen. The refresh also depends on payRefreshCompleteButtonState,
 * which SetRefreshState keeps in step with the button's look.
 */
namespace Mewbury.Client.Events;

/// <summary>
/// A mission of the pass: what it asks, how far it has got and its points. A cleared normal mission counts down to its
/// comeback, which gems buy at once on a second tap; the locked card tells when the season's further missions open.
/// </summary>
public sealed partial class BattlePassMissionItem : Component
{
    public const int Normal = 0;
    public const int Season = 1;
    const int Confirming = 1;
    const int FloatingTextDepth = 2000;

    /// <summary>For a mission that no bingo row pictures.</summary>
    const string NeutralIcon = "scroll";

    public int missionType;
    public s_BattlePassMission missionData;
    public s_DailyBingo dailyBingo;
    /// <summary>
    /// The gem price of the refresh, set by MissionRefreshTime from the seconds left and compared
    /// with the player's gems in MissionPayRefresh.
    /// </summary>
    public int instant_price;
    public int payRefreshCompleteButtonState;

    UIBattlePass screen = null!;
    Picture icon = null!;
    Label description = null!,
        progress = null!,
        points = null!,
        timer = null!,
        price = null!,
        lockText = null!;
    Node newMark = null!,
        doneOverlay = null!,
        clock = null!,
        lockOverlay = null!,
        activeFrame = null!,
        priceContent = null!,
        confirmContent = null!;
    Button rewardButton = null!,
        refreshButton = null!;
    ScaleTween confirmPulse = null!;

    static QuestManager Quests => QuestManager.Instance;

    /// <summary>
    /// A mission in the lock slot is no real mission: it only carries the time at which further
    /// ones open.
    /// </summary>
    static bool IsPlaceholder(s_BattlePassMission mission) => mission.mission_slot == Quests.gBattlePassLockMissionSlot;

    public void BattlePassMissionItemSet(s_BattlePassMission mission, int type)
    {
        (missionType, missionData) = (type, mission);
        lockOverlay.SetActive(false);
        activeFrame.SetActive(true);
        if (IsPlaceholder(mission))
        {
            lockOverlay.SetActive(true);
            lockText.Text = OpeningText(mission);
            // The locked card returns early, so the parts that the code below would have set are
            // hidden here instead.
            Array.ForEach([activeFrame, rewardButton.Node, doneOverlay, newMark], part => part.SetActive(false));
            return;
        }
        int cached = Quests.GetBattlePassCacheList(type, mission.mission_slot);
        // A cached count of zero or more wins over the mission's own count and is capped at the
        // goal: 12 cached for a goal of 10 shows 10/10. A negative value means nothing is cached,
        // and mission_amount_complete is used.
        int shown = cached >= 0 ? Math.Min(cached, mission.mission_amount) : mission.mission_amount_complete;
        progress.Text = $"{Numerals.Grouped(shown)}/{Numerals.Grouped(mission.mission_amount)}";
        points.Text = Numerals.Grouped(mission.battlepass_point);
        // The card may have been left waiting for a paying tap, so it goes back to showing the
        // price.
        SetRefreshState(false);
        newMark.SetActive(mission.mission_new_state == 1);
        if (mission.IsRunning)
        {
            doneOverlay.SetActive(false);
            // The take button appears once the shown count reaches the goal, so a cached count can
            // bring it up by itself.
            rewardButton.SetActive(shown >= mission.mission_amount);
            Array.ForEach([timer.Node, clock, refreshButton.Node], part => part.SetActive(false));
        }
        else
        {
            // The countdown and refresh button stay hidden on a done card until MissionRefreshTime
            // supplies the seconds.
            Array.ForEach([timer.Node, clock, refreshButton.Node, rewardButton.Node], part => part.SetActive(false));
            doneOverlay.SetActive(true);
        }
        ShowIcon(mission);
    }

    static string OpeningText(s_BattlePassMission mission) =>
        Lang.Text(
            Texts.PassMoreMissionsIn,
            GameUtilManager.Instance.IntSecondToTimeStringForBpLock(
                Math.Max(0, QuestContext.SecondsTo(mission.mission_item_refreshTimedate))
            )
        );

    /// <summary>A tap on the locked card tells, over it, when the further missions open.</summary>
    public void LockObjPressed()
    {
        Sfx.Click();
        if (!IsPlaceholder(missionData))
            return;
        UiManager.Instance.ClearTexHudObject();
        UiManager.Instance.UiTextHudDepth(lockOverlay, OpeningText(missionData), FloatingTextDepth);
    }

    /// <summary>A tap on a running mission's icon opens the bubble that tells what it asks and leads there.</summary>
    public void ItemPressed()
    {
        if (doneOverlay.IsActive || rewardButton.Node.IsActive || IsPlaceholder(missionData))
            return;
        Sfx.Click();
        screen.ShowMissionBubble(this, icon.Node, description.Text);
    }

    /// <summary>The bingo row of the same kind names the mission's picture and its way there.</summary>
    void ShowIcon(s_BattlePassMission mission)
    {
        // A mission without a bingo row gets a default one, whose bingo_kind of 0 selects the
        // neutral icon below, except for HARVESTING_SPECIAL_COUNT, which still asks MissionIcon
        // for its picture.
        dailyBingo = Quests.BingoRowOf(mission.mission_kind, mission.mission_value) ?? default;
        string told = GameDataManager.Instance.GetQuestDescByKind(mission.mission_kind, mission.mission_value);
        description.Text = told is { Length: > 0 } ? told : dailyBingo.bingo_desc ?? "";
        if (dailyBingo.bingo_kind == 0 && mission.mission_kind != (int)eMissionKind.HARVESTING_SPECIAL_COUNT)
            icon.ShowItemIcon(NeutralIcon);
        else
            icon.Texture = MissionViews.MissionIcon(mission.mission_kind, mission.mission_value, dailyBingo);
    }

    public void MissionPointDrop()
    {
        Sfx.Click();
        // Touches stay off from here until MissionPointDropOk turns them on again. The card takes
        // its done look at once, without waiting for the reply.
        screen.SetTouches(false);
        if (missionType == Normal)
            Array.ForEach([timer.Node, clock, refreshButton.Node], part => part.SetActive(false));
        doneOverlay.SetActive(true);
        rewardButton.SetActive(false);
        // The cached count is dropped with the claim, as BattlePassMissionItemSet would otherwise
        // prefer it to the mission's own count.
        Quests.RemoveBattlePassCacheList(missionType, missionData.mission_slot);
        DBSendManager.Instance.DBSend_MissionClear(
            missionType,
            missionData.mission_slot,
            Node,
            nameof(MissionPointDropOk)
        );
    }

    public void MissionPointDropOk(s_BattlePassMission updated)
    {
        screen.BpTabNewChk();
        // A reply with slot 0 carries no mission, so the present data is kept.
        if (updated.mission_slot != 0)
            missionData = updated;
        UiManager.Instance.GetItemEffect(
            points.Node,
            new s_RewardItemData(e_RewardType.None),
            true,
            screen.PointsIconPosition
        );
        screen.ShowPoints();
        screen.SetTouches(true);
    }

    /// <summary>The first tap asks; the second pays.</summary>
    public void MissionPayRefresh()
    {
        Sfx.Click();
        // The gems are checked on both taps, since the balance or the price can change between
        // them. Holding exactly the price is enough.
        if (UserDataManager.Instance.GetCash < instant_price)
        {
            UIPopupLackGoldCash.ShowCash();
            return;
        }
        if (missionType != Normal)
            return;
        if (payRefreshCompleteButtonState == Confirming)
        {
            // The flag is raised before the request goes out, and the button then returns to its
            // price, so a further tap asks again instead of paying.
            Quests.missionRefreshState = true;
            DBSendManager.Instance.DBSend_MissionRefresh(
                missionType,
                missionData.mission_slot,
                1,
                Node,
                nameof(MissionPayRefreshOk)
            );
            SetRefreshState(false);
        }
        else
            SetRefreshState(true);
    }

    public void MissionPayRefreshOk()
    {
        // The normal missions are set up again first; a new-mark request follows only if BpIconChk
        // still counts something.
        screen.NormalMissionSet();
        if (Quests.BpIconChk() > 0)
            DBSendManager.Instance.DBSend_MissionNewmark();
    }

    public void MissionRefreshTime(int seconds)
    {
        timer.Text = GameUtilManager.Instance.IntSecondToMissionCoolTimeString(seconds);
        // The price is worked out anew from the seconds left on each call, so the text and the
        // amount checked on a tap stay the same.
        instant_price = GameDataManager.Instance.Get_Instant_Cash3(seconds, e_InstatntCashType.NORMAL);
        price.Text = Numerals.Grouped(instant_price);
        // The three parts are switched together, so the timer stands for all of them and later
        // calls change only the texts.
        if (!timer.Node.IsActive)
            Array.ForEach([timer.Node, clock, refreshButton.Node], part => part.SetActive(true));
    }

    /// <summary>While it waits for the paying tap, the button turns blue, pulses and asks to be tapped again.</summary>
    void SetRefreshState(bool confirming)
    {
        payRefreshCompleteButtonState = confirming ? Confirming : 0;
        confirmContent.SetActive(confirming);
        priceContent.SetActive(!confirming);
        refreshButton.Tone = confirming ? ConfirmTone : RefreshTone;
        // The tween can be stopped halfway through a pulse, so it is rewound and the scale put
        // back to one; otherwise the button could stay slightly enlarged.
        confirmPulse.ResetToStart();
        confirmPulse.Enabled = confirming;
        refreshButton.Node.LocalScale = Vector3.One;
    }

    /// <summary>Whether the paid refresh waits for the tap that pays.</summary>
    public bool IsConfirmingRefresh => payRefreshCompleteButtonState == Confirming;
}
