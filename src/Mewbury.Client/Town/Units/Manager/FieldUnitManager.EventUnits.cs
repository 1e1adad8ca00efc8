using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

// Units that nobody buys: those left behind by event objects, and those of the season event.
public sealed partial class FieldUnitManager
{
    /// <summary>Puts up the building that an event object leaves behind, at the object's world position.</summary>
    public void CreateFieldUnit_Active(
        int item_index,
        float build_pos_x,
        float build_pos_y,
        float build_pos_z,
        int build_rot,
        int event_object_id
    )
    {
        var unit = NewRecord(item_index, (int)build_pos_x, -(int)build_pos_z, build_rot);
        BuildShopCountSet(item_index);
        PutUpFinished(unit);
        OpenRestored(unit);
        unit.Object.CreateEffect(UnitEffect.Restore);
        Sfx.Play(Sounds.UnitPlaced);

        _fieldUnitList_ready.Add(unit);
        if (Here.IsOnline)
            BookRestored(unit, event_object_id);
        AskForStock(unit);
        if (skin_CastleUnit is not null)
            ChangeAdditionalSkins(skin_CastleUnit, unit.unit_type, false);
    }

    /// <summary>A new unit's model, footprint and record, standing finished at once.</summary>
    void PutUpFinished(FieldUnit unit)
    {
        MakeModel(unit, UnitModels.Require(unit));
        if (!unit.unit_type.IsLandscaping() || unit.unit_type == FIELD_WALL)
            TakeUpgradeRow(unit);
        unit.SetFootprint(free: false);
        TakeShopValues(unit);
        Register(unit);
        CreateFieldUnit_BuyComplete(unit);
        CompleteFieldUnitPrefabForBuild(unit, false);
    }

    /// <summary>The server books a restored building as a free purchase, made by the event object that stood there.</summary>
    static void BookRestored(FieldUnit unit, int eventObjectId)
    {
        unit.Net_Check = e_NET_CHECK.WAIT_DATA;
        DBSendManager.Instance.DBSend_Get_Place(
            e_ServerPHPType.Funit,
            PlaceMode.Buy,
            unit,
            BuyType.Free,
            0,
            "",
            eventObjectId,
            0
        );
    }

    public void CreateSeasonEventUint()
    {
        var season = SeasonEventManager.Instance;
        var units = season.GetCurrentSeasonEventUnitInfo().fieldUnitInfoList ?? [];
        var cat = season.GetSeasonEventCatDataInfo(season.CurrentEventIndex);
        if (cat.index == 0 && units.Count == 0)
            return;

        DeleteAllSeasonEventUnit();
        int step = season.CurrentEventStep == 0 || Here.IsFriendTown ? 1 : season.CurrentEventStep;
        foreach (var info in units.Where(info => info.unit_index != 0))
            Create(info.unit_index, info.position, info.lookData[step], false);
        if (cat.index != 0 && Here.IsOwnTown)
            Create(cat.unit_index, cat.position, cat.lookData[step], true);

        void Create(int index, Vector3 cell, int level, bool isCat) =>
            CreateEventUnit_Active(index, cell.X, cell.Y, cell.Z, 0, level, isCat);
    }

    public void DeleteAllSeasonEventUnit()
    {
        foreach (var unit in _fieldUnitList.FindAll(unit => unit.unit_type.IsSeasonEventUnit()))
            ClearAway(unit);
    }

    /// <summary>Puts up one unit of the season event on a cell. The server never hears of it.</summary>
    public void CreateEventUnit_Active(
        int item_index,
        float build_pos_x,
        float build_pos_y,
        float build_pos_z,
        int build_rot,
        int build_level,
        bool childActiveState
    )
    {
        var season = SeasonEventManager.Instance;
        if ((season.IsActiveSeasonEvent() || season.IsActiveMiniGame()) && Here.IsOwnTown)
            ReplaceInfoBoard(null);

        var unit = NewRecord(item_index, (int)build_pos_x, (int)build_pos_z, build_rot);
        unit.level = build_level;
        MakeModel(
            unit,
            UnitModels.Require(unit, childActiveState ? "" : UnitModels.Suffix(build_level)),
            mayTurn: false
        );
        if (childActiveState)
        {
            foreach (var look in unit.Model.Children.ElementAtOrDefault(1)?.Children ?? [])
                look.SetActive(look.Name.Contains($"_{build_level:00}", StringComparison.Ordinal));
        }
        unit.SetFootprint(free: false);
        if (unit.unit_type == FIELD_EVENT_INFO)
            ReplaceInfoBoard(unit);
        CreateFieldUnit_BuyComplete(unit);
        CompleteFieldUnitPrefabForBuild(unit, false);
        season.SeasonPointTimeCheck();
    }

    void ReplaceInfoBoard(FieldUnit? board)
    {
        var season = SeasonEventManager.Instance;
        // The remembered record may have been pooled with an earlier town, and be another unit by now.
        if (season.EventInfoUnit is { unit_type: FIELD_EVENT_INFO } old && old != board)
        {
            ClearAway(old);
            // The new board may stand on the cells that the old one has just given back.
            board?.SetFootprint(free: false);
        }
        season.EventInfoUnit = board;
    }

    /// <summary>
    /// Takes a unit of the season event off the map with its cells: nothing else gives them back before the next
    /// load, and an event that ends in play would leave ground that no one can build on or walk over.
    /// </summary>
    void ClearAway(FieldUnit unit)
    {
        unit.SetFootprint(free: true);
        TakeOffMap(unit);
    }

    void OpenRestored(FieldUnit unit)
    {
        switch (unit.unit_type)
        {
            case FIELD_STORAGE:
                OfferUpgrade(unit);
                ShowWarehouseIcon(unit);
                break;
            case FIELD_MERGE:
                OfferUpgrade(unit);
                break;
            case FIELD_HOUSE:
                ReopenHouse(unit);
                break;
            // The server counts a restored public building as finished at once, and so does the next load.
            case FIELD_PUBLIC:
                unit.OpenToPublic();
                UIMain.Current.SetPopulation();
                break;
            case FIELD_MASTERY:
                ShowMagicAcademyUnitIcon(GameDataManager.Instance.MagicAcademyMaterialCheck());
                break;
            case FIELD_EVENT_INFO:
                ReplaceInfoBoard(unit);
                break;
            case FIELD_SEARCHLIGHT:
                QzEventObjectsManager.Instance.StartAirBalloon(true);
                break;
            case FIELD_MARKET:
                FurnishMarket(unit);
                break;
            case FIELD_WHAEL_BOARD:
                OpenWhaleShop(unit);
                GameDataManager.Instance.NoticeItemCheck();
                break;
            case var kind when kind.IsBoard():
                ShowBoardNotice(unit);
                break;
        }
    }

    /// <summary>A restored house takes its residents back at once, and a drop shows the happiness that they ask for.</summary>
    static void ReopenHouse(FieldUnit house)
    {
        UserDataManager.Instance.AddPopulationLimit = house.pop_incr;
        UIMain.Current.SetPopulation();
        house.Object.FieldUnitDropItem([new(e_RewardType.HappyPoint, 0, house._unit_DB.hp_point_need)]);
    }

    /// <summary>Sent after the placement, so that the server knows the building it is asked about.</summary>
    void AskForStock(FieldUnit unit)
    {
        switch (unit.unit_type)
        {
            case FIELD_BOARD:
                FieldSellproductListAdd();
                break;
            case FIELD_TRADE:
                DBSendManager.Instance.DBSend_GetOctopus();
                break;
            case FIELD_WORLD_TREE:
                DBSendManager.Instance.DBSend_GetWorldTree(false);
                break;
            case var kind when kind.IsElephantBoard():
                DBSendManager.Instance.DBSend_GetNpcOrders(e_ServerPHPType.Order, unit.unit_index, true);
                GameDataManager.Instance.NoticeItemCheck();
                break;
        }
    }
}
