/*
 * Keeps a sound's 16-bit samples, which each playing voice reads through a position of its own.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A short mono sound at <see cref="AudioMixer.kSampleRate"/>.</summary>
public sealed class SoundClip(string name, short[] samples)
{
    public string Name => name;

    public float Seconds => samples.Length / (float)AudioMixer.kSampleRate;

    internal ReadOnlySpan<short> Samples => samples;

    /// <summary>
    /// Reinterprets the bytes in the machine's byte order; an odd last byte is dropped.
    /// </summary>
    internal static SoundClip FromPcm(string name, ReadOnlySpan<byte> bytes) =>
        new(name, MemoryMarshal.Cast<byte, short>(bytes).ToArray());
}
