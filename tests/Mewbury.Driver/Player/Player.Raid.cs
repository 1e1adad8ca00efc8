namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The cats away on a guild raid: where, and until when they rest.</summary>
    [Compared]
    object RaidParties() =>
        UserDataManager
            .Instance.userHeroAllData.Where(cat => cat.raidStageIdx != 0)
            .OrderBy(cat => cat.index)
            .Select(cat => new
            {
                cat.index,
                cat.raidStageIdx,
                cat.raidCoolTime,
            })
            .ToList();
}
