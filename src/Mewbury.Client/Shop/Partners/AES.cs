namespace Mewbury.Client.Shop;

/// <summary>The partner's cipher: the game's AES-256 over UTF-8 texts, in Base64 whose "+" travels as "@".</summary>
public static class AES
{
    public static string AESEncrypt256(string Input, string key) =>
        AES256Cipher.AES_encrypt(Input, key).Replace('+', '@');

    public static string AESDecrypt256(string Input, string key) =>
        AES256Cipher.AES_decrypt(Input.Replace('@', '+'), key);
}
