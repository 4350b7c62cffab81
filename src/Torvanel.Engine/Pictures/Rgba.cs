/*
 * Converts a pixel between four stored bytes and a float colour, where 255 stands for 1.
 */
using System.Runtime.CompilerServices;

namespace Torvanel.Engine;

/// <summary>One stored pixel, with straight alpha.</summary>
public record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color(Rgba pixel) => new(pixel.R / 255f, pixel.G / 255f, pixel.B / 255f, pixel.A / 255f);

    /// <summary>Channels outside 0 to 1 are clamped.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Rgba From(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// The cast drops the fraction, so adding a half rounds to nearest: 0.5 gives 128, and 1 gives
    /// 255.5, cut to 255.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
