/*
 * Shows the cat on a stage with its job and stars, grants it locally, and hands out the remaining
 * rewards when the panel is left. StartUIWhaleShopCharacterReward fills the card and starts
 * EnableExit, which unlocks the exit after a short wait. The close button, a tap, the back key and
 * a system close all end in ExitBtnClick, which drops itemDataList at the unit and closes the
 * panel.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Trade;

/// <summary>A cat that came home with the whale, shown with its stars and job; the shipment's other rewards follow.</summary>
public sealed class UIWhaleShopCharacterReward : Component, QzUIPanelInterface
{
    const float ExitDelay = 0.5f;
    const int StarSpacing = 100;
    const int MostStars = 6;
    const float PopFromScale = 0.5f;
    const float PopSeconds = 0.3f;

    public s_RewardItemData rewardItemData;
    /// <summary>
    /// Holds the caller's own list, not a copy, until ExitBtnClick drops it, so the caller must not
    /// change it meanwhile.
    /// </summary>
    public List<s_RewardItemData> itemDataList = [];
    public FieldUnit? fieldUnit;
    public bool exitBtnEnable;
    Node? heroModel;
    Node bottomGroup = null!,
        starGroup = null!,
        modelPosition = null!;
    Label itemLabel = null!;
    ScaleTween itemPop = null!;

    [Template(PanelNames.Folder + "UIPanelWhaleShopCharacterReward")]
    Node Layout()
    {
        // The cat's model comes as it is, a unit high, and not scaled up as the cats that popups borrow from the town.
        var stage = Stage(420, 420, modelHeight: UIPanelWithUICat.CatHeight);
        modelPosition = stage.Node;
        var stars = Row(10, [.. Enumerable.Range(0, MostStars).Select(_ => Icon(Skin.Star, 60))]);
        starGroup = stars.Node;
        var bottom = Column(10, Text(Texts.WhaleTapToGoOn)).Hidden();
        bottomGroup = bottom.Node;
        var item = Column(24, stage, stars, itemLabel = Heading().Sized(560, 48)).Named("Item");
        // The tween is left disabled here, so the card pops only when
        // StartUIWhaleShopCharacterReward restarts it.
        itemPop = item.Node.ScaleTo(Vector3.One, PopSeconds);
        (itemPop.From, itemPop.Enabled) = (new Vector3(PopFromScale), false);
        return Popup(Texts.WhaleCatAboard, width: 700, onClose: ExitBtnClick, item, bottom).Tap(ExitPanel);
    }

    public void StartUIWhaleShopCharacterReward(
        s_RewardItemData character,
        List<s_RewardItemData> rewards,
        FieldUnit? unit
    )
    {
        Sfx.Play(Sounds.Reward);
        (itemDataList, fieldUnit, exitBtnEnable, rewardItemData) = (rewards, unit, false, character);
        bottomGroup.SetActive(false);
        // The model of an earlier showing is removed first, or two cats would stand on the stage.
        heroModel.OrNull()?.Destroy();
        if (character.IsCat())
        {
            DGRewardItemInfo.GradeMarkReposition(
                starGroup,
                GameResManager.Instance.ItemGreadByRewardDate(character),
                StarSpacing
            );
            heroModel = modelPosition
                .ShowOnStage(Holder.GetCharacterPrefabByCharIndex(character.reward_value))
                .InOwnCoat(character.reward_value);
            heroModel?.SetTreeLayer(Layers.UI);
            itemLabel.Text = Holder.GetHeroJobNameByJobIndex(
                Holder.GetCharAllDataByCharIndex(character.reward_value).job
            );
            // A cat that has just come aboard is new to the town, as the server books it.
            (character with { reward_kind = e_RewardType.GradedCharacter, reward_grade = 1 }).GrantLocally();
        }
        itemPop.Restart();
        Run(EnableExit());
    }

    /// <summary>
    /// ExitBtnClick does nothing until 0.5 seconds have passed, which outlasts the 0.3 second pop.
    /// The hint to tap appears only once a tap will work.
    /// </summary>
    IEnumerator EnableExit()
    {
        yield return Wait.Seconds(ExitDelay);
        exitBtnEnable = true;
        bottomGroup.SetActive(true);
    }

    public void ExitPanel() => ExitBtnClick();

    public void ExitBtnClick()
    {
        if (!exitBtnEnable)
            return;
        // With no unit nothing is dropped, but the panel still closes.
        if (itemDataList.Count > 0)
            fieldUnit?.Object.FieldUnitDropItem(itemDataList);
        Ui.CloseUiPanelGameObj(Node, zoomOut: false);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();
}
