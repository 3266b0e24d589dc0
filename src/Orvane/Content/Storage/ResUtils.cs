namespace Orvane.Content;

public static partial class ResUtils
{
    /// <summary>The stored name of a file: despite the "Base64", its MD5 in lower-case hexadecimal.</summary>
    public static string GetBase64Name(string input) => Encryption.GetMD5Hash(input).ToLowerInvariant();
}
