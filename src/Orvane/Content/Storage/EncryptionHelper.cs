/*
 * Turns text into enciphered bytes and back; each call derives its own cipher from password and
 * salt, lets Encryption do the CBC work, and disposes the cipher.
 */
using System.Security.Cryptography;
using System.Text;

namespace Orvane.Content;

/// <summary>AES-256 under a key and vector derived from a password. Texts and the salt are UTF-16.</summary>
public static class EncryptionHelper
{
    private const int Iterations = 1000;
    private const int KeyBytes = 32;
    private const int VectorBytes = 16;

    public static byte[] Encrypt(string text, string password, string salt)
    {
        using var cipher = Derive(password, salt);
        return Encryption.Encrypt(Encoding.Unicode.GetBytes(text), cipher);
    }

    public static string Decrypt(byte[] bytes, string password, string salt) =>
        Encoding.Unicode.GetString(Decrypt2(bytes, password, salt));

    /// <summary>
    /// A failed padding check, the usual result of a wrong password or salt, reaches the caller as
    /// a CryptographicException.
    /// </summary>
    public static byte[] Decrypt2(byte[] bytes, string password, string salt)
    {
        using var cipher = Derive(password, salt);
        return Encryption.Decrypt(bytes, cipher);
    }

    private static Aes Derive(string password, string salt)
    {
        // One derivation gives 48 bytes: 0 to 31 become the key, 32 to 47 the vector. Changing any
        // input here makes existing data undecipherable.
        var derived = Rfc2898DeriveBytes.Pbkdf2(
            password, Encoding.Unicode.GetBytes(salt), Iterations, HashAlgorithmName.SHA1, KeyBytes + VectorBytes);

        var cipher = Aes.Create();
        cipher.Key = derived[..KeyBytes];
        cipher.IV = derived[KeyBytes..];
        return cipher;
    }
}
