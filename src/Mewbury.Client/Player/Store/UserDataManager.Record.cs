/*
 * Gives the rest of the program access to the fields of cur_UserData. The properties returned by
 * reference can be written in place, which changes the record and nothing else: no label is
 * redrawn and no quest is told. The plain ones are for reading, and balances such as gold and cash
 * are changed through the Add methods, which also see to the screen. Nothing is cached here, so a
 * newly assigned record shows through every accessor at once.
 */
namespace Mewbury.Client.Player;

// Accessors of the user record.
public partial class UserDataManager
{
    /// <summary>The profile picture index that stands for the player's own photo.</summary>
    public const int OwnPhotoIndex = 20;

    public s_UserData cur_UserData;

    public ref long UserGuid => ref cur_UserData.user_guid;
    public ref int UserLevel => ref cur_UserData.level;
    /// <summary>
    /// The same field as GetExp, but open to writing.
    /// </summary>
    public ref long UserExp => ref cur_UserData.exp;
    public ref string NickName => ref cur_UserData.nickname;
    public ref int CurrentMap => ref cur_UserData.current_map;
    public ref int Have_map_count => ref cur_UserData.have_map_count;
    public ref int ProfileIndex => ref cur_UserData.profileIndex;
    public ref int Game_flow_count => ref cur_UserData.game_flow_count;
    public ref int Game_flow_intro => ref cur_UserData.game_flow_intro;
    public ref int Game_flow_stage => ref cur_UserData.game_flow_stage;
    public ref int Have_HeroSlot => ref cur_UserData.have_Hero_slot_count;
    public ref int Have_WeaponSlot => ref cur_UserData.have_Weapon_slot_count;
    public ref int Have_PowerItemSlot => ref cur_UserData.have_PowerItem_slot_count;
    public ref int UseHeroPanelType => ref cur_UserData.useHeroPanelType;
    public ref int UserLevelupMid => ref cur_UserData.userLevelupMid;
    public ref int UserMidMaxExp => ref cur_UserData.userMidMaxExp;
    /// <summary>
    /// Writable despite its prefix. GetHappyExp multiplies by this fraction and rounds up: 0.5 on
    /// 25 experience gives 13.
    /// </summary>
    public ref float GetAddExp => ref cur_UserData.addExp;
    /// <summary>
    /// The value to which ClearPopulationSet returns the population limit.
    /// </summary>
    public ref long Base_Population => ref cur_UserData.base_population;

    public long GetExp => cur_UserData.exp;
    public long GetGold => cur_UserData.gold;
    public long GetCash => cur_UserData.cash;
    public long GetCube => cur_UserData.cube;
    public long GetSocialPoint => cur_UserData.socialPoint;
    public long GetHappyPoint => cur_UserData.happyPoint;
    public long GetNeedHappiness => cur_UserData.needHappiness;
    /// <summary>
    /// As last stored by ComputeHappyPercent, so it can lag behind the two happiness values.
    /// </summary>
    public int GetHappyPercent => cur_UserData.happyPercent;
    public long GetCustomMileage => cur_UserData.customMileage;
    public long GetGachaMileage => cur_UserData.gachaMileage;
    public long GetMiniGameChip => cur_UserData.miniGameChip;
    public long GetCurrentPopulation => cur_UserData.currentPopulation;
    /// <summary>
    /// Reads the public population limit, the field that AddPublicPopulationLimit raises.
    /// </summary>
    public long GetTotalPopulationLimit => cur_UserData.publicPopulationLimit;

    // A screen sets one of these when a list it shows must be rebuilt, and clears it when it has rebuilt it.
    public ref bool IsChangeUserHeroList => ref cur_UserData.isChangeUserHeorList;
    /// <summary>
    /// Each flag is separate, so a change that shows in several lists has to set several.
    /// </summary>
    public ref bool IsChangeUserBHeroList => ref cur_UserData.isChangeUserBHeorList;
    public ref bool IsChangeUserReinHeroList => ref cur_UserData.isChangeUserReinHeroList;
    public ref bool IsChangeUserReinHeroBList => ref cur_UserData.isChangeUserReinHeroBList;
    public ref bool IsChangeUserGradeList => ref cur_UserData.isChangeUserGradeList;
    public ref bool IsChangeUserMixList => ref cur_UserData.isChangeUserMixList;
    public ref bool IsChangeUserMixBList => ref cur_UserData.isChangeUserMixBList;
    public ref bool IsChangeUserWeaponList => ref cur_UserData.isChangeUserWeaponList;
    public ref bool IsChangeUserPowerItemList => ref cur_UserData.isChangeUserPowerItemList;
}
