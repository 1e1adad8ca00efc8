/*
 * Prepares the grown town with one castle reward granted per castle skin.
 */
using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    public static Save CastleSkinCollector =>
        GrownTown.Holding([.. CastleSkins.All.Select(skin => new Reward(e_RewardType.Castle, skin.Index, 1))]);
}
