namespace Mewbury.Content;

/// <summary>How the player comes by a good.</summary>
public enum Origin
{
    /// <summary>Grown on a farm plot.</summary>
    Crop,

    /// <summary>Yielded by an orchard, pen or pit, from nothing.</summary>
    Gathered,

    /// <summary>Made of one ingredient in a workshop.</summary>
    Processed,

    /// <summary>Made of several ingredients in a shop.</summary>
    Made,

    /// <summary>Made in a craft building.</summary>
    Crafted,

    /// <summary>One of the charms, which merge upward and split downward in chains of three.</summary>
    Charm,

    /// <summary>Only ever given as a reward or bought.</summary>
    Gift,
}

/// <summary>A number of one good: an ingredient, a cost or a line of an order.</summary>
public readonly record struct Portion(Good Good, int Amount)
{
    public int Value => Good.Value * Amount;

    public static implicit operator Portion(Good good) => new(good, 1);
}

/// <summary>Anything kept in the warehouse. Its numbers all follow from its level and its ingredients.</summary>
public sealed record Good(int Index, string Name, Origin Origin, int Level, string Description, Portion[] Ingredients)
{
    const double Markup = 1.2;
    const int GiftWorthInWaits = 6;

    public string Icon => $"m_{Index}";

    /// <summary>
    /// The name of more than one, as a title counts them: "20 Eggs", "8 Planks", "5 Strawberries". A name that is
    /// already plural, or of what is weighed rather than counted ("60 Wheat", "15 Milk"), stays as it is.
    /// </summary>
    public string Plural => Nouns.Plural(Name);

    /// <summary>The name that goes after a count: the name itself for one, else its plural.</summary>
    public string Counted(int count) => count == 1 ? Name : Plural;

    /// <summary>Whether a building of the town makes it. Only such goods may be asked of the player.</summary>
    public bool IsProduced => Origin <= Origin.Crafted;

    /// <summary>The length of one run.</summary>
    public int Seconds => Balance.Duration(Balance.Wait(Level) * Pace);

    /// <summary>How many one run gives.</summary>
    public int Yield => Origin is Origin.Crop or Origin.Gathered ? 2 : 1;

    /// <summary>The experience of one run.</summary>
    public int Experience => Balance.ExperienceForWait(Seconds);

    /// <summary>The gold that one sells for.</summary>
    public int Value => (int)Math.Ceiling((Markup * Ingredients.Sum(part => part.Value) + Labour) / Yield);

    /// <summary>The gems that replace a missing one.</summary>
    public int Gems => Balance.Gems(2 * Value);

    /// <summary>The gold that starts a run in a pen or pit, or merges a charm.</summary>
    public int Fee => Math.Max(1, Value / 2);

    double Labour => Balance.Labour(Seconds) * (IsProduced ? 1 : GiftWorthInWaits);

    double Pace =>
        Origin switch
        {
            Origin.Processed => 0.5,
            Origin.Gathered => 0.75,
            Origin.Crafted => 1.5,
            _ => 1,
        };

    public static Portion operator *(int amount, Good good) => new(good, amount);

    public bool Equals(Good? other) => Index == other?.Index;

    public override int GetHashCode() => Index;

    public override string ToString() => Name;
}
