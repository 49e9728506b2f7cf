/*
 * Blends 32-bit pixels with AVX2, eight at a time. An instance holds a tint and a blending mode;
 * pixels come in through Load, can be combined by Mix, and go to Onto, which blends them with the
 * destination and writes it back. Low and High spread channels over 16-bit lanes for multiplying,
 * and Join packs the products again.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace OrbitShore.Engine;

/// <summary>
/// Tints eight premultiplied pixels and lays them over eight others. To be multiplied, the channels are taken in two
/// pairs, blue with red and green with alpha, so that each has sixteen bits to itself. Factors are in 256ths.
/// </summary>
readonly unsafe struct PixelBlend
{
    readonly Vector256<ushort> blueAndRed, greenAndAlpha;
    readonly bool isTinted, isAdditive;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public PixelBlend(SKColor color, bool additive)
    {
        // The tint's alpha goes into each factor, as the pixels are premultiplied. Opaque white
        // gives 256 throughout; alpha 128 with red 255 gives 128.5, rounded to 129, so a red of
        // 200 becomes 200 * 129 >> 8 = 100.
        var scale = color.Alpha * 256f / (255 * 255);
        blueAndRed = Pair(color.Blue * scale, color.Red * scale);
        greenAndAlpha = Pair(color.Green * scale, 255 * scale);
        (isTinted, isAdditive) = (color != SKColors.White, additive);
    }

    /// <summary>Reads eight pixels, or fewer at the end of a row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<uint> Load(uint* from, int count) =>
        count >= Vector256<uint>.Count ? Vector256.Load(from) : Avx2.MaskLoad(from, First(count));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<ushort> ForBothChannels(Vector256<uint> factor) => (factor | factor << 16).AsUInt16();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<uint> Mix(Vector256<uint> from, Vector256<uint> to, Vector256<ushort> share)
    {
        // A share runs from 0 to 256. The weights add up to 256, so a sum is at most 255 * 256 =
        // 65280 and fits sixteen bits.
        var rest = Vector256.Create((ushort)256) - share;
        return Join(Low(from) * rest + Low(to) * share, High(from) * rest + High(to) * share);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Onto(uint* to, int count, Vector256<uint> pixels)
    {
        // Empty pixels would leave the destination unchanged in either mode.
        if (pixels == Vector256<uint>.Zero)
            return;
        if (isTinted)
            pixels = Join(Low(pixels) * blueAndRed, High(pixels) * greenAndAlpha);

        var behind = Load(to, count);
        if (!isAdditive)
        {
            // An alpha of 128 keeps half of what is behind; 255 leaves a factor of 1, which takes
            // any channel down to 0.
            var rest = ForBothChannels(Vector256.Create(256u) - (pixels >> 24));
            behind = Join(Low(behind) * rest, High(behind) * rest);
        }

        var sum = Avx2.AddSaturate(pixels.AsByte(), behind.AsByte()).AsUInt32();
        if (count >= Vector256<uint>.Count)
            sum.Store(to);
        else
            Avx2.MaskStore(to, First(count), sum);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Pair(float low, float high) =>
        Vector256.Create((uint)(low + 0.5f) | (uint)(high + 0.5f) << 16).AsUInt16();

    /// <summary>
    /// Lanes below the count get all their bits set, so a count of 3 touches three pixels and
    /// nothing past them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> First(int count) => Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(count)).AsUInt32();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> Low(Vector256<uint> pixels) => pixels.AsUInt16() & Vector256.Create((ushort)0x00ff);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<ushort> High(Vector256<uint> pixels) => pixels.AsUInt16() >> 8;

    /// <summary>Pixels from two pairs of products.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Join(Vector256<ushort> low, Vector256<ushort> high) =>
        (low >> 8 | high & Vector256.Create((ushort)0xff00)).AsUInt32();
}
