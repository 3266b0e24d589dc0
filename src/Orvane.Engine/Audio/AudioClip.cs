namespace Orvane.Engine;

/// <summary>A sound that any number of sources can play. WAV is held as samples; MP3 stays compressed.</summary>
public abstract class AudioClip
{
    private protected AudioClip(string name, int sampleRate, int sampleCount) =>
        (Name, SampleRate, SampleCount) = (name, sampleRate, sampleCount);

    public string Name { get; }

    public int SampleRate { get; }

    /// <summary>The length in samples of one channel.</summary>
    public int SampleCount { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)SampleCount / SampleRate;

    /// <summary>The clip in a WAV or MP3 file's bytes, or null when they hold no sound.</summary>
    public static AudioClip? Decode(byte[] data, string name = "") =>
        data.AsSpan().StartsWith("RIFF"u8) ? WavClip.Parse(data, name) : Mp3Clip.Parse(data, name);

    /// <summary>The whole clip as left and right pairs. For tools: a song takes about a second to decode.</summary>
    public Vector2[] ReadAll()
    {
        const int Block = 4096;
        var samples = new Vector2[SampleCount];
        var reader = OpenReader(decodesAhead: false);
        for (var position = 0; position < SampleCount; position += Block)
            reader.Read(position, samples.AsSpan(position, Math.Min(Block, SampleCount - position)));
        return samples;
    }

    /// <summary>Opens the samples for one voice.</summary>
    /// <param name="decodesAhead">Whether slow work is done on another thread, with silence for what is not ready.</param>
    internal abstract ISampleReader OpenReader(bool decodesAhead);
}
