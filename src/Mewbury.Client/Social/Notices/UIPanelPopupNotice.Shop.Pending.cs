namespace Mewbury.Client.Social;

public partial class UIPanelPopupNotice
{
    /// <summary>A package that a notice page offers has been bought.</summary>
    public void CallbackBuy() { }

    public void ExitBtnClick() { }
}
