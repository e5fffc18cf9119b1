namespace Tinkerwild.Bench;

/// <summary>Milliseconds counted in narrow buckets, for when there are far too many to keep each.</summary>
public sealed class Histogram
{
    private const double BucketMilliseconds = 0.05;
    private const int Buckets = 40_000;

    private readonly long[] counts = new long[Buckets + 1];

    public long Count { get; private set; }

    public void Add(double milliseconds)
    {
        Count++;
        counts[Math.Clamp((int)(milliseconds / BucketMilliseconds), 0, Buckets)]++;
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
                return (bucket + 1) * BucketMilliseconds;
        }
        return double.PositiveInfinity;
    }
}
