using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Production;

/// <summary>Whether products fit into the warehouse, and what the player is told when they do not.</summary>
internal static class WarehouseRoom
{
    const int PopupZ = -1200;

    public static FieldUnit? Warehouse => Units.GetUnitOfType(FIELD_STORAGE);

    public static bool Holds(int amount) =>
        Warehouse is { } warehouse
        && Holder.MaterialInvenFullCount() + amount <= warehouse._upgrade_DB.warehouse_capa + Holder.gExtraWareVolume;

    /// <summary>Says that there is no warehouse, or that it is full; then OK leads to its upgrade.</summary>
    public static Node Refuse(Qz_VoidDelegate upgrade)
    {
        var popup = UIPanelQzPopupScript.Open(PopupZ);
        if (Warehouse is null)
        {
            popup.QzPopupSetting(Lang.Text(Texts.NoWarehouse));
        }
        else
        {
            popup.PopupWareVolume(Lang.Text(Texts.WarehouseFull));
            popup.OkBtnCallback = upgrade;
        }
        return popup.Node;
    }

    public static void OpenUpgrade(FieldUnit warehouse) =>
        OpenFull<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(warehouse, true);
}
