/*
 * Fills and closes the popup that announces a finished costume. A caller opens it with Get and
 * then passes the new record to StartUI, which also reports the make to the quests. The OK button
 * and the Android back button reach ExitUI through OKBtnClick, while SystemCloseCall goes there
 * directly, without the click sound.
 */
namespace Mewbury.Client.Characters;

/// <summary>The costume that the workshop made, with a sparkle on each of its stars.</summary>
public sealed partial class UIPanelCostumeMakeOKPopup : Component, QzUIPanelInterface
{
    public const int gGreatSuccessGrade = 3;
    const float FrontZ = -2000;

    public static UIPanelCostumeMakeOKPopup Get() =>
        UiManager.Instance.Open<UIPanelCostumeMakeOKPopup>(e_UiPanel.CostumeMakeResult);

    public void StartUI(sAccessoryDBData record)
    {
        Node.SetLocalZ(FrontZ);
        gSuccessLabel.Text = Lang.Text(
            record.grade >= gGreatSuccessGrade ? Texts.CostumeMasterpiece : Texts.CostumeMade
        );
        var row = AccessoryManager.Instance.AllAcceDataDic.GetValueOrDefault(record.jsonIdx);
        gCostumeNameLabel.Text = row.acceName ?? "";
        gCostumeTex.Texture = UIPanelCostumeMake.Icon(row);
        gCostumeBackSprite.SpriteName = AccessoryManager.Instance.GetCostumeBackSpriteName(record.rarity, false);
        dOduzGradeObjList.Show(record.grade);
        // Grade 2 lights indexes 0 and 1; the others are switched off, whatever an earlier call
        // left on.
        for (int star = 0; star < dOduzParticleObjList.Length; star++)
            dOduzParticleObjList[star].SetActive(star < record.grade);
        // Each StartUI reports a make, so call it once for each costume made.
        QuestManager.Instance.QuestStateChange(eMissionKind.COSTUMEMAKE, 0, 1);
    }

    public void OKBtnClick()
    {
        Sfx.Click();
        ExitUI();
    }

    /// <summary>Back on the workshop, the counts, the makeable marks and the list are current again.</summary>
    public void ExitUI()
    {
        UiManager.Instance.CloseUiPanelGameObj(Node);
        if (UIPanelCostumeMake.NAGet() is not { } workshop)
            return;
        if (workshop.gIsItemSelected)
            workshop.RefreshSelectData();
        workshop.SetWrapData();
    }

    public void AndroidBackBtnClick() => OKBtnClick();

    public void SystemCloseCall() => ExitUI();
}
