namespace Mewbury.Client.UI;

/// <summary>What the two gem popups share: a window as wide as its cells, a price, and the ways out.</summary>
public abstract partial class PaymentPanel : AnimatedPanel
{
    protected const string GemIcon = "icon_gem_s";
    protected const float FrontZ = -4500;
    protected const float ExplanationY = 153;
    protected const int PaidWithGems = 1;

    private const int CellSpacing = 270;
    private const int CellsInNarrowWindow = 2;
    private const int NarrowWidth = 702;
    private const int NarrowExitX = 300;
    private const int WideMargin = 100;
    private const int PayButtonWidth = 310;
    private const int PriceIconWidth = 56;

    /// <summary>What the OK button keeps free at each end beyond its price and icon.</summary>
    private const int PayButtonRim = 36;

    /// <summary>The gems that the purchase costs.</summary>
    public int needCash;

    protected static bool UsesServer => StateManager.Instance.activeRealServer;

    protected static DBSendManager Requests => DBSendManager.Instance;

    public void UIExitBtnClick()
    {
        if (!AwaitsReply)
            TutorialGate.Run(TutorialGate.ExitButton, Dismiss);
    }

    public void MainBlockClick() => UiManager.Instance.HideItemTooltip();

    public void BlockObjClick()
    {
        if (UiManager.Instance.IsItemTooltipShown)
            UiManager.Instance.HideItemTooltip();
        else if (!AwaitsReply)
            TutorialGate.Run(TutorialGate.BackArea, Dismiss);
    }

    /// <summary>A payment has gone out, and the popup stays to hand its reply on: the player cannot close it.</summary>
    protected virtual bool AwaitsReply => false;

    public override void AndroidBackBtnClick() => UIExitBtnClick();

    /// <summary>Opens the shortage popup above this one when the player cannot pay.</summary>
    protected static bool LacksGems(int price)
    {
        bool lacks = UserDataManager.Instance.GetCash < price;
        if (lacks)
            UIPopupLackGoldCash.ShowCash();
        return lacks;
    }

    protected abstract void Dismiss();

    /// <summary>Sends the listed materials; the reply calls <paramref name="replyMethod"/>. False with none listed.</summary>
    protected bool BuyListedMaterials(string replyMethod, int cashType = PaidWithGems, int farmState = 0)
    {
        if (Requests.Get_Mtrl_List_Count == 0)
            return false;
        Requests.DBSend_Get_BuyMtrl(e_ServerPHPType.Funit, Node, replyMethod, cashType, farmState, 0);
        return true;
    }

    protected void ForgetPurchase()
    {
        needCash = 0;
        Requests.Clear_Mtrl_list();
        UiManager.Instance.HideItemTooltip();
    }

    protected void SizeWindow(int cellCount, int height, int headerY)
    {
        bool narrow = cellCount <= CellsInNarrowWindow;
        mainBackSprite.Size = new(narrow ? NarrowWidth : cellCount * CellSpacing + WideMargin, height);
        exitBtn.Node.LocalPosition = new(narrow ? NarrowExitX : cellCount * CellSpacing / 2, headerY, 0);
        header.LocalPosition = new(0, headerY, 0);
    }

    protected void SetTexts(string title, string explanation, float explanationY = ExplanationY)
    {
        (titleLabel.Text, subLabel.Text) = (title, explanation);
        subLabel.SetActive(true);
        subLabel.Node.LocalPosition = new(0, explanationY, 0);
    }

    protected void SetPrice(string price, string icon = GemIcon)
    {
        okBtnLabel.Text = price;
        okBtnCashSprite.SpriteName = icon;
        okBtnCashSprite.Node.LocalPosition = new(-okBtnLabel.Width / 2, 0, 0);
        // A price with a word, "10 to open", widens the button rather than push its icon over the rim.
        okBtn.Node.Require<Widget>().Width = Math.Max(
            PayButtonWidth,
            okBtnLabel.PrintedSize.X + PriceIconWidth + 2 * PayButtonRim
        );
    }

    protected void RemoveCells()
    {
        foreach (var cell in itemGroup.Children.ToArray())
            cell.DestroyNow();
    }

    /// <summary>One cell for each entry, in a centred row.</summary>
    protected void AddCells(List<s_NeedItemData> entries, Action<CostCell, s_NeedItemData> showCount, float y = 0)
    {
        itemGroup.SetActive(true);
        foreach (var entry in entries)
        {
            var cell = Assets.Instantiate(CostCell.Path, itemGroup).Require<CostCell>();
            cell.ShowItem(entry.index);
            showCount(cell, entry);
        }
        ItemGroupReposition(y);
    }

    /// <summary>Spaces the cells evenly and centres the row at that height.</summary>
    protected void ItemGroupReposition(float y)
    {
        var cells = itemGroup.Children;
        int offset = (cells.Count * CellSpacing - CellSpacing) / 2;
        foreach (var (i, cell) in cells.Index())
            cell.LocalPosition = new(i * CellSpacing - offset, y, 0);
    }
}
