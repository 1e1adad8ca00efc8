using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>What the whale's crates and the caravans' lines show and do alike.</summary>
internal static class DeliveryLines
{
    const int Obel = 100;
    static readonly Color Enough = Color.Bytes(83, 36, 13);
    static readonly Color Short = Color.Bytes(255, 26, 0);

    /// <summary>How many the warehouse holds against how many are asked: white while it covers them, red while it does not.</summary>
    public static void ShowCounts(Label held, Label asked, s_Order_material_info line)
    {
        int owned = Held(line.product_index);
        (held.Color, held.Outline) = owned >= line.product_qty ? (Theme.White, Enough) : (Short, Theme.White);
        held.Text = Numerals.Grouped(owned);
        asked.Text = $"/{Numerals.Grouped(line.product_qty)}";
        held.SetActive(true);
        asked.SetActive(true);
    }

    /// <summary>A tooltip's line of how long the good takes to make; hidden for a good that is not made.</summary>
    public static void ShowProductionTime(Widget group, Label time, int material)
    {
        var row = MaterialRow(material);
        int seconds =
            int.TryParse(row.dungeon, out int board) && board != 0
                ? 0
                : MaterialSourceTip.MakingSeconds(row, MaterialSourceTip.ProducerOf(row)) ?? 0;
        group.SetActive(seconds > 0);
        time.Text = GameUtilManager.Instance.IntSecondToTimeLabel2(seconds, 0);
    }

    /// <summary>Whether the warehouse holds the line's goods; when it does not, the popup that sells them opens.</summary>
    public static bool HoldsTheGoods(s_Order_material_info line) =>
        ProductManager.Instance.ProductMaterialCheck(
            [new(line.product_index, line.product_qty)],
            true,
            true,
            0,
            true,
            true
        ) == ProductManager.MaterialsOwned;

    /// <summary>The picture of whoever filled the line: the player, the town's helper or a friend.</summary>
    public static void ShowHelper(Picture photo, s_Order_material_info line)
    {
        photo.SetActive(true);
        int friend = line.product_friend_userid;
        photo.Texture =
            friend == Obel
                ? CharIcon("friend_obel")
                : Holder.GetProfileTexture(friend is 0 ? (int)User.UserGuid : friend, photo, line.product_friend_photo);
    }

    /// <summary>Leads to the building that makes the good, or to the shop that sells that building.</summary>
    public static void FollowSource(s_Material material, int good, eMissionKind mission)
    {
        int building = int.TryParse(material.building, out int index) ? index : 0;
        var link = Units.FieldUnitByIndex(building) switch
        {
            null => (eMissionLink.BUILDING_SHOP, building),
            {
                pro_state: PRODUCT_STATE.BUILDING_STATE_START
                    or PRODUCT_STATE.BUILDING_STATE_COMPLET
                    or PRODUCT_STATE.BUILDING_STATE_COMPLET_TOUCH
            } => (eMissionLink.BUILDING_MTRL_INDEX, good),
            _ => (eMissionLink.MTRL_BUILDING, building),
        };
        Quests.MissionLink(link.Item1, mission, link.Item2);
    }

    const int BonusColour = 1;

    /// <summary>What a filled line pays: its gold and experience, their bonuses, a treat and the helper's hearts.</summary>
    public static List<s_RewardItemData> RewardsOf(s_Order_material_info line)
    {
        List<s_RewardItemData> rewards = [];
        void Add(e_RewardType kind, int value, int amount, int colour = 0)
        {
            if (amount > 0)
                rewards.Add(new(kind, value, amount) { rewardColor = colour });
        }
        Add(e_RewardType.Gold, 0, line.product_reward_gold);
        Add(e_RewardType.Exp, 0, line.product_reward_xp);
        Add(e_RewardType.Gold, 0, line.product_buff_reward_gold, BonusColour);
        Add(e_RewardType.Exp, 0, line.product_happy_reward_xp, BonusColour);
        Add(e_RewardType.Mater, line.product_reward_animal_food, line.product_reward_animal_food > 0 ? 1 : 0);
        Add(e_RewardType.SocialPoint, 0, line.product_reward_social_point);
        return rewards;
    }
}
