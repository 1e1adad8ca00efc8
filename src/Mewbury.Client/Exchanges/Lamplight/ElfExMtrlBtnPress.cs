namespace Mewbury.Client.Trade;

/// <summary>
/// The plus or the minus button of the lamplight exchange. Held, it steps the amount faster and faster, and after two
/// seconds doubles or halves it: the holding itself is the warehouse's repeater.
/// </summary>
public sealed class ElfExMtrlBtnPress : Component
{
    public e_ExchangeBtnTpe exBtnType;
    public UIPanelElfExchange? uIPanelElfExchange;

    public void SetPress(e_ExchangeBtnTpe type, UIPanelElfExchange screen)
    {
        (exBtnType, uIPanelElfExchange) = (type, screen);
        Node.GetOrAdd<WareMtrlBtnPress>()
            .SetStep(type == e_ExchangeBtnTpe.MtrlPlus ? screen.MtrlCountPlus : screen.MtrlCountMinus);
    }
}
