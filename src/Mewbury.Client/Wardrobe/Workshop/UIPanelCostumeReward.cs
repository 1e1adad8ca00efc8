namespace Mewbury.Client.Characters;

/// <summary>The knack that a costume has after a roll, with a grand title for a rare one.</summary>
public sealed partial class UIPanelCostumeReward : Component, QzUIPanelInterface
{
    const float FrontZ = -2000;

    public sAccessoryDBData gAcceDBData;

    public static UIPanelCostumeReward Get() => UiManager.Instance.Open<UIPanelCostumeReward>(e_UiPanel.CostumeReward);

    public void StartUI(sAccessoryDBData record)
    {
        Node.SetLocalZ(FrontZ);
        gAcceDBData = record;
        UIPanelCostumeSkill.ShowSkill(record, gSkillLabel, gSkillIconSprite);
        bool rare = GameDataManager.Instance.GetSkillAllDataByIndex(record.skillIdx).rare == eSkillRare.PACKAGE;
        gTitleLabel.Text = Lang.Text(rare ? Texts.RareCostumeSkill : Texts.NewCostumeSkill);
        Array.ForEach(gGreatSuccessObjList, decoration => decoration.SetActive(rare));
        Sfx.Play(Sounds.KnackRevealed);
    }

    public void OKBtnClick() => ExitBtnClick();

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitUI();
    }

    /// <summary>Back on the roll, with the costume as it now is.</summary>
    public void ExitUI()
    {
        UiManager.Instance.CloseUiPanelGameObj(Node);
        UIPanelCostumeSkill.NAGet()?.StartUI(gAcceDBData);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();
}
