using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>A rich town that has reached the first dungeon, with four idle cats to send into it.</summary>
    public static Save ExplorerTown =>
        Rich.AtLevel(Dungeons.All.Min(dungeon => dungeon.Level) + 2)
            .With(account =>
            {
                foreach (var cat in Cats.All[1..5])
                    account.Cats.Add(cat, grade: 2).IsSeen = true;
            });
}
