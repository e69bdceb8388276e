/*
 * Turns WAV bytes into a mono clip by walking the chunks that follow the 12-byte header. The
 * format chunk's fields are remembered, and the first data chunk after it is decoded and returned;
 * other chunks are skipped. Input that is not WAV, lacks either chunk or uses another sample
 * format throws InvalidDataException.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quorvel.Engine.Audio;

/// <summary>Reads our own WAV files (8 or 16 bit PCM, or 32 bit float; any channel count, mixed down to mono).</summary>
public static class WavReader
{
    public static AudioClip Load(string name, string path) => Read(name, File.ReadAllBytes(path));

    public static AudioClip Read(string name, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 12 || Tag(bytes, 0) != "RIFF" || Tag(bytes, 8) != "WAVE")
            throw new InvalidDataException($"Sound '{name}' is not a WAV file");
        int format = 0, channels = 0, rate = 0, bits = 0;
        for (var at = 12; at + 8 <= bytes.Length;)
        {
            var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes[(at + 4)..]);
            // Cut to the bytes present, so a file that ends early still gives what it has: a chunk
            // of 1000 with 600 left yields 600.
            var body = bytes.Slice(at + 8, Math.Min(size, bytes.Length - at - 8));
            switch (Tag(bytes, at))
            {
                case "fmt " when body.Length >= 16:
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                    channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                    rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                    bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                    break;
                // Channels stay 0 until a format chunk is read, so data placed before it is passed
                // over.
                case "data" when channels > 0:
                    return new AudioClip(name, Decode(name, body, format, channels, bits), rate);
            }
            // Chunks are padded to an even length: a size of 5 moves on 8 + 5 + 1 = 14 bytes.
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"Sound '{name}' has no format or data chunk");
    }

    private static float[] Decode(string name, ReadOnlySpan<byte> data, int format, int channels, int bits)
    {
        // 8 bit samples are unsigned with silence at 128, so 0 becomes -1 and 192 becomes 0.5; 16
        // bit ones are signed, and floats pass unchanged.
        Func<ReadOnlySpan<byte>, float> sample = (format, bits) switch
        {
            (1, 8) => b => (b[0] - 128) / 128f,
            (1, 16) => b => BinaryPrimitives.ReadInt16LittleEndian(b) / 32768f,
            (3, 32) => BinaryPrimitives.ReadSingleLittleEndian,
            _ => throw new InvalidDataException($"Sound '{name}' uses an unsupported format ({format}, {bits} bit)"),
        };
        var width = bits / 8;
        // Whole division drops an incomplete last frame.
        var frames = data.Length / (width * channels);
        var samples = new float[frames];
        for (var f = 0; f < frames; f++)
        {
            var sum = 0f;
            for (var c = 0; c < channels; c++)
                sum += sample(data.Slice((f * channels + c) * width, width));
            // Averaging keeps the mix within the range of its channels: 0.5 and -0.1 give 0.2.
            samples[f] = sum / channels;
        }
        return samples;
    }

    private static string Tag(ReadOnlySpan<byte> bytes, int at) => Encoding.ASCII.GetString(bytes.Slice(at, 4));
}
