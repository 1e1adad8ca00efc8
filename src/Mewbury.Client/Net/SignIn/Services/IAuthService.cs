namespace Mewbury.Client.Net;

/// <summary>Somebody whom the auth service has signed in.</summary>
public sealed record AuthUser(string UserId, string ProviderId)
{
    public bool IsAnonymous => ProviderId == AuthProviders.Anonymous;
}

/// <summary>The auth service's names for its providers.</summary>
public static class AuthProviders
{
    public const string Anonymous = "anonymous";
    public const string Google = "google";
    public const string Apple = "apple";
}

/// <summary>What vouches for a user towards the auth service.</summary>
public abstract record AuthProof(string ProviderId);

/// <summary>Tokens that a provider's own sign-in has issued.</summary>
public sealed record AuthCredential(
    string ProviderId,
    string IdToken,
    string? RawNonce = null,
    string? AccessToken = null
) : AuthProof(ProviderId);

/// <summary>A provider that the auth service is to ask itself.</summary>
public sealed record FederatedProvider(string ProviderId, string[] Scopes) : AuthProof(ProviderId);

/// <summary>The service that knows who the player is. Every answer comes on a later frame.</summary>
public interface IAuthService
{
    const string ServiceName = "AUTH";

    /// <summary>The signed-in user, who is remembered between runs.</summary>
    AuthUser? CurrentUser { get; }

    /// <summary>Answers with what is missing, or with null.</summary>
    void CheckDependencies(Action<string?> done);

    /// <summary>Keeps the current user if that one is anonymous.</summary>
    void SignInAnonymously(Action<AuthUser> done, Action<Exception> failed);

    void SignIn(AuthProof proof, Action<AuthUser> done, Action<Exception> failed);

    void Reauthenticate(AuthProof proof, Action done, Action<Exception> failed);

    void DeleteCurrentUser(Action done, Action<Exception> failed);

    void SignOut();
}

/// <summary>The auth service's error codes.</summary>
public enum AuthErrorCode
{
    RequiresRecentLogin = 9,
    CredentialAlreadyInUse = 10,
    InvalidEmail = 11,
    WrongPassword = 12,
    TooManyRequests = 13,
    UserNotFound = 14,
    ProviderAlreadyLinked = 15,
    NetworkRequestFailed = 19,
    UserMismatch = 22,
    WebContextAlreadyPresented = 55,
    WebContextCancelled = 56,
    Cancelled = 58,
}

/// <summary>The auth service refused an operation.</summary>
public sealed class AuthException(AuthErrorCode code) : Exception($"The auth service reports {code}.")
{
    public AuthErrorCode Code => code;
}

/// <summary>The auth service could not start.</summary>
public sealed class AuthStartException(string message) : Exception(message);

/// <summary>The provider's account is linked to another of the auth service's users.</summary>
public sealed class AuthLinkException(string message) : Exception(message);
