/*
 * Turns the server's list of a town's units into standing units, in two steps that must keep their
 * order. LoadUnitListFromMsgPack reads the reply into _fieldUnit_NetList and sets workers on the
 * models; InstanceUnitObjects later walks that list, or the local map when there is no server.
 * Add_ADUnit appends to the same list, so it belongs between the two. A row normally passes
 * through LoadUnit, which makes the record, the model and the footprint, then either resumes a
 * finished building's service or shows its building gauge. A row that is merged or has no model is
 * only counted.
 */
using System.Collections.Concurrent;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

// Makes the town's units from the server's list.
public sealed partial class FieldUnitManager
{
    /// <summary>
    /// Written to a cat's useHero by MarkCatAtProduction when the hero data places that cat at a
    /// factory.
    /// </summary>
    const int CatAtProduction = 3;

    /// <summary>
    /// Both the row list and the lab work are emptied first, so a second load replaces the last
    /// town instead of adding to it.
    /// </summary>
    public void LoadUnitListFromMsgPack(Reply reply)
    {
        _fieldUnit_NetList.Clear();
        UserDataManager.Instance.ClearBuffLabWork();
        foreach (var cells in reply.Data)
        {
            // The second cell holds the unit index. The table row is needed before the rest is
            // read, because FromMapRow has to be told whether the cells describe a road or wall.
            var table = GetFieldUnitDataByIndex(cells[1].Int);
            var row = FieldUnit_MAP_NET.FromMapRow(cells, table.unit_type.IsRoadOrWall());
            // Work is booked only for a lab that is finished; one still being built has a
            // completion time and is passed over.
            if (table.unit_type == FIELD_LAB && IsBuilt(row))
                AddLabWork(row.unit_guid, table, row.unit_level, row.hero_user_index, row.labBuffCompleteTime);
            _fieldUnit_NetList.Add(row);
        }
        // Set once the list is full, but without waiting for the models: the workers started next
        // may still be busy when this method returns.
        load_UnitList = true;
        MakeModelsAhead();
    }

    /// <summary>Enough to make a large town's models within the stages before its units, and to leave the server room.</summary>
    const int ModelMakers = 3;

    /// <summary>
    /// Starts making the models of the listed units on workers, for the load's later stages wait for their replies a
    /// while before the units are made: the units then find their meshes made, rather than make them one after another
    /// in a single frame. A town skin's model, or one that the list does not foretell, is made when its unit is.
    /// </summary>
    void MakeModelsAhead()
    {
        // The queue's constructor runs the whole query here, on the calling thread. The workers
        // then share only the queue and the templates, and do not read the unit list while it may
        // change.
        var waiting = new ConcurrentQueue<Template>(ModelsForetold());
        for (int maker = 0; maker < ModelMakers; maker++)
            Workers.Run(() =>
            {
                // TryDequeue hands a template to one worker only, and nothing is added after the
                // start, so an empty queue means that this worker is done.
                while (waiting.TryDequeue(out var model))
                    model.MakeAhead();
                return true;
            });
    }

    /// <summary>The models that making the listed units will ask for, but for those of town skins.</summary>
    public IEnumerable<Template> ModelsForetold()
    {
        var skins = TownSkinManager.Instance;
        // The first filter drops the rows that InstanceFieldUnitCoroutine will not make, and also
        // keeps the table lookup below from throwing on an unknown index. OfType drops units that
        // have no template, and Distinct leaves one template for, say, twenty houses of the same
        // look.
        return _fieldUnit_NetList
            .Where(row => row.merged != 1 && _fieldUnit_DB.ContainsKey(row.unit_index))
            .Where(row => skins.IsCreateDefaultTownSkin(skins.GetCurTownSkinIndex(row.unit_index)))
            .Select(row => (Table: _fieldUnit_DB[row.unit_index], row.unit_level))
            .Select(unit => UnitModels.OwnTemplateOf(unit.Table, LookAt(unit.Table, unit.unit_level)))
            .OfType<Template>()
            .Distinct();
    }

    /// <summary>
    /// Works from the table and a level because no record exists yet. Only a unit marked as
    /// upgrading has a look by level, taken from its upgrade row; the others use look 0.
    /// </summary>
    static int LookAt(FieldUnitData_DB table, int level) => table.upgrading == 1 ? UpgradeRowOf(table, level).view : 0;

    /// <summary>Adds the advert houses that suit the player's level. The server does not list them.</summary>
    public void Add_ADUnit()
    {
        // Both level limits are inclusive: a house for levels 5 to 10 appears at 5 and still at
        // 10. The rows give no completion time, and a default date has the year 1, which IsBuilt
        // reads as finished. Each call appends, so calling twice after one load would list the
        // houses twice.
        var player = UserDataManager.Instance;
        _fieldUnit_NetList.AddRange(
            player
                .userADUnitData.Select(GameDataManager.Instance.GetAD_UnitData)
                .Where(house => house.build_min_level <= player.UserLevel && player.UserLevel <= house.build_max_level)
                .Select(house => new FieldUnit_MAP_NET
                {
                    unit_index = house.unit_index,
                    pos_x = house.pos_x,
                    pos_y = house.pos_y,
                    pos_z = house.pos_z,
                    rotate = house.rotate,
                })
        );
    }

    public void InstanceUnitObjects()
    {
        // The shop numbers and the friend happiness are zeroed before any unit is made, so that
        // nothing of the last town stays in them.
        UIMain.Current.SetNoticeInit();
        var shops = SocialShopManager.Instance;
        shops.whaleShopNum = shops.dragonShopNum = 0;
        Array.Clear(shops.elephantShopNum);
        SocialManager.Instance.gFriendHappiness = 0;
        FindObjectGroups();
        // With a server the units stand when this call returns. Without one they appear over the
        // following frames, so a caller must not expect them yet.
        if (Here.IsOnline)
            InstanceFieldUnitCoroutine();
        else
            Run(InstanceLocalUnitCoroutine());
    }

    /// <summary>Makes every unit of the server's list before it returns.</summary>
    public void InstanceFieldUnitCoroutine()
    {
        TutorialManager.Instance.FieldUnitFirstClickFingerDelete(0);
        TutorialManager.Instance.HoldStartFingersForLesson();
        // RestoreSlots fills the first list again and AnnounceLoaded the second. The latter uses
        // TryAdd, so an entry left from the last town would keep the new unit of that index out.
        _needProductV10List.Clear();
        _fieldUnitAnimalList.Clear();
        GameDataManager.Instance.npcShopUnit = null;
        GameDataManager.Instance.mergeFieldUnitList.Clear();
        // LoadUnit and CountWithoutModel count the units again one by one, so the counts have to
        // start from nothing.
        ClearBuildShopCountSet();
        UiRows();

        foreach (var row in _fieldUnit_NetList)
        {
            // This test comes first because CountWithoutModel reads the table by index and would
            // throw on an unknown one. Such a row is logged and skipped, and the rest of the town
            // still loads.
            if (!_fieldUnit_DB.ContainsKey(row.unit_index))
                Debug.LogError($"Unit {row.unit_index} is not in the unit table.");
            else if (row.merged == 1)
                CountWithoutModel(row);
            else
                LoadUnit(row);
        }

        // What concerns the town as a whole waits until the loop is over, so that it runs once and
        // sees all the units rather than part of them.
        UIMain.Current.SetHappyPoint();
        FinishLoading();
        BuildShopDecoAddCountSet();
        NavMeshManager.Instance.SetAllNavMeshBuild();
        if (Here.IsOwnTown)
            PutCastleSkinBack();
    }

    /// <summary>
    /// A finished building carries no completion time, which reads as year 1. A time that has
    /// already passed still counts as unfinished here, so such a building loads with its gauge and
    /// not with its service.
    /// </summary>
    static bool IsBuilt(FieldUnit_MAP_NET row) => row.buildCompleteTime.Year <= 1;

    /// <summary>
    /// The common end of the online and the local load. create_Unit_OK is raised only after the
    /// population, the road icons and the joined decorations have been brought up to date.
    /// </summary>
    void FinishLoading()
    {
        UIMain.Current.SetPopulation();
        FieldUnitNoRoadIconCheck();
        StartUpdateJoindeco();
        create_Unit_OK = true;
        if (Here.IsOwnTown)
            LevelUpBuildingNameList(UserDataManager.Instance.UserLevel, firstState: true);
    }

    /// <summary>
    /// The order matters: the record supplies what the model is chosen by, and AnnounceLoaded may
    /// change the unit's cat before the later steps read it.
    /// </summary>
    void LoadUnit(FieldUnit_MAP_NET row)
    {
        var unit = RecordOf(row);
        if (UnitModels.TemplateOf(unit) is not { } template)
        {
            // This path returns before Register and BuildShopCountSet; CountWithoutModel does the
            // counting that the unit still needs.
            LeavePlaceholder(unit, row);
            return;
        }
        MakeModel(unit, template);
        unit.SetFootprint(free: false);
        Register(unit);
        TakeShopValues(unit);
        unit.Net_Check = e_NET_CHECK.OK_DATA;
        AnnounceLoaded(unit, row);
        AddCatPlaceBase(unit.Object);

        // Only a finished building gives population, happiness or products. One under construction
        // gets a gauge that is brought up to date at once.
        if (IsBuilt(row))
            ResumeService(unit, row);
        else
            UnitHud.AddGauge(unit).UpdateBuildingGauge(unit);

        CreateFieldUnit_BuyComplete(unit);
        if (unit.pro_state == PRODUCT_STATE.PRODUCT_STATE_NONE)
            unit.OfferFirstClick();
        DressLoaded(unit);
        BuildShopCountSet(unit.unit_index);
        // The cat comes from the row or, for a FIELD_FACTORY_V3, from the hero data read in
        // AnnounceLoaded, so this has to follow that call. Zero means that no cat works here.
        if (unit is { unit_type: FIELD_FACTORY_V3 or FIELD_FACTORY_V2, cur_hero_user_index: not 0 })
            GameDataManager.Instance.SpawnCharacterCatToFieldUnit(unit.cur_hero_user_index, unit);
    }

    FieldUnit RecordOf(FieldUnit_MAP_NET row)
    {
        var unit = NewRecord(row.unit_index, row.pos_x, row.pos_z, row.rotate);
        // The server's number is kept as text, the form that FieldUnitByGuid compares.
        unit.guid = $"{row.unit_guid}";
        unit.level = row.unit_level;
        unit.CompletTime = row.buildCompleteTime;
        unit.cur_hero_user_index = row.hero_user_index;
        unit.masteryStep = row.masteryStep;
        unit.MasteryAllStepConvertByLevel();
        unit.product_slot_count = row.slot_num;
        unit.OpenSlots(row.slot_num);

        if (unit is { unit_type: FIELD_WORLD_TREE, _unit_DB.upgrading: 1 })
            WorldTreeManager.Instance.SetLevel(unit.level);
        TakeUpgradeRow(unit);
        // The amount is read from the upgrade row, so this must come after TakeUpgradeRow.
        if (unit.unit_type == FIELD_FACTORY_V10)
            unit.upgrade_reward_value = unit._upgrade_DB.upgrade_reward_amount;
        return unit;
    }

    /// <summary>A merged house, or one without a model, still houses its cats and counts as owned.</summary>
    void CountWithoutModel(FieldUnit_MAP_NET row)
    {
        // The index must be in the table. A row that is unfinished, or neither a house nor a
        // public building, leaves before anything is counted, the shop count included.
        var table = _fieldUnit_DB[row.unit_index];
        if (!IsBuilt(row) || table.unit_type is not (FIELD_PUBLIC or FIELD_HOUSE))
            return;
        AddPopulationOf(table, row.hero_user_index);
        if (table.unit_type == FIELD_HOUSE)
            UserDataManager.Instance.AddNeedHappiness(table.hp_point_need, true);
        BuildShopCountSet(table.unit_index);
    }

    /// <param name="resident">The cat that lives in a house, if any, who adds one to the town's population.</param>
    static void AddPopulationOf(FieldUnitData_DB table, int resident = 0)
    {
        // Each call passes on the share of one building: a house with a pop_incr of 4 gives 4 when
        // empty and 5 with a resident. Types other than houses and public buildings give nothing.
        if (table.unit_type == FIELD_HOUSE)
            UserDataManager.Instance.AddPopulationLimit = table.pop_incr + (resident == 0 ? 0 : 1);
        else if (table.unit_type == FIELD_PUBLIC)
            UserDataManager.Instance.AddPublicPopulationLimit = table.maxPop_incr;
    }

    void LeavePlaceholder(FieldUnit unit, FieldUnit_MAP_NET row)
    {
        // The row is counted and the cells are marked, with the size that the dummy reports,
        // before the record is deleted, since the footprint is set through that record.
        CountWithoutModel(row);
        unit.SetFootprint(free: false, ChangeFieldUnitPrefabForDummy(unit));
        DeleteFieldUnit(unit, true);
    }

    /// <summary>What a loaded unit tells other features, whether or not it is finished.</summary>
    void AnnounceLoaded(FieldUnit unit, FieldUnit_MAP_NET row)
    {
        switch (unit.unit_type)
        {
            case FIELD_CASTLE or FIELD_MERGE:
                OfferUpgrade(unit);
                break;
            case FIELD_STORAGE:
                OfferUpgrade(unit);
                if (Here.IsOwnTown)
                    ShowWarehouseIcon(unit);
                break;
            // An entry in the hero data replaces the cat that RecordOf took from the row. Without
            // an entry this case does not match, and the row's cat stays.
            case FIELD_FACTORY_V3 when _fieldUnit_HeroData.TryGetValue(row.unit_guid, out int cat):
                unit.cur_hero_user_index = cat;
                MarkCatAtProduction(cat);
                break;
            case FIELD_BRICK_TOWER when UserDataManager.Instance.userTowerGameData.playCount > 0:
                unit.Object.ShowReadyGameTowerIcon();
                break;
            case FIELD_ZOO_HOUSE:
                _fieldUnitAnimalList.TryAdd(unit.unit_index, unit);
                break;
        }
    }

    static void MarkCatAtProduction(int userIndex)
    {
        var cats = UserDataManager.Instance.userHeroAllData;
        // A cat that is not in the list gives -1 and changes nothing. The changed copy has to be
        // written back to its position, as the with expression leaves the old entry as it was.
        int position = cats.FindIndex(cat => cat.index == userIndex);
        if (position >= 0)
            cats[position] = cats[position] with { useHero = CatAtProduction };
    }

    void ResumeService(FieldUnit unit, FieldUnit_MAP_NET row)
    {
        // The caller has checked that the building is finished. Population comes before the switch
        // because it depends on the type in its own way and does not exclude a case below.
        AddPopulationOf(unit._unit_DB, unit.cur_hero_user_index);
        switch (unit.unit_type)
        {
            case FIELD_HOUSE or FIELD_DECO or FIELD_JOIN_DECO:
                AddHappinessOf(unit._unit_DB);
                break;
            case FIELD_LAB:
                PutCatInLab(unit);
                break;
            case FIELD_MARKET:
                FurnishMarket(unit);
                break;
            case FIELD_BRICK_TOWER:
                ChangeTowerDirect(unit);
                break;
            case FIELD_WHAEL_BOARD:
                OpenWhaleShop(unit);
                break;
            // In a friend's town the guard fails, and the trader is tested against the remaining
            // cases instead of sending a request.
            case FIELD_TRADE when Here.IsOwnTown:
                RefreshTraderIfDue();
                break;
            case FIELD_WORLD_TREE when Here.IsOwnTown:
                DBSendManager.Instance.DBSend_GetWorldTree(false);
                break;
            case FIELD_ZOO_MUSEUM:
                DBSendManager.Instance.DBSend_GetUserAnimalData(e_ServerPHPType.Animal, 0, 0, false);
                break;
            case var kind when kind.HasSlots():
                // A producer without saved slots passes an empty array rather than being skipped,
                // since RestoreSlots also gives it its idle look.
                RestoreSlots(unit, row.pMtrlData_SV ?? []);
                break;
        }
    }

    static void AddHappinessOf(FieldUnitData_DB table)
    {
        var player = UserDataManager.Instance;
        // While isMovingFriendAndHome is set, the player's own happiness and need stay as they
        // are, and only the friend total grows.
        if (!StateManager.Instance.isMovingFriendAndHome)
        {
            player.AddHappiness(table.hp_point, update: true);
            player.AddNeedHappiness(table.hp_point_need, true);
        }
        player.AddFriendHappiness(table.hp_point);
    }

    static void RefreshTraderIfDue()
    {
        var shops = SocialShopManager.Instance;
        // Nothing is sent while refresh time remains or a request is already marked. The mark is
        // set before sending, so a second trader in the same load does not ask again.
        if (shops.slotRefreshTimeSpan > TimeSpan.Zero || shops.npcShopCallState)
            return;
        shops.npcShopCallState = true;
        DBSendManager.Instance.DBSend_GetOctopus();
    }

    void DressLoaded(FieldUnit unit)
    {
        switch (unit.unit_type)
        {
            // The guarded case has to stand before the plain one, which would otherwise take the
            // searchlights of a friend's town too.
            case FIELD_SEARCHLIGHT when Here.IsFriendTown:
                QzEventObjectsManager.Instance.InitAirBalloon();
                break;
            case FIELD_SEARCHLIGHT:
                QzEventObjectsManager.Instance.StartAirBalloon(false);
                break;
            case FIELD_WALL:
                ChangeWallLevel(unit);
                break;
            case FIELD_ROAD:
                unit.Object.RoadSubSetActiveByOrder(true, unit.level);
                break;
            case FIELD_MASTERY:
                GameDataManager.Instance.MagicAcademyCheck();
                break;
            case var kind when kind.IsBoard():
                ShowBoardNotice(unit);
                break;
        }
    }

    void RestoreSlots(FieldUnit unit, s_Material_Server[] saved)
    {
        // The server counts slots from 1 and the array from 0, so slot 3 goes to position 2. An
        // index outside 1 to SlotCount is ignored, as it would fall outside the array.
        foreach (var slot in saved.Where(slot => slot.slot_index is >= 1 and <= UnitRules.SlotCount))
            unit.pMtrlData[slot.slot_index - 1] = ProductOf(slot, unit.unit_type);

        if (unit.BusySlots.Any())
        {
            // The slots' reminders are otherwise set only as a production starts, and a restart empties them.
            foreach (var slot in unit.BusySlots)
                GameUtilManager.Instance.AddLocalPushDataForFieldUnit(unit, slot.slot_index);
            // The farm's look follows its first slot alone, whatever the other slots hold.
            if (unit.unit_type == FIELD_FACTORY_V0)
                ChangeFarmPrefab(unit, unit.pMtrlData[0].unit_index);
            unit.ProductReActive();
        }
        else if (unit.unit_type == FIELD_FACTORY_V10 && Here.IsOwnTown)
        {
            // An empty FIELD_FACTORY_V10 in the player's own town is only put on this list,
            // without the idle look or sleep effect. In a friend's town it takes the idle branch
            // below.
            _needProductV10List.Add(unit.Object);
        }
        else
        {
            unit.Object.ShowLook(ProductionLook.Idle, evenWithoutSubModels: unit.unit_type.IsCraftStore());
            unit.Object.PlayZzz(unit.FxHeight);
        }
    }

    static s_Material ProductOf(s_Material_Server slot, FIELD_UNIT_TYPE kind)
    {
        var material = GameDataManager.Instance.MaterialDataByIndex(slot.material_index);
        // For these types the total is the material's time less the reduction; for the others
        // get_reduce_time is itself the total. With a time of 600 and a get_reduce_time of 60, the
        // first give 540 and the others 60.
        bool countsDown = kind is FIELD_FACTORY_V2 or FIELD_FACTORY_V0 or FIELD_FACTORY_V10;
        // One number carries two facts: reaching EventHero marks an event hero, and the remainder
        // tells the kind of bonus. The remainder counts only if a bonus amount was given, while
        // the event hero mark below is read from the full number regardless.
        int bonus = slot.get_bonus_count >= 1 ? slot.get_bonus_count_type % BonusKind.EventHero : 0;
        return material with
        {
            product_gold = 0,
            product_xp = slot.get_exp,
            product_id = slot.material_index,
            product_material = slot.get_count,
            product_count = slot.get_count,
            product_time = material.farmProductTime,
            product_reduce_time = slot.get_reduce_time,
            product_tot_time = countsDown ? material.farmProductTime - slot.get_reduce_time : slot.get_reduce_time,
            product_bonus_exp = slot.get_bonus_exp,
            product_bonus_mtrl_amount = slot.get_bonus_count,
            MtrlCompletTime = slot.MtrlCompletTime,
            slot_index = slot.slot_index - 1,
            is_event_hero_bouns = slot.get_bonus_count_type >= BonusKind.EventHero,
            is_bouns = bonus is BonusKind.Doubled or BonusKind.Both,
            is_mastery_mtrladd = bonus is BonusKind.Mastery or BonusKind.Both,
        };
    }
}
