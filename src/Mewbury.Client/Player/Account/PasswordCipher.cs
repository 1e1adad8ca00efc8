using System.Security.Cryptography;
using System.Text;

namespace Mewbury.Client.Player;

/// <summary>AES-CBC under a key and a vector derived from a password, salted with the password's length.</summary>
public static class PasswordCipher
{
    const int VectorBytes = 16;
    const int Iterations = 100;

    public static byte[] Encrypt(byte[] plain, string password, int keyBytes)
    {
        using var aes = Create(password, keyBytes);
        return aes.EncryptCbc(plain, aes.IV);
    }

    public static byte[] Decrypt(byte[] enciphered, string password, int keyBytes)
    {
        using var aes = Create(password, keyBytes);
        return aes.DecryptCbc(enciphered, aes.IV);
    }

    static Aes Create(string password, int keyBytes)
    {
        var salt = Encoding.ASCII.GetBytes($"{password.Length}");
        using var derivation = new PasswordDeriveBytes(password, salt, "SHA1", Iterations);
        // In one call: asked twice, the derivation hands out other bytes.
        var material = derivation.GetBytes(keyBytes + VectorBytes);
        var aes = Aes.Create();
        aes.Key = material[..keyBytes];
        aes.IV = material[keyBytes..];
        return aes;
    }
}
