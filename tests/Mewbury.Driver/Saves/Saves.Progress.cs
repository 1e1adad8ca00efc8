using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>The grown town with its Trophy Hall and its Academy.</summary>
    public static Save LearnedTown =>
        GrownTown.With(account =>
        {
            account.Town.Units.RemoveAll(unit =>
                unit.Building == Buildings.Quarry || unit.Building == Buildings.ToolShed
            );
            account.Town.Add(new Site(Buildings.TrophyHall, 25, 8));
            account.Town.Add(new Site(Buildings.Academy, 25, 5));
        });
}
