/*
 * Sends requests that use up gear, stones and costumes, and checks that a refused one leaves the
 * account as it was. Each test takes a snapshot of the gold and the items concerned, sends
 * requests that must fail, and compares the snapshot afterwards. Two of the tests end with
 * requests that succeed, which shows that the setup was good enough for the action and that the
 * refusals came from the broken condition.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Server;

public class GearAndMaterialModeTests
{
    /// <summary>
    /// These numbers are keys into account.Wardrobe for the pieces of Saves.MaterialCostumeTown, so
    /// they must change along with that save.
    /// </summary>
    const int Sunhat = 2;
    const int SailorsCap = 3;
    const int FlowerCrown = 4;
    const int SunnyShades = 7;
    const int Stargazer = 5;
    const int WornCap = 1;

    const int KnittedScarf = 12;

    [Fact]
    public void Gear_and_stones_that_the_bag_lacks_or_a_cat_cannot_take_are_refused_and_change_nothing()
    {
        using var client = new WireClient(Saves.CatTown);
        var (gear, stone) = (CatGear.Gear[0], CatGear.Stones[0]);
        int cat = client.Read(account => account.Cats.All[0].Id);
        int top = 0;
        client.Edit(account =>
        {
            account.Grant(CatGear.GearReward(gear.Index));
            account.Grant(CatGear.StoneReward(stone.Index));
            var full = account.Cats.Add(Cats.All[3]);
            // Puts the added cat at the cap of its grade, the state in which a stone must be
            // refused.
            full.Point = CatTables.GradeCap(full.Grade);
            top = full.Id;
        });
        // The gear is joined into a string because a list inside a tuple would be compared by
        // reference, and two snapshots would then differ even with equal contents.
        object Bag() =>
            client.Read(account =>
            {
                var bag = account.State<GearBag>();
                return (account.Wallet.Gold, string.Join(",", bag.Gear), bag.Stones.Sum(held => held.Count));
            });
        var before = Bag();
        // The cases are a slot numbered GearBoxes, gear the bag lacks, to wear and to sell, a
        // stone for the cat at its cap, and a stone the bag lacks.
        Assert.All(
            [
                client.Try("herogear", cat, CatGear.GearBoxes, gear.Index),
                client.Try("herogear", cat, 0, CatGear.Gear[1].Index),
                client.Try("gearsell", CatGear.Gear[1].Index),
                client.Try("herostone", top, stone.Index),
                client.Try("herostone", cat, CatGear.Stones[1].Index),
            ],
            reply => Assert.NotEqual(0, reply.Code)
        );
        Assert.Equal(before, Bag());

        client.Send("herogear", cat, 1, gear.Index);
        client.Send("herostone", cat, stone.Index);
        // Slots count from 0, so slot 1 is the middle of the three, and both items have left the
        // bag.
        Assert.Equal(
            ($"0,{gear.Index},0", 0, 0),
            client.Read(account =>
                (
                    string.Join(",", account.Cats[cat].Gear),
                    account.State<GearBag>().Gear.Count,
                    account.State<GearBag>().Stones.Count
                )
            )
        );
    }

    [Fact]
    public void Costumes_that_are_worn_locked_of_another_rarity_or_wrongly_priced_are_not_used_up()
    {
        using var client = new WireClient(Saves.MaterialCostumeTown);
        client.Edit(account => account.Wardrobe[SailorsCap].IsLocked = true);
        var before = client.Read(account => (account.Wallet.Gold, account.Wardrobe.Pieces.Count));
        // The first four materials are worn, locked, of another rarity, and the growing costume
        // itself. The rest offer a wrong price or, for Stargazer, a costume that SunnyShades
        // cannot evolve.
        Assert.All(
            [
                client.Try("cosgrowcos", Sunhat, 0, new[] { WornCap }),
                client.Try("cosgrowcos", Sunhat, 0, new[] { SailorsCap }),
                client.Try("cosgrowcos", Sunhat, 0, new[] { FlowerCrown }),
                client.Try("cosgrowcos", Sunhat, 0, new[] { Sunhat }),
                client.Try("cosgrowcos", Sunhat, 1, new[] { KnittedScarf }),
                client.Try("cosevolutioncos", FlowerCrown, GameConstants.EvolutionGold[1] + 1, SunnyShades),
                client.Try("cosevolutioncos", Stargazer, GameConstants.EvolutionGold[1], SunnyShades),
            ],
            reply => Assert.NotEqual(0, reply.Code)
        );
        Assert.Equal(before, client.Read(account => (account.Wallet.Gold, account.Wardrobe.Pieces.Count)));
    }

    [Fact]
    public void Growing_or_evolving_with_costumes_is_refused_without_the_gold_held_and_uses_nothing_up()
    {
        using var client = new WireClient(Saves.MaterialCostumeTown);
        var scarf = client.Read(account => account.Wardrobe[KnittedScarf]);
        // StarGold is one flat list with GradeSteps prices for each rarity, and the scarf to be
        // used up sets the price. With 5 steps, rarity 2 and grade 3 give index 1 * 5 + 3 - 1 = 7.
        // Math.Min holds a higher grade at the last price of its own rarity, where it would
        // otherwise run into the next one's.
        int growGold = GameConstants.StarGold[
            (scarf.Rarity - 1) * CostumeRules.GradeSteps + Math.Min(scarf.Grade, CostumeRules.GradeSteps) - 1
        ];
        int evolveGold = GameConstants.EvolutionGold[1];
        string State() =>
            client.Read(account =>
                $"{account.Wallet.Gold} "
                + string.Join(";", account.Wardrobe.Pieces.Select(p => $"{p.Id},{p.Rarity},{p.Grade}"))
            );

        // The request names the right price while the wallet is one gold short, so only the gold
        // held can cause the refusal.
        client.Edit(account => account.Wallet.Gold = growGold - 1);
        string before = State();
        Assert.NotEqual(0, client.Try("cosgrowcos", Sunhat, growGold, new[] { KnittedScarf }).Code);
        Assert.Equal(before, State());

        client.Edit(account => account.Wallet.Gold = evolveGold - 1);
        before = State();
        Assert.NotEqual(0, client.Try("cosevolutioncos", FlowerCrown, evolveGold, SunnyShades).Code);
        Assert.Equal(before, State());

        // Holding exactly the price is enough, and the wallet ends at 0.
        client.Edit(account => account.Wallet.Gold = evolveGold);
        Assert.Equal(FlowerCrown, client.Send("cosevolutioncos", FlowerCrown, evolveGold, SunnyShades)[0].Int);
        Assert.Equal(0, client.Read(account => account.Wallet.Gold));
    }
}
