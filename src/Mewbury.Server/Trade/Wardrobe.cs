namespace Mewbury.Server;

/// <summary>The costumes that a player has won, one entry for each piece.</summary>
public sealed class Wardrobe : IDocument
{
    public List<int> Costumes { get; set; } = [];

    [Grants(e_RewardType.CatCostume)]
    static void Add(Account account, Reward reward) =>
        account.State<Wardrobe>().Costumes.AddRange(Enumerable.Repeat(reward.Value, Math.Max(0, reward.Amount)));
}
