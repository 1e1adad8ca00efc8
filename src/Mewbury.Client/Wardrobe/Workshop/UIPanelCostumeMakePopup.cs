namespace Mewbury.Client.Characters;

/// <summary>A recipe's costume tried on a copy of the cat the player touched last, with its ride or pet beside it.</summary>
public sealed partial class UIPanelCostumeMakePopup : CostumeStagePopup
{
    const float FrontZ = -2000;

    public bool gIsBtnClicked;

    public static UIPanelCostumeMakePopup Get() =>
        UiManager.Instance.Open<UIPanelCostumeMakePopup>(e_UiPanel.CostumeMakeDetail);

    public static UIPanelCostumeMakePopup? NAGet() =>
        UiManager.Instance.Lookup<UIPanelCostumeMakePopup>(e_UiPanel.CostumeMakeDetail);

    public void StartUI(sAccessoryMakeData recipe)
    {
        Node.SetLocalZ(FrontZ);
        var costume = AccessoryManager.Instance.AllAcceDataDic.GetValueOrDefault(recipe.acceIdx);
        gStage.Stand(
            this,
            () => SetToLastClickCatReUse(null),
            cat =>
            {
                cat.TouchOff();
                cat.PlayAnimation(CachingStr.animIdle);
                AccessoryManager.Instance.LocalEquipAccessory(cat, costume);
            }
        );
        gCostumeNameLabel.Text = costume.acceName ?? "";
        gCostumeTex.Texture = UIPanelCostumeMake.Icon(costume);
        gCostumeBackSprite.SpriteName = AccessoryManager.Instance.GetCostumeBackSpriteName(recipe.rarity, true);
        gCostumeSkillLabel.Text = UIPanelCostumeMake.SkillText(costume.skillIdx, recipe.rarity);
    }

    /// <summary>The cat turns to a touch while it idles and this popup is on top.</summary>
    protected override void OnUpdate()
    {
        bool onTop = UiManager.Instance.uiPanelActiveList.LastOrDefault() == Node;
        CostumeStage.FollowTouch(onTop ? gUICat : null, gIsBtnClicked);
    }

    public void BtnPress(Node button, bool pressed) => gIsBtnClicked = pressed;
}
