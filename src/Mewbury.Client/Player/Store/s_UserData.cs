namespace Mewbury.Client.Player;

/// <summary>The player's core record: identity, level, balances, population, slots and list flags.</summary>
public struct s_UserData
{
    public long user_guid;
    public int level;

    /// <summary>Collected inside the current level.</summary>
    public long exp;
    public long gold;
    public long cash;
    public long socialPoint;
    public long cube;
    public long happyPoint;

    /// <summary>The happiness that counts as 100 percent.</summary>
    public long needHappiness;
    public int happyPercent;

    /// <summary>The factor of the experience bonus that happiness gives.</summary>
    public float addExp;
    public long customMileage;
    public long gachaMileage;
    public long miniGameChip;
    public long base_population;
    public long currentPopulation;
    public long publicPopulationLimit;
    public string lastconnetday;
    public string nickname;
    public int game_flow_count;
    public int game_flow_intro;
    public int game_flow_stage;
    public int current_map;
    public int have_map_count;
    public int have_Hero_slot_count;
    public int have_Weapon_slot_count;
    public int have_PowerItem_slot_count;
    public bool isChangeUserHeorList;
    public bool isChangeUserBHeorList;
    public bool isChangeUserWeaponList;
    public bool isChangeUserPowerItemList;
    public bool isChangeUserReinHeroList;
    public bool isChangeUserReinHeroBList;
    public bool isChangeUserGradeList;
    public bool isChangeUserGradeBList;
    public bool isChangeUserMixList;
    public bool isChangeUserMixBList;
    public int useHeroPanelType;

    /// <summary>How many mid-level rewards of this level have been taken.</summary>
    public int userLevelupMid;

    /// <summary>The experience at which the next mid-level reward is due; 0 for none.</summary>
    public int userMidMaxExp;
    public int profileIndex;

    public void init() =>
        this = new()
        {
            base_population = base_population,
            lastconnetday = "",
            nickname = "",
        };
}
