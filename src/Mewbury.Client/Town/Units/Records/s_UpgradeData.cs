namespace Mewbury.Client.Town;

/// <summary>One level of an upgradable unit: what it is at that level, and what the next one costs.</summary>
public struct s_UpgradeData
{
    public int index;
    public int level;
    public int user_lvl;
    public int view;
    public int pop_qty;
    public int hero_slot;
    public int nextslot_lv;
    public int warehouse_capa;
    public int up_num;
    public int upgrade_reward_amount;
    public int upgrade_reward_material;
    public List<s_UpgradeMaterialInfo> up_material_info
    {
        readonly get => field ?? [];
        set;
    }
    public string? ani_upgrade;
    public bool balloonState;
    public int merge_unit_index;
    public string? material_amount;
}

/// <summary>One cost of an upgrade, and what paying it gives back.</summary>
public struct s_UpgradeMaterialInfo
{
    public string? up_material_text;
    public int up_material_index;
    public int up_material_amount;
    public int up_material_reward_kind;
    public int up_material_reward_value;
    public int up_material_reward_amount;
    public bool up_material_Ok;
    public int up_material_unit;
}
