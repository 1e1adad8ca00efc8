using static Mewbury.Contract.CostumeRules;

namespace Mewbury.Server;

/// <summary>
/// Growing and evolving a costume with other costumes of its rarity, which are used up: each adds its grade in stars
/// and a price in gold by its rarity and grade; a fully grown one evolves a fully grown costume.
/// </summary>
static class CostumeMaterialModes
{
    [Mode("cosgrowcos")]
    static object Grow(Account account, int id, int gold, int[] materials)
    {
        var wardrobe = account.Wardrobe;
        var piece = wardrobe[id];
        Refusal.Unless(piece.Grade < TopGrade, "The costume is fully grown.");
        var used = Materials(wardrobe, piece, materials);
        Refusal.Unless(used.Count > 0, "There is nothing to grow it with.");
        Refusal.Unless(gold == used.Sum(MaterialGold), "That is not the price.");
        CostumeModes.PayHeld(account, gold, 0);
        piece.Grade = Math.Min(TopGrade, piece.Grade + used.Sum(material => material.Grade));
        wardrobe.Pieces.RemoveAll(used.Contains);
        return (id, piece.Grade, used.Select(material => material.Id));
    }

    [Mode("cosevolutioncos")]
    static object Evolve(Account account, int id, int gold, int material)
    {
        var wardrobe = account.Wardrobe;
        var piece = wardrobe[id];
        Refusal.Unless(piece.Grade == TopGrade && piece.Rarity < TopRarity, "Only a fully grown costume can evolve.");
        var used = Materials(wardrobe, piece, [material]);
        Refusal.Unless(used[0].Grade == TopGrade, "The material must be fully grown.");
        Refusal.Unless(gold == GameConstants.EvolutionGold[piece.Rarity - 1], "That is not the price.");
        CostumeModes.PayHeld(account, gold, 0);
        (piece.Rarity, piece.Grade) = (piece.Rarity + 1, 1);
        wardrobe.Pieces.Remove(used[0]);
        return (id, piece.Rarity, piece.Grade, material);
    }

    /// <summary>Other costumes of the same rarity that no cat wears and that are not locked, each once.</summary>
    static List<OwnedCostume> Materials(Wardrobe wardrobe, OwnedCostume piece, int[] ids)
    {
        Refusal.Unless(ids.Distinct().Count() == ids.Length && !ids.Contains(piece.Id), "Those are not materials.");
        var used = ids.Select(material => wardrobe[material]).ToList();
        Refusal.Unless(
            used.TrueForAll(material => material.Rarity == piece.Rarity && material.Cat == 0 && !material.IsLocked),
            "A material must be of the same rarity, worn by no cat and not locked."
        );
        return used;
    }

    /// <summary>A material's gold: its rarity's growth step at its grade, and the last step for a full grown one.</summary>
    public static int MaterialGold(OwnedCostume material) =>
        GameConstants.StarGold[(material.Rarity - 1) * GradeSteps + Math.Min(material.Grade, GradeSteps) - 1];
}
