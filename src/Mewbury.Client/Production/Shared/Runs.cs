using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>What the producers' screens work out alike about a run.</summary>
internal static class Runs
{
    public const int TextDepth = 2000;

    /// <summary>The tutorial's first crop, whose run the tutorial shortens by a fixed time.</summary>
    const int TutorialProduct = 1;
    public const int TutorialSecondsSaved = 55;

    extension(s_Material run)
    {
        /// <summary>What goes into the warehouse with the collection itself.</summary>
        public int Harvest => run.product_material * (run.is_bouns ? 2 : 1);

        /// <summary>The room that the product takes with all its bonuses.</summary>
        public int RoomNeeded => run.product_material + run.product_bonus_mtrl_amount;

        public int GemsToFinish => Holder.GemsToSkip(run.MtrlTimeSpan);
    }

    /// <summary>A run of one of a building's products, before any buff.</summary>
    public static s_Material Of(s_ProductInfo product) =>
        Holder.MaterialDataByIndex(product.product_index) with
        {
            product_id = product.product_index,
            product_gold = product.product_gold,
            product_tot_gold = product.product_gold,
            product_time = product.product_time,
            product_tot_time = product.product_time,
            product_material = product.product_material,
            product_unlock = product.product_unlock,
            product_xp = product.product_xp,
        };

    /// <summary>Rolls for a double harvest, and adds the extra experience, with the building's cat.</summary>
    public static s_Material WithCatBonuses(this s_Material run, FieldUnit unit) =>
        run with
        {
            is_bouns = TownBuffManager.Instance.Is_Active_DoubleProduct(
                unit._unit_DB.group,
                unit.unit_index,
                unit.cur_hero_user_index
            ),
            product_bonus_exp = TownBuffManager.Instance.Is_Active_ExpAdd(
                unit._unit_DB.group,
                unit.unit_index,
                unit.cur_hero_user_index,
                run.product_xp
            ),
        };

    /// <summary>Rolls for a double harvest, and adds the extra experience, with a buff group's labs but no cat.</summary>
    public static s_Material WithLabBonuses(this s_Material run, FieldUnit unit, int group) =>
        run with
        {
            is_bouns = TownBuffManager.Instance.Is_Active_DoubleProduct(group),
            product_bonus_exp = TownBuffManager.Instance.Is_Active_ExpAdd(group, unit.unit_index, 0, run.product_xp),
        };

    /// <summary>The run, with its time shortened by the seconds saved.</summary>
    public static s_Material Shortened(this s_Material run, int secondsSaved) =>
        run with
        {
            product_reduce_time = secondsSaved,
            product_tot_time = run.product_time - secondsSaved,
        };

    /// <summary>A run of the tutorial's first crop while the tutorial runs.</summary>
    public static bool IsTutorialRun(int material) => TutorialGate.IsLocking && material == TutorialProduct;

    /// <summary>What a buff group's labs take off a run; the tutorial's first crop saves a fixed time.</summary>
    public static int LabSecondsSaved(int group, int material, int seconds) =>
        IsTutorialRun(material)
            ? TutorialSecondsSaved
            : TownBuffManager.Instance.Is_Active_ReduceTime_Pro(group, seconds);

    public static int SecondsSaved(FieldUnit unit, int seconds, bool isEventItem = false) =>
        TownBuffManager.Instance.Is_Active_ReduceTime_Pro(
            unit._unit_DB.group,
            seconds,
            unit.unit_index,
            unit.cur_hero_user_index,
            isEventItem
        );

    public static void ShowSecondsSaved(Node over, int seconds)
    {
        if (seconds > 0)
            Ui.UiTextHudDepth(over, Util.IntTimeSpanToTimeStringForProduct(TimeSpan.FromSeconds(seconds)), TextDepth);
    }

    public static void ShowMaterial(this Picture picture, int material) =>
        picture.ShowItemIcon(Holder.MaterialDataByIndex(material).icon);

    /// <summary>A count over a picture, in red when it is too small.</summary>
    public static void ShowOwned(this Label label, int owned, int needed) =>
        (label.Text, label.Color, label.Outline) =
            owned < needed
                ? (Numerals.Grouped(owned), Theme.Bad, Theme.White)
                : (Numerals.Grouped(owned), Theme.White, Theme.Ink);

    /// <summary>Marks the next purchase of materials as made for a building.</summary>
    public static void NotePurchaseFor(FieldUnit unit) =>
        Requests.BuyMtrlLogInfo.SetInfo(e_SaveActivityType.LANDSCAPE, unit.unit_index, unit.guid);
}
