namespace Mewbury.Server;

/// <summary>The grades of guild members, and who may change whose.</summary>
public static class GuildGrades
{
    public const int Member = 0;
    public const int Master = 1;
    public const int ViceMaster = 2;

    public static bool Manages(int grade) => grade is Master or ViceMaster;

    public static int GradeOf(Call call, int guild, long member) =>
        GuildRoster.Members(call, guild).FirstOrDefault(each => each.Id == member)?.Grade ?? -1;

    /// <summary>A master may expel anyone but itself, a vice master only plain members.</summary>
    public static bool MayExpel(int actor, int target) =>
        actor == Master ? target is Member or ViceMaster : actor == ViceMaster && target == Member;

    /// <summary>
    /// Who may set which grade: a manager makes a member vice master; a vice master steps down or is set down by the
    /// master; the master steps down, and so hands the guild over, or makes another member the master in its place.
    /// </summary>
    public static bool MaySet(int actor, bool isSelf, int target, int grade) =>
        grade switch
        {
            ViceMaster => Manages(actor) && target == Member,
            Member => target == ViceMaster && (actor == Master || isSelf) || target == Master && isSelf,
            Master => actor == Master && !isSelf && target is Member or ViceMaster,
            _ => false,
        };
}
