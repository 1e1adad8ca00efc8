/*
 * Runs the native Apple sign-in and routes its outcome. Init supplies the native service and the
 * error handler, and must come before SignIn. SignIn makes a new nonce for each call, passes a
 * success to the caller's callback, and sends a failure to the handler along with the operation
 * and its retry.
 */
using System.Security.Cryptography;
using System.Text;

namespace Mewbury.Client.Net;

public partial class AuthManager
{
    /// <summary>Apple's own sign-in with its nonce, on the systems that have it.</summary>
    public sealed class QuorvelAppleAuthManager
    {
        const string NonceLetters = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";
        const int NonceLength = 16;
        const int IncludeNameAndEmail = 3;

        IAppleSignIn? gAppleAuthManager;
        AppleErrorDel? gHandleAuthErrorDel;

        public delegate void AppleErrorDel(AppleError error, eAuthAPI operation, AuthRetryDel? retry);

        public static QuorvelAppleAuthManager Instance => World.Current.State<QuorvelAppleAuthManager>();

        public bool Is_iOS => gAppleAuthManager is not null;

        /// <summary>The nonce of the last sign-in, which the auth service needs along with the token.</summary>
        public string AppleRawNonce { get; private set; } = "";

        /// <summary>
        /// With a null native service Is_iOS is false, and SignIn makes a nonce but calls neither
        /// callback.
        /// </summary>
        public void Init(IAppleSignIn? native, AppleErrorDel failed) =>
            (gAppleAuthManager, gHandleAuthErrorDel) = (native, failed);

        public void Update() => gAppleAuthManager?.Update();

        public void SignIn(Action<AppleCredential> done, eAuthAPI operation, AuthRetryDel? retry)
        {
            AppleRawNonce = RandomNumberGenerator.GetString(NonceLetters, NonceLength);
            // Apple gets only the hash and puts it in the identity token; the raw text stays in
            // AppleRawNonce for the auth service to hash and compare. The next SignIn overwrites
            // it.
            var nonce = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(AppleRawNonce)));
            gAppleAuthManager?.SignIn(
                IncludeNameAndEmail,
                nonce,
                done,
                error => gHandleAuthErrorDel?.Invoke(error, operation, retry)
            );
        }
    }
}
