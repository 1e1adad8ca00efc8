namespace Mewbury.Server;

/// <summary>
/// The training screen's grade-up and practice, which the client has booked already: the roster is brought to the
/// same cat, grade and points, from the same rows.
/// </summary>
static class TrainingModes
{
    const int MostMaterials = 5;

    /// <summary>A cat at the top of its grade takes in another of its kind and grade, and starts the next grade.</summary>
    [Mode("herogradeup")]
    static object GradeUp(Account account, int id, int material)
    {
        var cat = account.Cats[id];
        Refusal.Unless(
            CatRules.CanGainGrade(cat.Grade, cat.Point, CatRules.TopGrade, CatTables.GradeCap(cat.Grade)),
            "The cat cannot gain a grade yet."
        );
        Refusal.Unless(material != id, "A cat cannot take in itself.");
        var given = CatModes.Part(account, material);
        Refusal.Unless(given.Index == cat.Index && given.Grade == cat.Grade, "The cats are not alike.");
        cat.Grade++;
        cat.Point = CatTables.GradeStart(cat.Grade);
        return (id, cat.Grade, cat.Point);
    }

    /// <summary>
    /// A cat learns every point of up to five material cats, for the gold that each material's grade asks; the points
    /// may carry it over several grades, and a cat that reaches the top grade stands at that grade's start.
    /// </summary>
    [Mode("heroreinforce")]
    static object Reinforce(Account account, int id, int[] materials, int gold, int point, int grade)
    {
        var cat = account.Cats[id];
        Refusal.Unless(cat.Point < CatTables.GradeCap(cat.Grade), "The cat is at the top of its grade.");
        Refusal.Unless(
            materials.Length is > 0 and <= MostMaterials
                && !materials.Contains(id)
                && materials.Distinct().Count() == materials.Length,
            "Those are not materials."
        );
        var given = Array.ConvertAll(materials, material => CatModes.Part(account, material));
        int learnt = given.Sum(MaterialPoints);
        int price = given.Sum(material => MaterialGold(MaterialPoints(material), material.Grade));
        var (reached, total) = Reached(cat.Grade, cat.Point + learnt);
        Refusal.Unless(
            (gold, point, grade) == (price, total, Math.Max(cat.Grade, reached)),
            "That is not the practice."
        );
        account.Pay(Reward.Gold(price));
        (cat.Grade, cat.Point) = (grade, point);
        return (id, grade, point, gold);
    }

    /// <summary>What a material cat is worth: its grade's start and the points of its gear.</summary>
    static int MaterialPoints(OwnedCat material) => CatTables.GradeStart(material.Grade) + GearModes.Points(material);

    /// <summary>Reckoned in single precision, as the price list has it.</summary>
    static int MaterialGold(int points, int grade)
    {
        float per = GameConstants.ReinforcePoints.ElementAtOrDefault(grade - 1);
        float value = GameConstants.ReinforceValues.ElementAtOrDefault(grade - 1);
        return per == 0 ? 0 : (int)(points / per * value * grade);
    }

    /// <summary>The first grade, from the cat's own, whose cap lies above the points; the top grade holds its start.</summary>
    static (int Grade, int Points) Reached(int grade, int points)
    {
        for (var next = grade; next < CatRules.TopGrade; next++)
        {
            if (points < CatTables.GradeCap(next))
                return (next, points);
        }
        return (Math.Max(grade, CatRules.TopGrade), CatTables.GradeCap(CatRules.TopGrade - 1));
    }
}
