/*
 * Tests how content is stored: its cipher, its hashed names, and copying and writing files. Where
 * the form has to match an outside tool, the expected value comes from openssl or md5sum through
 * Shell; elsewhere a round trip is enough.
 */
using System.Text;

namespace Orvane.Tests.Content;

public sealed class StorageTests
{
    private const string ShippedKey = "quenfold";

    /// <summary>
    /// Both lengths are multiples of sixteen, where padding adds a whole block: 0 bytes become 16,
    /// and 16 become 32.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("sixteen bytes...")]
    public void The_cipher_pads_whole_blocks_as_openssl_does(string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);

        Assert.Equal(Shell.Encipher(plain), Encryption.Encrypt(plain, ShippedKey));
    }

    /// <summary>
    /// The two keys share "0123456789abcdef" and differ only after it.
    /// </summary>
    [Fact]
    public void Only_sixteen_bytes_of_a_key_count() =>
        Assert.Equal("text", Encryption.Decrypt(Encryption.Encrypt("text", "0123456789abcdef-one"), "0123456789abcdef-two"));

    [Fact]
    public void The_text_forms_survive_a_round_trip_and_tell_of_tampering()
    {
        using var game = TestGame.Bare();

        // The text holds a comma, which is also what parts the checksum from the text, so only the
        // first comma may split them.
        Assert.True(Encryption.DecryptWithChecksum(Encryption.EncryptWithChecksum("a,ü", "key"), "key", out var text));
        Assert.Equal("a,ü", text);
        Assert.Equal("ü", EncryptionHelper.Decrypt(EncryptionHelper.Encrypt("ü", "word", "salt"), "word", "salt"));

        // The checksum belongs to "a" but the text is "b", so the call must answer false.
        Assert.False(Encryption.DecryptWithChecksum(Encryption.Encrypt(Encryption.GetMD5Hash("a") + ",b", "key"), "key", out _));
        List<bool> reports = [];
        // "AAAA" is valid Base64 for three bytes, too few for a cipher block.
        Assert.Equal("", Encryption.Decrypt("AAAA", "key", reports.Add));
        Assert.Equal([false], reports);
    }

    /// <summary>
    /// The "a" inside "Images" is replaced as well, so the folder's name changes with the file's;
    /// the extension stays.
    /// </summary>
    [Fact]
    public void A_name_is_replaced_wherever_it_stands_in_its_path() =>
        Assert.Equal($"Im{Shell.Md5("a")}ges/{Shell.Md5("a")}.png", StoredPath.Of("Images/a.png"));

    [Fact]
    public void A_folder_is_copied_flat_under_stored_names_in_place_of_what_was_there()
    {
        using var game = TestGame.Bare();
        using var scratch = new Scratch();
        foreach (var file in "from/deep/a.bytes from/b.png from/b.png.meta from/unwanted.txt to/old/file".Split())
            File.SetAttributes(scratch.Write(file, "text"), FileAttributes.ReadOnly);

        // "a" picks a.bytes without its extension, and the .meta file is left out although it is
        // listed.
        ResUtils.SafeCopyPath(scratch["from"], scratch["to"], ["a", "b.png", "b.png.meta"], ShippedKey);

        // A .bytes file is hashed with its extension and loses it, while a .png keeps its own. The
        // strict comparison also shows that "old" is gone.
        Assert.Equivalent(
            new[] { Shell.Md5("a.bytes"), Shell.Md5("b") + ".png" },
            Directory.GetFileSystemEntries(scratch["to"]).Select(Path.GetFileName),
            strict: true);
        Assert.Equal("text"u8, Shell.Decipher(File.ReadAllBytes(scratch["to/" + Shell.Md5("a.bytes")])));
    }

    [Fact]
    public void A_safe_write_that_fails_is_logged_and_answers_false()
    {
        using var game = TestGame.Bare();
        using var scratch = new Scratch();

        // A path below a plain file cannot be created, so the write has to fail.
        Assert.False(ResUtils.SafeWriteAllText(scratch.Write("file", "") + "/below", "text"));
        Assert.Contains(game.LogLines, line => line.StartsWith("SafeWriteAllBytes failed!", StringComparison.Ordinal));
    }
}
