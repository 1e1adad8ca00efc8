using static Mewbury.Contract.CostumeRules;

namespace Mewbury.Server;

/// <summary>Owning, wearing, making, growing, evolving, recycling and re-skilling costumes, and their collection.</summary>
static class CostumeModes
{
    const int Done = 1;
    const int Locked = 1;
    const int Unread = 0;

    static Content.Good Pin => Goods.TailorsPin;

    [Mode("collection")]
    static object Collection(Call call, long owner)
    {
        var wardrobe = call.PlayerOf(owner).ReadState<Wardrobe>();
        return (wardrobe.Collected.Union(wardrobe.Costumes).Order(), wardrobe.SetsPaid);
    }

    [Mode("collectionreward")]
    static object ClaimSet(Account account, int index)
    {
        var set =
            Array.Find(CatGearTables.CostumeSets, set => set.Index == index) ?? throw Refusal.NotFound($"set {index}");
        var wardrobe = account.Wardrobe.Unpacked();
        Refusal.Unless(set.Costumes.All(wardrobe.Collected.Contains), "The set is not complete.");
        Refusal.Unless(wardrobe.SetsPaid.Add(index), "The set has been claimed.");
        account.Grant(set.Reward);
        return (index, set.Reward);
    }

    /// <summary>
    /// The costumes of a town's owner. The owner's own are no longer new once they have been reported, and a costume of
    /// a cat that has left is worn by none.
    /// </summary>
    [Mode("mycostume")]
    static object Owned(Call call, long owner)
    {
        if (call.Account.Id != owner)
            return Report(call.PlayerOf(owner).ReadState<Wardrobe>().Pieces);
        var account = call.Account;
        var pieces = account.Wardrobe.Pieces;
        foreach (
            var piece in pieces.Where(piece => piece.Cat != 0 && !account.Cats.All.Exists(cat => cat.Id == piece.Cat))
        )
            piece.Cat = 0;
        var reply = Report(pieces);
        pieces.ForEach(piece => piece.IsNew = false);
        return reply;
    }

    /// <summary>Puts a costume on a cat, off a cat, or from one cat onto another; what the new cat wore there comes off.</summary>
    [Mode("equipcostume")]
    static object Equip(Account account, int id, int newCat, int previousCat)
    {
        var piece = account.Wardrobe[id];
        int slot = piece.Row.Slot;
        if (piece.Cat != 0)
            TakeOff(account, piece, slot);
        if (previousCat != 0 && account.Cats[previousCat].Costumes[slot] == id)
            account.Cats[previousCat].Costumes[slot] = 0;
        if (newCat != 0)
        {
            var cat = account.Cats[newCat];
            if (cat.Costumes[slot] != 0 && cat.Costumes[slot] != id)
                TakeOff(account, account.Wardrobe[cat.Costumes[slot]], slot);
            (cat.Costumes[slot], piece.Cat) = (id, newCat);
        }
        return new[] { Done };
    }

    [Mode("craftcos")]
    static object Make(Account account, int recipe, int index)
    {
        var made =
            Array.Find(CatGearTables.CostumeRecipes, row => row.Index == recipe)
            ?? throw Refusal.NotFound($"costume recipe {recipe}");
        Refusal.Unless(made.Costume == index, "That recipe makes another costume.");
        Refusal.Unless(
            account.Wardrobe.Unpacked().Collected.Contains(index),
            "A costume is sewn again only once it has been collected."
        );
        // What the player lacks is bought with gems before the costume is asked for, so all of it must be held now.
        Refusal.Unless(account.Wallet.Gold >= made.Gold, "There is not enough gold.");
        Refusal.Unless(
            made.Goods.All(portion => account.Stock[portion.Good.Index] >= portion.Amount),
            "Not every good of the recipe is held."
        );
        account.Pay(Reward.Gold(made.Gold));
        foreach (var portion in made.Goods)
            account.Pay(Reward.Material(portion.Good.Index, portion.Amount));
        var piece = account.Wardrobe.Add(Wardrobe.Find(index));
        piece.IsNew = false;
        return (piece.Index, piece.Id, piece.Rarity, piece.Grade);
    }

    [Mode("craftcosfav")]
    static object Bookmarks(Account account) => new[] { account.Wardrobe.Bookmarks };

    [Mode("craftcosfavup")]
    static void SetBookmarks(Account account, List<int> recipes)
    {
        Refusal.Unless(
            recipes.TrueForAll(recipe => Array.Exists(CatGearTables.CostumeRecipes, row => row.Index == recipe)),
            "Only recipes of the workshop can be bookmarked."
        );
        account.Wardrobe.Bookmarks = [.. recipes.Distinct()];
    }

    [Mode("cosgrow")]
    static object Grow(Account account, int id, int gold, int pins, int target)
    {
        var piece = account.Wardrobe[id];
        Refusal.Unless(target > piece.Grade && target <= TopGrade, "A costume grows to a higher grade, up to six.");
        var (dueGold, duePins) = GrowthPrice(piece, target);
        Refusal.Unless(gold == dueGold && pins == duePins, "That is not the price.");
        PayHeld(account, gold, pins);
        piece.Grade = target;
        return (id, piece.Grade);
    }

    /// <summary>A costume at the top grade moves up a rarity and starts again at one star.</summary>
    [Mode("cosevolution")]
    static object Evolve(Account account, int id, int gold, int pins)
    {
        var piece = account.Wardrobe[id];
        Refusal.Unless(piece.Grade == TopGrade && piece.Rarity < TopRarity, "Only a fully grown costume can evolve.");
        int step = piece.Rarity - 1;
        Refusal.Unless(
            gold == GameConstants.EvolutionGold[step] && pins == GameConstants.EvolutionMaterials[step],
            "That is not the price."
        );
        PayHeld(account, gold, pins);
        (piece.Rarity, piece.Grade) = (piece.Rarity + 1, 1);
        return (id, piece.Rarity, piece.Grade);
    }

    /// <summary>Recycles costumes for tailor's pins; a locked or worn one is kept.</summary>
    [Mode("cosdecompose")]
    static object Recycle(Account account, List<int> ids)
    {
        var wardrobe = account.Wardrobe;
        var recycled = ids.Distinct()
            .Select(id => wardrobe[id])
            .Where(piece => !piece.IsLocked && piece.Cat == 0)
            .ToList();
        int pins = recycled.Sum(piece => RecyclingYield(piece.Rarity, piece.Grade));
        wardrobe.Pieces.RemoveAll(recycled.Contains);
        account.Grant(Reward.Material(Pin.Index, pins));
        return (Unread, recycled.Select(piece => piece.Id), pins);
    }

    [Mode("coslockup")]
    static object Lock(Account account, int id, int state)
    {
        account.Wardrobe[id].IsLocked = state == Locked;
        return (Unread, id, state);
    }

    /// <summary>
    /// Gives a costume another skill than the one it has, for a few tailor's pins. Costumes carry only the skills that
    /// help at any work.
    /// </summary>
    [Mode("cosskill")]
    static object Reskill(Account account, int id)
    {
        var piece = account.Wardrobe[id];
        PayHeld(account, 0, GameConstants.CostumeSkillChangePins);
        var others = Array.FindAll(Skills.Costume, skill => skill.Index != piece.Skill);
        piece.Skill = others[account.Dice.Next(others.Length)].Index;
        return (id, Unread, piece.Skill, GameConstants.CostumeSkillChangePins);
    }

    /// <summary>
    /// Takes the gold and tailor's pins of a growth, an evolution or a new skill, which the player must hold: the client
    /// asks for them only once it has shown that they are there.
    /// </summary>
    public static void PayHeld(Account account, int gold, int pins)
    {
        Refusal.Unless(account.Wallet.Gold >= gold, "There is not enough gold.");
        Refusal.Unless(account.Stock[Pin.Index] >= pins, "There are not enough tailor's pins.");
        account.Pay(Reward.Gold(gold));
        if (pins > 0)
            account.Pay(Reward.Material(Pin.Index, pins));
    }

    /// <summary>The gold and pins of growing a costume from its grade to a target: one entry of each list per step.</summary>
    public static (int Gold, int Pins) GrowthPrice(OwnedCostume piece, int target)
    {
        var steps = Enumerable
            .Range(piece.Grade, target - piece.Grade)
            .Select(grade => (piece.Rarity - 1) * GradeSteps + grade - 1);
        return (steps.Sum(step => GameConstants.StarGold[step]), steps.Sum(step => GameConstants.StarMaterials[step]));
    }

    public static int RecyclingYield(int rarity, int grade) =>
        GameConstants.CostumeRecycling.ElementAtOrDefault((rarity - 1) * TopGrade + grade - 1);

    static (object[][] Pieces, object[][] Marks) Report(List<OwnedCostume> pieces) =>
        (
            [.. pieces.Select(Row)],
            [
                .. pieces
                    .Where(piece => piece.IsNew)
                    .GroupBy(piece => piece.Row.Slot)
                    .Select(slot => new object[] { slot.Key, slot.Select(piece => piece.Id).ToList() }),
            ]
        );

    // csharpier-ignore
    static object[] Row(OwnedCostume piece) =>
    [
        piece.Id, piece.Index, Unread, new[] { piece.Skill }, piece.Rarity, piece.Grade, piece.Cat,
        piece.IsNew ? 1 : 0, piece.IsLocked ? Locked : 0,
    ];

    static void TakeOff(Account account, OwnedCostume piece, int slot)
    {
        var wearer = account.Cats.All.Find(cat => cat.Id == piece.Cat);
        if (wearer?.Costumes[slot] == piece.Id)
            wearer.Costumes[slot] = 0;
        piece.Cat = 0;
    }
}
