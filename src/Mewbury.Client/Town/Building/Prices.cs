using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>How the building screens show a price.</summary>
internal static class Prices
{
    public const string GoldIcon = "category_gold";
    public const string GemIcon = "category_cash";
    public const string SocialIcon = "icon_coin";

    public static string IconOf(int costType) =>
        (e_RewardType)costType switch
        {
            e_RewardType.Cash => GemIcon,
            e_RewardType.CustomMileage => "mileage_icon",
            _ => GoldIcon,
        };

    public static string TextOf(long amount) => amount > 0 ? Numerals.Grouped(amount) : Lang.Text(Texts.PriceFree);

    /// <summary>A unit is paid in one currency only: the first of these that it has a price in.</summary>
    public static (string Icon, string Text) OfUnit(int socialPoints, int gold, int gems) =>
        socialPoints > 0 ? (SocialIcon, TextOf(socialPoints))
        : gold > 0 || gems <= 0 ? (GoldIcon, TextOf(gold))
        : (GemIcon, TextOf(gems));

    public static void ShowPrice(this Button button, (string Icon, string Text) price) =>
        (button.Icon.SpriteName, button.Label.Text) = price;

    /// <summary>Tells the player, and answers true, when there is less gold or fewer gems than a price asks.</summary>
    public static bool ReportShortage(int costType, long amount)
    {
        if ((e_RewardType)costType == e_RewardType.Gold && User.GetGold < amount)
            UIPopupLackGoldCash.ShowGold();
        else if ((e_RewardType)costType == e_RewardType.Cash && User.GetCash < amount)
            UIPopupLackGoldCash.ShowCash();
        else
            return false;
        return true;
    }

    public static void OfferSocialPoints(int price) =>
        UIPanelQzMaterialCashPopup.Open().StartSocialpointCashPopup((int)(price - User.GetSocialPoint), null, "");
}
