using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Trade;

/// <summary>A cat that came home with the whale, shown with its stars and job; the shipment's other rewards follow.</summary>
public sealed class UIWhaleShopCharacterReward : Component, QzUIPanelInterface
{
    const float ExitDelay = 0.5f;
    const int StarSpacing = 100;
    const int MostStars = 6;

    public s_RewardItemData rewardItemData;
    public List<s_RewardItemData> itemDataList = [];
    public FieldUnit? fieldUnit;
    public bool exitBtnEnable;
    Node? heroModel;
    Node bottomGroup = null!,
        starGroup = null!,
        modelPosition = null!;
    Label itemLabel = null!;

    [Template(PanelNames.Folder + "UIPanelWhaleShopCharacterReward")]
    Node Layout()
    {
        var stage = Stage(420, 420, modelHeight: PopupCats.CatScale * 0.75f);
        modelPosition = stage.Node;
        var stars = Row(10, [.. Enumerable.Range(0, MostStars).Select(_ => Icon(Skin.Star, 60))]);
        starGroup = stars.Node;
        var bottom = Column(10, Text(Texts.WhaleTapToGoOn)).Hidden();
        bottomGroup = bottom.Node;
        return Popup(
                Texts.WhaleCatAboard,
                width: 700,
                onClose: ExitBtnClick,
                stage,
                stars,
                itemLabel = Heading().Sized(560, 48),
                bottom
            )
            .Tap(ExitPanel);
    }

    public void StartUIWhaleShopCharacterReward(
        s_RewardItemData character,
        List<s_RewardItemData> rewards,
        FieldUnit? unit
    )
    {
        Sfx.Play(Sounds.Gift);
        (itemDataList, fieldUnit, exitBtnEnable, rewardItemData) = (rewards, unit, false, character);
        bottomGroup.SetActive(false);
        heroModel.OrNull()?.Destroy();
        if (character.IsCat())
        {
            DGRewardItemInfo.GradeMarkReposition(
                starGroup,
                GameResManager.Instance.ItemGreadByRewardDate(character),
                StarSpacing
            );
            heroModel = Holder.GetCharacterPrefabByCharIndex(character.reward_value)?.Instantiate(modelPosition);
            heroModel?.SetTreeLayer(Layers.UI);
            itemLabel.Text = Holder.GetHeroJobNameByJobIndex(
                Holder.GetCharAllDataByCharIndex(character.reward_value).job
            );
            character.GrantLocally();
        }
        Run(EnableExit());
    }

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
        if (itemDataList.Count > 0)
            fieldUnit?.Object.FieldUnitDropItem(itemDataList);
        Ui.CloseUiPanelGameObj(Node, zoomOut: false);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();
}
