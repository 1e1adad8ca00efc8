/*
 * Links town units with the screens and services around them: production end times from the
 * server, icons over single buildings, HUD groups, and the orders and bonus rewards of the order
 * shops. The icon methods go through SwitchIcon, which finds the unit by its kind, and the screen
 * methods through ShowMainScreen and ShowHuds. Orders start in FieldSellproductListAdd, which
 * works out how many slots are open and runs NpcAddOrderCor to fill the free ones. The bonus
 * methods write into the manager's order tables, so those have to be filled first.
 */
using System.Runtime.InteropServices;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

public sealed partial class FieldUnitManager
{
    const float SecondsBetweenOrders = 0.1f;
    const string TutorialHud = "TutoStartHUD";

    /// <summary>How far up a unit that cannot be moved goes while the tiles under the others show.</summary>
    const float OutOfSight = 500;

    /// <summary>
    /// Builds a new array at each read, so a caller can spread or extend it without changing what
    /// the next caller gets.
    /// </summary>
    static string[] PlayHuds =>
        ["ItemDropHUD", "FieldUnitInfoHUD", "Qz_EventHUD", "EmotionHUD", "DungeonHUD", "TextHud"];

    static string[] DialogueHuds => ["ItemDropHUD", "FieldUnitInfoHUD", "Qz_EventHUD", "EventHUD"];

    /// <summary>
    /// Takes over the end time that the server gave a production slot, in the slot and in the ready order that the
    /// unit's balloon counts down, so that the balloon shows the product when the unit's own timer ends it.
    /// </summary>
    public void UpdateMaterialState(s_Material_Server slot)
    {
        // The slot number indexes pMtrlData directly, so a number from the server outside 0 to
        // SlotCount - 1 is dropped here.
        if (slot.slot_index is < 0 or >= UnitRules.SlotCount)
            return;
        foreach (var unit in _fieldUnitList.Where(unit => unit.guid == slot.unit_guid))
        {
            unit.pMtrlData[slot.slot_index].MtrlCompletTime = slot.MtrlCompletTime;
            unit.pMtrlData[slot.slot_index].material_index = slot.material_index;
            // The slot's new end time and material are written above first, because the push entry
            // is made from the unit and the slot number alone.
            GameUtilManager.Instance.AddLocalPushDataForFieldUnit(unit, slot.slot_index);
            // Crops that are harvested by drag ripen as a whole, so only slot 0 sets this off.
            if (unit.unit_type.IsHarvestedByDrag() && slot.slot_index == 0)
                unit.Object.RipenByServerEnd();
            // Iterating by ref over the span writes the end time into the array element itself,
            // not into a loop copy.
            foreach (ref var drop in unit.pMtrlDropData.AsSpan())
            {
                // Slot and material must both match: an entry for the same slot but another
                // material keeps its own end time.
                if (drop.slot_index == slot.slot_index && drop.material_index == slot.material_index)
                    drop.MtrlCompletTime = slot.MtrlCompletTime;
            }
        }
    }

    public void ShowCraftUnitIcon(bool value) => SwitchIcon(FIELD_CRAFT, value, unit => unit.ShowCraftIcon());

    public void ShowMagicAcademyUnitIcon(bool value) =>
        SwitchIcon(FIELD_MASTERY, value, unit => unit.ShowMagicAcademyIcon());

    public void ShowRouletteUnitIcon(bool value) =>
        SwitchIcon(FIELD_ROULETTE, value, unit => unit.ShowReadyRouletteIcon());

    public void ShowGameTowerUnitIcon(bool value) =>
        SwitchIcon(FIELD_BRICK_TOWER, value, unit => unit.ShowReadyGameTowerIcon());

    public void CreateFireWork(Node target) => UnitEffects.SmallFireworks(target);

    /// <summary>
    /// Lays tiles under every unit that can be moved, roads and walls aside, over the cells it takes; a unit that
    /// cannot be moved goes up out of sight instead.
    /// </summary>
    public void ShowAllUnitGrid()
    {
        // The model has to exist, since its position places the tiles or is itself moved.
        foreach (var unit in _fieldUnitList.Where(unit => !unit.unit_type.IsRoadOrWall() && unit.cur_Prefab.Exists()))
        {
            var (row, model) = (unit._unit_DB, unit.Model);
            // The lift is added to the present height: a model at height 2 goes to 502.
            if (row.moving == 0)
                model.Position += Vector3.UnitY * OutOfSight;
            else
                FieldUnitGrid.Instance.MakeUnitGrid(
                    model.Position.X,
                    model.Position.Y,
                    model.Position.Z,
                    row.build_size_x,
                    row.build_size_z,
                    unit.rotate_y,
                    row.ground,
                    row.pivot_check
                );
        }
    }

    /// <summary>Clears the screen of the main panel and the overlays, for edit mode or a full-screen panel.</summary>
    public void FieldUnitBalloonRemove()
    {
        // The quest popup is moved while the main panel is still up; FieldUnitBalloonActive goes
        // the other way round and opens it once the panel is back.
        UIMain.Current.gQuestWorkPopup?.MoveStartPos();
        ShowMainScreen(false);
        ShowHuds(false, [.. PlayHuds, TutorialHud]);
    }

    /// <summary>
    /// Undoes FieldUnitBalloonRemove. While TutorialState is set, the tutorial HUD is left as it is
    /// instead of being switched on with the others.
    /// </summary>
    public void FieldUnitBalloonActive()
    {
        ShowMainScreen(true);
        UIMain.Current.gQuestWorkPopup?.Open(true);
        ShowHuds(true, TutorialManager.Instance.TutorialState ? PlayHuds : [.. PlayHuds, TutorialHud]);
    }

    /// <summary>
    /// Brings back the HUDs that UIConv_BalloonRemove hid, unless the tower game or the animal
    /// dungeon panel is up, which would otherwise get them drawn with it.
    /// </summary>
    public void UIConv_BalloonActive()
    {
        var panels = UiManager.Instance;
        if (!panels.IsShown(e_UiPanel.TowerGame) && !panels.IsShown(e_UiPanel.AnimalDungeon))
            ShowHuds(true, DialogueHuds);
    }

    public void UIConv_BalloonRemove() => ShowHuds(false, DialogueHuds);

    /// <summary>Asks for an order for each empty slot of the order board.</summary>
    public void FieldSellproductListAdd()
    {
        // Without a dragon shop there is nobody to order, and a friend's town must not fill the
        // player's own board.
        if (SocialShopManager.Instance.dragonShopNum == 0 || Here.IsFriendTown)
            return;
        var data = GameDataManager.Instance;
        // Counts the unlock levels already reached: with 3 initial slots and levels 5, 10 and 20,
        // a player of level 12 has 2 more, so slots 1 to 5 are open.
        int opened = data.goblin_slot_level.Count(level => level <= UserDataManager.Instance.UserLevel);
        Run(NpcAddOrderCor(data.goblin_init_slot + opened));
    }

    /// <summary>
    /// Runs as a coroutine with slots numbered from 1. The online check is made again after each
    /// wait, so a lost connection ends the run and leaves the remaining slots for a later call.
    /// </summary>
    public IEnumerator NpcAddOrderCor(int totalCount)
    {
        for (int slot = 1; slot <= totalCount && Here.IsOnline; slot++)
        {
            if (_fieldSellproductList_DB.ContainsKey(slot))
                continue;
            var order = new FieldSellproductData_DB { npc_ani_key = SocialShopManager.Instance.DragonAniKeySet() };
            // The order enters the table before the request goes out, so another run finds the
            // slot taken and does not ask twice.
            _fieldSellproductList_DB[slot] = order;
            DBSendManager.Instance.DBSend_GetNpcAddOrder(e_ServerPHPType.Order, slot, order, 0, null, "");
            yield return Wait.Seconds(SecondsBetweenOrders);
        }
    }

    public void ComputeDragonStoreExtraXP()
    {
        // Loops over a copy of the entries because the body writes to the table. The order is
        // replaced by a changed copy, which counts only once it is stored back under its slot.
        foreach (var (slot, order) in _fieldSellproductList_DB.ToList())
        {
            _fieldSellproductList_DB[slot] = order with
            {
                happy_reward_xp = HappyExp(order.reward_xp),
                buff_reward_gold = BuffGold(order.reward_gold),
            };
        }
    }

    /// <summary>
    /// A shop number with no entry gives no list, and then nothing is computed.
    /// </summary>
    public void ComputeElephantStoreExtraXP(int shopNum) =>
        ComputeLineBonuses(_elephantshop_DB.GetValueOrDefault(shopNum).mtrlInfoList);

    public void ComputeWhaleStoreExtraXP() => ComputeLineBonuses(_whaleShopProduct_DB.order_material_info);

    static void ComputeLineBonuses(List<s_Order_material_info>? lines)
    {
        // The happiness percent is brought up to date before the lines below ask for their happy
        // experience.
        UserDataManager.Instance.ComputeHappyPercent();
        // The span refers to the list's own storage, so the bonuses land in the list. Nothing may
        // add or remove lines during the loop. A null list gives an empty span.
        foreach (ref var line in CollectionsMarshal.AsSpan(lines))
        {
            line.product_happy_reward_xp = HappyExp(line.product_reward_xp);
            line.product_buff_reward_gold = BuffGold(line.product_reward_gold);
        }
    }

    /// <summary>
    /// The bonus is 0 where happiness is not shown, so a value from an earlier computation is
    /// overwritten and does not linger.
    /// </summary>
    static int HappyExp(int exp) => Here.ShowsHappiness ? UserDataManager.Instance.GetHappyExp(exp) : 0;

    static int BuffGold(int gold) => GameDataManager.Instance.GetBuffByBuffType(eBuffType.NPC_GOLD, gold);

    /// <summary>
    /// Does nothing when the town has no unit of that kind or its model is not there yet. Switching
    /// off removes the unit's balloon whatever icon it wears, since a unit has only one.
    /// </summary>
    void SwitchIcon(FIELD_UNIT_TYPE kind, bool shown, Action<FieldUnitObject> show)
    {
        if (GetUnitOfType(kind) is not { } unit || !unit.cur_Prefab.Exists())
            return;
        if (shown)
            show(unit.Object);
        else
            unit.Object.DeleteBalloonVisible();
    }

    void ShowMainScreen(bool shown)
    {
        (uiMain.OrNull() ?? UIMain.Current.Node).SetActive(shown);
        // The chat is optional: without one, only the main panel is switched.
        SocketIOManager.Instance.uiChat.OrNull()?.Node.SetActive(shown);
    }

    static void ShowHuds(bool shown, string[] groups)
    {
        foreach (string group in groups)
            UiManager.Instance.UiHudActive(shown, group);
    }
}
