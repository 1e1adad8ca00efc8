namespace Mewbury.Client.Characters;

/// <summary>What the inn asks and keeps: its three offers and the price of new guests.</summary>
public static class InnRules
{
    public const int Offers = InnOffers.Count;
    public const int RenewalPrice = InnOffers.RenewalGems;

    static UserDataManager User => UserDataManager.Instance;

    /// <summary>Whether an offer is for gems rather than gold.</summary>
    public static bool IsForGems(s_HeroData row) => row.employCash >= 1;

    /// <summary>The price of an offer: gems when it has a gem price, otherwise gold.</summary>
    public static int Price(s_HeroData row) => IsForGems(row) ? row.employCash : row.employGold;

    /// <summary>Keeps the offers on show aside while a new set is drawn, so that the draw cannot bring them back.</summary>
    public static void SetOffersAside()
    {
        foreach (var offer in User.userInnBuyCharData)
            User.s_RestoreHeroIndexData.Add(new(offer.index, 0, offer.grade, 0));
    }
}
