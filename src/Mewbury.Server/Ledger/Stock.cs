namespace Mewbury.Server;

/// <summary>A player's materials.</summary>
public sealed class Stock : IDocument
{
    /// <summary>Counts by material. One is below zero while a cost has overtaken the harvest that paid for it.</summary>
    public Dictionary<int, int> Counts { get; set; } = [];

    public int this[int material]
    {
        get => Counts.GetValueOrDefault(material);
        set
        {
            if (value == 0)
                Counts.Remove(material);
            else
                Counts[material] = value;
        }
    }

    public IEnumerable<(int Material, int Count)> Held() =>
        Counts.Where(entry => entry.Value > 0).Select(entry => (entry.Key, entry.Value)).Order();

    [Grants(e_RewardType.Mater)]
    static void AddMaterial(Account account, Reward reward) => account.Stock[reward.Value] += reward.Amount;
}
