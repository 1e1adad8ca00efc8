using System.Text.Json;

namespace Mewbury.Client.App;

public delegate void OnStateCheckEvent();

/// <summary>What the geo-IP service knows of the player.</summary>
public sealed record IPInfo(string? country, string? countryCode, string? regionName, string? city);

// Asks outside services for the player's public address and country.
public partial class StateManager
{
    const string UnknownAddress = "1.1.1.1";

    OnStateCheckEvent? m_OnStateCheckEvent;

    /// <summary>The start-up is waiting for the allow list's answer.</summary>
    public bool gIsWhiteCheckNeed;
    public bool gIsWhiteCheckSuccess = true;
    public int gWhitePingPong;

    /// <summary>Finds the public address and asks the server whether it is allowed: 0 at start-up, 1 in play.</summary>
    public void CheckExitIP(int _whitePingPong) => Run(CoCheckExitIP(gWhitePingPong = _whitePingPong));

    static IEnumerator CoCheckExitIP(int pingPong)
    {
        var call = HttpCall.Get(Game.Settings.IpEchoAddress);
        yield return call;
        if (!call.Succeeded)
            Debug.LogError(call.Error);
        string address = call.Succeeded ? ReadEchoedAddress(call.Text) : UnknownAddress;
        UserDataManager.Instance.gStrExitIp = address;
        DBSendManager.Instance.DBSend_WhiteInfo(e_ServerPHPType.User, address, "0", pingPong);
    }

    /// <summary>The address stands after the first colon and a blank, and before the next tag.</summary>
    public static string ReadEchoedAddress(string page)
    {
        string address = page[(page.IndexOf(':') + 1)..].Split('<')[0];
        address = address[Math.Min(1, address.Length)..];
        bool IsNumbers(char separator) => address.Split(separator).All(piece => int.TryParse(piece, out _));
        return IsNumbers(',') || IsNumbers('.') ? address : UnknownAddress;
    }

    /// <summary>The callback runs whether or not the lookup succeeds.</summary>
    public void DoCheckCountryCode(OnStateCheckEvent callback)
    {
        m_OnStateCheckEvent = callback;
        Run(getGeoIP2());
    }

    IEnumerator getGeoIP2()
    {
        var call = HttpCall.Get(Game.Settings.GeoIpAddress, ContentRequests.TimeoutSeconds);
        yield return call;
        FinishCountryLookup(call.Succeeded ? ReadCountry(call.Text) : null);
    }

    /// <summary>The same lookup against a service that answers with the bare code.</summary>
    public IEnumerator getGeoIP()
    {
        var call = HttpCall.Get(Game.Settings.CountryCodeAddress, ContentRequests.TimeoutSeconds);
        yield return call;
        if (!call.Succeeded)
            Debug.LogErrorFormat("[getGeoIP] Fail -> Error : {0}, ResponseCode : {1}", call.Error, call.Status);
        FinishCountryLookup(call.Succeeded ? call.Text : null);
    }

    static string? ReadCountry(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<IPInfo>(json)?.countryCode;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void FinishCountryLookup(string? country)
    {
        UserDataManager.Instance.gCountryCode = country ?? LocalizationManager.Instance.GetNowNationCode();
        m_OnStateCheckEvent?.Invoke();
    }
}
