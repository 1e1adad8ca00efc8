/*
 * Runs one evolution from preview to result. Show fills both cards and offers the cost, or the
 * mark at the top rarity; EvolBtnClick sends the request, and CallBackEvol takes the evolved
 * record and starts CoEvolve. After its effects, CoEvolve hands the costume to the profiles below
 * and closes the window. From the tap to the end of the effects gIsProductioning is set, which
 * blocks a second request and the exit button.
 */
namespace Mewbury.Client.Characters;

/// <summary>Raises a fully grown costume's rarity by one, for gold and tailor's pins; it starts again at one star.</summary>
public sealed partial class CostumeEvolPopup : CostumeUpgradePopup
{
    public float gEvolStartTime = 0.5f,
        gEvolutionLightTime = 0.8f;

    /// <summary>
    /// Made at the first evolution and then reused.
    /// </summary>
    public Node? gEvoCompLightParticleObj;

    Routine? gProductionCoroutine;

    public static CostumeEvolPopup Get() => UiManager.Instance.Open<CostumeEvolPopup>(e_UiPanel.CostumeEvolution);

    /// <summary>
    /// Looks the panel up without opening it, so the result may be null.
    /// </summary>
    public static CostumeEvolPopup? NAGet() => UiManager.Instance.Lookup<CostumeEvolPopup>(e_UiPanel.CostumeEvolution);

    int Rarity => mainAcceDBData.rarity;

    public void Show(sAccessoryDBData costume, bool isActiveFullUI)
    {
        // Begin takes in the costume first, since the cards and Rarity read mainAcceDBData.
        Begin(costume, isActiveFullUI, Texts.CostumeEvolution);
        beforeCard.equipLabel.Text = afterCard.equipLabel.Text = Lang.Text(Texts.CostumeEffect);
        LeftCosEvolUI();
        RightCosEvolUI();
        if (Rarity >= sAccessoryDBData.TopRarity)
            DisableEvol();
        else
            EnableEvol();
    }

    public void LeftCosEvolUI() => LeftCosEvolUI(beforeCard);

    /// <summary>
    /// Taking the card as a parameter lets RightCosEvolUI show the unchanged costume on the right
    /// card too.
    /// </summary>
    void LeftCosEvolUI(CostumeEvolCard card) => card.Show(mainAcceDBData, mainAcceDBData.rarity, mainAcceDBData.grade);

    /// <summary>
    /// The same costume at the next rarity and its first grade; a legend, which has no next rarity, stays as it is.
    /// </summary>
    public void RightCosEvolUI()
    {
        // For example, rarity 2 at grade 5 previews as rarity 3 at grade 1.
        if (Rarity >= sAccessoryDBData.TopRarity)
            LeftCosEvolUI(afterCard);
        else
            afterCard.Show(mainAcceDBData, Rarity + 1, 1);
    }

    /// <summary>The gold for evolving from the costume's rarity.</summary>
    public int GetCost() => Costumes.EvolutionGold(Rarity);

    public void EnableEvol()
    {
        rainforceMaxBtn.SetActive(false);
        // Rarities count from 1 and the list from 0, so rarity 1 reads entry 0. An index outside
        // the list gives a default value instead of an exception.
        ShowCost(Data.gCosEvolMtrlList.ElementAtOrDefault(Rarity - 1), GetCost(), Texts.Evolve, EvolBtnClick);
    }

    public void DisableEvol()
    {
        ShowNoCost();
        rainforceMaxBtn.SetActive(true);
    }

    public void EvolBtnClick()
    {
        if (gIsProductioning)
            return;
        // Set before the request goes out, so that a quick second tap is turned away above and
        // can't pay twice.
        gIsProductioning = true;
        Costumes.CostumeUpgradeEvolution(
            eCatCostumeUpType.EVOLUTION,
            GetCost(),
            mainAcceDBData.guid,
            cosMtrlCount,
            mainAcceDBData.grade + 1
        );
        UpdateGoldCash();
    }

    public void CallBackEvol(sAccessoryDBData record)
    {
        // Copied before the new record replaces it, because HandBack still needs the cat that wore
        // the costume before.
        var before = mainAcceDBData;
        mainAcceDBData = record;
        this.Restart(ref gProductionCoroutine, CoEvolve(before));
        UpdateGoldCash();
    }

    public void GuideBtnClick()
    {
        Sfx.Click();
        if (CanOpenGuide)
            GameDataManager.Instance.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.COSTUMEEVOLUTION);
    }

    public override void ExitBtnClick()
    {
        Sfx.Click();
        // The click sounds either way, but the window stays open until the evolution has ended, as
        // CoEvolve still has to hand over the result.
        if (!gIsProductioning)
            ExitUI();
    }

    /// <summary>Leaving brings back the pets of the cat profile below, and restarts nothing.</summary>
    public void ExitUI()
    {
        ShowPetBelow();
        Close();
    }

    public void ShowPetBelow() => Below().CatProfile?.AccePetRenderer(true);

    /// <summary>Hands the evolved costume to the profile below, and closes.</summary>
    public void EvolutionCompleteExit(sAccessoryDBData before)
    {
        HandBack(before, gIsActiveFullUI);
        Close();
    }

    /// <summary>The profile below takes the evolved costume; the cat profile learns which cat wore it before.</summary>
    public void HandBack(sAccessoryDBData before, bool isActiveFullUI)
    {
        // Either profile may be absent, and each is told separately. The cat profile gets both
        // wearers, the present one from the record and the former one from the old copy.
        var (profile, catProfile, record) = Below();
        profile?.StartEvolutionParticle(record);
        catProfile?.StartUI(
            record,
            eEquipCostumeCatProfileStartType.EVOLUTION,
            record.equipCatGUID,
            before.equipCatGUID,
            isActiveFullUI
        );
    }

    IEnumerator CoEvolve(sAccessoryDBData before)
    {
        Sfx.Play(Sounds.Evolution);
        Sfx.Play(Sounds.CatEvolves);
        // Three steps in order: the spark plays out, the light shows over the left card's picture
        // for gEvolutionLightTime, then all the effects are hidden.
        yield return SendSpark(beforeCard.Face.picture.Node, gEvolStartTime, gEvolStartTime, 0);
        var light = gEvoCompLightParticleObj ??= CatScreens.MakeEffect("pt_evolution_light", Node);
        light.ShowAt(beforeCard.Face.picture.Node);
        yield return Wait.Seconds(gEvolutionLightTime);
        Placing.HideAll(light, gEndParticleObj, gMoveParticleObj);
        // Cleared before the window closes; left set, it would block the evolve and exit buttons
        // the next time this panel is used.
        gIsProductioning = false;
        EvolutionCompleteExit(before);
    }
}

/// <summary>One side of the evolution: the costume's picture, stars and skill at one rarity and grade.</summary>
public sealed class CostumeEvolCard
{
    public readonly CostumeFace Face;
    public readonly Label nameLabel;
    public readonly Label equipLabel;
    public readonly Label skillLabel;
    public readonly Sprite skillSprite;
    public readonly Node specialSkillObj;

    public CostumeEvolCard(float size = 220, float textWidth = 380)
    {
        Face = new(size);
        specialSkillObj = Icon(Skin.Circle, 64).Tinted(Theme.Gold).Hidden().Node;
        Holder = Card(
            Face.Holder,
            nameLabel = Heading(size: 36),
            equipLabel = Note(Texts.CostumeEffect),
            Row(
                12,
                Stack(specialSkillObj, skillSprite = Icon(size: 52)),
                skillLabel = Paragraph(width: textWidth, lines: 2, size: 28)
            )
        );
    }

    public Widget Holder { get; }

    public void Show(sAccessoryDBData costume, int rarity, int grade)
    {
        // The changed copy goes to the face and the skill's text, so both match the asked rarity
        // and grade, while the name and icon come from the costume as it is.
        var shown = costume with { rarity = rarity, grade = grade };
        Face.Show(shown);
        nameLabel.Text = CostumeScreens.RowOf(costume).acceName ?? "";
        var skill = GameDataManager.Instance.GetSkillAllDataByIndex(costume.skillIdx);
        skillSprite.SpriteName = skill.icon ?? "";
        // Set on each call in both directions, so the gold circle goes away when the card next
        // shows an ordinary skill.
        specialSkillObj.SetActive(skill.rare == eSkillRare.PACKAGE);
        skillLabel.Text = CostumeScreens.SkillText(shown);
    }
}
