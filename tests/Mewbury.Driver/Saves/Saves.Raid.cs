using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>A member of a neighbours' guild at level 20 with a band of cats of every rarity and grade, and gems.</summary>
    /// <summary>From the Monday of the saves to the raid's Friday noon.</summary>
    public static readonly TimeSpan ToTheRaid = TimeSpan.FromDays(4);

    public static Save RaidTown =>
        GuildMemberTown
            .Holding(Contract.Reward.Gems(500))
            .Holding(GradedCats((1002, 2), (1003, 3), (1005, 1), (1009, 2), (1011, 4), (1014, 3), (1006, 5)));

    /// <summary>The raid town with three travelling cats, whose skills strengthen an attack and shorten it.</summary>
    public static Save RaidTownOfTravellers => RaidTown.Holding(GradedCats((1013, 3), (1015, 2), (1016, 3)));

    static Contract.Reward[] GradedCats(params (int Cat, int Grade)[] cats) =>
        [.. cats.Select(cat => new Contract.Reward(Contract.e_RewardType.GradedCharacter, cat.Cat, cat.Grade))];
}
