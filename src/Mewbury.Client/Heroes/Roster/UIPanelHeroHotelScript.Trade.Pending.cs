/*
 * Gives three parameterless callbacks empty bodies, so calling them changes nothing.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelHeroHotelScript
{
    public void GoldOneViewBtnCallback() { }

    public void CashOneViewBtnCallback() { }

    public void RefreshHeroAdCallback() { }
}
