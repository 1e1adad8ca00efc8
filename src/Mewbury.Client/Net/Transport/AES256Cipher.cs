using System.Security.Cryptography;
using System.Text;

namespace Mewbury.Client.Net;

/// <summary>AES-256-CBC with a zero IV over UTF-8 texts, keyed by the bytes of a 32-character text.</summary>
public static class AES256Cipher
{
    static readonly byte[] ZeroVector = new byte[16];

    public static string AES_encrypt(string input, string key)
    {
        using var aes = Keyed(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(input), ZeroVector));
    }

    public static string AES_decrypt(string input, string key)
    {
        using var aes = Keyed(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(input), ZeroVector));
    }

    static Aes Keyed(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
