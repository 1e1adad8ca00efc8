/*
 * Turns the server's order list into the shared state that the shops' screens read. Read takes the
 * entries per shop first, for saved counts and times, then empties the old orders and stores one
 * order per row. That order matters, because a whale row relies on the whale's times already being
 * known. The row readers also pick adverts, whale rewards and the trip's length from the later
 * elements of the same list. The static methods write to the same state or build single lines, and
 * need no reader.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>Reads the list of all orders: those of the board, the whale and the elephants.</summary>
internal sealed class OrderListReader(WireValue data)
{
    /// <summary>
    /// Limits each helper list, and the elephants share one: three helpers at the first elephant
    /// leave no room for those of the others.
    /// </summary>
    const int MostHelpers = 3;
    const int SecondElephant = 302;
    const int ThirdElephant = 303;

    /// <summary>
    /// The slots open from the start, plus one for each listed level that the player has reached.
    /// With 3 at the start and levels 5, 10 and 20, a player at level 12 has 5. It is counted once,
    /// when the reader is made.
    /// </summary>
    readonly int openSlots = Holder.goblin_init_slot + Holder.goblin_slot_level.Count(level => User.UserLevel >= level);

    /// <summary>Lines that say only what is wanted.</summary>
    public static List<s_Order_material_info> BoardLines(WireValue lines) => [.. lines.Select(Wanted)];

    /// <summary>A line with what it pays, and nobody helping yet.</summary>
    public static s_Order_material_info PaidLine(WireValue line) =>
        Wanted(line) with
        {
            product_reward_gold = line[2].Int,
            product_reward_xp = line[3].Int,
            product_reward_animal_food = line[9].Int,
        };

    /// <summary>
    /// Adds the state of a friend's help to the paid line. An empty help time is stored as null, so
    /// "no time" has one form for the fields' readers.
    /// </summary>
    public static s_Order_material_info FullLine(WireValue line) =>
        PaidLine(line) with
        {
            product_reward_state = line[4].Int,
            product_friend_help_state = line[5].Int,
            product_friend_userid = line[6].Int,
            product_friend_photo = line[7].Text,
            product_friend_help_time = line[8].Text == "" ? null : line[8].Text,
        };

    /// <summary>
    /// Needs StoreWhaleTimes to have run, since the start of the refresh is counted back from the
    /// refresh time stored there: a refresh at 12:00 with a trip of 600 seconds starts at 11:50. An
    /// empty advert leaves the order's advert fields at their defaults.
    /// </summary>
    public static void StoreWhaleOrder(
        int index,
        IEnumerable<s_Order_material_info> lines,
        WireValue rewards,
        int tripSeconds,
        WireValue ad
    )
    {
        var order = new FieldSellproductData_DB
        {
            index = index,
            order_material_info = [.. lines],
            reward_material_info =
            [
                .. rewards.Select(line => new s_whaleRewardItemData { whale_reward_info = line.RewardItems }),
            ],
            whaleDeliveryWaitTime = tripSeconds,
        };
        if (ad.Count > 0)
        {
            (order.whaleDeliveryAdLv, order.whaleDeliveryAdValue) = (ad[0].Int, ad[1].Int);
            (order.whaleDeliveryAdTimeStr, order.whaleDeliveryAdTimeDate) = (ad[2].Text, Deadline(ad[2]).Time);
        }
        Units._whaleShopProduct_DB = order;
        // Without a refresh time there is no start to write: the earliest date has no time before it.
        Shops.whaleShopRefreshTimeStart =
            Shops.whaleRefreshTimeDate == default
                ? ""
                : WireTime.Short.Write(Shops.whaleRefreshTimeDate.AddSeconds(-tripSeconds));
    }

    public static void StoreWhaleTimes(WireValue delivery, WireValue refresh)
    {
        (Shops.whaleDeliveryWaitTimeDate, Shops.whaleDeliveryWaitTimeSpan) = Deadline(delivery);
        (Shops.whaleRefreshTimeDate, Shops.whaleRefreshTimeSpan) = Deadline(refresh);
        // Without a delivery time there is nothing to announce, and the date stored above would be
        // no real moment for a notification.
        if (delivery.Text != "")
            Util.AddLocalPushDataForPushType(e_LocalPushType.DELIVERY_WHALESHOP, Shops.whaleDeliveryWaitTimeDate);
    }

    /// <summary>
    /// The second value is the part of the trip already behind the whale: 600 seconds with 150 left
    /// gives 450.
    /// </summary>
    public static void ResumeWhaleTrip(int tripSeconds) =>
        User.StartWhaleShipping(tripSeconds, tripSeconds - (float)Shops.whaleDeliveryWaitTimeSpan.TotalSeconds);

    /// <summary>
    /// An empty advert changes nothing, so the one stored before stays. Read clears it at its
    /// start, or an advert that has ended would survive a reload.
    /// </summary>
    public static void StoreElephantAd(WireValue ad)
    {
        if (ad.Count > 0)
            Units.elephantShopAd = new()
            {
                shopNum = ad[0].Int,
                slotIndex = ad[1].Int,
                cashReward = ad[2].Int,
            };
    }

    public static void StoreBoardAd(WireValue gems, WireValue count) =>
        Shops.DragonShopAdData = new() { dragonShopAdValue = gems.Int, dragonShopAdCount = count.Int };

    /// <summary>
    /// A photo that is null, empty or "0" counts as none, and nothing is loaded.
    /// </summary>
    public static void LoadPhoto(int userId, string? photo)
    {
        if (photo is not (null or "" or "0"))
            SocialManager.Instance.LoadProfileThumbnail(userId, photo, null, 0, null);
    }

    public void Read()
    {
        (Shops.whaleRefreshTimeDate, Shops.whaleRefreshTimeSpan, Units.elephantShopAd) = (default, default, default);
        // ReadShop can raise this count but not lower it, so it has to start again from zero.
        Shops.elephantShopOrderSaveCount = 0;
        foreach (var shop in data[0])
            ReadShop(shop);
        // Must come before the rows: the elephants' orders are added with TryAdd, which would keep
        // an old order over the new one.
        ForgetOrders();
        foreach (var row in data[1])
            ReadRow(row);
    }

    static s_Order_material_info Wanted(WireValue line) =>
        new() { product_index = line[0].Int, product_qty = line[1].Int };

    static void ReadShop(WireValue entry)
    {
        // An entry starts with the shop's number and its count; the whale and the elephants read
        // their times from the elements after these. An entry for any other shop is passed over.
        var (shop, count) = (entry[0].Int, entry[1].Int);
        if (shop == Shops.dragonShopNum)
            Units.goblin_order_save_index = count - 1;
        else if (shop == Shops.whaleShopNum)
            ReadWhaleTimes(entry);
        else if (Shops.elephantShopNum.IndexOf(shop) is >= 0 and var position)
        {
            // The lower bound is the count so far, so the elephants end up sharing the highest
            // count among them, up to OrdersForKey. Counts of 2, 5 and 3 give 5 when the limit
            // allows it.
            Shops.elephantShopOrderSaveCount = Math.Clamp(
                count,
                Shops.elephantShopOrderSaveCount,
                UIElephantShop.OrdersForKey
            );
            Shops.elephantShopRefreshTime[position] = entry[3].Text;
        }
    }

    static void ReadWhaleTimes(WireValue entry)
    {
        // The times are stored first because the whale's state is derived from them: no delivery
        // time left means it is at home, otherwise it is under way.
        StoreWhaleTimes(entry[2], entry[3]);
        Shops.whaleActive = Shops.whaleDeliveryWaitTimeSpan <= TimeSpan.Zero;
        if (Shops.whaleActive)
            SocialShopManager.Whale?.SetWhaleToHomingState();
        else
            SocialShopManager.Whale?.SetWhaleToDeliveryState();
    }

    static void ForgetOrders()
    {
        Orders.Clear();
        Units._whaleShopProduct_DB = default;
        Units._elephantshop_DB.Clear();
        (Shops.elephantHelpFriendInfoList, Shops.whaleHelpFriendInfoList) = ([], []);
        // HelpedLines can turn a help state on but not off, so the old ones are cleared here.
        Array.Clear(Shops.socialShopHelpState);
    }

    /// <param name="place">The board's position among the help states.</param>
    static List<s_Order_material_info> HelpedLines(WireValue row, List<s_helpFriendInfo> helpers, int place)
    {
        // Goes through the lines once for the helpers and the help state; the full lines are built
        // afterwards from the whole row, whether or not a helper was listed.
        foreach (var line in row[3])
        {
            // The length is tested before element 12 is read, so a shorter line is no news instead
            // of a failed read. News also needs the player's own town and a helper with an id of 1
            // or more.
            bool isNews = Here.IsOwnTown && line.Count > 12 && line[6].Int >= 1 && line[12].Int == 1;
            if (isNews && helpers.Count < MostHelpers)
                helpers.Add(HelperOf(line, row[0].Int));
            Shops.socialShopHelpState[place] |= line[5].Int > 0;
        }
        return [.. row[3].Select(FullLine)];
    }

    static s_helpFriendInfo HelperOf(WireValue line, int shop) =>
        new()
        {
            helpFriendPhoto = line[7].Text,
            helpFriendNickName = line[10].Text,
            helpFriendLevel = line[11].Int,
            helpFriendUserId = line[6].Int,
            helpFriendShopNum = shop,
        };

    /// <summary>
    /// The whale's number is compared only for rows above 0, so a row numbered 0 is not taken for
    /// the whale's while whaleShopNum is 0. Rows that match no shop are skipped.
    /// </summary>
    void ReadRow(WireValue row)
    {
        int shop = row[0].Int;
        if (shop == Shops.dragonShopNum)
            ReadBoardOrder(row);
        else if (shop > 0 && shop == Shops.whaleShopNum)
            ReadWhaleOrder(row);
        else if (Shops.elephantShopNum.IndexOf(shop) is >= 0 and var position)
            ReadElephantOrder(row, shop, position);
    }

    /// <summary>
    /// Rows for slots that the player has not opened are dropped, and so is the whole board of a
    /// friend's town.
    /// </summary>
    void ReadBoardOrder(WireValue row)
    {
        int slot = row[1].Int;
        if (slot > openSlots || Here.IsFriendTown)
            return;
        var (reorderTime, wait) = Deadline(row[6]);
        var order = new FieldSellproductData_DB
        {
            index = row[2].Int,
            order_material_info = BoardLines(row[3]),
            reward_gold = row[4].Int,
            reward_xp = row[5].Int,
            noticeCompletTime = reorderTime,
            reOrderTimeSpan = wait,
            timeTaskState = wait > TimeSpan.Zero,
            npc_ani_key = row[7].Int,
            specialReward = row[8].Int,
            reOrderAdValue = row[9].Int,
        };
        // The slot's wait ended before the list was read, so the next order is requested at once
        // with a new customer. No node is given for the answer, as no card is waiting for it. A
        // default time means that the slot had no wait at all.
        if (reorderTime != default && !order.timeTaskState)
        {
            order.npc_ani_key = Shops.DragonAniKeySet();
            Requests.DBSend_GetNpcAddOrder(e_ServerPHPType.Order, slot, order, Reorder.Plain, null, "");
        }
        // These values belong to the whole list and are the same for each row. They are stored
        // here, so a list without an accepted board row leaves the earlier ones.
        StoreBoardAd(data[3], data[5]);
        Orders[slot] = order;
    }

    /// <summary>
    /// The whale takes the first help state, and the elephants take those after it. The trip
    /// resumes only while delivery time is left.
    /// </summary>
    void ReadWhaleOrder(WireValue row)
    {
        StoreWhaleOrder(row[2].Int, HelpedLines(row, Shops.whaleHelpFriendInfoList, 0), data[2], data[4].Int, data[7]);
        if (Shops.whaleDeliveryWaitTimeSpan > TimeSpan.Zero)
            ResumeWhaleTrip(data[4].Int);
    }

    void ReadElephantOrder(WireValue row, int shop, int position)
    {
        var lines = HelpedLines(row, Shops.elephantHelpFriendInfoList, position + 1);
        lines.ForEach(line => LoadPhoto(line.product_friend_userid, line.product_friend_photo));
        // Two shop numbers have a kind of their own, and any other elephant shop gets kind 0.
        int kind = shop switch
        {
            ThirdElephant => 2,
            SecondElephant => 1,
            _ => 0,
        };
        // A second row for the same shop does not replace the first, though its helpers and help
        // state have been counted by then and its reward list is still requested.
        Units._elephantshop_DB.TryAdd(
            shop,
            new()
            {
                orderIndex = row[2].Int,
                elephantKind = kind,
                mtrlInfoList = lines,
            }
        );
        StoreElephantAd(data[6]);
        Requests.DBSend_GetNpcShopRewardList(e_ServerPHPType.Order, shop);
    }
}
