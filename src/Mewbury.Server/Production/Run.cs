namespace Mewbury.Server;

/// <summary>A product in the making, in a slot counted from 1.</summary>
public sealed class Run
{
    public int Slot { get; set; }
    public int Material { get; set; }
    public DateTime End { get; set; }
    public int SecondsSaved { get; set; }
    public int Amount { get; set; }
    public int Experience { get; set; }
    public int BonusAmount { get; set; }
    public int BonusExperience { get; set; }
    public int BonusKind { get; set; }

    /// <summary>What the rows of the unit list and of a start have in common.</summary>
    public object?[] Cells() => [Material, End, SecondsSaved, Amount, Experience, Slot, BonusAmount, BonusExperience];
}
