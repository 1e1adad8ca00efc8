/*
 * Decides which shop buildings show a balloon, by comparing open orders with the stock held.
 * NoticeItemCheck is the entry point: it runs one check per shop, and each check reports its state
 * to the main menu and then passes the building, the ready state and any helping friend to
 * ShowShopBalloon. The building references can be null, and a missing building is skipped. Upgrade
 * balloons take a separate path through the storage, castle and merge units.
 */
namespace Mewbury.Client.Data;

// The balloons that follow the stock: orders that can be delivered, and upgrades that can be paid.
public partial class GameDataManager
{
    const int ElephantBoards = 3;
    /// <summary>
    /// Turns a board number into a shop number: kinds 0, 1 and 2 are shops 301, 302 and 303.
    /// </summary>
    const int FirstElephantShopNum = 301;

    public FieldUnitObject? dragonFieldUnit;
    public FieldUnitObject? npcShopUnit;
    public FieldUnitObject? whaleFieldUnit;
    public FieldUnitObject? elephantFieldUnit1;
    public FieldUnitObject? elephantFieldUnit2;
    public FieldUnitObject? elephantFieldUnit3;
    public FieldUnitObject? storageFieldUnit;
    public FieldUnitObject? castleFieldUnit;
    public List<FieldUnitObject> mergeFieldUnitList = [];

    static SocialShopManager Shops => SocialShopManager.Instance;

    /// <summary>
    /// Reads the array at the current level, so the level must stay below its length. The method
    /// below keeps to that by wrapping: with three entries it goes 0, 1, 2 and back to 0.
    /// </summary>
    public double Dragonshop_level_difficulty => dragonshop_level_difficulty[Shops.dragonshop_level];

    /// <summary>Moves the order board on to its next difficulty, and from the last back to the first.</summary>
    public void Set_dragonshop_level_difficulty() =>
        Shops.dragonshop_level =
            Shops.dragonshop_level + 1 < dragonshop_level_difficulty.Length ? Shops.dragonshop_level + 1 : 0;

    public void FieldUnitUpgradeBalloonSetAll()
    {
        storageFieldUnit.OrNull()?.FieldUnitUpgradeBalloonSet();
        castleFieldUnit.OrNull()?.FieldUnitUpgradeBalloonSet();
        foreach (FieldUnitObject unit in mergeFieldUnitList)
            unit.OrNull()?.FieldUnitUpgradeBalloonSet();
    }

    /// <summary>
    /// Forgets the storage and castle but leaves mergeFieldUnitList as it is.
    /// </summary>
    public void FieldUnitUpgradeBalloonInit() => storageFieldUnit = castleFieldUnit = null;

    /// <summary>Lights the balloon of every shop that has something to deliver or to collect.</summary>
    public void NoticeItemCheck()
    {
        // Leaves before any check, so neither menu states nor balloons change during a visit.
        if (InFriendsTown)
            return;
        CheckElephantBoards();
        CheckWhale();
        CheckOrderBoard();
        UIMain.Current.OrNull()?.SetNPCState();
        MagicAcademyCheck();
    }

    void CheckElephantBoards()
    {
        FieldUnitObject?[] boards = [elephantFieldUnit1, elephantFieldUnit2, elephantFieldUnit3];
        // Gathered into an array because it is used for the menu state and again for each board.
        int[] deliverable =
        [
            .. from order in Units._elephantshop_DB.Values
            where HasDeliverableLine(order.mtrlInfoList) && IsHome(order.elephantKind)
            select order.elephantKind,
        ];
        User.ChangeNpcShopDeliveryState(eMainMenuDataType.ALPACA, deliverable.Length > 0);
        for (int kind = 0; kind < ElephantBoards; kind++)
        {
            // Gives -1 when no friend helps this board, and the last entry when several do. The
            // index is tested before it is used below.
            int helper = Shops.elephantHelpFriendInfoList.FindLastIndex(friend =>
                friend.helpFriendShopNum == FirstElephantShopNum + kind
            );
            // The mileage reward is shown on the first board alone. It lights the balloon but not
            // the menu state set above.
            bool ready =
                deliverable.Contains(kind) || (kind == 0 && Shops.CheckIsAbleMileageReward(Shops.elephantShopNum[0]));
            ShowShopBalloon(
                boards[kind],
                ready,
                helper >= 0 && IsHome(kind) ? Shops.elephantHelpFriendInfoList[helper] : null
            );
        }

        static bool IsHome(int kind) => User.GetElephantShippingRate(kind) <= 0;
    }

    void CheckWhale()
    {
        // WhaleIsIn also stores the time left in Shops. As && stops at the first false, that
        // happens just when the whale has a shop and a line to deliver.
        bool deliverable =
            Shops.whaleShopNum >= 1
            && HasDeliverableLine(Units._whaleShopProduct_DB.order_material_info)
            && WhaleIsIn();
        User.ChangeNpcShopDeliveryState(eMainMenuDataType.WHALE, deliverable);
        // Looks at the first helper only, and not while the whale is away.
        s_helpFriendInfo? helper =
            Shops.whaleHelpFriendInfoList is [var first, ..] && WhaleIsIn() && first.helpFriendShopNum >= 1
                ? first
                : null;
        ShowShopBalloon(whaleFieldUnit, deliverable || Shops.CheckIsAbleMileageReward(Shops.whaleShopNum), helper);

        static bool WhaleIsIn() =>
            (Shops.whaleDeliveryWaitTimeSpan = Shops.whaleDeliveryWaitTimeDate - Now) <= TimeSpan.Zero;
    }

    void CheckOrderBoard()
    {
        // Here the whole order must be covered, whereas the other shops need one open line. The
        // count is tested first because TrueForAll is true for an empty list.
        bool covered = Units._fieldSellproductList_DB.Values.Any(order =>
            order.noticeCompletTime <= Now
            && order.order_material_info is { Count: > 0 } lines
            && lines.TrueForAll(IsHeld)
        );
        // Shipping in progress holds back the mileage reward as well as the orders.
        bool ready = (covered || Shops.CheckIsAbleMileageReward(Shops.dragonShopNum)) && !User.isShipping_DragonStore;
        User.ChangeNpcShopDeliveryState(eMainMenuDataType.PELICAN, ready);
        ShowShopBalloon(dragonFieldUnit, ready, helper: null);
    }

    bool HasDeliverableLine(List<s_Order_material_info>? lines) =>
        lines?.Exists(line => line.product_reward_state == 0 && IsHeld(line)) == true;

    /// <summary>
    /// Holding exactly the amount asked for is enough: 5 of 5 counts, 4 of 5 does not.
    /// </summary>
    bool IsHeld(s_Order_material_info line) => MaterialInvenCountByIndex(line.product_index) >= line.product_qty;

    static void ShowShopBalloon(FieldUnitObject? building, bool ready, s_helpFriendInfo? helper)
    {
        if (building.OrNull() is not { } shop)
            return;
        // A helping friend comes before the ready sign, and with neither the balloon is removed.
        if (helper is { } friend)
            shop.ShowFriendHelpIcon(friend.helpFriendUserId, friend.helpFriendPhoto);
        else if (ready)
            shop.ShowReadySellIcon();
        else
            shop.DeleteBalloonVisible();
    }
}
