/*
 * Draws one dungeon slot as a shortcut and passes a touch on to the main board. StartStageShotcut
 * fills in the slot and its arrow, StageShotcutSet redraws it from a new record, and the mark, the
 * delay text and the selection are set by separate calls. A touch is first checked against the
 * tutorial, then handed to the board with slotIndex, so a record must have been set before.
 */
namespace Mewbury.Client.Adventure;

/// <summary>One slot's icon in the strip under the main board: its stage's kind and its state; a touch moves the board there.</summary>
public sealed partial class DgBoardStageShotcutScript : Component
{
    /// <summary>
    /// Matches none of the marks that ShotcutTypeUpdate compares with, so passing it hides them
    /// all.
    /// </summary>
    public const int NoMark = 0;
    const int NewMark = 1;
    const int SuccessMark = 3;
    const int EndMark = 4;
    const int AccidentMark = 5;
    const int DelayMark = 7;
    const float SelectedScale = 1.2f;
    const string GateKey = "AdventureShotcutBtnClick";

    /// <summary>
    /// Indexed by stageConceptType - 1, so the order is fixed: type 1 reads the boss text and type
    /// 4 the treasure text.
    /// </summary>
    static readonly int[] ConceptTexts =
    [
        Texts.DungeonConceptBoss,
        Texts.DungeonConceptSpecial,
        Texts.DungeonConceptPlain,
        Texts.DungeonConceptTreasure,
    ];

    public int slotIndex = -1;

    public void StartStageShotcut(s_UserDungeonStageData record, bool lastShotcut)
    {
        StageShotcutSet(record);
        stageNextMark.Node.SetActive(!lastShotcut);
    }

    /// <summary>
    /// Clears the marks for a locked slot only; for an open one the caller sets them through
    /// ShotcutTypeUpdate.
    /// </summary>
    public void StageShotcutSet(s_UserDungeonStageData record)
    {
        slotIndex = record.slotIndex;
        // A stage index of 0 means a locked slot, which has no stage to look up, hence the early
        // return.
        if (record.stageIndex == 0)
        {
            ShotcutTypeUpdate(NoMark);
            (stageBackSprite.SpriteName, stageLabelBackSprite.SpriteName) = ("dun_icon_unable", "d_icon_name2");
            stageInfoSprite.SpriteName = "dun_lock";
            stageInfoLabel.Text = Lang.Text(Texts.DungeonSlotLocked);
            return;
        }
        var stage = DungeonManager.Instance.GetDungeonStageDataByStageIndex(record.stageIndex);
        if (stage.stageConceptType is >= 1 and <= 4)
            stageInfoLabel.Text = Lang.Text(ConceptTexts[stage.stageConceptType - 1]);
        (stageBackSprite.SpriteName, stageLabelBackSprite.SpriteName) = ("dun_icon_stage", "d_icon_name");
        stageInfoSprite.SpriteName =
            DungeonManager.Instance.GetStageTypeData(stage.stageTypeIndex).stageConceptIcon ?? "";
    }

    /// <summary>The stage's play type names the mark; 7 is the delay.</summary>
    public void ShotcutTypeUpdate(int type)
    {
        stageNewMark.Node.SetActive(type == NewMark);
        stageSuccessMark.Node.SetActive(type == SuccessMark);
        stageEndMark.Node.SetActive(type == EndMark);
        stageAccMark.Node.SetActive(type == AccidentMark);
        stageDelayLabel.Node.SetActive(type == DelayMark);
    }

    public void ShotcutTimeUpdate(string text) => stageDelayLabel.Text = text;

    public void SelectShotcut(bool value) => stageGroup.Node.LocalScale = new Vector3(value ? SelectedScale : 1);

    public void ShotcutBtnClick()
    {
        // Slots count from 0 but tutorial keys from 1: slot 0 asks for AdventureShotcutBtnClick1.
        string key = GateKey + (slotIndex + 1);
        if (!TutorialManager.Instance.TutorialPassByValue(key))
            return;
        Sfx.Click();
        // If the panel or its script is absent the click moves nothing, yet the tutorial step
        // below still goes ahead.
        UiManager
            .Instance.CheckCreateUIPanelGameObject(e_UiPanel.DungeonBoard)
            ?.Get<UIPanelDungeonBordMainScript>()
            ?.BoardStageShotcutClick(slotIndex);
        TutorialManager.Instance.TutorialNextStep(key);
    }
}
