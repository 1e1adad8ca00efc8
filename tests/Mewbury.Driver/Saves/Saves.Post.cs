using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    public static readonly Reward PostedGold = Reward.Gold(750);
    public static readonly Reward PostedWheat = Reward.Material(Goods.Wheat.Index, 12);

    /// <summary>A young town whose post box holds gold, gems, wheat and a cat.</summary>
    public static Save PostTown =>
        YoungTown.With(account =>
        {
            account.Mail(PostedGold, Texts.LinkRewardParcel);
            account.Mail(Reward.Gems(30), Texts.PassRewardParcel);
            account.Mail(PostedWheat, Texts.AttendanceParcel);
            account.Mail(new Reward(e_RewardType.Character, Cats.All[^1].Index, 1), Texts.SeasonEventWorldParcel);
        });
}
