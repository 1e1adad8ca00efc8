namespace Mewbury.Client.Trade;

/// <summary>What the trading places have in common.</summary>
internal static class Trading
{
    public const int AdSlotMaterial = 9999;

    public static SocialShopManager Shops => SocialShopManager.Instance;

    /// <summary>The orders of the board, by slot from 1.</summary>
    public static Dictionary<int, FieldSellproductData_DB> Orders => FieldUnitManager.Instance._fieldSellproductList_DB;

    public static FieldUnit? Warehouse => WarehouseRoom.Warehouse;

    public static int Held(int material) => GameDataManager.Instance.MaterialInvenCountByIndex(material);

    public static s_Material MaterialRow(int material) => GameDataManager.Instance.MaterialDataByIndex(material);

    /// <summary>
    /// A reward of an order's line with the bonus that the town's buffs or happiness add to it, the bonus in its own
    /// colour; a line without a bonus shows the reward alone.
    /// </summary>
    public static string WithBonus(int reward, int bonus) =>
        bonus > 0 ? $"{Numerals.Grouped(reward)}[{BonusInk}]+{Numerals.Grouped(bonus)}[-]" : Numerals.Grouped(reward);

    const string BonusInk = "00CACAFF";

    public static bool IsShort(s_Order_material_info line) => Held(line.product_index) < line.product_qty;

    public static void ShowMaterial(this Picture picture, int material) =>
        picture.ShowIcon(new s_RewardItemData(e_RewardType.Mater, material, 1));

    public static void OpenWarehouseUpgrade()
    {
        if (Warehouse is not { } warehouse)
            return;
        WarehouseRoom.OpenUpgrade(warehouse);
        StateManager.Instance.activeFullDragUI = false;
    }

    /// <summary>A time from a reply, and how far ahead it lies. An empty text gives zeros.</summary>
    public static (DateTime Time, TimeSpan Left) Deadline(WireValue text, WireTime? form = null)
    {
        if (text.Text == "")
            return default;
        var time = (form ?? WireTime.Short).Read(text.Text);
        return (time, time - Here.Now);
    }

    public static int WholeSeconds(this TimeSpan span) => (int)span.TotalSeconds;
}
