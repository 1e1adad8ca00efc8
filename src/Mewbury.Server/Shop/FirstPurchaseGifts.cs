namespace Mewbury.Server;

/// <summary>
/// The gift that a first purchase starts: one present a day for some days. The server keeps which days were taken, so
/// that a day is paid once, and only once it has come.
/// </summary>
static class FirstPurchaseGifts
{
    /// <summary>The last payment travels with the sign-in, so that a new start still knows that the player has paid.</summary>
    [AtSignIn]
    static void TellLastPayment(Account account, UserInfo info) =>
        info.LastPayment = account.ReadState<ShopPurchases>().LastPayment ?? default;

    /// <summary>
    /// Takes the client's report: [gift, days taken, start, now, the day being taken]. The first report after a
    /// purchase starts the gift; a report with a day pays that day.
    /// </summary>
    public static void Report(Account account, ShopPurchases purchases, WireValue sent)
    {
        if (purchases.FirstGift is null)
            purchases.FirstGift = Start(account, purchases, sent[0].Int, sent[2].Time);
        if (sent.Count > 4)
            purchases.FirstGift = Take(account, purchases.FirstGift, sent[4].Int);
    }

    /// <summary>The state as the status reply carries it: [gift, days taken, start, now, the day taken last].</summary>
    public static object Row(FirstPurchaseGift gift, DateTime now)
    {
        var row = new List<object>
        {
            gift.Index,
            gift.Taken.Select(taken => taken ? 1 : 0),
            WireTime.Short.Write(gift.Start),
            WireTime.Short.Write(now),
        };
        if (gift.LastTaken != FirstPurchaseGift.NoneTaken)
            row.Add(gift.LastTaken);
        return row;
    }

    static FirstPurchaseGift Start(Account account, ShopPurchases purchases, int index, DateTime start)
    {
        Refusal.Unless(purchases.LastPayment is not null, "No purchase has been made yet.");
        Refusal.Unless(index == StoreTables.FirstPurchaseGift, "There is no such gift.");
        // The gift begins with the payment as the server booked it: a start reported earlier would bring its days early.
        var paid = purchases.LastPayment!.Value;
        var begins =
            start < paid ? paid
            : start > account.Now ? account.Now
            : start;
        return new(index, begins, new bool[StoreTables.FirstPurchaseDays.Length]);
    }

    static FirstPurchaseGift Take(Account account, FirstPurchaseGift gift, int day)
    {
        Refusal.Unless(day >= 0 && day < gift.Taken.Length, "There is no such day.");
        Refusal.Unless(!gift.Taken[day], "That day's present has been taken.");
        Refusal.Unless(gift.Start.Date.AddDays(day) < account.Now, "That day has not come yet.");
        account.Grant(StoreTables.FirstPurchaseDays[day]);
        bool[] taken = [.. gift.Taken];
        taken[day] = true;
        return gift with { Taken = taken, LastTaken = day };
    }
}
