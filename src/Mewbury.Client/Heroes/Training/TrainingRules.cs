namespace Mewbury.Client.Characters;

/// <summary>The sums of training: slot prices, what a material cat is worth, and where points lead.</summary>
public static class TrainingRules
{
    /// <summary>What selling a piece of gear gives back of its gold.</summary>
    public const float SaleShare = 0.1f;

    /// <summary>How many cats a merge takes.</summary>
    public const int MixCount = CatRules.MixedCats;

    /// <summary>How many material boxes practice has.</summary>
    public const int ReinforceBoxes = 5;

    /// <summary>The width of a full points gauge.</summary>
    public const int GaugeWidth = 338;

    static GameDataManager Data => GameDataManager.Instance;

    /// <summary>
    /// How many purchases lie behind a slot count; none when purchases add no slots, or below the count that the price
    /// list starts from, so that no price turns into gems paid to the player.
    /// </summary>
    public static int Purchases(int slots, int atStart) =>
        Data.slot_expansion_qty == 0 ? 0 : Math.Max(0, (slots - atStart) / Data.slot_expansion_qty);

    public static int HeroSlotPrice(int slots) =>
        Data.cash_init_cost + Purchases(slots, Data.heroslot_init_qty) * Data.cash_cost;

    public static int WeaponSlotPrice(int slots) =>
        Data.cash_init_cost + Purchases(slots, Data.eqipslot_init_qty) * Data.cash_cost;

    /// <summary>Stone slots have no base price, so the first purchase is free.</summary>
    public static int PowerItemSlotPrice(int slots) => Purchases(slots, Data.eqipslot_init_qty) * Data.cash_init_cost;

    /// <summary>The gold that selling a piece of gear brings, whole.</summary>
    public static int SaleGold(s_AccessoryData gear) => (int)(gear.gold * SaleShare);

    /// <summary>The points of a cat's gear; gear that the table lacks counts nothing.</summary>
    public static int GearPoints(IEnumerable<int>? gear) =>
        gear?.Sum(index => Data.AccessoryDataByIndex(index).point) ?? 0;

    /// <summary>What a cat given as practice material adds: its gear and its grade's share.</summary>
    public static int MaterialPoints(s_UserHeroData cat) =>
        GearPoints(cat.accessoryList)
        + Data.GetCharAllDataByCharIndex(cat.heroIndex).ReinforcePointList.ElementAtOrDefault(cat.grade - 1);

    /// <summary>The gold that using a material costs, reckoned in single precision as the price list has it.</summary>
    public static int MaterialGold(int points, int grade)
    {
        float per = Data.hero_reinforce_point.ElementAtOrDefault(grade - 1);
        float value = Data.hero_reinforce_value.ElementAtOrDefault(grade - 1);
        return per == 0 ? 0 : (int)(points / per * value * grade);
    }

    /// <summary>The points at which a grade starts.</summary>
    public static int GradeStart(s_HeroData row, int grade) => row.gradeStartPointList.ElementAtOrDefault(grade - 1);

    /// <summary>The most points a grade holds.</summary>
    public static int GradeCap(s_HeroData row, int grade) => row.gradePointList.ElementAtOrDefault(grade - 1);

    public static bool IsAtCap(s_UserHeroData cat, s_HeroData row) => cat.point >= GradeCap(row, cat.grade);

    /// <summary>Why a cat may not gain a star yet, as the server judges it; none when it may.</summary>
    public static int? GradeUpRefusal(s_UserHeroData cat, s_HeroData row) =>
        CatRules.CanGainGrade(cat.grade, cat.point, row.gradeMax, GradeCap(row, cat.grade)) ? null
        : cat.grade >= row.gradeMax ? Texts.TrainMixTopGrade
        : Texts.TrainGradeNotFull;

    /// <summary>The first grade, from the cat's own, whose cap lies above the points; the top grade when none does.</summary>
    public static int NextGrade(s_HeroData row, int grade, int points)
    {
        for (var next = grade; next <= row.gradeMax; next++)
        {
            if (points < GradeCap(row, next))
                return next;
        }
        return grade > row.gradeMax ? grade : row.gradeMax;
    }

    /// <summary>A merge costs the grade times the cats times the base price.</summary>
    public static int MixGold(int grade, int cats) => grade * cats * Data.syntehsis_gold;

    /// <summary>The width of a gauge filled by part of a whole, cut to a whole number.</summary>
    public static int GaugeFill(float part, float whole) => whole == 0 ? 0 : (int)(part / whole * GaugeWidth);

    /// <summary>The x of mark i of a centred row of marks, as every row of stars lays them out.</summary>
    public static float MarkX(int grade, float spacing, int mark) =>
        -(int)((grade * spacing - spacing) / 2) + spacing * mark;
}
