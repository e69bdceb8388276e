/*
 * Writes a 44-byte RIFF header followed by little-endian samples. Each input value is one frame
 * and is copied to all channels, so the channels sound alike.
 */
using System.Buffers.Binary;

namespace Quorvel.Tests.Shared;

/// <summary>Builds WAV files for tests: PCM of 8 or 16 bit (format 1) or 32-bit float (format 3).</summary>
public static class WavFile
{
    public static byte[] Build(int format, int bits, int channels, int rate, float[] frames)
    {
        var width = bits / 8;
        var data = new byte[frames.Length * channels * width];
        for (var f = 0; f < frames.Length; f++)
        {
            for (var c = 0; c < channels; c++)
            {
                // Samples are interleaved: in 16-bit stereo, frame 3 of channel 1 starts at byte
                // (3 * 2 + 1) * 2 = 14. Eight-bit samples are unsigned around 128, so -1, 0 and 1
                // become 1, 128 and 255.
                var at = data.AsSpan((f * channels + c) * width);
                if (format == 3)
                    BinaryPrimitives.WriteSingleLittleEndian(at, frames[f]);
                else if (bits == 16)
                    BinaryPrimitives.WriteInt16LittleEndian(at, (short)(frames[f] * 32767));
                else
                    at[0] = (byte)(128 + frames[f] * 127);
            }
        }
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        // The size excludes the first 8 bytes: 4 for WAVE, 24 for the format chunk and 8 for the
        // data chunk's header make 36.
        w.Write(36 + data.Length);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)format);
        w.Write((short)channels);
        w.Write(rate);
        w.Write(rate * channels * width);
        w.Write((short)(channels * width));
        w.Write((short)bits);
        w.Write("data"u8);
        w.Write(data.Length);
        w.Write(data);
        return stream.ToArray();
    }
}
