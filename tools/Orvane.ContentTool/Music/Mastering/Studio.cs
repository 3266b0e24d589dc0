/*
 * Renders notes to sound and encodes sound to files by running external programs on temporary
 * files. Record writes one part as MIDI, has it played to raw floats and cuts the result to the
 * length asked for. Mp3 wraps the samples with Wav before encoding them. Both programs go through
 * Convert, which turns a failed start or a bad exit code into an IOException.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Orvane.ContentTool.Music.Notation;

namespace Orvane.ContentTool.Music.Mastering;

/// <summary>Where sound enters and leaves: FluidSynth plays the parts, LAME encodes the songs.</summary>
internal static class Studio
{
    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const string Packages = "rendering needs the packages fluidsynth, fluid-soundfont-gm and lame";
    private const byte PanController = 10;
    private const byte ReverbController = 91;

    public static Stereo Record(Score score, Part part, IEnumerable<MidiNote> notes, int frames)
    {
        if (!File.Exists(SoundFont))
            throw new IOException($"{SoundFont} is missing: {Packages}");

        // The frames become seconds, then ticks, so the tempo track lasts as long as the sound
        // wanted even if the part stops early. The remainder brings instruments numbered from
        // StandardKit on back to programs counted from 0. A Pan of -100, 0 or 100 becomes 1, 64 or
        // 127.
        var midi = new MidiWriter(score.Tempo, (int)((double)frames / Stereo.Rate / score.Seconds(1))).AddTrack(
            notes,
            part.IsKit ? MidiWriter.DrumChannel : 0,
            (int)part.Instrument % (int)Instrument.StandardKit,
            (PanController, 64 + (part.Pan * 63 / 100)),
            (ReverbController, part.Reverb));
        // Raw float output at Stereo.Rate has no header, which is what lets the bytes be cast
        // straight to samples below.
        var played = Convert("fluidsynth", midi.ToBytes(), (input, output) =>
        [
            "-niq", "-r", $"{Stereo.Rate}", "-T", "raw", "-O", "float", "-F", output, "-C", "0",
            "-o", "synth.dynamic-sample-loading=1",
            "-o", "synth.reverb.room-size=0.7", "-o", "synth.reverb.damp=0.35",
            "-o", "synth.reverb.width=1", "-o", "synth.reverb.level=0.8",
            SoundFont, input,
        ]);

        // Dropping the start moves the whole part earlier. Pizzicato's 0.04 s is 1764 frames, or
        // 3528 samples.
        var samples = MemoryMarshal.Cast<byte, float>(played)[(2 * Stereo.FramesIn(Anticipation(part.Instrument)))..].ToArray();
        // Cuts the ringing tail or pads with silence, so the stem has exactly the frames asked for
        // and can be added to a mix of that length.
        Array.Resize(ref samples, 2 * frames);
        return new Stereo(samples);
    }

    public static byte[] Mp3(Stereo sound) =>
        Convert("lame", Wav(sound.Samples, channels: 2), (input, output) => ["--quiet", "-V", "6", "-q", "2", input, output]);

    /// <summary>
    /// Samples are interleaved when there are two channels and are expected within -1 to 1, where 1
    /// becomes 32767. The length counts the samples of both channels together, so the data size is
    /// simply two bytes for each.
    /// </summary>
    public static byte[] Wav(float[] samples, short channels)
    {
        const short Pcm = 1;
        const int FormatBytes = 16;
        const int HeaderBytes = 36;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own eight bytes of tag and length, so 36 of the 44 header
        // bytes count.
        writer.Write(HeaderBytes + (samples.Length * sizeof(short)));
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(channels);
        writer.Write(Stereo.Rate);
        writer.Write(Stereo.Rate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(samples.Length * sizeof(short));
        Array.ForEach(samples, sample => writer.Write((short)Math.Round(sample * short.MaxValue)));
        return file.ToArray();
    }

    /// <summary>Seconds by which an instrument that is slow to speak plays early, so that it is heard on the beat.</summary>
    private static double Anticipation(Instrument instrument) => instrument switch
    {
        Instrument.Pizzicato => 0.04,
        Instrument.Flute or Instrument.Piccolo or Instrument.Oboe or Instrument.Accordion => 0.02,
        Instrument.Violin or Instrument.Fiddle or Instrument.Cello or Instrument.Trombone or Instrument.Tuba => 0.02,
        Instrument.Recorder or Instrument.Clarinet or Instrument.Horns or Instrument.Strings => 0.01,
        _ => 0,
    };

    /// <summary>Runs a program that turns one file into another.</summary>
    private static byte[] Convert(string program, byte[] source, Func<string, string, string[]> arguments)
    {
        var folder = Directory.CreateTempSubdirectory("orvane-");
        try
        {
            var input = Path.Combine(folder.FullName, "input");
            var output = Path.Combine(folder.FullName, "output");
            File.WriteAllBytes(input, source);
            using var process = Process.Start(program, arguments(input, output));
            process.WaitForExit();
            // The output is read into memory before the finally block deletes the folder.
            return process.ExitCode == 0 ? File.ReadAllBytes(output) : throw new IOException($"{program} failed");
        }
        catch (Win32Exception fault)
        {
            // Process.Start throws this when the program cannot be started, typically because it
            // is not installed.
            throw new IOException($"cannot run {program}: {Packages}", fault);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
