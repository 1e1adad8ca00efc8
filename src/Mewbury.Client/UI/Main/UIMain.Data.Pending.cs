/*
 * Gives the main screen a nullable banner node and public methods that return without changing any
 * state.
 */
namespace Mewbury.Client.UI;

public partial class UIMain : Component
{
    public Node? gBannerObj;

    public void SetNPCState() { }

    public void SetMoreState() { }

    public void SetActiveBuffBtn(bool active) { }

    public void StartToastPopupCastleSkinEnd() { }

    public void SetReddotCashShopMenuItemIcon(eMainMenuDataType entry, bool on, bool updateLabel) { }
}
