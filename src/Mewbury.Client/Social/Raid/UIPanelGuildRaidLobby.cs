/*
 * Shows one guild raid stage and follows the player's attack on it from sending a party to its
 * return. StartUI resets through Init, copies the stage's rows from QzGuildManager and then fills
 * the screen from those copies, so Init has to run first. A list of the player's cats that isn't
 * empty means an attack is under way, and ShowBoxes switches between the sending view, the
 * progress view and the instant finish offer. Server replies arrive through the CallBack methods,
 * which reload the heroes before the lobby is redrawn. An attack ends through EndRaid when its
 * time runs out, or through CallbackInstantMyHero when it was paid for.
 */
namespace Mewbury.Client.Social;

/// <summary>
/// The lobby of one raid stage: its bosses, the other members' cats and the player's own, the boss's hit points, and
/// either the way to send a party or, while the player's party attacks, its progress with an offer to finish at once.
/// </summary>
public sealed partial class UIPanelGuildRaidLobby : Component, QzUIPanelInterface
{
    public const float gEnterActionTime = 0.5f;
    public const float gAttackSpriteLength = 704;
    /// <summary>
    /// Half of gAttackSpriteLength, so the arrow travels from 352 at full hit points to -352 at
    /// none.
    /// </summary>
    public const float gAttackSpriteStartXPos = 352;

    public int gStageNum;
    public sGuildRaidMonsterData gMonsterData;
    public sGuildRaidCharacterData gCharacterData;
    public sGuildRaidStageData gStageData;
    public sGuildRaidStageServerData gStageServerData;
    public bool gIsDuringRaid;
    public bool gIsDoingEnterAction;
    public int gCheckEnterActionIdx;
    /// <summary>
    /// Kept from the attack's reply until the heroes are reloaded, because CallbackMyHero takes no
    /// arguments and passes it on if the stage is cleared.
    /// </summary>
    public int gAddPersonalPoint;
    Routine? gDuringRaidCoroutine;
    Routine? gEnterActionCoroutine;

    static QzGuildManager Guild => QzGuildManager.Instance;
    static GameTimeManager Times => GameTimeManager.Instance;

    public static UIPanelGuildRaidLobby Get() =>
        UiManager.Instance.Open<UIPanelGuildRaidLobby>(e_UiPanel.GuildRaidLobby);

    public static UIPanelGuildRaidLobby? NAGet() =>
        UiManager.Instance.Lookup<UIPanelGuildRaidLobby>(e_UiPanel.GuildRaidLobby);

    public void StartUI(int stageNum)
    {
        Sfx.Play(Sounds.RaidLobbyOpen);
        StopRaidRoutines();
        Init(stageNum);
        CopyPlacements();
        // Init has just set this to false, so it's worked out afterwards. The pattern fails for a
        // null list as well as an empty one, and both mean that no party is out.
        gIsDuringRaid = gStageServerData.myCharIdxList is { Count: > 0 };
        ShowBoxes(raid: gIsDuringRaid, enter: !gIsDuringRaid);
        SetMonster();
        SetGuildChar();
        SetMyChar(false);
        PlaceEmptyStates();
        gBackTex.Texture = GameResManager.Instance.LoadTextureRes_Num(e_ResourceType.UI_BG, gStageData.backTexName);
        gBossNamelabel.Text = gStageData.stageBossName;
        gEnterTimeLabel.Text = GameUtilManager.Instance.IntSecondToTimeLabel_HMS_V2(gStageServerData.raidTime);
        ShowHitPoints();
        gInfoUITrf.LocalPosition = gMonsterData.uiPos;
    }

    public void Init(int stageNum)
    {
        // A null list marks the copied row as default, either on the first opening or after
        // ResetStructData. Later openings skip the two table reads.
        if (gMonsterData.monsterIdxList is null)
        {
            LocalJsonCallManager.Instance.GetGuildRaidMonsterData();
            LocalJsonCallManager.Instance.GetGuildRaidCharacterData();
        }
        ClearModels();
        gStageNum = stageNum;
        gMonsterData = Guild.GetGuildRaidMonsterData(stageNum);
        gCharacterData = Guild.GetGuildRaidCharacterData(stageNum);
        gStageData = Guild.GetRaidStageData(stageNum);
        gStageServerData = Guild.GetRaidStageServerData(stageNum);
        (gIsDuringRaid, gIsDoingEnterAction) = (false, false);
        gClearPointLabel.Text = "";
        gAttackSprite.Value = 0;
        gProgressSlider.Value = 0;
        StopRaidRoutines();
    }

    /// <summary>Forgets the copied rows, so that the next opening reads the raid tables again.</summary>
    public void ResetStructData()
    {
        gMonsterData = default;
        gCharacterData = default;
    }

    /// <summary>
    /// The gauge shows what is left, while the arrow moves by what has been taken. With 250 of 1000
    /// left the gauge is 0.25, done is 0.75 and the arrow stands at 352 - 0.75 * 704 = -176. A
    /// maximum of 0 avoids the division, leaving the gauge empty and the arrow at 352.
    /// </summary>
    void ShowHitPoints()
    {
        var (left, full) = (gStageServerData.remainHP, gStageServerData.maxHP);
        gClearPointLabel.Text = $"{Numerals.Grouped(left)}/{Numerals.Grouped(full)}";
        gAttackSprite.Value = full == 0 ? 0 : (float)left / full;
        float done = full == 0 ? 0 : (float)(full - left) / full;
        gAttackArrowSprite.LocalPosition = gAttackArrowSprite.LocalPosition with
        {
            X = gAttackSpriteStartXPos - done * gAttackSpriteLength,
        };
    }

    /// <summary>
    /// Leaving out instant hides the finish offer, which is how the other callers dismiss it. The
    /// party places and their hint follow enter.
    /// </summary>
    void ShowBoxes(bool raid, bool enter, bool instant = false)
    {
        gDuringRaidObj.SetActive(raid);
        gEnterObj.SetActive(enter);
        gInstantClearObj.SetActive(instant);
        gPartySpots.SetActive(enter);
        gPartyHint.Node.SetActive(enter);
    }

    /// <summary>
    /// Clears the handles after stopping them, so a repeated call does nothing.
    /// </summary>
    void StopRaidRoutines()
    {
        gDuringRaidCoroutine?.Stop();
        gEnterActionCoroutine?.Stop();
        (gDuringRaidCoroutine, gEnterActionCoroutine) = (null, null);
    }

    public void CallBackEnterCharacter(int personalPoint)
    {
        gAddPersonalPoint = personalPoint;
        // Set before the request goes out, so that the reply finds the handler waiting.
        UserDataManager.Instance.gMyHeroCallback = CallbackMyHero;
        DBSendManager.Instance.DBSend_GetMyHero(e_ServerPHPType.Hero, true);
    }

    public void CallbackMyHero()
    {
        // Read again because the attack may have changed the hit points, the party and the clear
        // state since the lobby was opened.
        gStageServerData = Guild.GetRaidStageServerData(gStageNum);
        // The stage is already cleared, so there is no attack to follow: the lobby closes and the
        // raid screen, if open, handles the clear with the points just earned.
        if (gStageServerData.clearData.myClearCheck != RaidClear.None)
        {
            ExitUI();
            UIPanelGuildRaid.NAGet()?.CheckEnterStageClear(gStageNum, gAddPersonalPoint);
            return;
        }
        RemoveAll(gMyCharObjList);
        ShowBoxes(raid: true, enter: false);
        ShowRaidProgress(RemainingSeconds);
        gIsDuringRaid = true;
        SetMyChar(true);
        ShowHitPoints();
        UIPanelGuildRaid.NAGet()?.EnterCharacterPoint(gStageNum);
    }

    /// <summary>
    /// Measured against the stored end time on each read, so the one-second waits in CoDuringRaid
    /// can't add up to a drift.
    /// </summary>
    float RemainingSeconds =>
        (float)Times.RemainTimeSpanFromSystemDateTime(gStageServerData.currentRaidTime).TotalSeconds;

    /// <summary>
    /// With a raidTime of 3600 and 900 seconds remaining the bar stands at (3600 - 900) / 3600 =
    /// 0.75. A raidTime of 0 counts as finished, and the text stops at 0 once the end has passed.
    /// </summary>
    void ShowRaidProgress(float remaining)
    {
        int raidTime = gStageServerData.raidTime;
        gProgressSlider.Value = raidTime == 0 ? 1 : (raidTime - remaining) / raidTime;
        gDuringRaidTimeLabel.Text = GameUtilManager.Instance.IntSecondToTimeString(Math.Max(0, (int)remaining));
    }

    IEnumerator CoDuringRaid()
    {
        ShowBoxes(raid: true, enter: false);
        // Ends the attack with a second or less to go. If the time is already up, the body doesn't
        // run and EndRaid follows at once.
        for (float remaining = RemainingSeconds; remaining > 1; remaining = RemainingSeconds)
        {
            ShowRaidProgress(remaining);
            yield return Wait.Seconds(1);
        }
        EndRaid();
    }

    void EndRaid()
    {
        gIsDuringRaid = false;
        EmptyParty();
        RemoveAll(gMyCharObjList);
        ShowBoxes(raid: false, enter: true);
        gEnterTimeLabel.Text = GameUtilManager.Instance.IntSecondToTimeLabel_HMS_V2(gStageServerData.raidTime);
        MonsterCharAniChange();
    }

    /// <summary>
    /// The party is back: the stage's record says so here and in the guild's list, which shares the list of cats, so
    /// that the lobby opened again offers a new attack instead of the one that has ended.
    /// </summary>
    void EmptyParty()
    {
        // Cleared in place because the guild's list holds the same list object; assigning a new
        // one here would leave the cats in the other record.
        if (gStageServerData.myCharIdxList is { } party)
            party.Clear();
        else
            gStageServerData.myCharIdxList = [];
    }

    /// <summary>
    /// Depends on the time left at the moment of the call, so the offer and the click on it each
    /// work it out afresh and can show different prices.
    /// </summary>
    int InstantPrice() =>
        GameDataManager.Instance.GemsToSkip(
            Times.RemainTimeSpanFromSystemDateTime(gStageServerData.currentRaidTime),
            e_InstatntCashType.DUNGEON
        ) * (int)Guild.GuildRaidInstantDonePercent;

    public void InstantCallBtnClick()
    {
        if (gIsDoingEnterAction)
            return;
        Sfx.Click();
        ShowBoxes(raid: true, enter: false, instant: true);
        gInstantCompleteBtn.Node.SetActive(true);
        gInstantCompleteConfirmBtn.Node.SetActive(false);
        gInstantCashLabel.Text = Numerals.Grouped(InstantPrice());
    }

    /// <summary>
    /// The first of two steps: it spends nothing and only swaps in the confirm button. With too
    /// little cash the offer closes and the store opens instead.
    /// </summary>
    public void InstantCompleteBtnClick()
    {
        Sfx.Click();
        int price = InstantPrice();
        gInstantCashLabel.Text = Numerals.Grouped(price);
        if (UserDataManager.Instance.GetCash < price)
        {
            ShowBoxes(raid: true, enter: false);
            UiManager.Instance.Open<UICashStore>(e_UiPanel.CashStore).StartUICashStore(0);
            return;
        }
        gInstantCompleteBtn.Node.SetActive(false);
        gInstantCompleteConfirmBtn.Node.SetActive(true);
    }

    public void InstantCompleteConfirmBtnClick()
    {
        Sfx.Click();
        gInstantClearObj.SetActive(false);
        // Only the stage is sent. The amount to deduct comes back as spendCash in
        // CallBackInstantComplete.
        DBSendManager.Instance.DBSend_GuildRaidInstantDone(gStageNum);
    }

    public void CallBackInstantComplete(int spendCash)
    {
        UserDataManager.Instance.AddCash(-spendCash, true);
        UserDataManager.Instance.gMyHeroCallback = CallbackInstantMyHero;
        DBSendManager.Instance.DBSend_GetMyHero(e_ServerPHPType.Hero, true);
    }

    public void CallbackInstantMyHero()
    {
        // The countdown has to stop before the party is emptied, or it could still run on and end
        // the attack a second time.
        StopRaidRoutines();
        gIsDuringRaid = false;
        MonsterCharAniChange();
        RemoveAll(gMyCharObjList);
        EmptyParty();
        ShowBoxes(raid: false, enter: true);
    }

    public void CallBackInstantExcept()
    {
        GameAlertManager.Slide(Texts.RaidAttackOver);
        StopRaidRoutines();
        // Closes the node directly, because ExitUI would refuse while gIsDoingEnterAction is set.
        UiManager.Instance.CloseUiPanelGameObj(Node);
        UIPanelGuildRaid.NAGet()?.ExitUI();
    }

    public void ProgressCallBtnClick()
    {
        Sfx.Click();
        ShowBoxes(raid: true, enter: false);
    }

    public void EnterBtnClick()
    {
        Sfx.Click();
        UIPanelGuildRaidEnter.Get().StartUI(gStageNum);
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitUI();
    }

    /// <summary>
    /// The exit button, the back button and the system's close all end here, so none of them can
    /// close the lobby during the enter action.
    /// </summary>
    public void ExitUI()
    {
        if (gIsDoingEnterAction)
            return;
        Sfx.Play(Sounds.ScreenClose);
        StopRaidRoutines();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();
}
