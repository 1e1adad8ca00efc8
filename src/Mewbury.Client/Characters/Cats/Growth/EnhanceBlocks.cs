namespace Mewbury.Client.Characters;

using static UIPanelCatGrow.eAlertPopupType;

/// <summary>A cat's points, before and after.</summary>
public sealed class sEnergyUIData
{
    readonly Label beforelabel;
    readonly Label afterLabel;

    public sEnergyUIData() =>
        Holder = Row(
            18,
            beforelabel = Heading(size: 36),
            Icon(Skin.Right, 30).Tinted(Theme.Orange),
            afterLabel = Heading(size: 36).Tinted(Theme.Good)
        );

    public Widget Holder { get; }

    /// <param name="isGrow">False for an evolution, which has no target grade: the cat starts the next rarity.</param>
    public void Start(s_UserHeroData cat, int targetGrade, bool isGrow)
    {
        var points = GameDataManager.Instance.GetCharAllDataByCharIndex(cat.heroIndex).gradeStartPointList;
        int position = isGrow ? CatRules.PointOf(cat.rare, targetGrade) : CatRules.FirstPoint(cat.rare + 1);
        beforelabel.Text = $"{Lang.Text(Texts.Power)} {Numerals.Grouped(cat.point)}";
        afterLabel.Text =
            $"{Lang.Text(Texts.Power)} {Numerals.Grouped(points.ElementAtOrDefault(Math.Min(position, points.Count - 1)))}";
    }
}

/// <summary>The button that pays for a growth or an evolution, or the mark that the cat can go no further.</summary>
public sealed class sGrowEvolBtnUIData
{
    /// <summary>The screen whose growth or evolution the button starts: the root that its layout returns.</summary>
    public Node mobj = null!;
    public readonly Button normalBtn;
    public readonly Button maxBtn;
    public readonly Label priceLabel;
    public readonly Label languageLabel;

    public sGrowEvolBtnUIData(Action onClick)
    {
        normalBtn = PriceButton("icon_gold", Tone.Go, onClick, Texts.GrowUp).Wide(440);
        priceLabel = normalBtn.Label;
        languageLabel = normalBtn.Node.AllInChildren<Label>().First(label => label != priceLabel);
        maxBtn = Button(Texts.CatMax, Tone.Off).Wide(440);
        maxBtn.Interactable = false;
    }

    public Widget Holder => Stack(normalBtn, maxBtn);

    public void NormalBtnActive() => ShowButton(isMax: false);

    public void MaxBtnActive() => ShowButton(isMax: true);

    void ShowButton(bool isMax)
    {
        normalBtn.SetActive(!isMax);
        maxBtn.SetActive(isMax);
    }
}

/// <summary>The material and gold that a growth or an evolution takes, and the button that pays them.</summary>
public sealed class sNeedGrowEvolMtrlUIData
{
    public readonly Picture mtrlTex;
    public readonly sGrowEvolBtnUIData growEvolBtnUIData;

    readonly Label mtrlLabel,
        frontMtrlLabel,
        backMtrlLabel;
    UIPanelCatGrow.eAlertPopupType? shortage;

    public sNeedGrowEvolMtrlUIData()
    {
        growEvolBtnUIData = new(Click);
        var count = Row(2, frontMtrlLabel = Amount(size: 40), backMtrlLabel = Amount(size: 40));
        Holder = Well(
                Row(
                    24,
                    Note(Texts.NeededMaterials, 30),
                    mtrlTex = Picture(96),
                    mtrlLabel = Text(),
                    count,
                    Space(),
                    growEvolBtnUIData.Holder
                )
            )
            .Padded(36, 16);
    }

    public Widget Holder { get; }
    public Button normalBtn => growEvolBtnUIData.normalBtn;

    /// <summary>The screen that the button serves, found once from the button's record.</summary>
    CatEnhanceScreen mono => field ??= growEvolBtnUIData.mobj.Require<CatEnhanceScreen>();

    /// <param name="_isGrow">False for an evolution, which can go no further at the top rarity.</param>
    public void Start(s_UserHeroData cat, int _totalCost, bool _isGrow, int _totalMaterialCost)
    {
        var data = GameDataManager.Instance;
        bool isAtMost = _isGrow ? cat.grade >= CatRules.TopGrade : cat.rare >= CatRules.TopRarity;
        int owned = data.MaterialInvenCountByIndex(data.gCatUpgradeMtrlIdx);
        bool lacksMaterial = !isAtMost && owned < _totalMaterialCost;
        mtrlTex.ShowIcon(Reward.Material(data.gCatUpgradeMtrlIdx, 1));
        mtrlLabel.Text = data.MaterialDataByIndex(data.gCatUpgradeMtrlIdx).name;
        (frontMtrlLabel.Text, frontMtrlLabel.Color) = (Numerals.Grouped(owned), lacksMaterial ? Theme.Bad : Theme.Ink);
        backMtrlLabel.Text = isAtMost ? "/-" : $"/{Numerals.Grouped(_totalMaterialCost)}";
        shortage =
            UserDataManager.Instance.GetGold < _totalCost ? GOLD
            : lacksMaterial ? MTRL
            : null;
        var button = growEvolBtnUIData;
        button.languageLabel.Caption = _isGrow ? Texts.GrowUp : Texts.Evolve;
        (button.priceLabel.Text, button.normalBtn.Tone) = (
            Numerals.Grouped(_totalCost),
            shortage is null ? Tone.Go : Tone.Off
        );
        if (isAtMost)
            button.MaxBtnActive();
        else
            button.NormalBtnActive();
    }

    void Click()
    {
        if (shortage is { } lacking)
            mono.ShowPopup(lacking);
        else
            mono.Confirm();
    }
}

/// <summary>Says what is short, in the shared shortage popup, and leads to where it can be had.</summary>
public sealed class MtrlAlertPopupUIData : QzUIPanelInterface
{
    UIPanelCatGrow.eAlertPopupType alertType;

    /// <summary>The popup that shows the alert, with its text and its go button's caption.</summary>
    UIPopupLackGoldCash? mObj;
    Label? bodyLabel,
        gotoBtnLabel;
    Button? gotoBtn;

    public void Open(UIPanelCatGrow.eAlertPopupType kind, s_Material mtrl)
    {
        alertType = kind;
        mObj = UIPopupLackGoldCash.Open();
        mObj.UIPopupLackGold();
        (bodyLabel, gotoBtnLabel) = (mObj.contLabel, mObj.gBtnLabel);
        gotoBtn = gotoBtnLabel.Node.GetInParents<Button>();
        mObj.gConfirmDel = kind == MTRL ? GotoBtnClick : null;
        if (kind == MTRL)
            (bodyLabel.Text, gotoBtnLabel.Text) = (Lang.Text(Texts.MaterialShort, mtrl.name), Lang.Text(Texts.Go));
    }

    /// <summary>Takes the alert away if it still shows.</summary>
    public void ExitBtnClick()
    {
        if (mObj.OrNull() is { } popup && popup.Node.IsActive)
            popup.Close();
        mObj = null;
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();

    public void GotoBtnClick()
    {
        if (alertType != MTRL)
            return;
        UiManager.Instance.AllPanelClearAndDestroy();
        FieldUnitManager.Instance.FieldUnitBalloonActive();
        QuestManager.Instance.MissionLink(eMissionLink.HERO_HOTEL, eMissionKind.CATGACHA, 0);
    }
}

/// <summary>A cell of a cat picker, darkened while its cat is chosen or busy.</summary>
public sealed class CatGrowItem : Component
{
    public s_UserHeroData gUserHeroData;

    CatFace face = null!;
    Node mark = null!,
        veil = null!;

    public void UpdateData(s_UserHeroData cat, bool _isBatch)
    {
        face.Show(gUserHeroData = cat);
        mark.SetActive(cat.focus_slot);
        veil.SetActive(cat.focus_slot || (cat.useHero != HeroUse.Free && !_isBatch));
    }

    public void Select() => UpdateData(gUserHeroData with { focus_slot = true }, true);

    public void UnSelect() => UpdateData(gUserHeroData with { focus_slot = false }, true);

    [Template(PanelNames.SharedFolder + "UI/CatGrowItem")]
    Node Layout() => (face = new(150)).Holder.Holding(veil = Veil().Hidden(), mark = Selection().Hidden());
}

/// <summary>The box into which a picker puts the chosen cat.</summary>
public sealed class CatGrowBoxItem : Component
{
    public s_UserHeroData gUserHeroData;

    CatFace face = null!;

    public void Init() => gUserHeroData = default;

    public void Select(s_UserHeroData cat)
    {
        face.Holder.SetActive(true);
        face.Show(gUserHeroData = cat);
    }

    public void UnSelect()
    {
        Init();
        face.Holder.SetActive(false);
    }

    [Template(PanelNames.SharedFolder + "UI/CatGrowBoxItem")]
    Node Layout() => Slot(166, Icon(Skin.Plus, 50).Tinted(Theme.Biscuit), (face = new(150)).Holder.Hidden());
}

/// <summary>The cat being grown: its portrait and stars, the grade it aims at, and its skills now and at that grade.</summary>
public sealed class sCatGrowUIData
{
    const float StarSize = 76;
    const float FaceSize = 330;

    /// <summary>The alpha of a skill that the cat's rarity has not brought out yet.</summary>
    public readonly float enableLabelAlphaValue = 0.5f;
    public readonly float starXOffset;
    public readonly Vector3 starCenterPos = Vector3.Zero;
    public readonly Node[] gradeObjList = Many(CatRules.TopGrade, _ => Icon(Skin.Star, StarSize).Node);
    public readonly Node[] arrowObjList = Many(CatRules.TopRarity, _ => Icon(Skin.Right, 28).Tinted(Theme.Orange).Node);
    public readonly Label[] afterSkillLabelList = Many(
        CatRules.TopRarity,
        _ => Text(size: 30).Tinted(Theme.Good).Sized(270, 44)
    );
    public readonly sSkillUIData[] beforeSkillUIData;

    readonly CatFace face = new(FaceSize);

    public sCatGrowUIData()
    {
        starXOffset = face.stars.Spacing;
        beforeSkillUIData = Many(
            CatRules.TopRarity,
            slot => new sSkillUIData(480, arrowObjList[slot], afterSkillLabelList[slot])
        );
    }

    public Picture catTex => face.catTex;
    public Sprite roundSprite => face.roundSprite;

    /// <summary>The stars of the cat's grade now.</summary>
    public Node[] catGradeList => face.stars.Stars;

    public Widget Holder => face.Holder;

    public Widget TargetRow =>
        Row(14, Many(CatRules.TopGrade, grade => Stack(Icon(Skin.StarEmpty, StarSize), gradeObjList[grade])));

    public void Start(s_UserHeroData cat, int _targetGrade)
    {
        face.Show(cat);
        ShowGrade(cat.grade);
        foreach (var (grade, star) in gradeObjList.Index())
            star.SetActive(grade < _targetGrade);
        sSkillUIData.ShowAll(beforeSkillUIData, cat, enableLabelAlphaValue);
        foreach (var (slot, label) in afterSkillLabelList.Index())
        {
            bool isUnlocked = slot < cat.rare;
            label.Text = isUnlocked ? sSkillUIData.Strength(cat, slot, _targetGrade) : "";
            arrowObjList[slot].SetActive(isUnlocked);
        }
    }

    /// <summary>Shows and places the stars of a grade, centred on the row.</summary>
    public void ShowGrade(int grade) =>
        AccessoryManager.Instance.SetGradeStarPos(catGradeList, grade, starXOffset, starCenterPos);
}
