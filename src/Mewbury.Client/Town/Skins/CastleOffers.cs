/*
 * Works out which skin a castle package holds, whether the player has it, what it costs at this
 * moment and how price and time are written, and takes the payment. PriceShown and Pay both go
 * through Price, which asks IsOnSale, so the label and the charge follow one rule. The sale is
 * judged anew at each call, so a price can change between showing and paying when a sale starts or
 * ends.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>What the card, the detail and the confirmation of a castle package agree on.</summary>
public static class CastleOffers
{
    const string Spending = "캐슬패키지";

    public static List<s_PackageData> OnOffer() =>
        [.. Holder.GetCastlePackageList().OrderBy(package => (package.sort, package.index))];

    /// <summary>
    /// Castle products whose reward_value is not in the skin table are passed over; the result is
    /// null when none is left or the package has no products.
    /// </summary>
    public static FieldCastleSkinData_DB? SkinOf(s_PackageData package) =>
        (package.packageProduct ?? [])
            .Where(product => product.reward_kind == e_RewardType.Castle)
            .Select(product => Units._fieldCastleSkin_DB.GetValueOrDefault(product.reward_value))
            .FirstOrDefault(skin => skin != null);

    /// <summary>
    /// Of several copies the worn one comes first, then one that has started, because false sorts
    /// before true.
    /// </summary>
    public static FieldCastleSkinData_DB? OwnedCopy(FieldCastleSkinData_DB skin) =>
        Holder
            .haveCastleSkinList.Where(item => item.index == skin.index)
            .OrderBy(item => (!item.isUsed, !item.IsStart()))
            .FirstOrDefault();

    /// <summary>
    /// A skin with use_day of 1 or more runs out, so owning a copy of it does not count here.
    /// </summary>
    public static bool IsOwnedForGood(FieldCastleSkinData_DB skin) => skin.use_day < 1 && OwnedCopy(skin) != null;

    /// <summary>A sale without an end lasts; the card shows its price, so the purchase charges that price too.</summary>
    public static bool IsOnSale(s_PackageData package) =>
        package.saleRate > 0
        && (
            package.endSaleTime == DateTime.MinValue
            || (package.startSaleTime <= Here.Now && Here.Now <= package.endSaleTime)
        );

    /// <summary>
    /// Math.Round sends a half to the even neighbour, so a reduced price of 2.5 becomes 2.
    /// </summary>
    public static int Price(s_PackageData package) =>
        IsOnSale(package)
            ? (int)Math.Round((1 - package.saleRate * Percentage.One) * package.cost_value)
            : package.cost_value;

    public static (string Icon, string Text) PriceShown(s_PackageData package) =>
        (Prices.IconOf(package.cost_type), Prices.TextOf(Price(package)));

    public static string SaleText(s_PackageData package) => Lang.Text(Texts.SkinSale, package.saleRate);

    public static string PeriodText(FieldCastleSkinData_DB skin) =>
        $"{Lang.Text(Texts.SkinLasts)} {skin.GetPeriodDay()}";

    /// <summary>
    /// The comparisons are strict, so exactly one day is written as 24 hours and 0 minutes. The
    /// leading hours and minutes come from the totals for that reason, as left.Hours would be 0
    /// there.
    /// </summary>
    public static string TimeLeftText(TimeSpan left) =>
        left.TotalDays > 1
            ? $"{Lang.Text(Texts.TimeDays, left.Days)}{Lang.UnitGap}{Lang.Text(Texts.TimeHoursAlone, left.Hours)}"
        : left.TotalHours > 1
            ? $"{Lang.Text(Texts.TimeHoursAlone, (int)left.TotalHours)}{Lang.UnitGap}{Lang.Text(Texts.TimeMinutesAlone, left.Minutes)}"
        : left.TotalMinutes > 1
            ? $"{Lang.Text(Texts.TimeMinutesAlone, (int)left.TotalMinutes)}{Lang.UnitGap}{Lang.Text(Texts.TimeSecondsAlone, left.Seconds)}"
        : Lang.Text(Texts.TimeSecondsAlone, left.Seconds);

    /// <summary>Takes the price that is shown, or tells the player what is lacking.</summary>
    public static bool Pay(s_PackageData package)
    {
        // The price is worked out once, so that the check, the analytics event and the deduction
        // use the same number.
        var (currency, price) = ((e_RewardType)package.cost_type, Price(package));
        if (currency == e_RewardType.CustomMileage && User.GetCustomMileage < price)
        {
            UIPopupOne.Open().PopNormal(Lang.Text(Texts.NotEnoughMileage));
            return false;
        }
        // A reported shortage ends the method before anything is logged or deducted.
        if (Prices.ReportShortage(package.cost_type, price))
            return false;
        Util.SendAnalyticsCustomEventSpendCurrency(currency, Spending, package.index, 0, price);
        if (currency == e_RewardType.CustomMileage)
            User.AddCustomMileage(-price, update: true, addValue: true);
        else if (currency == e_RewardType.Cash)
            User.AddCash(-price, update: true);
        else if (currency == e_RewardType.Gold)
            User.AddGold(-price, update: true);
        return true;
    }
}
