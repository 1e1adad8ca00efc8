/*
 * Follows the rows for goods, buildings, skins and map objects to the materials, units, models,
 * icons and sounds they name. Beyond plain existence it also compares tables that have to agree,
 * such as production times and the extra rows that a flag on a unit calls for. The marked methods
 * are invoked by Run after loading, and report through the shared subject and Problems. Several of
 * them rely on another method for half of a check: a reference is tested here for having a row,
 * and the content of that row where its own table is walked.
 */
namespace Mewbury.Driver;

// What goods, buildings and the things on the map refer to.
public sealed partial class ContentCheck
{
    [References]
    void Materials()
    {
        // This is a list, so unlike a dictionary it can hold an index twice, and a lookup by index
        // could then return just one of the rows.
        Unique("material", Data.materialAllData, row => row.material_index);
        foreach (var row in Each("material", Data.materialAllData, row => row.material_index))
        {
            Icon(row.icon);
            Unit(row.unit_index);
            // building is kept as text. "0" parses to no unit, but text that is not a number makes
            // int.Parse throw, which ends the whole run and is not recorded as a problem.
            Unit(int.Parse(row.building));
            Material(row.decompositionMat);
            row.Ingredients().ForEach(line => Material(line.index));
        }
        // A crop needs a model to stand on the field, so here a unit_index of 0, which is fine for
        // other materials, counts as a problem.
        foreach (var row in Each("Fieldlevel", ProductManager.Instance.fieldLevelAllData, row => row.productIndex))
            Require(Data.MaterialDataByIndex(row.productIndex).unit_index != 0, "is not a crop with a model");
        foreach (var row in Each("coupon", User.couponItemDic.Values, row => row.couponIndex))
            Icon(row.couponImage);
        foreach (var row in Each("storagebuff", Data.gExtraStorageDic.Values, row => row.idx))
            Icon(row.iconName);
    }

    [References]
    void UnitRows()
    {
        foreach (var row in Each("fieldunitdata", Units._fieldUnit_DB.Values, row => row.unit_index))
        {
            UnitModel(row.model_name);
            // These two lines read as "if the flag is 1, then": a unit with unitui 0 passes
            // without a lookup, while one with 1 needs its row in _fieldUnit_UI. The upgrading
            // flag works the same way.
            Require(row.unitui != 1 || Units._fieldUnit_UI.ContainsKey(row.unit_index), "has no row of heights");
            Require(row.upgrading != 1 || Data.UpgradeMaxLevel(row.unit_index) > 0, "has no upgrade rows");
            // Negative numbers mean no place as well as 0 does. Row lets just 0 pass, so -1 is
            // raised to 0 first, while 7 stays 7 and is looked up.
            Row("cat place", Math.Max(0, row.interaction_index), User.gAllCatPlaceDataDic.ContainsKey);
            foreach (var product in row.product_info)
            {
                Material(product.product_index);
                // The production time is stored both with the unit and with the material. Whoever
                // changes one has to change the other, or this check fails.
                Require(
                    product.product_time == Data.MaterialDataByIndex(product.product_index).farmProductTime,
                    $"takes another time for {product.product_index} than the material says"
                );
            }
        }
    }

    [References]
    void ShopRows()
    {
        foreach (var row in Each("unitshop", Units._fieldUnitShop_DB.Values, row => row.unit_index))
        {
            Unit(row.unit_index);
            // In the shop table model_name is the name of an icon. The model itself is checked
            // from the unit's own row in UnitRows.
            Icon(row.model_name);
            EventObject(row.eventunit_index);
            Row("theme", row.theme_index, key => Data.gThemeDataList.Exists(theme => theme.index == key));
            Array.ForEach([row.product1, row.product2, row.product3, row.product4], Material);
            Array.ForEach([row.product1_icon, row.product2_icon, row.product3_icon, row.product4_icon], Icon);
        }
        foreach (var row in Each("theme", Data.gThemeDataList, row => row.index))
        {
            Asset<Texture>("picture", Data.ui_decothemeUrl, row.image);
            Row("theme category", row.category_type, key => Data.gThemeCategoryDataList.Exists(tab => tab.type == key));
        }
    }

    [References]
    void Upgrades()
    {
        // A unit has a row per level, so its index alone would not tell which row a problem is in.
        foreach (var row in Each("unit_upgrade", Data.upgradeAllData, row => $"{row.index} level {row.level}"))
        {
            Unit(row.index);
            Unit(row.merge_unit_index);
            Material(row.upgrade_reward_material);
            row.up_material_info.ForEach(cost => Material(cost.up_material_index));
            // Higher views have a model of their own, named with two digits: a unit with model
            // "barn" and view 2 needs "barn_02". For view 1 or less the plain model counts, which
            // UnitRows checks. A unit without a row is skipped, since there is no name to build
            // on.
            if (row.view > 1 && Units._fieldUnit_DB.TryGetValue(row.index, out var unit))
                UnitModel($"{unit.model_name}_{row.view:00}");
        }
        foreach (var row in Each("mastery", Data.masteryDataAllData.Values, row => row.unit_index))
            Unit(row.unit_index);
        foreach (var row in Each("castle_story", Data.CastleStoryDataList, row => row.index))
            Icon(row.img);
    }

    [References]
    void Skins()
    {
        foreach (var row in Each("castle_skin", Units._fieldCastleSkin_DB.Values, row => row.index))
            UnitModel(row.model_name);
        foreach (var row in Each("townskin", TownSkinManager.Instance.TownSkinTable.Values, row => row.index))
        {
            UnitModel(row.modelName);
            Icon(row.thumbnail);
            // The set has no ForEach, so it is copied to a list first.
            row.unitIndexHash.ToList().ForEach(Unit);
        }
    }

    [References]
    void EventObjects()
    {
        foreach (
            var row in Each("event_object", QzEventObjectsManager.Instance.eventObjAllData, row => row.event_index)
        )
        {
            Asset<Template>("model", Data.eventPrefabUrl, row.model_name);
            Material(row.material);
            Reward(row.reward_kind, row.reward_value);
            Unit(row.make_unit_index);
            // Both numbers point back into the table being walked. Each is just tested for
            // existence and not followed further, so objects that refer to each other cannot cause
            // an endless loop.
            EventObject(row.pre_event_index);
            EventObject(row.make_event_index);
            SoundNumber(row.sound);
        }
        foreach (var row in Each("event_step", QzEventObjectsManager.Instance.eventObjStepData, row => row.event_index))
        {
            EventObject(row.event_index);
            row.eventObjStepDataSub.ForEach(step => Material(step.material));
            row.eventObjStepDataSub.ForEach(step => Reward(step.reward_kind, step.reward_value));
        }
    }

    [References]
    void MapLife()
    {
        foreach (var row in Each("touch_object", TouchPlayManager.Instance.touchPlayTypeDB, row => row.index))
        {
            Rewards(row.reward_item);
            SoundNumber(row.sound);
        }
        foreach (
            var row in Each(
                "fieldfogdata",
                FieldMapManager.Instance.fieldFogData._fieldFogArea_DB.Values,
                row => row.area_index
            )
        )
            Array.ForEach([row.mtrl1, row.mtrl2], Material);
        foreach (var row in Each("frog_reward", EnviromentManager.Instance.gFrogRewardDataList, row => row.index))
            Rewards(row.rewardData);
        foreach (var row in Each("fieldunitdata_building", Data.AD_UnitData, row => row.index))
            Unit(row.unit_index);
        foreach (var row in Each("event_object_building", Data.DA_EventUnitData, row => row.index))
            EventObject(row.unit_index);
    }
}
