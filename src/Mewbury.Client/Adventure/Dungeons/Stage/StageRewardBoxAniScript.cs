namespace Mewbury.Client.Adventure;

/// <summary>
/// The treasure box that stands over a won stage. One box stands for all the stage's reward boxes; one opening hands
/// them all to the reward panel.
/// </summary>
public sealed partial class StageRewardBoxAniScript : Component
{
    const float ModelScale = 1.3f;
    const int Opened = -1;
    const string BoxOpenKey = "DungeonBoxOpen";
    const int BossConcept = 1;

    public Qz_VoidDelegate? RewardBoxExitCallback;
    public int boardIndex;
    public int gSlotIdx;
    public s_UserDungeonStageData userData = new();
    public Node? rewardBox;
    public int openCount;

    /// <summary>The index of the reward shown while the box waits for a touch; -1 once it has opened.</summary>
    public int clickValue = Opened;

    static DungeonManager Dungeons => DungeonManager.Instance;

    public void StartRewardBoxAni(
        Node parent,
        int _boardIndex,
        s_UserDungeonStageData _userData,
        Vector3 scale,
        int slotIdx
    )
    {
        Node.LocalScale = scale;
        Node.SetParent(parent);
        backCollider.Node.SetActive(false);
        (boardIndex, gSlotIdx, userData, openCount) = (_boardIndex, slotIdx, _userData, 0);
        boxPositionObj.DestroyChildren();
        int first = userData.rewardItemList.FindIndex(item => item.rewardKey == 0);
        if (first >= 0)
        {
            EditBox(first, false);
            return;
        }
        CloseStageWithoutBoxes();
    }

    /// <summary>A touch opens the box when no other box opens and no boss banner plays.</summary>
    public void BoxClick()
    {
        if (!TutorialManager.Instance.TutorialPassByValue(BoxOpenKey) || Dungeons.rewardBoxOpen || Dungeons.BossAniPlay)
            return;
        if (clickValue != Opened)
            RewardBoxOpen();
    }

    public void RewardPanelAllClose() => RewardBoxExitCallback?.Invoke();

    public void OpenHeroHotel()
    {
        Dungeons.DungeonBoardUIClose(boardIndex);
        UiManager.Instance.OpenThen<UIPanelTrainingMainScript>(
            e_UiPanel.Training,
            training => training.ShowHeroAllTab(true)
        );
    }

    void EditBox(int rewardIndex, bool reopen)
    {
        openCount = rewardIndex;
        bottomLabel.Text = Numerals.Times(userData.rewardRateList.Count - rewardIndex, "X ");
        if (rewardIndex == Opened)
            Debug.LogError("-------_rewardIndex------Err---------");
        rewardBox.OrNull()?.Destroy();
        rewardBox = ModelOfRank()?.Instantiate(boxPositionObj);
        rewardBox?.SetTreeLayer(Layers.UI);
        rewardBox?.LocalScale = new Vector3(ModelScale);
        Run(BoxAniStartBoxAniOne(rewardIndex, userData.rewardItemList.ElementAtOrDefault(rewardIndex), reopen));
    }

    Template? ModelOfRank()
    {
        int rank = Dungeons.GetRewardBoxCheckGuildBless(0, 0, boardIndex, gSlotIdx);
        return Dungeons.GetStageModelPrefab(RewardBoxes.Models[Math.Clamp(rank, 0, RewardBoxes.Models.Length - 1)]);
    }

    /// <summary>A box whose reward was taken stands open; a waiting one shakes until it is touched.</summary>
    IEnumerator BoxAniStartBoxAniOne(int rewardIndex, s_RewardItemData reward, bool reopen)
    {
        yield return null;
        if (reward.rewardKey != 0)
        {
            openCount++;
            OpenLid();
            yield break;
        }
        clickValue = rewardIndex;
        yield return RewardBoxes.Shake(rewardBox, () => clickValue >= 0);
    }

    void RewardBoxOpen()
    {
        int boxIndex = clickValue;
        if (!HasRoomForCats())
        {
            CatScreens.TellNoRoom(OpenHeroHotel);
            Dungeons.rewardBoxOpen = false;
            return;
        }
        Dungeons.rewardBoxOpen = true;
        backCollider.Node.SetActive(true);
        openCount++;
        OpenLid();
        Sfx.Play(Sounds.VisitorGradedUp);
        var panel = UIPanelDGRewardScriptV2.Open();
        panel.StartUIPanelDGReward(boardIndex, userData);
        panel.PanelCloseCallback = RewardPanelAllClose;
        ExitUiPanel();
        clickValue = Opened;
        TutorialManager.Instance.TutorialNextStep(BoxOpenKey);
    }

    bool HasRoomForCats() => UserDataManager.Instance.HasRoomForCats(RewardBoxes.Paid(userData));

    void OpenLid() => RewardBoxes.OpenLid(rewardBox);

    /// <summary>With nothing left to open, the stage is closed on the server and ends when the reply is in.</summary>
    void CloseStageWithoutBoxes()
    {
        if (StateManager.Instance.activeRealServer)
            DBSendManager.Instance.DBSend_GetRewardStageData(
                e_ServerPHPType.Dungeon,
                boardIndex,
                userData.slotIndex,
                0,
                0,
                true
            );
        if (Dungeons.GetDungeonStageDataByStageIndex(userData.stageIndex).stageConceptType == BossConcept)
            QuestManager.Instance.ArchiveStateChange(e_ArchiveKind.ARCHIVE_DungeonBossKill, boardIndex, 0, 1);
        if (userData.stageType == 1)
            Run(NoBoxStageUpdate());
    }

    IEnumerator NoBoxStageUpdate()
    {
        while (!Dungeons.rewardBoxServerCallback)
            yield return null;
        if (Dungeons.BoardKindOf(boardIndex) != e_DungeonBoardKind.Four)
            Dungeons.DungeonStagePlayEnd(boardIndex, gSlotIdx, true);
        Dungeons.DungeonBoardGageUpdate(boardIndex);
        yield return null;
        ExitUiPanel();
    }

    /// <summary>The party comes home and the box goes; the reward panel has taken over.</summary>
    void ExitUiPanel()
    {
        Dungeons.rewardBoxOpen = false;
        UserDataManager.Instance.UnUseDungeonHeroListByUserIndex(userData.heroIndexList);
        UserDataManager.Instance.RenewHeroListAll();
        Dungeons.ShortcutCheck();
        Node.Destroy();
    }
}
