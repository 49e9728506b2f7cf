/*
 * Reduces a list of frames to a median, a 99th percentile and mean bytes; the list must not be
 * empty.
 */
namespace OrbitShore.Pilot;

/// <summary>What one frame cost the main thread, update and drawing together.</summary>
readonly record struct Frame(double Milliseconds, long Bytes);

sealed record SceneFigures(double P50Ms, double P99Ms, long BytesPerFrame)
{
    /// <summary>
    /// With 300 frames, the sorted times at positions 150 and 297 are taken.
    /// </summary>
    public static SceneFigures Of(List<Frame> frames)
    {
        var times = frames.Select(frame => Math.Round(frame.Milliseconds, 2)).Order().ToList();
        return new(times[times.Count / 2], times[times.Count * 99 / 100], frames.Sum(frame => frame.Bytes) / frames.Count);
    }

    /// <summary>
    /// Bytes stay those of the newer round.
    /// </summary>
    public SceneFigures OrBetter(SceneFigures? other) =>
        other is null ? this : this with { P50Ms = Math.Min(P50Ms, other.P50Ms), P99Ms = Math.Min(P99Ms, other.P99Ms) };
}
