namespace Mewbury.Client.Characters;

/// <summary>
/// What the growth and evolution popups share: the costume they work on, the tailor's pins and gold that the step takes
/// with the button that pays them, the request and its sequence in flight, and the way back to the screen below.
/// </summary>
public abstract class CostumeUpgradePopup : Component, QzUIPanelInterface
{
    protected const float FrontZ = -5000;
    const float NoticeSeconds = 1;

    static readonly Color HeldShortColour = new(255 / 255f, 26 / 255f, 0, 1);
    static readonly Color CountOutline = new(130 / 255f, 88 / 255f, 88 / 255f, 1);

    public sAccessoryData acceLocalData;
    public sAccessoryDBData mainAcceDBData;
    public int cosMtrlCount;
    public bool gIsProductioning;
    public bool gIsActiveFullUI;

    protected Routine? gCoNotice;
    protected Node? gStartParticleObj,
        gMoveParticleObj,
        gEndParticleObj;

    // The widgets of the right side and the counters, laid out by each popup.
    protected Label rightTitleLabel = null!,
        mtrlLabel = null!,
        frontMtrlLabel = null!,
        backMtrlLabel = null!,
        rainforcePriceLabel = null!,
        rainforceLanguageLabel = null!,
        mainTitleLabel = null!;
    protected Picture mtrlTex = null!;
    protected Button rainforceNormalBtn = null!,
        exitBtn = null!,
        guideBtn = null!;
    protected CostRow goldLabel = null!,
        cashLabel = null!;
    protected Node noticePopupObj = null!;

    Node window = null!;
    Node? materialScreen;

    protected static AccessoryManager Costumes => AccessoryManager.Instance;
    protected static GameDataManager Data => GameDataManager.Instance;
    protected static UserDataManager User => UserDataManager.Instance;

    int HeldPins => Data.MaterialInvenCountByIndex(Costumes.CostumeMaterialIdx);

    public void UpdateGoldCash()
    {
        goldLabel.Show(User.GetGold);
        cashLabel.Show(User.GetCash);
    }

    /// <summary>The pins are short: a notice for a second. The gold is short: the popup that leads to the store.</summary>
    public void ShowPopup(UIPanelCatGrow.eAlertPopupType alertType)
    {
        if (alertType == UIPanelCatGrow.eAlertPopupType.MTRL)
            this.Restart(ref gCoNotice, noticePopupObj.ShowFor(NoticeSeconds));
        else
            UIPopupLackGoldCash.ShowGold();
    }

    public abstract void ExitBtnClick();

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();

    /// <summary>Shows itself over the screen below, with the costume and its table row.</summary>
    protected void Begin(sAccessoryDBData costume, bool isActiveFullUI, int title)
    {
        ShowMaterialScreen(false);
        noticePopupObj.SetActive(false);
        gIsProductioning = false;
        gIsActiveFullUI = isActiveFullUI;
        cosMtrlCount = 0;
        mainTitleLabel.Text = Lang.Text(title);
        Node.SetLocalZ(FrontZ);
        UpdateGoldCash();
        Placing.HideAll(gStartParticleObj, gMoveParticleObj, gEndParticleObj);
        mainAcceDBData = costume;
        acceLocalData = CostumeScreens.RowOf(costume);
    }

    /// <summary>The pins held against those needed, the price, and what the button does when pressed.</summary>
    protected void ShowCost(int needed, int gold, int caption, Action pay)
    {
        ShowMaterial();
        rainforceNormalBtn.Clicked = null;
        rainforcePriceLabel.Text = Numerals.Grouped(gold);
        rainforceLanguageLabel.Text = Lang.Text(caption);
        cosMtrlCount = needed;
        int held = HeldPins;
        backMtrlLabel.Text = $"/{Numerals.Grouped(needed)}";
        frontMtrlLabel.Color = held < needed ? HeldShortColour : Theme.White;
        (frontMtrlLabel.Outline, backMtrlLabel.Outline) = (held < needed ? Theme.White : CountOutline, CountOutline);
        bool hasGold = User.GetGold >= gold;
        rainforceNormalBtn.Tone = hasGold && held >= needed ? Tone.Go : Tone.Off;
        rainforceNormalBtn.SetActive(true);
        rainforceNormalBtn.Clicked = () =>
        {
            Sfx.Click();
            if (!hasGold)
                ShowPopup(UIPanelCatGrow.eAlertPopupType.GOLD);
            else if (held < needed)
                ShowPopup(UIPanelCatGrow.eAlertPopupType.MTRL);
            else
                pay();
        };
    }

    /// <summary>No step is offered: the pins held, and a dash for those needed.</summary>
    protected void ShowNoCost()
    {
        ShowMaterial();
        rainforceNormalBtn.SetActive(false);
        backMtrlLabel.Text = "/-";
        (frontMtrlLabel.Color, frontMtrlLabel.Outline, backMtrlLabel.Outline) = (
            Theme.White,
            CountOutline,
            CountOutline
        );
    }

    /// <summary>The profile that this popup stands over, and the costume's newest record to show it with.</summary>
    protected (
        UIPanelEquipCostumeProfile? Profile,
        UIPanelEquipCostumeCatProfile? CatProfile,
        sAccessoryDBData Record
    ) Below()
    {
        var panels = UiManager.Instance.uiPanelActiveList;
        var below = panels.Count >= 2 ? panels[^2] : null;
        return (
            below?.Get<UIPanelEquipCostumeProfile>(),
            below?.Get<UIPanelEquipCostumeCatProfile>(),
            Costumes.AcceDBDataDic.GetValueOrDefault(mainAcceDBData.guid, mainAcceDBData)
        );
    }

    protected void Close() => UiManager.Instance.CloseUiPanelGameObj(Node);

    /// <summary>Shows the screen that uses costumes as the material in place of the popup, or the popup again.</summary>
    public void ShowMaterialScreen(bool shown)
    {
        window.SetActive(!shown);
        materialScreen?.SetActive(shown);
    }

    /// <summary>The panel: the popup, and the screen that may stand in its place.</summary>
    protected Node WithMaterialScreen(Dialog popup, Dialog screen)
    {
        (window, materialScreen) = (popup.Node, screen.Node);
        return Layer(popup, screen).Node;
    }

    /// <summary>A spark gathers on the pins, flies to the costume and bursts there.</summary>
    protected IEnumerator SendSpark(Node target, float gatherSeconds, float flightSeconds, float burstSeconds)
    {
        var start = this.Effect(ref gStartParticleObj, "Eff_enchant_start_01");
        var spark = this.Effect(ref gMoveParticleObj, "Eff_enchant_ing_01");
        var end = this.Effect(ref gEndParticleObj, "Eff_enchant_comp_01");
        start.ShowAt(mtrlTex.Node);
        Sfx.Play(Sounds.EnchantStarts);
        yield return Wait.Seconds(gatherSeconds);
        start.SetActive(false);
        spark.ShowAt(start);
        var (from, to) = (start.Position, target.Position);
        yield return CatScreens.Over(flightSeconds, share => spark.Position = Vector3.Lerp(from, to, share));
        end.ShowAt(spark);
        yield return Wait.Seconds(burstSeconds);
    }

    /// <summary>The guide opens unless a step is playing or the tutorial holds the screens.</summary>
    protected bool CanOpenGuide => !gIsProductioning && !TutorialGate.IsLocking;

    /// <summary>The right side: what is needed, the pins held against it, and the button that pays.</summary>
    protected Widget CostSide(Piece extraButton)
    {
        rainforceNormalBtn = PriceButton("icon_gold", Tone.Go, null, Texts.GrowUp).Wide(420).Named("Pay");
        rainforcePriceLabel = rainforceNormalBtn.Label;
        rainforceLanguageLabel = rainforceNormalBtn
            .Node.AllInChildren<Label>()
            .First(label => label != rainforcePriceLabel);
        return Well(
                Row(
                    20,
                    rightTitleLabel = Note(Texts.NeededMaterials, 30),
                    mtrlTex = Picture(90),
                    mtrlLabel = Text(),
                    Row(2, frontMtrlLabel = Lettering(size: 40), backMtrlLabel = Lettering(size: 40)),
                    Space(),
                    Stack(rainforceNormalBtn, extraButton)
                )
            )
            .Padded(32, 14);
    }

    protected Widget Counters() =>
        Row(28, Space(), goldLabel = CostRow("icon_gold", 30), cashLabel = CostRow("icon_cash", 30));

    protected Node Notice() => Layer(Toast(Outlined(Texts.CostumePinsShort))).At(0, 0).Hidden().Node;

    void ShowMaterial()
    {
        var pins = Data.MaterialDataByIndex(Costumes.CostumeMaterialIdx);
        rightTitleLabel.Text = Lang.Text(Texts.NeededMaterials);
        mtrlTex.ShowIcon(Reward.Material(Costumes.CostumeMaterialIdx, 1));
        mtrlLabel.Text = pins.name ?? "";
        frontMtrlLabel.Text = Numerals.Grouped(HeldPins);
    }
}
