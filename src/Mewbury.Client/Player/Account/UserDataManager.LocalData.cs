using System.Security.Cryptography;
using System.Text;

namespace Mewbury.Client.Player;

/// <summary>What the device remembers of the account.</summary>
public struct s_LUD
{
    public string? social_id;
    public string? nickname;
}

// The little that is kept on the device: the social id, the session key and the consents. Also the check code.
public partial class UserDataManager
{
    const string LocalFileName = "QM_LUD.dat";
    const string SocialIdCopyKey = "RURADIZ";
    const string SessionKeyKey = "Session_Key";
    const string UnsetSocialId = "0000";
    const int LocalKeyBytes = 32;

    (string Stored, string Plain) sessionKey = ("", "");
    string cvc_mst = "";
    int cvc_sub;

    public s_LUD qm_LUD;
    public bool gameTerms;
    public bool persnalTerms;
    public bool pushTerms;
    public bool nightPushTerms;
    public bool PassPushTerms;

    public static string LOCAL_KEY => Environment.GetEnvironmentVariable("MEWBURY_LOCAL_KEY") ?? "QWIPSE";
    public static string PREFABS_KEY => Environment.GetEnvironmentVariable("MEWBURY_PREFS_KEY") ?? "ZODREN";

    /// <summary>The local social id; empty without a local account.</summary>
    public string SocialId => qm_LUD.social_id ?? "";

    /// <summary>The key that signs every request; a secret, so the preferences keep it enciphered.</summary>
    public string Session_Key
    {
        get
        {
            // Deriving the key is slow and every request asks, so the last answer is kept.
            var stored = Prefs.GetText(SessionKeyKey);
            if (stored != sessionKey.Stored)
                sessionKey = (stored, TryDecrypt(stored, PREFABS_KEY));
            return sessionKey.Plain;
        }
        set
        {
            Prefs.Set(SessionKeyKey, EncryptString(value, PREFABS_KEY));
            HasCurrentSession = value.Length > 0;
        }
    }

    /// <summary>
    /// The session key came from this run's sign-in and no sign-in since has asked for another: the server still holds
    /// it. A key kept from an earlier run is only as good as the sign-in that replaces it.
    /// </summary>
    public bool HasCurrentSession { get; private set; }

    /// <summary>A sign-in is under way, whose reply replaces the session key.</summary>
    public void EndSession() => HasCurrentSession = false;

    public bool GameTerms
    {
        get => ReadConsent("GameTerms", ref gameTerms);
        set => WriteConsent("GameTerms", gameTerms = value);
    }

    public bool PersnalTerms
    {
        get => ReadConsent("PersnalTerms", ref persnalTerms);
        set => WriteConsent("PersnalTerms", persnalTerms = value);
    }

    public bool PushTerms
    {
        get => ReadConsent("PushAgree", ref pushTerms, unasked: 1);
        set => WriteConsent("PushAgree", pushTerms = value);
    }

    public bool NightPushTerms
    {
        get => ReadConsent("NightPushAgree", ref nightPushTerms);
        set => WriteConsent("NightPushAgree", nightPushTerms = value);
    }

    public string CVC_mst
    {
        set => cvc_mst = value;
    }

    public int CVC_sub
    {
        set => cvc_sub = value;
    }

    static string LocalFile => Path.Combine(World.Current.DataFolder, LocalFileName);

    public static string EncryptString(string InputText, string Password) =>
        Convert.ToBase64String(PasswordCipher.Encrypt(Encoding.Unicode.GetBytes(InputText), Password, LocalKeyBytes));

    public static string DecryptString(string InputText, string Password) =>
        Encoding.Unicode.GetString(
            PasswordCipher.Decrypt(Convert.FromBase64String(InputText), Password, LocalKeyBytes)
        );

    /// <summary>
    /// The copy leaves the disk before the file changes and comes back after it, so that a game cut off at any instant
    /// finds either the old id or the new one in the file, and never a copy that contradicts it. A device that holds the
    /// id already, in the file and in its copy, writes nothing: every sign-in saves the id it signed in with.
    /// </summary>
    public bool SaveLocalUserData() =>
        Attempt(() =>
        {
            qm_LUD.social_id ??= UnsetSocialId;
            using var content = new MemoryStream();
            new BinaryWriter(content).Write(EncryptString(SocialId, LOCAL_KEY));
            var copy = EncryptString(SocialId, PREFABS_KEY);
            if (HoldsAlready(content.ToArray(), copy))
                return true;
            Prefs.Delete(SocialIdCopyKey);
            Prefs.Save();
            AtomicFile.Write(LocalFile, content.ToArray());
            Prefs.Set(SocialIdCopyKey, copy);
            Prefs.Save();
            return true;
        });

    static bool HoldsAlready(byte[] file, string copy) =>
        Prefs.GetText(SocialIdCopyKey) == copy
        && File.Exists(LocalFile)
        && File.ReadAllBytes(LocalFile).AsSpan().SequenceEqual(file);

    /// <summary>False when the file is absent, unreadable or at odds with its copy in the preferences.</summary>
    public bool LoadLocalUserData() => LoadLocalUserData(out _);

    /// <param name="failure">The file or cipher error that made the load fail, if it was one.</param>
    public bool LoadLocalUserData(out Exception? failure)
    {
        failure = null;
        if (!File.Exists(LocalFile))
            return false;
        try
        {
            return ReadLocalFile();
        }
        catch (Exception error) when (IsStorageError(error))
        {
            failure = error;
            return false;
        }
    }

    public bool DeleteLocalUserData()
    {
        UserGuid = 0;
        qm_LUD.social_id = "";
        TraceSocialId(nameof(DeleteLocalUserData));
        return Attempt(() =>
        {
            if (File.Exists(LocalFile))
                File.Delete(LocalFile);
            Prefs.Delete(SocialIdCopyKey);
            return true;
        });
    }

    public void SavePassGameTerms()
    {
        GameTerms = PersnalTerms = PushTerms = true;
        NightPushTerms = false;
        Prefs.Set("TermsAgree", 1);
    }

    public void CVC_make() => cvc_sub = CheckCode.Start(UserGuid);

    /// <summary>The next request check code.</summary>
    public string GetData() => $"{cvc_mst}{GetCVC()}";

    public int GetCVC()
    {
        var counter = cvc_sub;
        cvc_sub += CheckCode.Step;
        return counter;
    }

    bool ReadLocalFile()
    {
        using var reader = new BinaryReader(File.OpenRead(LocalFile));
        var socialId = DecryptString(reader.ReadString(), LOCAL_KEY);
        var hasCopy = Prefs.Has(SocialIdCopyKey);
        if (hasCopy && DecryptString(Prefs.GetText(SocialIdCopyKey), PREFABS_KEY) != socialId)
        {
            TraceSocialId(nameof(LoadLocalUserData), "local != prefab");
            return false;
        }
        if (!hasCopy)
            Prefs.Set(SocialIdCopyKey, EncryptString(socialId, PREFABS_KEY));
        qm_LUD.social_id = socialId;
        TraceSocialId(nameof(LoadLocalUserData), hasCopy ? "load success" : "prefab is empty");
        return true;
    }

    static void TraceSocialId(string method, string? detail = null) =>
        NetworkCrashLogManager.Instance.SendExecuteLog("SetSocialID", method, detail);

    static string TryDecrypt(string text, string password)
    {
        var plain = "";
        Attempt(() => (plain = DecryptString(text, password)).Length > 0);
        return plain;
    }

    static bool Attempt(Func<bool> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (IsStorageError(error))
        {
            return false;
        }
    }

    static bool IsStorageError(Exception error) =>
        error is IOException or UnauthorizedAccessException or FormatException or CryptographicException;

    static bool ReadConsent(string key, ref bool cached, int unasked = 0) => cached |= Prefs.GetInt(key, unasked) == 1;

    static void WriteConsent(string key, bool given) => Prefs.Set(key, given ? 1 : 0);
}
