namespace Mewbury.Contract;

// The store, its offers and the partner's reward points.
public static partial class Texts
{
    [English("Watch an advert for {0} points ({1}/{2} today)")]
    public const int PartnerAdButton = 1964;

    [English("Each delivery earns {0} points.")]
    public const int PartnerDelivery = 1969;
}
