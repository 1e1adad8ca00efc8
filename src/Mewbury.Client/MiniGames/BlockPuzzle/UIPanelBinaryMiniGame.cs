/*
 * Drives a round from the screen's side and shows what the game reports. StartUI resets the
 * screen, applies the boosters to the time, creates the game if there is none yet and has it make
 * the missions, on the first steps only after the guide. The game answers with SetMissionCount,
 * SetMission and the mission banner, and StartGame follows when the banners are over. During play
 * the game pushes time, score and mission counts in here, while ItemClick arms and disarms the
 * board boosters. At the end SetGameOverType writes the reason, then GameOver reports the round
 * and lowers the last banner.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>The screen of the block puzzle: it starts a round, shows its score, time, missions and boosters, and reports it.</summary>
[MiniGameScreen(SeasonEventManager.eMiniGameType.BINARY_PUZZLE, e_UiPanel.BinaryMiniGame)]
public sealed partial class UIPanelBinaryMiniGame : PuzzleHudPanel
{
    public enum eBinaryItem
    {
        NONE = -1,
        TIME_PLUS = 3,
        BOOM = 4,
        HOMING = 5,
        COUNT = 6,
    }

    public enum eBinaryGameOverType
    {
        BLOCK_FULL = 0,
        TIME_OVER = 1,
    }

    public enum eDescriptionState
    {
        MISSION = 0,
        TIME_PLUS = 1,
        GAME_OVER = 2,
    }

    /// <summary>A booster slot of the round.</summary>
    public sealed class sBinaryItem
    {
        public eMiniItem itemType;
        public eBinaryItem binaryItemType;
        public Button itemBtn = null!;
        public Sprite itemTex = null!;
        public Label itemCountLabel = null!;
        /// <summary>
        /// Read together with isUse: true and false means ready to use, false and false not
        /// available, true and true used up. ItemClick accepts only the first pair.
        /// </summary>
        public bool isHave;
        public bool isUse;
    }

    /// <summary>A mission slot beside the board.</summary>
    public sealed class sMission
    {
        public Node missionObj = null!;
        public Node missionTrf = null!;
        public Label missionAmount = null!;
        /// <summary>
        /// The colour to clear, or -1 for a slot without a mission; colours start at 0, so
        /// UpdateMission cannot match an unused slot.
        /// </summary>
        public int missionBlockIndex = -1;
        /// <summary>
        /// Keeps a finished mission from being counted twice in gSuccessMissionCount.
        /// </summary>
        public bool missionSuccess;
    }

    /// <summary>A mission line of the banner.</summary>
    public sealed class sBinaryMissionDes
    {
        public Node desObj = null!;
        public Label countLabel = null!;
        public Node missionTrf = null!;
    }

    /// <summary>Where the slots stand when a round has so many missions.</summary>
    public sealed class sMissionPos
    {
        /// <summary>
        /// One position for each slot of a given mission count, in slot order.
        /// </summary>
        public List<Vector3> posList = [];
    }

    public struct sBinarySound
    {
        public int bgmNum;
        public int boomNum;
        public int homingNum;
        public int cloverAcquire;
    }

    /// <summary>The tutorial guide that comes before the missions of the first steps.</summary>
    internal const int GuideIndex = 70;
    const int GuideLastStep = 2;
    /// <summary>
    /// One above BannerDepth, so that the block icons are drawn over the banner.
    /// </summary>
    const int BannerMissionDepth = 28;
    const float BestPopScale = 2;

    /// <summary>
    /// The round's length in seconds: the table's time and what the time booster adds to it. The
    /// game copies it in its own StartUI.
    /// </summary>
    public float gGameTime;
    public eBinaryItem gBinaryItem = eBinaryItem.NONE;
    /// <summary>
    /// Set when the time booster was taken; AfterBanner then shows a second banner before play
    /// starts.
    /// </summary>
    public bool gIsTimePlus;
    public List<sBinaryItem> gBinaryItemList = [];
    public BinaryMiniGame? gBinaryGame;
    public s_BinaryGameData gBinaryGameData;
    public eBinaryGameOverType gGameOverType;
    public List<sMission> gMissionList = [];
    public List<sBinaryMissionDes> gMissionDesList = [];
    public List<sMissionPos> gMissionUILeftPosList = [];
    public List<sMissionPos> gMissionDesPosList = [];
    public sBinarySound gBinarySound = new()
    {
        bgmNum = Sounds.TownMusic,
        boomNum = Sounds.BlocksBlasted,
        homingNum = Sounds.BlocksDrawnAway,
        cloverAcquire = Sounds.CloverLanded,
    };

    public float GameTime => gGameTime;

    protected override MiniGameBase? Game => gBinaryGame;

    protected override int CloverSound => gBinarySound.cloverAcquire;

    protected override int FlyingCloverDepth => 22;

    public static UIPanelBinaryMiniGame Get() =>
        UiManager.Instance.Open<UIPanelBinaryMiniGame>(e_UiPanel.BinaryMiniGame, hideBalloon: false);

    protected override void OnCreated()
    {
        // The layout has to have filled the list by now, since the click handlers are attached to
        // its buttons.
        foreach (var slot in gBinaryItemList)
            slot.itemBtn.Clicked = () => ItemClick(slot.binaryItemType);
        base.OnCreated();
    }

    /// <summary>Prepares a round and starts it, after the guide on the first steps.</summary>
    public override void StartUI()
    {
        ResetRound(gBinarySound.bgmNum);
        // The cover stays up through the guide and the banners; StartGame takes it away.
        gBlockObj.SetActive(true);
        gBannerVeil.SetActive(false);
        gItemHighlightObj.SetActive(false);
        gIsTimePlus = false;
        gBinaryItem = eBinaryItem.NONE;
        gBinaryGameData = Seasons.gBinaryGameData;
        // The game is made on the first round and used again afterwards, with its pools and tray
        // slots.
        gBinaryGame ??= BinaryMiniGame.Create(this);
        // Stops what may still run from the round before; this has to precede the game's StartUI,
        // which sets up the board anew.
        gBinaryGame.ExitBtnClick();
        gGameTime = gBinaryGameData.gameTime;
        // Needs the table's time in gGameTime, because the time booster adds to it, and has to run
        // before the clock is shown and before the game copies the value.
        SetItemSlots();
        ShowTime(gGameTime);
        gTimeSecondLabel.Color = Theme.White;
        // Hides all mission slots while the guide is open; MissionMake calls this again with the
        // real count.
        SetMissionCount(0, 0);
        gBinaryGame.StartUI();
        // Steps 1 and 2 open the guide, which gets MissionMake as its callback; from step 3 on the
        // missions are made at once.
        if (Seasons.CurrentMiniGameStep > GuideLastStep)
        {
            gBinaryGame.MissionMake();
            return;
        }
        UITutorialExplain.Open(GuideIndex, gBinaryGame.MissionMake);
    }

    void SetItemSlots()
    {
        for (int i = 0; i < gBinaryItemList.Count; i++)
        {
            var slot = gBinaryItemList[i];
            string icon = gBinaryGameData.itemTexNameList?.ElementAtOrDefault(i) ?? "";
            if (IsTest)
            {
                // In a test round the board boosters are available without being bought, and the
                // time booster in slot 0 is not.
                ShowSlot(slot, icon, available: i != 0);
                continue;
            }
            var row = Seasons.GetMiniGameItemInfo(slot.itemType);
            if (!row.isUse)
                ShowSlot(slot, icon, available: false);
            else if (row.itemEnum == eMiniItem.BINARY_TIME_PLUS)
            {
                gDesTimeLabel.Text = Lang.Text(Texts.MiniGameExtraSeconds, row.itemKindValue);
                // The effect is worked out on whole seconds; the cast drops a fraction, so 60.5
                // would count as 60.
                gGameTime = SeasonEventManager.CalculateItemEffect((int)gGameTime, row);
                // The time booster is spent as the round begins, so its slot looks faded. ShowSlot
                // sets both flags to false, which is why they are set to true only after it.
                ShowSlot(slot, icon, available: false);
                (gIsTimePlus, slot.isHave, slot.isUse) = (true, true, true);
            }
            else
                ShowSlot(slot, icon, available: true);
        }
    }

    /// <summary>An available slot bounces with its count 1; an unavailable one is faded with 0.</summary>
    void ShowSlot(sBinaryItem slot, string icon, bool available)
    {
        // The faded picture has the name of the normal one with a suffix.
        slot.itemTex.SpriteName = available ? icon : icon + gBinaryItemUndo;
        slot.itemCountLabel.Text = available ? "1" : "0";
        slot.itemBtn.Interactable = available;
        slot.itemTex.Node.Require<ScaleTween>().Pulse(available);
        (slot.isHave, slot.isUse) = (available, false);
    }

    /// <summary>Hides the missions beyond the count and places the others for that many.</summary>
    public void SetMissionCount(int count, int score)
    {
        // Prepares the banner for the missions; AfterBanner changes it to the extra time where
        // that applies.
        gDesMissionObj.SetActive(true);
        gDesOverObj.SetActive(false);
        gDesTimeObj.SetActive(false);
        // The side slots and the banner lines are handled under one index, so both lists must have
        // the same length and order.
        for (int i = 0; i < gMissionList.Count; i++)
        {
            bool shown = i < count;
            gMissionList[i].missionObj.SetActive(shown);
            gMissionDesList[i].desObj.SetActive(shown);
            if (!shown)
                (gMissionList[i].missionBlockIndex, gMissionList[i].missionSuccess) = (-1, false);
        }
        // A count of 0 has no position list and would read index -1. A count of 2 reads index 1,
        // whose list has two positions.
        if (count >= 1 && count <= gMissionUILeftPosList.Count)
            for (int i = 0; i < count; i++)
            {
                gMissionList[i].missionObj.LocalPosition = gMissionUILeftPosList[count - 1].posList[i];
                gMissionDesList[i].desObj.LocalPosition = gMissionDesPosList[count - 1].posList[i];
            }
        gMissionBonusLabel.Text = Lang.Counted(Texts.BlockPuzzleMissionBonus, score);
        gMissionBonusLabel.Node.SetActive(count > 0);
        (gTotalMissionCount, gMissionScore) = (count, score);
    }

    public void SetMission(int colour, int amount, int slot)
    {
        // The slot must lie below the number of mission slots; MissionMake sees to that by capping
        // its count at the length of this list.
        var mission = gMissionList[slot];
        (mission.missionBlockIndex, mission.missionSuccess) = (colour, false);
        mission.missionAmount.Text = $"{amount}";
        // A colour is an index into the table's block names; one without a name gets an empty
        // sprite name.
        string block = gBinaryGameData.blockNameList?.ElementAtOrDefault(colour) ?? "";
        ShowBlockIcon(mission.missionTrf, block, depth: 0);
        ShowBlockIcon(gMissionDesList[slot].missionTrf, block, BannerMissionDepth);
        gMissionDesList[slot].countLabel.Text = $"{amount}";
    }

    static void ShowBlockIcon(Node holder, string block, int depth)
    {
        // The holder outlives the round, so without this the icons of earlier missions would pile
        // up under the new one.
        holder.DestroyChildren();
        var icon = Sprite(block, MissionIconSize, MissionIconSize);
        icon.Depth = depth;
        icon.Node.SetParent(holder);
        icon.Node.LocalPosition = Vector3.Zero;
    }

    public void SetMissionInitComplete() => StartMissionBanner();

    public void UpdateMission(int colour, int remaining)
    {
        // The missions of a round have distinct colours, so at most one slot matches.
        if (gMissionList.FirstOrDefault(mission => mission.missionBlockIndex == colour) is not { } mission)
            return;
        mission.missionAmount.Text = $"{remaining}";
        if (remaining != 0 || mission.missionSuccess)
            return;
        mission.missionSuccess = true;
        // The number gives way to the tick.
        mission.missionAmount.Text = "";
        mission.missionObj.FindDeep(MissionDoneMark)?.SetActive(true);
        gSuccessMissionCount++;
    }

    /// <summary>The round is on: the cover lifts, the clock runs, and a player without a best score is guided.</summary>
    public void StartGame()
    {
        gBlockObj.SetActive(false);
        gBinaryGame?.StartGame();
        // A best score of 0 brings the tips up, and gIsAlwaysTuto brings them up whatever the
        // score.
        if ((gIsAlwaysTuto || gBestScore == 0) && gBinaryGame is { } game)
        {
            game.IsTutorial = true;
            TutorialText(true);
        }
    }

    public void UpdateTime(float seconds) => ShowTime(seconds);

    public void AddScore(int points) => CountScore(points);

    public override IEnumerator CoBestScoreRenew() => Pulse(gBestActionTrf, BestPopScale);

    /// <summary>Arms a board booster, or disarms the armed one; the time booster only counts at the start.</summary>
    public void ItemClick(eBinaryItem item)
    {
        if (item == eBinaryItem.TIME_PLUS || gBinaryGame is not { } game)
            return;
        // Ignores a booster that is not available or is already used up.
        if (
            gBinaryItemList.FirstOrDefault(slot => slot.binaryItemType == item)
            is not { isHave: true, isUse: false } slot
        )
            return;
        // While one booster is armed, a click on another does nothing: with BOOM armed, HOMING
        // matches neither branch, and BOOM has to be used or clicked again first.
        if (gBinaryItem == eBinaryItem.NONE)
        {
            gBinaryItem = item;
            gMapHighlightObj.SetActive(true);
            gItemHighlightObj.SetActive(true);
            // Set by world position, because the highlight and the button have different parents.
            gItemHighlightObj.Position = slot.itemBtn.Node.Position;
            Sfx.Click();
            // Tells the board as well, whose cells then pass a touch to the booster.
            game.SetCurrentItem(item, true);
        }
        else if (gBinaryItem == item)
        {
            Sfx.Click();
            DisarmItem();
            game.SetCurrentItem(eBinaryItem.NONE, false);
        }
    }

    /// <summary>
    /// Resets only the panel's side. The board keeps an armed item of its own, which ItemClick and
    /// the game's UsedItem clear separately.
    /// </summary>
    void DisarmItem()
    {
        gMapHighlightObj.SetActive(false);
        gItemHighlightObj.SetActive(false);
        gBinaryItem = eBinaryItem.NONE;
    }

    public void ItemUseComplete(eBinaryItem item)
    {
        DisarmItem();
        if (gBinaryItemList.FirstOrDefault(slot => slot.binaryItemType == item) is { } slot)
        {
            string icon = gBinaryGameData.itemTexNameList?.ElementAtOrDefault(gBinaryItemList.IndexOf(slot)) ?? "";
            // Fades the slot and clears both flags, so the pair that marks it as used has to be
            // set afterwards.
            ShowSlot(slot, icon, available: false);
            (slot.isHave, slot.isUse) = (true, true);
        }
        Sfx.Play(item == eBinaryItem.HOMING ? gBinarySound.homingNum : gBinarySound.boomNum);
    }

    public void SetGameOverType(eBinaryGameOverType type)
    {
        gGameOverType = type;
        // A booster still armed when the round ends is put back unused, so GameOver does not
        // report it as spent.
        DisarmItem();
        ShowOver(type == eBinaryGameOverType.BLOCK_FULL ? Texts.BlockPuzzleNoRoom : Texts.MiniGameTimeOver);
    }

    /// <summary>Totals the round, settles the boosters and reports it, then lowers the closing banner.</summary>
    public void GameOver()
    {
        // Each booster goes in with its isUse flag; the time booster counts as used if it was
        // taken, although nobody clicks it in the round.
        ReportEnd(gBinaryItemList.Select(slot => (slot.itemType, slot.isUse)));
        StartBanner(eDescriptionState.GAME_OVER);
    }
}
