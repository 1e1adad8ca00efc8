using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Production;

/// <summary>Whether products fit into the warehouse, and what the player is told when they do not.</summary>
internal static class WarehouseRoom
{
    const float PopupZ = -1200;

    public static FieldUnit? Warehouse => Units.GetUnitOfType(FIELD_STORAGE);

    /// <summary>Whether the warehouse has room for so many goods of a kind; a good that takes no room always fits.</summary>
    public static bool Holds(int material, int amount) =>
        Warehouse is not null && (!Holder.TakesRoom(material) || Holds(amount));

    public static bool Holds(int amount) =>
        Warehouse is { } warehouse
        && Holder.MaterialInvenFullCount() + amount <= warehouse._upgrade_DB.warehouse_capa + Holder.gExtraWareVolume;

    /// <summary>Says that there is no warehouse, or that it is full; then OK leads to its upgrade.</summary>
    public static Node Refuse(Qz_VoidDelegate upgrade, float z = PopupZ) =>
        Warehouse is null ? SayMissing(z) : SayFull(upgrade, z);

    /// <summary>Says that the warehouse is full; then OK leads to its upgrade.</summary>
    public static Node SayFull(Qz_VoidDelegate upgrade, float z = PopupZ)
    {
        var popup = UIPanelQzPopupScript.Open(z);
        popup.PopupWareVolume(Lang.Text(Texts.WarehouseFull));
        popup.OkBtnCallback = upgrade;
        return popup.Node;
    }

    public static Node SayMissing(float z = PopupZ)
    {
        var popup = UIPanelQzPopupScript.Open(z);
        popup.QzPopupSetting(Lang.Text(Texts.NoWarehouse));
        return popup.Node;
    }

    /// <summary>Says that there is no warehouse, unless the popup from the last time is still there.</summary>
    public static void SayMissingOnce(ref Node? shown, float z = PopupZ)
    {
        if (shown.OrNull() is not { IsActive: true })
            shown = SayMissing(z);
    }

    public static void OpenUpgrade(FieldUnit warehouse) =>
        OpenFull<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(warehouse, true);
}
