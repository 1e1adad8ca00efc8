namespace Mewbury.Client.Social;

/// <summary>What several raid screens write alike.</summary>
public static class RaidTexts
{
    public const string UiLayer = "UI";
    public const string GuildMarkPrefix = "guild_mark_00";

    /// <summary>A reward as "name X amount". The name is the one that players read, not the icon's.</summary>
    public static string RewardLine(s_RewardItemData reward) =>
        $"{reward.DisplayName()} {Numerals.Times(reward.reward_amount)}";

    public static string GuildMark(int mark) => GuildMarkPrefix + mark;

    /// <summary>The hero job of a stage, a line break, and the least grade that the guild's league asks.</summary>
    public static string Requirement(sGuildRaidStageData stage, int league) =>
        $"{GameDataManager.Instance.GetHeroJobNameByJobIndex(stage.stageClass)}\n"
        + string.Format(Lang.Text(Texts.RaidGradeNeeded), RequiredGrade(stage, league));

    public static int RequiredGrade(sGuildRaidStageData stage, int league) =>
        stage.stageQualification?.ElementAtOrDefault(league) ?? 0;

    public static string Span(TimeSpan left) =>
        GameUtilManager.Instance.IntTimeSpanToTimeStringForLab(left < TimeSpan.Zero ? TimeSpan.Zero : left, "", false);
}
