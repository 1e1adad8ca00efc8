/*
 * Keeps the billing rows from which store product identifiers are looked up.
 */
namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    /// <summary>
    /// Keyed by billing index as text; starts empty, never null.
    /// </summary>
    public Dictionary<string, s_BillingData> billingAllData = [];
}
