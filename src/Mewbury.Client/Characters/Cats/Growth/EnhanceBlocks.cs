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

    /// <param name="isGrow">False for an evolution, which has no target grade.</param>
    public void Start(s_UserHeroData cat, int targetGrade, bool isGrow)
    {
        var points = GameDataManager.Instance.GetCharAllDataByCharIndex(cat.heroIndex).gradeStartPointList;
        beforelabel.Text = $"{Lang.Text(Texts.Power)} {cat.point}";
        afterLabel.Text =
            $"{Lang.Text(Texts.Power)} {points.ElementAtOrDefault(CatRules.PointAfterGrowth(cat.rare, isGrow ? targetGrade : cat.grade))}";
    }
}

/// <summary>The material and gold that a growth or an evolution takes, and the button that pays them.</summary>
public sealed class sNeedGrowEvolMtrlUIData
{
    public readonly Picture mtrlTex;
    public readonly Button normalBtn;

    readonly Label mtrlLabel,
        frontMtrlLabel,
        backMtrlLabel;
    readonly Button maxBtn;
    UIPanelCatGrow.eAlertPopupType? shortage;

    public sNeedGrowEvolMtrlUIData(int caption, Action confirm, Action<UIPanelCatGrow.eAlertPopupType> complain)
    {
        normalBtn = PriceButton("icon_gold", Tone.Go, Click, caption).Wide(440);
        maxBtn = Button(Texts.CatMax, Tone.Off).Wide(440);
        maxBtn.Interactable = false;
        var count = Row(2, frontMtrlLabel = Amount(size: 40), backMtrlLabel = Amount(size: 40));
        Holder = Well(
                Row(
                    24,
                    Note(Texts.NeededMaterials, 30),
                    mtrlTex = Picture(96),
                    mtrlLabel = Text(),
                    count,
                    Space(),
                    Stack(normalBtn, maxBtn)
                )
            )
            .Padded(36, 16);

        void Click()
        {
            if (shortage is { } lacking)
                complain(lacking);
            else
                confirm();
        }
    }

    public Widget Holder { get; }

    /// <param name="isAtMost">The cat can go no further this way.</param>
    public void Start(int _totalCost, int _totalMaterialCost, bool isAtMost)
    {
        var data = GameDataManager.Instance;
        int owned = data.MaterialInvenCountByIndex(data.gCatUpgradeMtrlIdx);
        bool lacksMaterial = !isAtMost && owned < _totalMaterialCost;
        mtrlTex.ShowIcon(Reward.Material(data.gCatUpgradeMtrlIdx, 1));
        mtrlLabel.Text = data.MaterialDataByIndex(data.gCatUpgradeMtrlIdx).name;
        (frontMtrlLabel.Text, frontMtrlLabel.Color) = ($"{owned}", lacksMaterial ? Theme.Bad : Theme.Ink);
        backMtrlLabel.Text = isAtMost ? "/-" : $"/{_totalMaterialCost}";
        shortage =
            UserDataManager.Instance.GetGold < _totalCost ? GOLD
            : lacksMaterial ? MTRL
            : null;
        (normalBtn.Label.Text, normalBtn.Tone) = ($"{_totalCost}", shortage is null ? Tone.Go : Tone.Off);
        if (isAtMost)
            MaxBtnActive();
        else
            NormalBtnActive();
    }

    public void NormalBtnActive() => ShowButton(isMax: false);

    public void MaxBtnActive() => ShowButton(isMax: true);

    void ShowButton(bool isMax)
    {
        normalBtn.SetActive(!isMax);
        maxBtn.SetActive(isMax);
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

    public void Open(UIPanelCatGrow.eAlertPopupType kind, s_Material mtrl)
    {
        alertType = kind;
        mObj = UIPopupLackGoldCash.Open();
        mObj.UIPopupLackGold();
        (bodyLabel, gotoBtnLabel) = (mObj.contLabel, mObj.gBtnLabel);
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
