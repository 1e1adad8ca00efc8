namespace Mewbury.Server;

// What the store has sold to a player. The level pass and the treat of the day ask it whether, and when, their package was bought.
public static class PackageSales
{
    /// <summary>How often the player has bought the package of this index.</summary>
    public static int TimesBought(this Account account, int package) =>
        account.ReadState<ShopPurchases>().Bought(package);

    /// <summary>When the player last bought the package of this index; the smallest date when never.</summary>
    public static DateTime LastBought(this Account account, int package) =>
        account.ReadState<ShopPurchases>().LastBought.GetValueOrDefault(package);
}
