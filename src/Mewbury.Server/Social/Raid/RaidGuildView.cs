namespace Mewbury.Server;

/// <summary>A guild as the raid shows it. A member's grade is 1 for the leader, 2 for a deputy and 0 otherwise.</summary>
public sealed record RaidGuildView(int Index, string Name, int Mark, IReadOnlyList<(long Member, int Grade)> Members)
{
    public bool Has(long member) => Members.Any(each => each.Member == member);

    public int GradeOf(long member) => Members.FirstOrDefault(each => each.Member == member).Grade;
}
