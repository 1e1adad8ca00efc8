/*
 * Builds a unit step by step: NewRecord fills a record from its table row, MakeModel stands a
 * model for it on the map, and TakeUpgradeRow, TakeShopValues and Register add figures and point
 * other managers at the result. The order matters, because MakeModel reads the row, type, cell and
 * rotation from the record, and Register needs the model that MakeModel made. PutCatInLab and
 * FurnishMarket place guests on that model through HostCharacter and Host, and the nodes are kept
 * in the record so that later swaps and removals can find them.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

// The steps that all ways of making a unit share.
public sealed partial class FieldUnitManager
{
    const int NoInteraction = -1;

    /// <summary>Hands the cat place of a model the row that says what cats do there.</summary>
    public void SetCatInteractionData(FieldUnitData_DB unitData, Node model)
    {
        if (unitData.interaction_index == NoInteraction)
            return;
        var player = UserDataManager.Instance;
        // The rows are loaded on first need; an empty dictionary is taken to mean that this has
        // not happened yet.
        if (player.gAllCatPlaceDataDic.Count == 0)
            LocalJsonCallManager.Instance.GetWorkPlaceData();
        // An index without a row leaves the model as it is. A place already on the model is
        // reused, and only a model without one is furnished.
        if (player.gAllCatPlaceDataDic.TryGetValue(unitData.interaction_index, out var row))
            (model.Get<CatWorkPlaceBase>() ?? CatPlaceModels.Furnish(model, row, unitData.build_size_z)).SetData(row);
    }

    /// <summary>
    /// Files the model's cat place under the unit's guid and hands it to the unit's lamp, if there
    /// is one. A model without a cat place is passed over, so SetCatInteractionData has to run
    /// first on models that get theirs from Furnish.
    /// </summary>
    public void AddCatPlaceBase(FieldUnitObject unitObject)
    {
        if (unitObject.Node.Get<CatWorkPlaceBase>() is not { } place)
            return;
        var unit = unitObject.fieldUnit;
        UserDataManager.Instance.AddCatPlaceBaseDBDic(unit.GuidNumber, place);
        if (unit.cur_lamp_index != FieldUnitData_L.NoLamp)
            AccessoryManager.Instance.SetLampPlace(unit.cur_lamp_index, place);
    }

    internal static void ReleaseLabCat(FieldUnit lab)
    {
        // The hero is freed before the index is zeroed, because the index is what identifies the
        // hero. Zero means that no cat works here.
        if (lab.cur_hero_user_index != 0)
            UserDataManager.Instance.UseDungeonHeroListByUserIndex(lab.cur_hero_user_index, HeroUse.Free);
        lab.cur_hero_user_index = 0;
        UnitHud.Remove(ref lab.cur_CitizenPrefab);
    }

    /// <summary>
    /// The buff group is the lab's base group plus the level: with buff_group 100 and level 3 the
    /// work targets group 103, while target_buff_group_base stays 100.
    /// </summary>
    internal static void AddLabWork(int guid, FieldUnitData_DB lab, int level, int cat, DateTime end) =>
        UserDataManager.Instance.AddBuffLabWork(
            new s_UserBuffLabWork
            {
                use_unit_guid = guid,
                use_unit_guid_s = $"{guid}",
                use_hero_user_index = cat,
                target_buff_group_base = lab.buff_group,
                target_buff_group = lab.buff_group + level,
                Complete_DateTime = end,
            }
        );

    /// <summary>A live record with a local id and its table rows, but no model yet.</summary>
    FieldUnit NewRecord(int unitIndex, int x, int z, int rotation)
    {
        // An index without a table row throws here, before cur_FieldUnit is changed or a record is
        // taken.
        var row = _fieldUnit_DB[unitIndex];
        // The new record also becomes cur_FieldUnit, so whatever that field pointed at before is
        // no longer reachable through it.
        var unit = cur_FieldUnit = NewFieldUnit();
        // DeleteFieldUnit refuses a record that is not live, so without this flag the unit could
        // not be removed.
        unit.live_object = true;
        unit.local_guid = GuidManager.Instance.GetLocalGuid();
        unit.guid = $"{unit.local_guid}";
        unit._unit_DB = row;
        // Only rows with unitui 1 have their UI row looked up, so the UI table is not loaded for
        // the sake of other units.
        unit._unit_UI = row.unitui == 1 ? UiRows().GetValueOrDefault(unitIndex) : null;
        (unit.unit_index, unit.unit_type) = (row.unit_index, row.unit_type);
        (unit.slot3_cash, unit.slot4_cash) = (row.slot3_cash, row.slot4_cash);
        (unit.slot5_cash, unit.slot6_cash) = (row.slot5_cash, row.slot6_cash);
        (unit.pos_x, unit.pos_z, unit.rotate_y) = (x, z, rotation);
        unit.cur_skin_index = TownSkinManager.Instance.GetCurTownSkinIndex(unitIndex);
        return unit;
    }

    Dictionary<int, FieldUnitData_UI> UiRows()
    {
        if (_fieldUnit_UI.Count == 0)
            LocalJsonCallManager.Instance.GetFieldUnitUIData();
        return _fieldUnit_UI;
    }

    /// <summary>Gives the unit a model made from the template, standing on its cell and turned its way.</summary>
    void MakeModel(FieldUnit unit, Template template, bool mayTurn = true)
    {
        // This overwrites the reference to any earlier model without destroying it. A caller that
        // replaces a model must keep the old node and discard it, as ReplaceModel does.
        var model = unit.cur_Prefab = UnitModels.Instantiate(template, GroupOf(unit), unit.CellPosition);
        // The gaps are read from the fresh model, before it is turned or mirrored below.
        var body = UnitModels.Body(model);
        (unit.unit_gap_x, unit.unit_gap_z) = (body.LocalPosition.X, body.LocalPosition.Z);
        // The link back to the record must be set before the cat place is renewed below, since
        // RemoveCatPlaceBase and AddCatPlaceBase find the guid through it.
        unit.Object.fieldUnit = unit;
        if (mayTurn)
            UnitModels.Orient(unit, model);
        else
            UnitModels.Mirror(unit, model);
        unit.Object.AdjustEffect(unit.rotate_y);
        // This comes before AddCatPlaceBase, which does nothing for a model that has no cat place
        // yet.
        SetCatInteractionData(unit._unit_DB, model);
        // Only a unit whose place is already registered is renewed here; a new unit's place is not
        // registered by this method.
        if (UserDataManager.Instance.gCatPlaceBaseDBDic.ContainsKey(unit.GuidNumber))
        {
            // The place of a model that is being replaced gives way to the new one.
            RemoveCatPlaceBase(unit.Object);
            AddCatPlaceBase(unit.Object);
        }
        if (unit.unit_type == FIELD_ZOO_HOUSE)
            AnimalManager.Instance.ShowAnimalAt(unit);
    }

    /// <summary>
    /// Roads and walls go under one parent and the other units under a second.
    /// DeleteAllFieldUnitParent clears the map through the children of these two, so a model hung
    /// elsewhere would escape it.
    /// </summary>
    Node GroupOf(FieldUnit unit)
    {
        FindObjectGroups();
        return (unit.unit_type.IsRoadOrWall() ? fieldRoadObjGroup : fieldUnitObjGroup)!;
    }

    /// <summary>
    /// Needs _unit_DB and level to be set. A unit whose row is not marked as upgrading keeps its
    /// upgrade fields as they are.
    /// </summary>
    static void TakeUpgradeRow(FieldUnit unit)
    {
        if (unit._unit_DB.upgrading != 1)
            return;
        var data = GameDataManager.Instance;
        unit._upgrade_DB = UpgradeRowOf(unit._unit_DB, unit.level);
        // The world tree has its own level table, and neither the gathering reward nor the storage
        // limit below concerns it.
        if (unit.unit_type == FIELD_WORLD_TREE)
        {
            unit.upgrade_max_level = data.WorldTreeUpgradeMaxLevel();
            return;
        }
        unit.upgrade_max_level = data.UpgradeMaxLevel(unit.unit_index);
        if (unit.unit_type.GathersUpgradeReward())
            unit.upgrade_reward_value = unit._upgrade_DB.upgrade_reward_amount;
        // The storage level sets the player's own limit, so the storage of a town being visited
        // must not overwrite it.
        if (unit.unit_type == FIELD_STORAGE && Here.IsOwnTown)
            data.UserStorageMax = unit._upgrade_DB.warehouse_capa;
    }

    static s_UpgradeData UpgradeRowOf(FieldUnitData_DB table, int level) =>
        table.unit_type == FIELD_WORLD_TREE
            ? GameDataManager.Instance.WorldTreeUpgradeDataByLevel(table.unit_index, level)
            : GameDataManager.Instance.UpgradeDataByIndexLevel(table.unit_index, level);

    /// <summary>Copies the prices of the next copy, and the population and buff figures, from the shop row.</summary>
    void TakeShopValues(FieldUnit unit)
    {
        // Without a shop row the record keeps the values it has, and the total below is still
        // worked out from them.
        if (GetFieldUnitShopData_DB(unit.unit_index) is { } row)
        {
            (unit.build_cash, unit.build_gold, unit.build_time_src) = (row.build_cash, row.NextGold, row.NextBuildTime);
            (unit.pop_need, unit.pop_incr, unit.unit_att_type) = (row.pop_need, row.pop_incr, row.unit_att_type);
            (unit.buff_kind, unit.buff_type, unit.buff_value) = (row.buff_kind, row.buff_type, row.buff_value);
        }
        // With build_time_src 600 and reduece_b_time 60 the total is 540.
        unit.build_time_tot = unit.build_time_src - unit.reduece_b_time;
    }

    /// <summary>Points the features that need the one building of a kind at the unit's current model.</summary>
    static void Register(FieldUnit unit)
    {
        // ReplaceModel calls this again after each swap, because these references point at the
        // model's object and not at the record, and the old object is gone by then.
        var data = GameDataManager.Instance;
        switch (unit.unit_type)
        {
            case FIELD_CASTLE:
                data.castleFieldUnit = unit.Object;
                break;
            case FIELD_STORAGE:
                data.storageFieldUnit = unit.Object;
                break;
            case FIELD_MERGE:
                // Merge houses are kept in a list. Dropping the unit's earlier entry along with
                // vanished ones leaves a single entry for it, however often it is registered.
                data.mergeFieldUnitList.RemoveAll(other => !other.Exists() || other.fieldUnit == unit);
                data.mergeFieldUnitList.Add(unit.Object);
                break;
            // Outside the player's own town the guard fails, and npcShopUnit keeps its value. The
            // world tree below works the same way.
            case FIELD_TRADE when Here.IsOwnTown:
                data.npcShopUnit = unit.Object;
                break;
            case FIELD_WORLD_TREE when Here.IsOwnTown:
                data.gWorldTreeUnit = unit.Object;
                break;
            case FIELD_WHAEL_BOARD:
                data.whaleFieldUnit = unit.Object;
                unit.Object.Node.GetOrAdd<DockWhale>();
                break;
            // This catches the remaining boards. The whale board has its own case above and does
            // not get here.
            case var kind when kind.IsBoard():
                RegisterBoard(unit);
                break;
        }
    }

    static void RegisterBoard(FieldUnit board)
    {
        var data = GameDataManager.Instance;
        switch (board.unit_type)
        {
            case FIELD_BOARD:
                data.dragonFieldUnit = board.Object;
                SocialShopManager.Instance.dragonShopNum = board.unit_index;
                break;
            case FIELD_ELEPHANT_BOARD_1:
                data.elephantFieldUnit1 = board.Object;
                break;
            case FIELD_ELEPHANT_BOARD_2:
                data.elephantFieldUnit2 = board.Object;
                break;
            // A board that is none of the three named above ends up as elephantFieldUnit3.
            default:
                data.elephantFieldUnit3 = board.Object;
                break;
        }
        if (board.unit_type.IsElephantBoard())
        {
            // The slot is the distance from FIELD_ELEPHANT_BOARD_1 in the enum, so that board
            // lands in slot 0. Reordering the enum members would move the others.
            SocialShopManager.Instance.elephantShopNum[board.unit_type - FIELD_ELEPHANT_BOARD_1] = board.unit_index;
            UnitModels.Body(board.Model).LocalEuler = Vector3.Zero;
        }
        // The check keeps a second registration of the same model from adding a second script.
        if (board.Model.Get<UnitObject_AI>() is null)
            board.Model.Add<UnitObject_AI>();
        board.workstate = 0;
        board.is_reactive = true;
    }

    static void ShowBoardNotice(FieldUnit board)
    {
        // Every board other than FIELD_BOARD lights the elephant shop's icon.
        var main = UIMain.Current;
        (board.unit_type == FIELD_BOARD ? main.noticeIcon : main.noticeElephantShopIcon).OrNull()?.SetActive(true);
    }

    static void OpenWhaleShop(FieldUnit board)
    {
        SocialShopManager.Instance.whaleShopNum = board.unit_index;
        UIMain.Current.noticeWhaleShopIcon.OrNull()?.SetActive(true);
    }

    static void OfferUpgrade(FieldUnit unit)
    {
        if (unit._upgrade_DB.index > 0)
            unit.Object.FieldUnitUpgradeBalloonSet();
    }

    static void ShowWarehouseIcon(FieldUnit warehouse) =>
        UiManager.Instance.Lookup<WareInfo>(e_UiPanel.WareInfo)?.WareIconLevelSet(warehouse._upgrade_DB.view);

    internal static void PutCatInLab(FieldUnit lab)
    {
        // Indexes below 1 stand for an empty lab.
        if (lab.cur_hero_user_index < 1)
            return;
        var cat = UserDataManager.Instance.GetUserHeroDataByUserIndex(lab.cur_hero_user_index);
        HostCharacter(lab, cat.heroIndex)?.SetShadowChar(new Vector3(lab.IsRotated ? -1 : 1, 1, 1));
    }

    static void FurnishMarket(FieldUnit market)
    {
        var player = UserDataManager.Instance;
        // Without a chosen shop the market stays unfurnished, employee included.
        if (player.mapMarketInfo.shopIndex <= 0)
            return;
        var shop = SocialMarketManager.Instance.GetMarketMapShopDataByShopIndex(player.mapMarketInfo.shopIndex);
        // The old interior is removed while the record still refers to it; once the field is
        // overwritten, nothing here could find it.
        UnitHud.Remove(ref market.cur_StagePrefab);
        market.cur_StagePrefab = Host(
            market,
            GameResManager.Instance.LoadFieldObjectRes_Num(e_ResourceType.BUILDING_IN, shop.prefab, 2)
        );
        // A shop may stand without an employee, so its interior is placed before this check.
        if (player.mapMarketInfo.npcIndex < 1)
            return;
        var employee = SocialMarketManager.Instance.GetMarketMapEmployeeDataByNpcIndex(player.mapMarketInfo.npcIndex);
        HostCharacter(market, employee.character_index);
    }

    /// <summary>
    /// Stores the character in cur_CitizenPrefab, where ReplaceModel and ReleaseLabCat look for it.
    /// The result is null when there is no template or the character carries no CharacterScript, so
    /// callers must allow for that.
    /// </summary>
    static CharacterScript? HostCharacter(FieldUnit unit, int characterIndex)
    {
        var tables = GameDataManager.Instance;
        unit.cur_CitizenPrefab = Host(unit, tables.GetCharacterPrefabByCharIndex(characterIndex));
        // Every cat shares one template; a cat at work wears its own coat.
        unit.cur_CitizenPrefab?.Get<CharacterCat>()?.TakeLook(tables.GetCatParameterByHeroIndex(characterIndex));
        var character = unit.cur_CitizenPrefab?.Get<CharacterScript>();
        character?.EnableWeapon(false);
        return character;
    }

    static Node? Host(FieldUnit unit, Template? template)
    {
        // A missing template gives null, and the caller's field then becomes null too.
        if (template?.Instantiate() is not { } guest)
            return null;
        UnitModels.Attach(guest, unit.Model);
        GameUtilManager.Instance.ChangeLayersRecursively(guest, "Default");
        return guest;
    }
}
