using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Orvane.Content;

/// <summary>
/// The cipher of tables and note files: AES-128 in CBC mode, with the key as its own vector. It keeps casual eyes
/// and editors out of the content; it is not for secrets.
/// </summary>
public static class Encryption
{
    private const int KeyBytes = 16;

    /// <summary>The key is the text's UTF-8 bytes, cut or padded with zeros to sixteen.</summary>
    public static Aes GetRijndaelManaged(string secretKey)
    {
        var key = Encoding.UTF8.GetBytes(secretKey);
        Array.Resize(ref key, KeyBytes);

        var cipher = Aes.Create();
        cipher.Mode = CipherMode.CBC;
        cipher.Padding = PaddingMode.PKCS7;
        cipher.Key = key;
        cipher.IV = key;
        return cipher;
    }

    public static byte[] Encrypt(byte[] plainBytes, Aes cipher) => cipher.EncryptCbc(plainBytes, cipher.IV);

    public static byte[] Decrypt(byte[] encryptedData, Aes cipher) => cipher.DecryptCbc(encryptedData, cipher.IV);

    public static byte[] Encrypt(byte[] plainBytes, string key)
    {
        using var cipher = GetRijndaelManaged(key);
        return Encrypt(plainBytes, cipher);
    }

    /// <exception cref="CryptographicException">The data is cut short, or was not made with this key.</exception>
    public static byte[] Decrypt(byte[] encryptedData, string key)
    {
        using var cipher = GetRijndaelManaged(key);
        return Decrypt(encryptedData, cipher);
    }

    public static string GetMD5Hash(string text) => GetMD5Hash(Encoding.UTF8.GetBytes(text));

    /// <summary>Thirty-two upper-case hexadecimal digits.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "Stored files are named by this digest; it guards nothing.")]
    public static string GetMD5Hash(byte[] bytes) => Convert.ToHexString(MD5.HashData(bytes));
}
