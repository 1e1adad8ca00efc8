/*
 * Sends product events as a name with text parameters. Custom events and purchases first pass
 * through WithCommonParameters, which adds the player's state, the times and the build version;
 * Report then turns the values into text and hands them to Analytics under a service name.
 * SendAnalyticsLevelUp and SendAllAnalyticsRevenue decide for themselves whether there is anything
 * to report. The attribution and engine reports skip the common parameters and carry what their
 * callers give them.
 */
using System.Globalization;

namespace Mewbury.Client.App;

// Product events. Only the event tracker receives any in this build.
public partial class GameUtilManager
{
    const string Tracker = "tracker";
    const string EventTimeFormat = "yyyy/MM/dd dddd HH:mm:ss";
    /// <summary>
    /// Up to this level each level-up is reported, above it each tenth one.
    /// </summary>
    const int EveryLevelReportedUpTo = 20;
    const int LastReportedLevel = 100;

    /// <summary>Preference keys of events that are sent once for each account.</summary>
    public readonly List<string> m_funnelKeyList = [];

    /// <summary>Reports a step of the player's way to both services.</summary>
    public void Track(string eventName, string attributionToken)
    {
        SendAllAnalyticsCustomEvent(eventName);
        SendAttributionCustomEvent(attributionToken);
    }

    public void SendAllAnalyticsCustomEvent(
        string _eventName,
        float _valueToSum = 0,
        Dictionary<string, object?>? _parameters = null,
        bool _sendTimeInfo = true
    ) => SendTrackerCustomEvent(_eventName, WithCommonParameters(_parameters ?? []));

    /// <summary>
    /// Writes into the dictionary it is given and returns that same one, so a caller's dictionary
    /// is changed, and an entry under one of these keys is overwritten.
    /// </summary>
    static Dictionary<string, object?> WithCommonParameters(Dictionary<string, object?> parameters)
    {
        var user = UserDataManager.Instance;
        parameters["User_Level"] = user.UserLevel;
        parameters["User_Current_Gold"] = user.GetGold;
        parameters["User_Current_Cash"] = user.GetCash;
        parameters["User_Current_Exp"] = user.GetExp;
        // The invariant culture keeps the day name in English and the separators as written,
        // whatever the device's language.
        parameters["ID_Create_Time"] = user.CreateCharDate.ToString(EventTimeFormat, CultureInfo.InvariantCulture);
        parameters["Event_Time"] = GameTimeManager.Instance.g_ServerTime.ToString(
            EventTimeFormat,
            CultureInfo.InvariantCulture
        );
        parameters["Build_Version"] = AppClientManager.Instance.GetVersionString();
        return parameters;
    }

    /// <summary>
    /// An event with null or empty parameters is dropped without a message. Interpolation makes the
    /// texts: a null value becomes an empty one, and an enum value its name.
    /// </summary>
    static void Report(string service, string eventName, Dictionary<string, object?>? parameters)
    {
        if (parameters is { Count: > 0 })
            Analytics.Report(
                service,
                eventName,
                parameters.ToDictionary(entry => entry.Key, entry => $"{entry.Value}")
            );
    }

    public void SendTrackerCustomEvent(string eventName, Dictionary<string, object?>? parameters) =>
        Report(Tracker, eventName, parameters);

    public void SendTrackerRevenue(Dictionary<string, object?> parameters) =>
        Report(Tracker, "af_purchase", parameters);

    public void SendEngineAnalyticsCustomEvent(string eventName, Dictionary<string, object?>? parameters) =>
        Report("engine", eventName, parameters);

    /// <summary>
    /// Reads the level from the user data, so the new level must be stored there before the call.
    /// </summary>
    public void SendAnalyticsLevelUp()
    {
        int level = UserDataManager.Instance.UserLevel;
        // Levels 2 to 20 are each reported, then 30, 40 and so on to 100. Level 1, 25 or 110 sends
        // nothing.
        if (level is > 1 and <= LastReportedLevel && (level <= EveryLevelReportedUpTo || level % 10 == 0))
            SendAllAnalyticsCustomEvent($"af_level_{level}");
    }

    /// <summary>Reports a completed purchase at the price that the store quoted; a free one is not reported.</summary>
    public void SendAllAnalyticsRevenue(
        (string Text, string Currency) storePrice,
        string _orderID,
        Enum _productType,
        int _billingIndex,
        int _productIndex,
        int _productSubIndex
    )
    {
        // The text must be a plain number with a point for decimals: "4.99" and "1,200" parse,
        // while a price with a currency sign does not, and then nothing is sent.
        if (!double.TryParse(storePrice.Text, CultureInfo.InvariantCulture, out double price) || price <= 0)
            return;
        SendTrackerRevenue(
            WithCommonParameters(
                new()
                {
                    ["Cash_PRODUCT_Type"] = Convert.ToInt32(_productType),
                    ["Cash_PRODUCT_BillingIndex"] = _billingIndex,
                    ["Cash_PRODUCT_ProductIndex"] = _productIndex,
                    ["Cash_PRODUCT_ProductSubIndex"] = _productSubIndex,
                    ["af_currency"] = storePrice.Currency,
                    ["af_revenue"] = price.ToString("0.#####", CultureInfo.InvariantCulture),
                    ["af_quantity"] = "1",
                    ["af_content_type"] = _productType,
                    ["af_order_id"] = _orderID,
                }
            )
        );
    }

    public void SendAttributionRevenue(string token, string _transactionID, double _amount, string _currency) =>
        Report(
            "attribution",
            token,
            new()
            {
                ["GameAccountNo"] = UserDataManager.Instance.qm_LUD.social_id,
                ["revenue"] = _amount,
                ["currency"] = _currency,
                ["transaction"] = _transactionID,
            }
        );

    /// <summary>Marks where an attribution event belongs. No service takes them in this build.</summary>
    public void SendAttributionCustomEvent(string token, bool _isSendGameAccount = false) { }

    /// <summary>Marks where a currency is spent. No service takes these in this build.</summary>
    public void SendAnalyticsCustomEventSpendCurrency(
        e_RewardType _costType,
        string _spendType,
        long _spendindex = 0,
        long _spendAmount = 0,
        long _value = 0,
        bool _correction = false
    ) { }

    /// <summary>Marks where a currency is gained. No service takes these in this build.</summary>
    public void SendAnalyticsCustomEventGetCurrency(
        e_RewardType _costType,
        string _spendType,
        long _spendindex = 0,
        long _spendAmount = 0,
        long _value = 0,
        bool _correction = false
    ) { }

    /// <summary>
    /// Sets the stored marks back to 0, so that the events can be sent again, for instance for
    /// another account.
    /// </summary>
    public void ResetAllTrackEnventKey()
    {
        // The filter runs while the loop does, which works because the body changes the
        // preferences and not the list; the list is cleared afterwards.
        foreach (string key in m_funnelKeyList.Where(key => Prefs.GetInt(key) != 0))
            Prefs.Set(key, 0);
        m_funnelKeyList.Clear();
    }
}
