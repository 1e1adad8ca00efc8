using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>The summon item that surely calls a legendary cat.</summary>
    public static SummonRow WishingStar => ProfileTables.Summons.Single(item => item.RarityOdds is [0, 0, 100]);

    /// <summary>A young town whose post box holds a Wishing Star.</summary>
    public static Save StarPosted =>
        YoungTown.With(account => account.Mail(new Reward(e_RewardType.Summon, WishingStar.Index, 1), Texts.PostTitle));
}
