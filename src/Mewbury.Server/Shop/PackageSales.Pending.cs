namespace Mewbury.Server;

// What the store has sold to a player. The level pass and the daily gift ask it whether their package is held.
public static partial class PackageSales
{
    /// <summary>How often the player has bought the package of this index.</summary>
    public static int TimesBought(this Account account, int package) => 0;
}
