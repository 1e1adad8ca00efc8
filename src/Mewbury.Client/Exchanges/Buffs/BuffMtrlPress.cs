namespace Mewbury.Client.Trade;

/// <summary>
/// The plus or the minus button of the buff visitor's tooltip. Held, it steps the count again after 0.2 s and then on
/// every frame; the holding itself is the warehouse's repeater.
/// </summary>
public sealed class BuffMtrlPress : Component
{
    const float FirstDelay = 0.2f;

    public e_WareInfoBtnType gType;
    public BuffTooltip? gTooltip;

    WareMtrlBtnPress Repeater => Node.GetOrAdd<WareMtrlBtnPress>();

    /// <summary>Binds the button to a way and a tooltip, and lets go of it.</summary>
    public void SetMtrlPress(e_WareInfoBtnType type, BuffTooltip tooltip)
    {
        (gType, gTooltip) = (type, tooltip);
        Repeater.SetStep(
            type == e_WareInfoBtnType.MtrlPlus ? tooltip.MtrlCountPlus : tooltip.MtrlCountMinus,
            FirstDelay
        );
        Repeater.Release();
    }

    /// <summary>Ends the repeat at its next step, though the button is still held.</summary>
    public void EndRepeat() => Repeater.Release();
}
