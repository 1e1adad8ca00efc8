namespace Mewbury.Client.Adventure;

/// <summary>
/// The treasure box of a combat zone on the town map. The zone forwards the player's touch to it; it opens once and
/// hands the stage to the reward panel.
/// </summary>
public sealed partial class FieldCombatRewardBox : Component
{
    const float LandingSeconds = 1;
    const string BoxOpenKey = "DungeonBoxOpen";

    public Qz_VoidDelegate? OkBtnClickCallback;
    public int boardIndex;
    public s_UserDungeonStageData userData = new();
    public Template? rewardBoxBronze,
        rewardBoxSilver,
        rewardBoxGold;
    public Node? rewardBox;
    public bool gIsClicked;

    static DungeonManager Dungeons => DungeonManager.Instance;

    public void StartRewardBoxAni(Node parent, int _boardIndex, s_UserDungeonStageData _userData)
    {
        (boardIndex, userData) = (_boardIndex, _userData);
        boxPositionObj.DestroyChildren();
        int first = userData.rewardItemList.FindIndex(item => item.rewardKey == 0);
        if (first >= 0)
        {
            EditBox(first, false);
            return;
        }
        Debug.LogError("[Dungeon] RewardIndex is -1");
        DBSendManager.Instance.DBSend_GetRewardStageData(
            e_ServerPHPType.Dungeon,
            boardIndex,
            userData.slotIndex,
            0,
            0,
            true
        );
        ExitUiPanel();
    }

    /// <summary>The zone's touch: the box opens when the tutorial allows it and no touch is being handled.</summary>
    public void BoxClick()
    {
        if (!TutorialManager.Instance.TutorialPassByValue(BoxOpenKey) || gIsClicked)
            return;
        gIsClicked = true;
        StopRoutines();
        if (HasNoRoomForCats())
        {
            CatScreens.TellNoRoom(OpenHeroHotel);
            Dungeons.IsStart_FieldReward = false;
            FieldInputManager.Instance.camMode = e_CameraMode.MOVE_TO_TARGET;
            gIsClicked = false;
            return;
        }
        RewardBoxes.OpenLid(rewardBox);
        Sfx.Play(Sounds.VisitorGradedUp);
        Run(WaitOpenBox());
        TutorialManager.Instance.TutorialNextStep(BoxOpenKey);
    }

    public void OpenHeroHotel() => RewardBoxes.OpenCats();

    void EditBox(int rewardIndex, bool reopen)
    {
        rewardBox.OrNull()?.Destroy();
        rewardBox = ModelOfRank()?.Instantiate(boxPositionObj);
        rewardBox?.SetTreeLayer(Mewbury.Engine.Layers.Default);
        if (userData.rewardItemList.ElementAtOrDefault(rewardIndex).rewardKey == 0)
            Run(Shake(reopen));
    }

    /// <summary>The three models are read once and kept.</summary>
    Template? ModelOfRank()
    {
        rewardBoxBronze ??= Dungeons.GetStageModelPrefab(RewardBoxes.Models[0]);
        rewardBoxSilver ??= Dungeons.GetStageModelPrefab(RewardBoxes.Models[1]);
        rewardBoxGold ??= Dungeons.GetStageModelPrefab(RewardBoxes.Models[2]);
        return Dungeons.GetRewardBoxCheckGuildBless(0, 0, boardIndex, 0) switch
        {
            0 => rewardBoxBronze,
            1 => rewardBoxSilver,
            _ => rewardBoxGold,
        };
    }

    /// <summary>The box lands first, unless it is shown again; it shakes until the zone's touch stops it.</summary>
    IEnumerator Shake(bool reopen)
    {
        if (!reopen)
            yield return Wait.Seconds(LandingSeconds);
        yield return RewardBoxes.Shake(rewardBox, () => true);
    }

    /// <summary>Every cat among the rewards needs a free place in the roster, as at a board's box.</summary>
    bool HasNoRoomForCats() => !UserDataManager.Instance.HasRoomForCats(RewardBoxes.Paid(userData));

    IEnumerator WaitOpenBox()
    {
        yield return null;
        UIPanelDGRewardScriptV2.Open().StartUIPanelDGReward(boardIndex, userData);
        gIsClicked = false;
        ExitUiPanel();
    }

    void ExitUiPanel()
    {
        UserDataManager.Instance.UnUseDungeonHeroListByUserIndex(userData.heroIndexList);
        UserDataManager.Instance.RenewHeroListAll();
        Dungeons.ShortcutCheck();
        OkBtnClickCallback?.Invoke();
        Node.Destroy();
    }
}
