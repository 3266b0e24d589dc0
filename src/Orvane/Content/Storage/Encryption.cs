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

    /// <summary>Enciphers a text to Base64.</summary>
    public static string Encrypt(string plainText, string key) => EncryptToBase64(Encoding.UTF8.GetBytes(plainText), key);

    public static string EncryptToBase64(byte[] plainBytes, string key) => Convert.ToBase64String(Encrypt(plainBytes, key));

    /// <summary>Deciphers Base64 to a text, which is empty when that fails.</summary>
    public static string Decrypt(string encryptedText, string key, Action<bool>? result = null)
    {
        var text = DecryptText(encryptedText, key, reason => Log.Warning("Decode Exception: " + reason));
        result?.Invoke(text is not null);
        return text ?? "";
    }

    public static string EncryptNetworkMessage(string text, string key) => Encrypt(text, key);

    public static string DecryptNetworkMessage(string text, string key) =>
        DecryptText(text, key, reason => Log.Error("Decode Exception:" + reason)) ?? "";

    public static string EncryptWithChecksum(string plainText, string key) =>
        Encrypt($"{GetMD5Hash(plainText)},{plainText}", key);

    public static bool DecryptWithChecksum(string encryptedText, string key, [NotNullWhen(true)] out string? result)
    {
        var parts = Decrypt(encryptedText, key).Split(',', 2);
        result = parts is [var checksum, var text] && checksum == GetMD5Hash(text) ? text : null;
        return result is not null;
    }

    public static string GetMD5Hash(string text) => GetMD5Hash(Encoding.UTF8.GetBytes(text));

    /// <summary>Thirty-two upper-case hexadecimal digits.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "Stored files are named by this digest; it guards nothing.")]
    public static string GetMD5Hash(byte[] bytes) => Convert.ToHexString(MD5.HashData(bytes));

    private static string? DecryptText(string base64, string key, Action<string> complain)
    {
        try
        {
            return Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(base64), key));
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            complain(failure.Message);
            return null;
        }
    }
}
