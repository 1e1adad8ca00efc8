namespace Mewbury.Client.Characters;

/// <summary>
/// What the screens share that grow or evolve a costume with other costumes: the candidates five to a row, the switch
/// that lists worn costumes too, the notice, the price question, and the way back to the profile below. Each screen
/// stands in the panel of its popup, in place of the popup.
/// </summary>
public abstract class CostumeMaterialScreen : Component, QzUIPanelInterface
{
    public const int gItemPerLine = 5;
    public const float gItemXOffset = 170;
    protected const float FrontZ = -5000;
    const float NoticeSeconds = 1;
    const float ListHeight = 440;

    public sAccessoryDBData gMainAcceDBData;
    public sAccessoryData gMainAcceLocalData;
    public List<sAccessoryDBData> gShowItemDataList = [];
    public bool gIsEquipedShow;
    public bool gIsProductioning;
    public bool gIsActiveFullUI;

    protected Routine? gMaxSelectCoroutine;
    protected Routine? gProductionCoroutine;

    public WrapList gWrapContent = null!;
    public Button gEquipCostumeCheckBtn = null!,
        gExplainBtn = null!,
        gExitBtn = null!;
    public sCostumeCostProfile gCostumeCostProfile = null!;
    public sCostumeCostConfirm gCostumeCostConfirm = null!;
    protected Node gCostItemZeroObj = null!,
        gMaxSelectNoticeObj = null!,
        gCostProfileBackObj = null!,
        gEquipCostumeOnObj = null!,
        gEquipCostumeOffObj = null!;
    protected Label gMaxSelectLabel = null!;
    protected CostRow gGoldLabel = null!,
        gCashLabel = null!;

    protected static AccessoryManager Costumes => AccessoryManager.Instance;
    protected static UserDataManager User => UserDataManager.Instance;

    /// <summary>The candidates among the player's other costumes, in the screen's order.</summary>
    protected abstract IEnumerable<sAccessoryDBData> Candidates(IEnumerable<sAccessoryDBData> others);

    protected abstract bool IsChosen(sAccessoryDBData record);

    protected abstract eUiTutorialGuideType Guide { get; }

    /// <summary>The popup whose panel the screen stands in.</summary>
    protected abstract CostumeUpgradePopup Popup { get; }

    /// <summary>The text of the empty list.</summary>
    protected abstract int NoCandidate { get; }

    public abstract void SetCostumeProfile(sAccessoryDBData record, CostumeMaterialItem cell);

    public abstract void ExitUI();

    /// <summary>Shows the screen in place of its popup, with the costume and its table row.</summary>
    protected void Begin(sAccessoryDBData costume, bool isActiveFullUI)
    {
        gIsActiveFullUI = isActiveFullUI;
        Popup.ShowMaterialScreen(true);
        Popup.Node.SetLocalZ(FrontZ);
        gCostumeCostConfirm.Hide();
        gCostumeCostProfile.Init();
        gCostProfileBackObj.SetActive(false);
        UpdateGoldCash();
        gMainAcceDBData = costume;
        gMainAcceLocalData = CostumeScreens.RowOf(costume);
    }

    /// <summary>The candidates: the others that fit, worn ones only when the switch says so.</summary>
    public void SetWrapData()
    {
        gMaxSelectCoroutine?.Stop();
        gMaxSelectNoticeObj.SetActive(false);
        var others = Costumes.AcceDBDataDic.Values.Where(record =>
            record.guid != gMainAcceDBData.guid && (gIsEquipedShow || record.equipCatGUID == 0)
        );
        gShowItemDataList = [.. Candidates(others)];
        gCostItemZeroObj.SetActive(gShowItemDataList.Count == 0);
        gWrapContent.Show(RowsOf(gShowItemDataList.Count), OnInitializeItem);
    }

    /// <summary>Five costumes a row: rows 0 to n div 5, as the lowest row index is −(n div 5) − 1.</summary>
    public static int RowsOf(int count) => count / gItemPerLine + 1;

    public void OnInitializeItem(Node row, int realIndex)
    {
        gCostumeCostProfile.obj.SetActive(false);
        var cells = row.AllInChildren<CostumeMaterialItem>(includeInactive: true);
        for (int c = 0; c < cells.Count; c++)
        {
            int index = Math.Abs(realIndex) * gItemPerLine + c;
            bool shown = index < gShowItemDataList.Count;
            cells[c].OnOffObj(shown);
            if (shown)
                cells[c].SetItem(gShowItemDataList[index], IsChosen(gShowItemDataList[index]));
        }
    }

    /// <summary>Marks or unmarks the cell that shows a costume.</summary>
    protected void MarkCells(sAccessoryDBData record, bool isChosen)
    {
        foreach (var cell in gWrapContent.Node.AllInChildren<CostumeMaterialItem>())
            cell.CheckSettedItem(isChosen, record);
    }

    /// <summary>Shows the notice for a second, with a text when one is given; a new notice stops the last.</summary>
    public IEnumerator CoMaxSelect(int? text)
    {
        if (text is { } row)
            gMaxSelectLabel.Text = Lang.Text(row);
        return gMaxSelectNoticeObj.ShowFor(NoticeSeconds);
    }

    protected void ShowNotice(int? text) => this.Restart(ref gMaxSelectCoroutine, CoMaxSelect(text));

    public void EquipCostumeCheckBtnClick()
    {
        Sfx.Click();
        if (gIsProductioning)
            return;
        gIsEquipedShow = !gIsEquipedShow;
        gEquipCostumeOnObj.SetActive(!gIsEquipedShow);
        gEquipCostumeOffObj.SetActive(gIsEquipedShow);
        SetWrapData();
    }

    public virtual void CostProfileBackClick()
    {
        gCostumeCostProfile.obj.SetActive(false);
        gCostProfileBackObj.SetActive(false);
    }

    public void ExplainBtnClick()
    {
        if (gIsProductioning || TutorialGate.IsLocking)
            return;
        Sfx.Click();
        GameDataManager.Instance.UiTutorialDataByIndexForGuide(Guide);
    }

    public void UpdateGoldCash()
    {
        gGoldLabel.Show(User.GetGold);
        gCashLabel.Show(User.GetCash);
    }

    /// <summary>Asks before paying: the gold-shortage popup when the gold is short, else the question with the price.</summary>
    protected void AskToPay(int gold)
    {
        Sfx.Click();
        if (gIsProductioning)
            return;
        if (User.GetGold < gold)
            UIPopupLackGoldCash.ShowGold();
        else
            gCostumeCostConfirm.SetData(gold);
    }

    protected void CancelPaying()
    {
        Sfx.Click();
        if (!gIsProductioning)
            gCostumeCostConfirm.Hide();
    }

    /// <summary>The question goes first; without one the screen leaves.</summary>
    public void ExitBtnClick()
    {
        Sfx.Click();
        if (gIsProductioning)
            return;
        if (gCostumeCostConfirm.IsShown)
            gCostumeCostConfirm.Hide();
        else
            ExitUI();
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();

    /// <summary>The price's look: the normal one with a price to pay, the disabled one without.</summary>
    protected static void ShowPrice(Button button, Node normal, Node disabled, Label price, int gold)
    {
        bool isPriced = gold != 0;
        button.Interactable = isPriced;
        button.Tone = isPriced ? Tone.Go : Tone.Off;
        normal.SetActive(isPriced);
        disabled.SetActive(!isPriced);
        price.Text = Numerals.Grouped(gold);
        price.Color = isPriced && User.GetGold < gold ? Theme.Bad : Theme.Ink;
    }

    protected void Close() => UiManager.Instance.CloseUiPanelGameObj(Popup.Node);

    /// <summary>The candidates' grid and the switch above it.</summary>
    protected Widget CandidateList(Func<Widget> cell, int title)
    {
        gWrapContent = VerticalList(ListHeight, _ => Row(12, Many(gItemPerLine, _ => (Piece)cell())));
        gEquipCostumeOnObj = Icon(Skin.Circle, 36).Tinted(Theme.Faded).Node;
        gEquipCostumeOffObj = Icon("check-mark-button", 40).Hidden().Node;
        gEquipCostumeCheckBtn = Button(
                Tone.Plain,
                EquipCostumeCheckBtnClick,
                Row(10, Stack(gEquipCostumeOnObj, gEquipCostumeOffObj), Lettering(Texts.CostumeShowWorn, 28))
            )
            .Named("ShowWorn");
        gCostItemZeroObj = Paragraph(NoCandidate, 600, 2).At(0, 0).Hidden().Node;
        gCostumeCostProfile = sCostumeCostProfile.Build();
        gCostProfileBackObj = Layer(Backdrop(CostProfileBackClick, clear: true)).At(0, 0).Hidden().Node;
        return Well(
                Column(
                    14,
                    Row(16, Heading(title, 34), Space(), gEquipCostumeCheckBtn),
                    Stack(gWrapContent.View, gCostItemZeroObj, gCostProfileBackObj, gCostumeCostProfile.obj)
                )
            )
            .Padded(20, 16);
    }

    /// <summary>The screen on its layout, hidden until its popup shows it.</summary>
    protected static TScreen Hidden<TScreen>(TScreen screen, Dialog layout)
        where TScreen : CostumeMaterialScreen
    {
        layout.Node.Add(screen);
        layout.Node.SetActive(false);
        return screen;
    }

    protected Widget Counters() =>
        Row(28, Space(), gGoldLabel = CostRow("icon_gold", 30), gCashLabel = CostRow("icon_cash", 30));

    protected Node Notice() => Layer(Toast(gMaxSelectLabel = Outlined(Texts.RecycleAtMost))).At(0, 0).Hidden().Node;
}
