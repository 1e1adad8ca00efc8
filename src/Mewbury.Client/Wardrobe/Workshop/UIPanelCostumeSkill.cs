/*
 * Runs the screen that swaps a costume's knack for a new one. StartUI takes a record and works out
 * the cost, the shortage and the rarity, and the click handlers later rely on those stored flags.
 * A click on the change button leads to the alarm, to the confirm card or straight to SkillChange,
 * whose routine plays the sparkle, opens UIPanelCostumeReward and asks for the roll. When that
 * panel closes it calls StartUI here again, which brings the flags up to date.
 */
namespace Mewbury.Client.Characters;

/// <summary>Rolls a new knack for a costume, for a fixed number of tailor's pins; a rare knack asks first.</summary>
public sealed partial class UIPanelCostumeSkill : Component, QzUIPanelInterface
{
    /// <summary>
    /// Seconds between the start of the sparkle and the result panel; the change and exit buttons
    /// do nothing in the meantime.
    /// </summary>
    const float gProductionTime = 0.3f;
    const float LackShown = 2;
    const string EnchantEffect = "Eff_enchant_comp_01";

    public sAccessoryDBData gAcceDBData;
    public sAccessoryData gAcceLocalData;
    public int gChangeCost;
    public bool gIsLackMat;
    public bool gIsSkillRare;
    public bool gIsProductioning;

    Routine? gProductionCoroutine,
        gLackShowCoroutine;

    /// <summary>The sparkle over the costume while its knack is rolled, made the first time the screen opens.</summary>
    Node? gProductionParticleObj;

    static AccessoryManager Costumes => AccessoryManager.Instance;

    public static UIPanelCostumeSkill Get() => UiManager.Instance.Open<UIPanelCostumeSkill>(e_UiPanel.CostumeSkill);

    public static UIPanelCostumeSkill? NAGet() =>
        UiManager.Instance.Lookup<UIPanelCostumeSkill>(e_UiPanel.CostumeSkill);

    /// <summary>
    /// Runs on opening and again after each result, so it first clears what a roll, an alarm or the
    /// confirm card may have left showing.
    /// </summary>
    public void StartUI(sAccessoryDBData record)
    {
        gIsProductioning = false;
        gChangeCost = Costumes.CostumeSkillChangeCost;
        // Made on the first call and reused by later ones; it needs the face that Layout builds.
        gProductionParticleObj ??= CatScreens.MakeEffect(EnchantEffect, face.picture.Node);
        gProductionParticleObj.SetActive(false);
        gProductionEffObj.SetActive(false);
        (gAcceDBData, gAcceLocalData) = (record, Costumes.AllAcceDataDic.GetValueOrDefault(record.jsonIdx));
        gMatLackAlarmObj.SetActive(false);
        gRareConfirmObj.SetActive(false);
        gDetailRateBtn.Node.SetActive(!string.IsNullOrEmpty(OddsAddress));
        int held = GameDataManager.Instance.MaterialInvenCountByIndex(Costumes.CostumeMaterialIdx);
        // Holding exactly the cost is enough: 5 held against a cost of 5 is no shortage.
        gIsLackMat = held < gChangeCost;
        gCostLabel.Text = Numerals.Grouped(gChangeCost);
        gCostLabel.Color = gIsLackMat ? gCostLackColor : gCostNormalColor;
        gCostLabel.Outline = gIsLackMat ? Theme.White : costOutline;
        gCurrentHaveCostLabel.Text = Numerals.Grouped(held);
        face.Show(record, isCircle: true);
        ShowSkill(record, gSkillLabel, gSkillIconSprite);
        // Decides the background here and, later, whether ChangeSkillBtnClick asks before it
        // rolls.
        gIsSkillRare = SkillOf(record).rare == eSkillRare.PACKAGE;
        gSkillPackageBGObj.SetActive(gIsSkillRare);
        gSkillNormalBGObj.SetActive(!gIsSkillRare);
    }

    /// <summary>The knack's words, its strength at the costume's grade, and its icon.</summary>
    public static void ShowSkill(sAccessoryDBData record, Label label, Sprite icon)
    {
        // Static and working only on the label and icon passed in, so that UIPanelCostumeReward
        // can show a knack in the same way.
        label.Text = CostumeScreens.SkillText(record);
        icon.SpriteName = SkillOf(record).icon ?? "";
    }

    static s_SkillData SkillOf(sAccessoryDBData record) =>
        GameDataManager.Instance.GetSkillAllDataByIndex(record.skillIdx);

    /// <summary>The web page of the knacks' odds; the game keeps none, since nothing leaves the computer, so the button stays hidden.</summary>
    const string OddsAddress = "";

    /// <summary>
    /// The order of the tests matters: a running roll swallows the click, and a shortage is told
    /// before the rare question, so nobody confirms a roll that the pins do not cover.
    /// </summary>
    public void ChangeSkillBtnClick()
    {
        Sfx.Click();
        if (gIsProductioning)
            return;
        if (gIsLackMat)
        {
            // Without this stop the older routine would hide the alarm early: after clicks at 0 s
            // and 1.5 s it stays until 3.5 s, not 2 s.
            gLackShowCoroutine?.Stop();
            gLackShowCoroutine = Run(ShowLack());
        }
        else if (gIsSkillRare)
            gRareConfirmObj.SetActive(true);
        else
            SkillChange();
    }

    IEnumerator ShowLack()
    {
        gMatLackAlarmObj.SetActive(true);
        yield return Wait.Seconds(LackShown);
        gMatLackAlarmObj.SetActive(false);
    }

    /// <summary>
    /// Checks neither pins nor rarity again; it relies on ChangeSkillBtnClick having done so before
    /// it showed the card.
    /// </summary>
    public void RareConfirmOKBtnClick()
    {
        Sfx.Click();
        gRareConfirmObj.SetActive(false);
        SkillChange();
    }

    public void RareConfirmExitBtnClick()
    {
        Sfx.Click();
        gRareConfirmObj.SetActive(false);
    }

    /// <summary>A short sparkle, then the result panel opens and the server rolls the knack; it takes the pins.</summary>
    public void SkillChange()
    {
        // Stops an earlier routine still in its wait, so that it does not go on to ask for a roll
        // of its own.
        gProductionCoroutine?.Stop();
        gProductionCoroutine = Run(CoSkillChange());
    }

    IEnumerator CoSkillChange()
    {
        Sfx.Play(Sounds.KnackRolls);
        gIsProductioning = true;
        gProductionParticleObj?.SetActive(true);
        gProductionEffObj.SetActive(true);
        yield return Wait.Seconds(gProductionTime);
        gIsProductioning = false;
        gProductionParticleObj?.SetActive(false);
        gProductionEffObj.SetActive(false);
        // The panel is opened before the roll is asked for, so it is already there when
        // ChangeCostumeSkill is called.
        UIPanelCostumeReward.Get().StartUI(gAcceDBData);
        Costumes.ChangeCostumeSkill(gAcceDBData);
    }

    public void GuideBtnClick()
    {
        Sfx.Click();
        if (!TutorialGate.IsLocking)
            GameDataManager.Instance.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.SKILL_CHANGE);
    }

    public void DetailRateBtnClick()
    {
        Sfx.Click();
        GameUtilManager.Instance.OpenURL(OddsAddress);
    }

    /// <summary>
    /// The exit and back buttons are ignored during the sparkle; SystemCloseCall goes to ExitUI
    /// without this check.
    /// </summary>
    public void ExitBtnClick()
    {
        if (gIsProductioning)
            return;
        Sfx.Click();
        ExitUI();
    }

    /// <summary>
    /// Hands the record to the costume's profile panel, if there is one, so that it refills itself.
    /// </summary>
    public void ExitUI()
    {
        UiManager.Instance.CloseUiPanelGameObj(Node);
        UIPanelEquipCostumeProfile.NAGet()?.StartUI(gAcceDBData, false, false, false);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();
}
