namespace Mewbury.Client.Net;

/// <summary>What Google sign-in is asked for.</summary>
public sealed record GoogleSignInSettings(
    string WebClientId,
    bool RequestEmail,
    bool RequestIdToken,
    bool UseGamePlatform
);

/// <summary>Google sign-in, which answers with an id token on a later frame.</summary>
public interface IGoogleSignIn
{
    void Configure(GoogleSignInSettings settings);

    void SignIn(Action<string> done, Action<Exception> failed);

    /// <summary>Signs in as last time without showing anything.</summary>
    void SignInSilently(Action<string> done, Action<Exception> failed);

    void SignOut();

    /// <summary>Signs out and forgets the account and the settings.</summary>
    void Disconnect();
}

/// <summary>Why Google sign-in failed.</summary>
public enum GoogleSignInStatus
{
    Canceled = 2,
    InvalidAccount = 4,
    Timeout = 5,
    DeveloperError = 6,
    NetworkError = 8,
    Error = 9,
}

/// <summary>Google sign-in failed.</summary>
public class GoogleSignInException(GoogleSignInStatus status) : Exception($"{nameof(GoogleSignInException)}: {status}")
{
    public GoogleSignInStatus Status => status;
}

/// <summary>What a native Apple sign-in hands over.</summary>
public sealed record AppleCredential(string User, byte[] IdentityToken, byte[] AuthorizationCode);

/// <summary>Why a native Apple sign-in failed.</summary>
public sealed record AppleError(
    int Code,
    int AuthorizationCode,
    string Description,
    string FailureReason,
    string RecoveryOptions
);

/// <summary>Apple's own sign-in, on the systems that have it. It calls back during <see cref="Update"/>.</summary>
public interface IAppleSignIn
{
    void SignIn(int options, string nonce, Action<AppleCredential> done, Action<AppleError> failed);

    void Update();
}

/// <summary>The device's game platform.</summary>
public interface IGamePlatform
{
    bool IsAvailable { get; }

    /// <summary>Null while nobody is signed in.</summary>
    string? UserId { get; }

    void LoadAchievements(Action<string, bool> each);
    void ShowAchievements();
    void ReportProgress(string achievement, double percent);
}

/// <summary>The sign-in services of a world. A host or a test replaces the local ones.</summary>
public sealed class SignInServices
{
    public static SignInServices Current => World.Current.State<SignInServices>();

    public IAuthService Auth { get; set; } = new LocalAuthService();
    public IGoogleSignIn Google { get; set; } = new LocalGoogleSignIn();

    /// <summary>Null where the system has no Apple sign-in of its own, as on the desktop.</summary>
    public IAppleSignIn? Apple { get; set; }

    /// <summary>Null where the device has none, as on the desktop.</summary>
    public IGamePlatform? GamePlatform { get; set; }

    /// <summary>Null where the device has none, as on the desktop.</summary>
    public string? AdvertisingId { get; set; }

    /// <summary>Lets the player pick one of a provider's local identities; null is a cancel.</summary>
    public Action<string, Action<string?>> ChooseIdentity { get; set; } = IdentityChooser.Show;
}
