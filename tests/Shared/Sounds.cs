/*
 * Builds WAV files in memory from a signal function, turns them into MP3 with the lame program,
 * and finds the loudest moment of a recording. Click and Sine supply signals for Wav; PeakTime can
 * then tell where a click ended up, reading the X channel only.
 */
using System.Diagnostics;

namespace Orvane.Tests;

/// <summary>Small sound files whose every sample is known.</summary>
internal static class Sounds
{
    /// <summary>A mono 16-bit WAV file of a function of the time in seconds.</summary>
    public static byte[] Wav(double seconds, Func<double, double> signal, int rate = Mixer.SampleRate)
    {
        int count = (int)Math.Round(seconds * rate);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 44 header bytes less 8 is 36, plus 2
        // bytes a sample.
        writer.Write(36 + 2 * count);
        writer.Write("WAVEfmt "u8);
        // Two of these hold a pair of 16-bit fields, low half first: PCM and one channel, then 2
        // bytes a frame and 16 bits a sample.
        foreach (int field in (int[])[16, 0x0001_0001, rate, 2 * rate, 0x0010_0002])
            writer.Write(field);
        writer.Write("data"u8);
        writer.Write(2 * count);
        for (int i = 0; i < count; i++)
            writer.Write((short)(signal((double)i / rate) * short.MaxValue));
        return file.ToArray();
    }

    public static byte[] Mp3(Scratch scratch, byte[] wav, string options = "")
    {
        // The file names are fixed, so a second call with the same scratch folder overwrites the
        // first one's files.
        using var lame = Process.Start("lame", $"--quiet {options} \"{scratch.Write("in.wav", wav)}\" \"{scratch["out.mp3"]}\"");
        lame.WaitForExit();
        return File.ReadAllBytes(scratch["out.mp3"]);
    }

    /// <summary>
    /// A bell-shaped pulse that peaks at 0.8 and falls to about 0.29 a tenth of a millisecond away.
    /// </summary>
    public static Func<double, double> Click(double at) => time => 0.8 * Math.Exp(-Math.Pow((time - at) / 1e-4, 2));

    public static Func<double, double> Sine(double hertz, double level) => time => level * Math.Sin(Math.Tau * hertz * time);

    /// <summary>The seconds into a recording at which it is loudest.</summary>
    public static double PeakTime(this IReadOnlyList<Vector2> recording) =>
        (double)recording.Index().MaxBy(sample => sample.Item.X).Index / Mixer.SampleRate;
}
