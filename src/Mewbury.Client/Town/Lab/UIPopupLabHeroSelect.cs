/*
 * Previews a chosen cat with its grade, skills and posed model, and on confirmation starts it in
 * the lab. LabHeroSelectStart keeps the list popup, the lab panel and the cat, and HeroSelectOk
 * relies on all three. The work itself is stored by the panel's HeroIndexSet; this popup only
 * closes the windows and reports the quest.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>Shows what a cat would do for a lab, and puts it to work there.</summary>
public sealed class UIPopupLabHeroSelect : Component, QzUIPanelInterface
{
    const int PreviewInteraction = 2;
    const int StarSpacing = 48;

    Node heroScrollObj = null!,
        NpcFrame = null!,
        NpcRank = null!;
    UIPanelLabScript labScript = null!;
    /// <summary>
    /// The cat as it was when the popup opened; confirming uses its index and does not look it up
    /// again.
    /// </summary>
    s_UserHeroData userHeroData;
    int userHeroDataListIndex;
    Label NpcName = null!;
    LabSkills BuffGroup = null!;

    public void LabHeroSelectStart(Node picker, UIPanelLabScript lab, s_UserHeroData cat, int position)
    {
        (heroScrollObj, labScript, userHeroData, userHeroDataListIndex) = (picker, lab, cat, position);
        NpcName.Text = Holder.GetCharAllDataByCharIndex(cat.heroIndex).name;
        Util.GradeMarkReposition(NpcRank, cat.grade, StarSpacing, 0);
        BuffGroup.Show(cat);
        // The popup can be started again for another cat, so the previous model must go before the
        // new one is attached.
        NpcFrame.DestroyChildren();
        // Without a model the frame stays empty, but name, stars and skills are already filled in
        // and the cat can still be confirmed.
        if (
            Holder.GetCharacterPrefabByUserCharIndex(cat.index)?.Instantiate().InOwnCoat(cat.heroIndex)
            is not { } NpcModel
        )
            return;
        UnitModels.Attach(NpcModel, NpcFrame);
        NpcModel.SetTreeLayer(Layers.UI);
        // Without a pose entry for this lab the model is shown as it is, with no change of weapon
        // and no animation.
        if (Holder.UiNpcDataByInteractionKind(lab.fieldUnit.unit_index, PreviewInteraction) is not { index: > 0 } pose)
            return;
        NpcModel.Get<CharacterScript>()?.ChangeWeapon(pose.weapon, pose.weapon_right);
        NpcModel.GetOrAdd<BuildingInAniController>().BuildingInAniStart(pose.ani, true);
    }

    /// <summary>
    /// The whole start runs inside the tutorial gate, so a refused step leaves the popups open and
    /// the lab untouched.
    /// </summary>
    public void HeroSelectOk() =>
        TutorialGate.Run(
            TutorialGate.PopupOk,
            () =>
            {
                Sfx.Click();
                // Both popups close first, which uncovers the lab panel where HeroIndexSet then
                // shows the new cat and its skill bubbles.
                Ui.CloseUiPanelGameObj(Node);
                Ui.CloseUiPanelGameObj(heroScrollObj);
                labScript.HeroIndexSet(userHeroData.index, userHeroDataListIndex);
                // Counts one research for this lab when the work starts, not when it is finished.
                Quests.QuestStateChange(
                    eMissionKind.LAB_RESEARCH_COUNT,
                    labScript.fieldUnit.unit_index,
                    1,
                    false,
                    false
                );
            }
        );

    /// <summary>
    /// Closes only this popup, so the list beneath stays open for another choice.
    /// </summary>
    public void ExitLabHeroSelect() =>
        TutorialGate.Run(TutorialGate.ExitButton, Sfx.Click + (Action)(() => Ui.CloseUiPanelGameObj(Node)));

    public void AndroidBackBtnClick() => ExitLabHeroSelect();

    public void SystemCloseCall() => ExitLabHeroSelect();

    [Template(PanelNames.Folder + "UIPanelPopupLabHeroSelect")]
    Node Layout() =>
        Popup(
            Texts.LabChooseCat,
            940,
            ExitLabHeroSelect,
            Row(
                32,
                (NpcFrame = Stage(320, 340, modelHeight: 0.75f).OnTile(Theme.Sky)),
                Column(
                    NpcName = Heading(size: 46),
                    NpcRank = Box(300, 48, Many(CatRules.TopGrade, _ => Icon(Skin.Star, 46))),
                    Well(BuffGroup = LabSkills.Build(380))
                )
            ),
            Button(Texts.LabStartWork, Tone.Go, HeroSelectOk)
        );
}
