using Mewbury.Art;

namespace Mewbury.Client.Town;

/// <summary>The folk that a building hosts beside its own workers: the tradespeople of some producers, the roulette's
/// merchant and the exchange's trader.</summary>
public static class HostedCharacters
{
    public const string Lumberjack = "LumberCitizen";
    public const string Miner = "C_hu_minor_t001_003";
    public const string Fisher = "FisherCitizen";
    public const string Merchant = "C_hu_merchant_t001_010";
    public const string Trader = "ExchangeCitizen";

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(
            Lumberjack,
            () => AtWork(Lumberjack, Look.OfCat("ginger") with { Hat = "straw" }, "axe", "chop")
        );
        catalog.AddTemplate(Miner, () => AtWork(Miner, Look.OfCat("grey") with { Hat = "hardhat" }, "pickaxe", "dig"));
        catalog.AddTemplate(Fisher, () => AtWork(Fisher, Look.Folk["sailor"], "rod", "fish"));
        catalog.AddTemplate(Merchant, () => CharacterRig.Build(Look.Folk["fox"], Merchant));
        catalog.AddTemplate(Trader, () => CharacterRig.Build(Look.Folk["rabbit"], Trader));
    }

    /// <summary>A character that plies its tool for as long as it stands there.</summary>
    static Node AtWork(string name, Look look, string tool, string motion)
    {
        var worker = CharacterRig.Build(look with { Tool = tool }, name);
        worker.Require<StateAnimator>().Graph = new([new(motion, Motions.Folder + motion) { Loops = true }], []);
        return worker;
    }
}
