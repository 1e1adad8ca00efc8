/*
 * Turns a reward's kind and value into an icon, a display name, a grade and combat points. For a
 * picture, IconNameOf chooses the name and IconKindOf the location, and LoadTextureResAssetBundle
 * joins the two; a sprite needs just a name. What reward_value means depends on the kind: for a
 * material or building it is a table index, for stamina it picks the picture. The row helpers at
 * the end turn a missing row into null, which the switches pass on as no icon or as NoName.
 */
using static Mewbury.Contract.e_RewardType;

namespace Mewbury.Client.App;

// The one rule by which a reward becomes an icon, a name and a grade.
public partial class GameResManager
{
    const string NoName = "--";

    /// <summary>Stamina itself, wherever it is counted or flies; an offer of it has a picture of its own.</summary>
    public const string StaminaIcon = "icon_Energy";

    static GameDataManager Tables => GameDataManager.Instance;

    /// <summary>A reward that has no icon leaves the picture as it is.</summary>
    public Picture IconTextureSetByRewardDate(Picture picture, s_RewardItemData reward)
    {
        // A null name skips the assignment, but a name whose texture is not found still assigns
        // null, so the picture then loses what it showed before.
        if (IconNameOf(reward) is { } icon)
            picture.Texture = LoadTextureResAssetBundle(IconKindOf(reward.reward_kind), icon);
        return picture;
    }

    /// <summary>
    /// Serves callers that place the texture themselves; null stands both for a reward without an
    /// icon name and for a texture that was not found.
    /// </summary>
    public Texture? RewardIcon(s_RewardItemData reward) =>
        IconNameOf(reward) is { } icon ? LoadTextureResAssetBundle(IconKindOf(reward.reward_kind), icon) : null;

    /// <summary>
    /// Has to agree with IconNameOf, because the name is looked up in the location chosen here.
    /// Kinds not listed fall to the item icons, so a kind whose art lies elsewhere needs its own
    /// arm.
    /// </summary>
    static e_ResourceType IconKindOf(e_RewardType kind) =>
        kind switch
        {
            Building or TownSkin => e_ResourceType.ICON_BUILD,
            Character or GradedCharacter or FieldCharacter or CastellanCostume or e_RewardType.CatCostume =>
                e_ResourceType.ICON_CHAR,
            e_RewardType.SeasonEventItem or SeasonEventRankPoint => e_ResourceType.SEASON_EVENT,
            _ => e_ResourceType.ICON_ITEM,
        };

    static string? IconNameOf(s_RewardItemData reward)
    {
        int value = reward.reward_value;
        // Kinds with one picture have a fixed name; most others look their value up in a table.
        // Stamina counts its pictures from one: value 0 gives store_Energy_01 and 9 gives
        // store_Energy_10, while a negative value gives the plain stamina icon. The season event
        // kinds carry the picture name in the reward itself.
        return reward.reward_kind switch
        {
            Gold => "icon_gold",
            Cash => "icon_cash",
            Exp => "icon_exp",
            SocialPoint => "icon_sp",
            Mater => Tables.MaterialImgNameByIndex(value),
            Accessory => Tables.AccessoryImgNameByIndex(value),
            Building => UnitModelName(value),
            MysteryMap => Tables.MysteryMapDataByItemIndex(value).iconImg,
            Character or GradedCharacter => Tables.GetCharAllDataByCharIndex(value).thumb,
            ReinforceSton => Tables.PowerItemImgNameByIndex(value),
            Stamina => value < 0 ? StaminaIcon : $"store_Energy_{value + 1:00}",
            RouletteStar => "icon_star",
            MaxPop => "icon_worker_max",
            Pop => "icon_worker",
            CustomMileage => "mileage_icon",
            Heart => "icon_heart",
            FieldCharacter => Visitor(value) is { } visitor ? $"{visitor.char_img}_3D" : null,
            Medal => "guild_medal",
            AnimalDungeonKey => "icon_ticket",
            CastellanCostume => QzCharCustomizeManager.Instance.GetCustomAllDataByCustomIndex(value).customImage,
            Summon => SummonRow(value)?.icon,
            e_RewardType.SeasonEventItem or SeasonEventRankPoint => reward.reward_img,
            MiniGameClover => "icon_clover_01",
            MiniGameItem => MiniGameItemRow(value)?.itemTex,
            Coupon => CouponRow(value)?.couponImage,
            TownSkin => SkinRow(value)?.thumbnail,
            HappyPoint => "icon_happy1",
            WareBuff or CatSlotBuff or CosSlotBuff => StorageRow(value)?.iconName,
            PiggyBankMeat => PiggyBankIcon(),
            NoAds => AdManager.Instance.GetNoAdsData(value).icon,
            e_RewardType.CatCostume => AccessoryManager.Instance.GetAccessoryIconName(value),
            Package => "icon_store",
            _ => null,
        };
    }

    /// <summary>With <paramref name="_iconHide"/> a building shows as a blueprint.</summary>
    public Sprite IconSpriteSetByRewardDate(
        Sprite sprite,
        s_RewardItemData reward,
        bool _big = false,
        bool _iconHide = false
    )
    {
        // Logged but not stopped: a character has no arm in the switch below, so the sprite keeps
        // its name. Character art comes by the texture path.
        if (reward.reward_kind == Character)
            Debug.LogError("-------char.atlas--Err-----");
        string size = _big ? "_big" : "";
        // The suffix touches gold, cash and experience, as in icon_gold_big and xp_big. A hidden
        // building is tested before the general building arm. Null, from an unlisted kind or a
        // missing row, keeps the sprite name as it was.
        sprite.SpriteName =
            reward.reward_kind switch
            {
                Gold or Cash => IconNameOf(reward) + size,
                Exp => "xp" + size,
                SocialPoint => "category_sp",
                Stamina => "category_energy",
                Building when _iconHide => "main_icon_blueprint",
                Mater or Accessory or Building or MysteryMap or ReinforceSton or MaxPop => IconNameOf(reward),
                _ => null,
            } ?? sprite.SpriteName;
        return sprite;
    }

    /// <summary>With <paramref name="iconHide"/> a building or a cat is named only by its kind.</summary>
    public string IconNameByRewardDate(s_RewardItemData reward, bool iconHide = false)
    {
        int value = reward.reward_value;
        // An unlisted kind or a missing row gives null, which the end of the expression turns into
        // NoName. iconHide is tested before the table is read, so a hidden building or cat needs
        // no row.
        return reward.reward_kind switch
            {
                Gold or RouletteStar => Lang.Text(Texts.Gold),
                Cash => Lang.Text(Texts.Gems),
                Exp => Lang.Text(Texts.Experience),
                SocialPoint => Lang.Text(Texts.SocialPoints),
                Mater => Tables.MaterialDataByIndex(value).name,
                Accessory => Tables.AccessoryDataByIndex(value).name,
                Building => iconHide
                    ? Lang.Text(Texts.RewardBlueprint)
                    : FieldUnitManager.Instance.FieldUnitNameByIndex(value),
                MysteryMap => Lang.Text(Texts.RewardMysteryMap),
                Character or GradedCharacter => iconHide
                    ? Lang.Text(Texts.RewardCat)
                    : Tables.GetCharAllDataByCharIndex(value).name,
                ReinforceSton => Lang.Text(Texts.RewardPowerStone),
                Stamina => Lang.Text(Texts.Stamina),
                FieldCharacter => Visitor(value)?.name,
                CastellanCostume => QzCharCustomizeManager.Instance.GetCustomAllDataByCustomIndex(value).customName,
                Summon => SummonRow(value)?.summon_name,
                MiniGameClover => Lang.Text(Texts.Clovers),
                MiniGameItem => MiniGameItemRow(value)?.itemName,
                Coupon => CouponRow(value)?.couponName,
                TownSkin => SkinRow(value)?.skinName,
                WareBuff => StorageRow(value)?.name,
                NoAds => AdManager.Instance.GetNoAdsData(value).name,
                e_RewardType.CatCostume => AccessoryManager.Instance.GetAccessoryDataByRewardData(reward).acceName,
                _ => null,
            } ?? NoName;
    }

    public int ItemGreadByRewardDate(s_RewardItemData reward) =>
        reward.reward_kind switch
        {
            Mater => Tables.MaterialDataByIndex(reward.reward_value).grade,
            Accessory => Tables.AccessoryDataByIndex(reward.reward_value).grade,
            Character or GradedCharacter => Tables.GetCharAllDataByCharIndex(reward.reward_value).grade,
            ReinforceSton => Tables.PowerItemDataByIndex(reward.reward_value).grade,
            _ => 0,
        };

    /// <summary>
    /// The points are those of one item, as its row states them; the amount in the reward is not
    /// multiplied in.
    /// </summary>
    public int ItemCombatPointByRewardDate(s_RewardItemData reward) =>
        reward.reward_kind switch
        {
            ReinforceSton => Tables.PowerItemDataByIndex(reward.reward_value).point,
            Accessory => Tables.AccessoryDataByIndex(reward.reward_value).point,
            _ => 0,
        };

    public Picture IconTextureSetEventObjByEventObjIndex(Picture picture, int eventIndex)
    {
        // The event object's model name doubles as the name of its building icon. The result is
        // assigned unchecked, so a miss empties the picture.
        picture.Texture = LoadTextureResAssetBundle(
            e_ResourceType.ICON_BUILD,
            QzEventObjectsManager.Instance.EventObjDataByEventIndex(eventIndex).model_name
        );
        return picture;
    }

    /// <summary>
    /// TryGetValue leaves a zeroed struct on a miss; giving null in its place lets callers use ?.
    /// and fall back.
    /// </summary>
    static TRow? RowOf<TKey, TRow>(Dictionary<TKey, TRow> table, TKey key)
        where TKey : notnull
        where TRow : struct => table.TryGetValue(key, out var row) ? row : null;

    static string? UnitModelName(int index) =>
        FieldUnitManager.Instance._fieldUnit_DB.TryGetValue(index, out var unit) ? unit.model_name : null;

    /// <summary>
    /// Index 0 is taken as the sign that no row was found, so a real row must not carry it. SkinRow
    /// keeps the same rule.
    /// </summary>
    static s_VipInfoData? Visitor(int index) =>
        CitizenManager.Instance.GetVipInfoData(index) is { index: not 0 } row ? row : null;

    static s_TownSkinData? SkinRow(int index) =>
        TownSkinManager.Instance.GetTownSkinData(index) is { index: not 0 } row ? row : null;

    /// <summary>
    /// The cast to the enum checks nothing: an unknown number simply misses the table and gives
    /// null.
    /// </summary>
    static s_MiniGameItem? MiniGameItemRow(int item) =>
        RowOf(SeasonEventManager.Instance.gMiniGameItemDic, (eMiniItem)item);

    static s_couponData? CouponRow(int item) => RowOf(UserDataManager.Instance.couponItemDic, (eCouponItem)item);

    static s_SummonData? SummonRow(int index)
    {
        // The table is loaded at first need, before the lookup. Since the test is for an empty
        // table, one that stays empty is asked for again at the next call.
        if (Tables.SummonAllData.Count == 0)
            LocalJsonCallManager.Instance.GetSummonData();
        return RowOf(Tables.SummonAllData, index);
    }

    static sExtraStorage? StorageRow(int index)
    {
        if (Tables.gExtraStorageDic.Count == 0)
            LocalJsonCallManager.Instance.GetExtraStorage();
        return RowOf(Tables.gExtraStorageDic, index);
    }

    static string PiggyBankIcon()
    {
        var user = UserDataManager.Instance;
        // The row is chosen by the idx of the player's piggy bank, so reward_value plays no part
        // for this kind.
        return user.gPiggyBankLocalDataList.Find(row => row.idx == user.gPiggyBankData.idx).meatTexName ?? "";
    }
}
