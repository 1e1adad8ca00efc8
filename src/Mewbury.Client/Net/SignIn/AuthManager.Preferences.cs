/*
 * Keeps in Prefs which providers this device has linked, and works out from that which platform to
 * sign in with. SetLinkPreferences and SignOutAccountConflict write the link entries, and the
 * getters read them back with Gmail ahead of Apple. A separate cached platform marks an account
 * still to be linked, and the loaded account's auth id has its own key.
 */
using static Mewbury.Contract.e_SocialPlatformType;

namespace Mewbury.Client.Net;

// What the device remembers of the linked providers.
public partial class AuthManager
{
    public const string RemainAuthKey = "IsRemainAuth";

    const string AppleKey = "useApple";
    const string GmailKey = "useGmail";
    const string GamePlatformKey = "useGamePlatform";
    const string CachedPlatformKey = "CachedPlatform";
    const string LoadedAccountKey = "LoadedAccount";

    public bool IsAppleLogined => Prefs.GetText(AppleKey).Length > 0;
    public bool IsGmailLogined => Prefs.GetInt(GmailKey) == 1;

    /// <summary>The account was loaded by its social id, and the signed-in identity has yet to be linked to it.</summary>
    public bool IsConnectNewAccount => CachedPlatform != None;

    /// <summary>
    /// The default is None, so a device without the entry does not count as having an account to
    /// connect.
    /// </summary>
    static e_SocialPlatformType CachedPlatform => (e_SocialPlatformType)Prefs.GetInt(CachedPlatformKey, (int)None);

    /// <summary>
    /// Guest clears both entries whatever linked says. Apple stores the id itself, so AppleID has
    /// to be set first: a null id is stored as empty text and reads back as not linked.
    /// </summary>
    public void SetLinkPreferences(e_SocialPlatformType platform, bool linked)
    {
        if (platform is Apple or Guest)
            Prefs.Set(AppleKey, platform == Apple && linked ? AppleID ?? "" : "");
        if (platform is Gmail or Guest)
            Prefs.Set(GmailKey, platform == Gmail && linked ? 1 : 0);
        UpdateUIPanelOptionButtonState();
    }

    public e_SocialPlatformType GetPlatformFromPreferences() =>
        IsGmailLogined ? Gmail
        : IsAppleLogined ? Apple
        : IsConnectNewAccount ? CachedPlatform
        : Guest;

    /// <summary>
    /// Ignores the cached platform, so this can be true while GetPlatformFromPreferences returns
    /// something other than Guest.
    /// </summary>
    public bool IsGuestPlatformInPreferences() => !IsGmailLogined && !IsAppleLogined;

    public int GetLinkedAccountCount() =>
        new[] { IsGamePlatformLogin, IsAppleLogined, IsGmailLogined }.Count(linked => linked);

    public string GetSupportAccountLink() =>
        IsGmailLogined ? "Google"
        : IsAppleLogined ? "Apple"
        : "Guest";

    public e_SocialPlatformType GetLatestLoginPlatform() =>
        IsGmailLogined ? Gmail
        : string.IsNullOrEmpty(AppleID) ? Guest
        : Apple;

    /// <summary>
    /// Case is ignored: "google" becomes "GOOGLE" and gives Gmail, while null or an unknown name
    /// gives Guest.
    /// </summary>
    public e_SocialPlatformType CallbackToPlatform(string? provider) =>
        provider?.ToUpperInvariant() switch
        {
            "APPLE" or $"{IAuthService.ServiceName}_APPLE" => Apple,
            "GOOGLE" or $"{IAuthService.ServiceName}_GOOGLE" => Gmail,
            _ => Guest,
        };

    public void SetPreferenceForNewAccount(bool init) =>
        Prefs.Set(CachedPlatformKey, (int)(init ? None : curSocialType));

    public void SetCurSocialTypeByPreferences()
    {
        // Fills in only an unset platform, so one already chosen is kept.
        if (curSocialType == None)
            CurSocialType = GetPlatformFromPreferences();
    }

    public void SetLoadedAccountAuthID(string? authId) => Prefs.Set(LoadedAccountKey, authId ?? "");

    public string GetLoadedAccountAuthID() => Prefs.GetText(LoadedAccountKey);

    public bool IsExistLoadedAccount() => GetLoadedAccountAuthID().Length > 0;

    /// <summary>Forgets that a provider is linked.</summary>
    public void SignOutAccountConflict(e_SocialPlatformType platform)
    {
        if (platform == Apple)
            AppleID = "";
        if (platform is Apple or Gmail)
            SetLinkPreferences(platform, false);
        if (platform is GameCenter or GooglePlay)
        {
            Prefs.Set(GamePlatformKey, 0);
            PlatformID = "";
        }
    }

    /// <summary>
    /// GooglePlay stands for GameCenter as well, since both clear the same game platform entry.
    /// </summary>
    public void SignOutAccountDelete() => Array.ForEach([GooglePlay, Apple, Gmail], SignOutAccountConflict);
}
