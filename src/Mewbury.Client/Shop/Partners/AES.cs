using System.Security.Cryptography;
using System.Text;

namespace Mewbury.Client.Shop;

/// <summary>
/// The partner's cipher: AES-256-CBC with a zero IV over UTF-8 texts, keyed by the bytes of a 32-character text, in
/// Base64 whose "+" travels as "@".
/// </summary>
public static class AES
{
    static readonly byte[] ZeroVector = new byte[16];

    public static string AESEncrypt256(string Input, string key)
    {
        using var aes = Keyed(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(Input), ZeroVector)).Replace('+', '@');
    }

    public static string AESDecrypt256(string Input, string key)
    {
        using var aes = Keyed(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(Input.Replace('@', '+')), ZeroVector));
    }

    static Aes Keyed(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
