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

    /// <summary>A neighbour's id that no account holds: the notes show no name for it.</summary>
    public const long StrangerId = 990_001;

    public static readonly Reward PostedSwing = Rewards.Of(Buildings.Swing);

    /// <summary>The post box of <see cref="PostTown"/> with a swing, a gift for an advert and a neighbour's note.</summary>
    public static Save NotesTown =>
        PostTown.With(account =>
        {
            account.Mail(PostedSwing, Texts.SeasonEventWorldParcel);
            account.State<Server.Mailbox>().DeliverAdvert(Reward.Gems(3), Texts.PostAdvertParcel, account.Now);
            var letter = new Server.Letter("Thank you!", "", "Your town made my cats smile.");
            account.State<Server.Mailbox>().DeliverNotice(StrangerId, letter, account.Now);
        });
}
