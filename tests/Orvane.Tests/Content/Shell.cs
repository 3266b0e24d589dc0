/*
 * Gives the content tests two ways to run a tool. ContentTool calls the content tool's entry point
 * inside the test process and captures what it writes, while the other methods start md5sum or
 * openssl through Pipe, which feeds bytes to standard input and returns standard output. Both
 * programs must be on the path.
 */
using System.Diagnostics;
using System.Text;

namespace Orvane.Tests.Content;

/// <summary>Runs the content tool, and the system's own tools as a second opinion on the stored form.</summary>
internal static class Shell
{
    /// <summary>The shipped key, padded to sixteen bytes.</summary>
    private const string Key = "7175656e666f6c640000000000000000";

    public static (int Exit, string Output, string Error) ContentTool(params string[] args)
    {
        var (output, error) = (new StringWriter(), new StringWriter());
        return (Orvane.ContentTool.Program.Run(args, output, error), output.ToString(), error.ToString());
    }

    /// <summary>
    /// md5sum prints 32 hex digits and then a file name, so the rest is cut off.
    /// </summary>
    public static string Md5(string text) => Encoding.ASCII.GetString(Pipe(Encoding.UTF8.GetBytes(text), "md5sum", ""))[..32];

    public static string Sha1(byte[] bytes) => Convert.ToBase64String(Pipe(bytes, "openssl", "dgst -sha1 -binary"));

    /// <summary>
    /// The key is also the initial vector, so equal input gives equal output and tests can compare
    /// the bytes.
    /// </summary>
    public static byte[] Encipher(byte[] plain) => Pipe(plain, "openssl", $"enc -aes-128-cbc -K {Key} -iv {Key}");

    public static byte[] Decipher(byte[] stored) => Pipe(stored, "openssl", $"enc -d -aes-128-cbc -K {Key} -iv {Key}");

    private static byte[] Pipe(byte[] input, string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        // Closing the stream marks the end of the input; without that the program would wait for
        // more and the copy below would not end.
        using (var stream = process.StandardInput.BaseStream)
            stream.Write(input);

        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output.ToArray();
    }
}
