namespace Mewbury.Client.UI;

/// <summary>Sells the materials, social points or clovers that an action lacks, and the season shop's goods.</summary>
public sealed partial class UIPanelQzMaterialCashPopup : PaymentPanel
{
    /// <summary>Runs with the return value and the price when the purchase is complete.</summary>
    public Qz_IntIntDelegate? OkBtnClickCallback;

    /// <summary>Runs when the popup is dismissed, also after a material purchase.</summary>
    public Qz_VoidDelegate? OkCancelClickCallback;

    public int returnValue;
    public int use_cash_type;
    public bool buyMtrlPass;

    private List<s_NeedItemData> buyMaterialList = [];
    private int needSocialpoint;
    private int needClover;
    private Node? sp_rt_obj;
    private string sp_rt_func_name = "";

    // Set once a purchase has gone out: a second press while the reply is awaited would pay twice.
    private bool paid;

    public static UIPanelQzMaterialCashPopup Open(float? z = null) =>
        UiManager.Instance.Open<UIPanelQzMaterialCashPopup>(e_UiPanel.QzMaterialCashPopup, z);

    /// <param name="skipPurchase">OK only runs the callback, which does the buying itself.</param>
    public void StartMaterialCashPopup(List<s_NeedItemData> missing, int value, int cashType, bool skipPurchase)
    {
        Offer(
            Texts.MissingMaterialsTitle,
            Texts.MissingMaterialsText,
            missing.Sum(entry => entry.needCash),
            missing.Count
        );
        (buyMaterialList, returnValue, use_cash_type, buyMtrlPass) = (missing, value, cashType, skipPurchase);
        AddCells(missing, (cell, entry) => cell.MtrlCountLabelDefaltSet(entry));
        Node.SetLocalZ(FrontZ);
        if (!UsesServer)
            return;
        Requests.Clear_Mtrl_list();
        if (!skipPurchase)
            missing.ForEach(entry => Requests.Add_Mtrl_List(entry.index, entry.value));
    }

    public void StartSocialpointCashPopup(int socialPoints, Node? replyTarget, string replyMethod)
    {
        Offer(
            Texts.MissingSocialPointsTitle,
            Texts.MissingSocialPointsText,
            GameDataManager.Instance.TransNeedSocialpointCash(socialPoints)
        );
        (needSocialpoint, sp_rt_obj, sp_rt_func_name) = (socialPoints, replyTarget, replyMethod);
        socialPointAmount.Text = Numerals.Times(socialPoints, "X ");
        socialPointAmount.SetActive(true);
    }

    public void StartCloverCashPopUp(int clovers, int cloversHeld)
    {
        Offer(
            Texts.MissingCloversTitle,
            Texts.MissingCloversText,
            Maths.CeilToInt((float)clovers / Math.Max(1, GameDataManager.Instance.gCloverCashPercent))
        );
        (needClover, returnValue) = (clovers, cloversHeld);
        cloverPointLabel.Text = Numerals.Grouped(clovers);
        cloverPointLabel.SetActive(true);
    }

    public void OkBtnClick()
    {
        if (paid || !TutorialGate.Allows(TutorialGate.PopupOk))
            return;
        UiManager.Instance.HideItemTooltip();
        if (LacksGems(needCash))
            return;
        paid = true;
        if (needSocialpoint >= 1)
            BuySocialPoints();
        else if (needClover >= 1)
            BuyClovers();
        else if (buyMtrlPass)
            ServerCallback();
        else
            BuyMaterials();
        TutorialGate.Report(TutorialGate.PopupOk);
    }

    /// <summary>The reply to the material purchase.</summary>
    public void ServerCallback()
    {
        if (OkBtnClickCallback is null)
            return;
        OkBtnClickCallback(returnValue, needCash);
        ExitBtnClick();
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        Once.Take(ref OkCancelClickCallback)?.Invoke();
        ForgetAndClose();
    }

    /// <summary>Takes the offer away once what it was for has gone, unless its purchase has already gone out.</summary>
    public void Withdraw()
    {
        if (paid)
            return;
        Once.Take(ref OkCancelClickCallback)?.Invoke();
        ForgetAndClose();
    }

    public void ClosePanel()
    {
        PlayClosing();
        _shopData = new();
    }

    protected override void Dismiss() => ExitBtnClick();

    private void Begin(int cellCount, bool seasonShop)
    {
        PlayOpening();
        StopRoutines();
        SizeWindow(cellCount, height: 640, headerY: 286);
        gSeasonShopObj.SetActive(seasonShop);
        gNonSeasonShopObj.SetActive(!seasonShop);
        buyMtrlPass = paid = false;
    }

    private void Offer(int title, int explanation, int gems, int cellCount = 0)
    {
        Begin(cellCount, seasonShop: false);
        StateManager.Instance.activeInputHoldState = false;
        (needCash, needSocialpoint, needClover, sp_rt_obj) = (gems, 0, 0, null);
        RemoveCells();
        socialPointAmount.SetActive(false);
        cloverPointLabel.SetActive(false);
        SetTexts(Lang.Text(title), Lang.Text(explanation));
        SetPrice(gems.ToString());
    }

    // The reply adds the points and takes the gems.
    private void BuySocialPoints()
    {
        Requests.DBSend_GetSwapCashForSp(e_ServerPHPType.User, needSocialpoint, sp_rt_obj, sp_rt_func_name);
        ForgetAndClose();
    }

    private void BuyClovers()
    {
        OkBtnClickCallback?.Invoke(returnValue, needCash);
        returnValue = 0;
        ForgetAndClose();
    }

    private void BuyMaterials()
    {
        foreach (var entry in buyMaterialList)
            GameDataManager.Instance.InsertMaterialInven(entry.index, entry.value, false);
        UserDataManager.Instance.AddCash(-needCash, true, false);
        // With nothing listed to send (the local game lists nothing), no reply would come to finish the purchase.
        if (!BuyListedMaterials(nameof(ServerCallback), use_cash_type))
            ServerCallback();
    }

    private void ForgetAndClose()
    {
        OkBtnClickCallback = null;
        ForgetPurchase();
        ClosePanel();
    }
}
