namespace Mewbury.Client.Data;

// The store's products, by the billing index that packages and goods name them by.
public partial class LocalJsonCallManager
{
    [TableLoader]
    public void GetBillingData() =>
        Load(
            "billing",
            table => table.Map(row => row.As<s_BillingData>(), row => $"{row.index}"),
            rows => Holder.billingAllData = rows
        );
}
