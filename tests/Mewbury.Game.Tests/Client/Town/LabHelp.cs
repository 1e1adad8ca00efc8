namespace Mewbury.Tests.Client.Town;

/// <summary>A cat at work in a lab, whose skills take 15 percent off a run and add 10 percent to its experience.</summary>
static class LabHelp
{
    const int CatIndex = 77;
    const int PercentOff = 7,
        PercentExperience = 9;

    /// <summary>The lab helps the groups after the base one, up to the target.</summary>
    public static s_UserBuffLabWork Start(Mewbury.Driver.Player player, int groupBase, int group)
    {
        var cat = new s_UserHeroData
        {
            index = CatIndex,
            grade = 1,
            own_skillList = [901, 902],
        };
        player.User.userHeroAllData.Add(cat);
        GameDataManager.Instance.skillAllData = [Skill(901, PercentOff, 15), Skill(902, PercentExperience, 10)];
        var work = new s_UserBuffLabWork
        {
            work_state = LabPhase.Working,
            use_hero_user_index = cat.index,
            target_buff_group_base = groupBase,
            target_buff_group = group,
        };
        TownBuffManager.Instance.cur_UserBuffLabWorkList = new() { ["lab"] = work };
        return work;
    }

    public static void End(Mewbury.Driver.Player player)
    {
        TownBuffManager.Instance.cur_UserBuffLabWorkList = new();
        player.User.userHeroAllData.RemoveAll(owned => owned.index == CatIndex);
    }

    static s_SkillData Skill(int index, int type, int amount) =>
        new()
        {
            index = index,
            type = type,
            grade_data = [new() { amount = amount }],
        };
}
