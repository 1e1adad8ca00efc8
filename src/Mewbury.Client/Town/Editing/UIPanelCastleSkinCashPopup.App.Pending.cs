/*
 * Keeps a confirm callback; PopupSetting ignores the skin and kind given.
 */
namespace Mewbury.Client.Town;

public partial class UIPanelCastleSkinCashPopup : Component
{
    public Qz_VoidDelegate? OkBtnCallback;

    public void PopupSetting(FieldCastleSkinData_DB? skin, int kind) { }
}
