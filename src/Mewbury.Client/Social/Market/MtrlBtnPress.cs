namespace Mewbury.Client.Social;

/// <summary>
/// Binds a held button of the picker to its step. The holding itself is the warehouse's repeater, which steps faster
/// and faster, and at last by doubling or halving.
/// </summary>
public sealed class MtrlBtnPress : Component
{
    public e_WareCountBtnType btnType;
    public UIPopupWare? uIPopupWare;

    public void SetMtrlBtnPress(e_WareCountBtnType type, UIPopupWare popup)
    {
        (btnType, uIPopupWare) = (type, popup);
        Node.GetOrAdd<WareMtrlBtnPress>().SetStep(Step);
    }

    void Step(int heldSeconds)
    {
        switch (btnType)
        {
            case e_WareCountBtnType.MtrlAmountPlus:
                uIPopupWare?.SellMtrlCountPlus(heldSeconds);
                break;
            case e_WareCountBtnType.MtrlAmountMinus:
                uIPopupWare?.SellMtrlCountMinus(heldSeconds);
                break;
            case e_WareCountBtnType.MtrlPricePlus:
                uIPopupWare?.SellPriceCountPlus(heldSeconds);
                break;
            case e_WareCountBtnType.MtrlPriceMinus:
                uIPopupWare?.SellPriceCountMinus(heldSeconds);
                break;
        }
    }
}
