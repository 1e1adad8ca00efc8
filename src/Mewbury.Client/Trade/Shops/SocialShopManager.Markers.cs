/*
 * Works out which of six places still want a given material and shows a marker for each.
 * SocialMarketNeedMtrlChk tests them all first, then switches the markers, then passes the needed
 * ones to LayOutMarkers. The board, the elephants and the whale share Wants, which compares order
 * lines with the warehouse stock, while the pass, today's missions and the guild's shared mission
 * look for an unfinished harvest mission of that material.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

// Where else a material is needed.
public partial class SocialShopManager
{
    const int HarvestMission = (int)eMissionKind.HARVESTING_SPECIAL_COUNT;

    /// <summary>Shows the marker of each place that wants the material, and lays them out in rows of three.</summary>
    public void SocialMarketNeedMtrlChk(
        int mtrlIndex,
        Node dragon,
        Node elephant,
        Node whale,
        Node bingo,
        Node bp2,
        Node cowork
    )
    {
        (Node Marker, bool IsNeeded)[] places =
        [
            (
                dragon,
                Orders.Values.Any(order =>
                    order.noticeCompletTime <= Here.Now && Wants(order.order_material_info, mtrlIndex)
                )
            ),
            (elephant, Units._elephantshop_DB.Values.Any(order => Wants(order.mtrlInfoList, mtrlIndex))),
            (whale, WhaleWants(mtrlIndex)),
            (bp2, PassWants(mtrlIndex)),
            (bingo, TodayWants(mtrlIndex)),
            (cowork, CoworkWants(mtrlIndex)),
        ];
        foreach (var (marker, isNeeded) in places)
            marker.SetActive(isNeeded);
        // Read after the loop above, which has just set whether this marker is active.
        if (elephant.IsActive)
            elephant.Get<Sprite>()?.SpriteName = "friend_alpaca";
        LayOutMarkers([.. places.Where(place => place.IsNeeded).Select(place => place.Marker)]);
    }

    /// <summary>
    /// Places up to three markers in a first row and the others below it. With five, the first row
    /// stands at x 0, 65 and 130 and the second at 33 and 98; the parent then moves to x -65, which
    /// centres the first row on zero. With no marker the parent stays where it was.
    /// </summary>
    static void LayOutMarkers(Node[] shown)
    {
        const int PerRow = 3;
        const float Pitch = 65,
            SecondRowShift = -162,
            SecondRowY = -58,
            OneRowHeight = -80,
            TwoRowHeight = -60;
        foreach (var (i, marker) in shown.Index())
            marker.LocalPosition = i < PerRow ? new(Pitch * i, 0, 0) : new(Pitch * i + SecondRowShift, SecondRowY, 0);
        shown
            .FirstOrDefault()
            ?.Parent?.LocalPosition = new(
                (Math.Min(shown.Length, PerRow) - 1) * -Pitch / 2,
                shown.Length <= PerRow ? OneRowHeight : TwoRowHeight,
                0
            );
    }

    /// <summary>
    /// A line counts while it is unfilled and the stock is short of it: 3 held against 5 asked
    /// counts, 5 held does not. A missing list gives false.
    /// </summary>
    static bool Wants(List<s_Order_material_info>? lines, int material) =>
        lines?.Exists(line => line.product_index == material && line.product_reward_state == 0 && IsShort(line))
        == true;

    /// <summary>
    /// Renews the shared delivery wait from its date before testing it, because the timer stops
    /// updating that span soon after it runs out.
    /// </summary>
    bool WhaleWants(int material)
    {
        if (whaleShopNum <= 0 || Units._whaleShopProduct_DB.order_material_info is not { Count: > 0 } lines)
            return false;
        whaleDeliveryWaitTimeSpan = whaleDeliveryWaitTimeDate - Here.Now;
        return whaleDeliveryWaitTimeSpan <= TimeSpan.Zero && Wants(lines, material);
    }

    /// <summary>
    /// A mission still waiting for its refresh is passed over; TickPassMissions sets its time text
    /// to NoWait when the wait ends.
    /// </summary>
    static bool PassWants(int material) =>
        UIMain.Current.IsActiveBattlePass
        && (Quests.battlePassData.normal_mission_list ?? [])
            .Concat(Quests.battlePassData.season_mission_list ?? [])
            .Any(mission =>
                mission.mission_kind == HarvestMission
                && mission.mission_amount_complete < mission.mission_amount
                && mission.mission_value == material
                && mission.mission_time_str == NoWait
            );

    static bool TodayWants(int material) =>
        UIMain.Current.todayMission.Node.IsActive
        && Quests.todayMissionData.mission_list?.Exists(mission =>
            (int)mission.mission_kind == HarvestMission
            && mission.mission_amount_complete < mission.mission_amount
            && mission.mission_value == material
            && mission.mission_reward_state == 0
        ) == true;

    /// <summary>
    /// The mission's details are looked up only once the player is known to have one under way with
    /// runs left.
    /// </summary>
    static bool CoworkWants(int material)
    {
        var guild = QzGuildManager.Instance;
        var mine = guild.myCoworkMissionUserData;
        return guild.userGuildData is { guildIndex: > 0, userFloorData.Count: > 0 }
            && !guild.IsGuildMissionCalculating(false)
            && mine is { cm_MarkedUserID: > 0, cm_Status: 1 }
            && mine.cm_TotalCnt > mine.cm_DoingCnt
            && guild.GetCoworkInfoAllDataByIndex(mine.cm_Index) is var info
            && (int)info.cm_Kind == HarvestMission
            && info.cm_Value == material;
    }
}
