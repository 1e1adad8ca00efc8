using System.Security.Cryptography;
using System.Text;

namespace Mewbury.Contract;

/// <summary>The cipher of requests: AES-256-CBC with PKCS#7 padding and a zero IV, keyed by a passphrase's SHA-256.</summary>
public sealed class RequestCipher(string passphrase)
{
    static readonly byte[] ZeroVector = new byte[16];

    readonly byte[] key = SHA256.HashData(Encoding.ASCII.GetBytes(passphrase));

    /// <summary>The value of the form field for a request.</summary>
    public string Seal(WireValue request) => Encrypt(RequestJson.Write(request));

    public WireValue Open(string field)
    {
        try
        {
            return RequestJson.Read(Decrypt(Convert.FromBase64String(field)));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            throw new WireFormatException("The request cannot be read.", error);
        }
    }

    public string Encrypt(string text)
    {
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.ASCII.GetBytes(text), ZeroVector));
    }

    public byte[] Decrypt(byte[] bytes)
    {
        using var aes = CreateAes();
        return aes.DecryptCbc(bytes, ZeroVector);
    }

    Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
