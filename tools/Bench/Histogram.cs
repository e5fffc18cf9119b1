namespace Tinkerwild.Bench;

/// <summary>
/// Milliseconds counted in buckets, for when there are far too many to keep each: narrow ones up to where bars lie, and
/// wide ones past that, so that a figure far off still shows how far.
/// </summary>
public sealed class Histogram
{
    private const double Fine = 0.05,
        Coarse = 10,
        FineUpTo = 100;
    private const int FineBuckets = (int)(FineUpTo / Fine),
        Buckets = FineBuckets + 10_000;

    private readonly long[] counts = new long[Buckets + 1];

    public long Count { get; private set; }

    public void Add(double milliseconds)
    {
        Count++;
        var bucket = milliseconds < FineUpTo ? milliseconds / Fine : FineBuckets + (milliseconds - FineUpTo) / Coarse;
        counts[Math.Clamp((int)bucket, 0, Buckets)]++;
    }

    public static Histogram Merged(IEnumerable<Histogram> parts)
    {
        var merged = new Histogram();
        foreach (var part in parts)
        {
            merged.Count += part.Count;
            for (var bucket = 0; bucket <= Buckets; bucket++)
                merged.counts[bucket] += part.counts[bucket];
        }
        return merged;
    }

    /// <summary>The upper edge of the bucket it falls in; past the last bucket, infinity.</summary>
    public double Percentile(int percent)
    {
        var (wanted, seen) = ((long)Math.Ceiling(Count * percent / 100.0), 0L);
        for (var bucket = 0; bucket < Buckets; bucket++)
        {
            if ((seen += counts[bucket]) >= wanted)
                return bucket < FineBuckets ? (bucket + 1) * Fine : FineUpTo + (bucket + 1 - FineBuckets) * Coarse;
        }
        return double.PositiveInfinity;
    }
}
