using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

public static partial class Saves
{
    static int DailyGiftPackage => Packages.All.First(package => package.Kind == PackageKind.DailyGift).Index;

    /// <summary>A young town whose daily gift was bought this morning: today's treats wait to be picked.</summary>
    public static Save DailyGiftTown =>
        YoungTown.With(account => account.State<ShopPurchases>().LastBought[DailyGiftPackage] = account.Now.Date);
}
