using System.Runtime.CompilerServices;

namespace Tillvale.Tools;

/// <summary>
/// The yardstick for the game's logic: a fixed piece of work of the kind a frame does, with things found by distance,
/// sorted and looked up by id. It takes about a millisecond on a quiet 15-core machine like the one the targets were set
/// on, so a target of 4 ms there is a ratio of 4 to it. Sampled turn about with the game's own figures, it slows with
/// them when the machine is busy.
/// </summary>
internal sealed class ReferenceWork
{
    private const int Things = 1024;
    private const int Rounds = 14;

    private readonly Vector3[] _places = new Vector3[Things];
    private readonly float[] _keys = new float[Things];
    private readonly float[] _sorted = new float[Things];
    private readonly Dictionary<int, float> _byId = new(Things);
    private readonly List<double> _times = [];

    public ReferenceWork()
    {
        var random = new Random(7);
        for (var i = 0; i < Things; i++)
        {
            _places[i] = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 100;
            _byId[random.Next()] = _keys[i] = random.NextSingle();
        }
    }

    public double Median => Meter.Median(_times);

    /// <summary>Does the work, and keeps the time of each go.</summary>
    public void Sample(int count = 1)
    {
        for (var go = 0; go < count; go++)
        {
            _times.Add(Meter.Time(() => Result = Work()));
        }
    }

    /// <summary>Samples the work, and hands back what was measured beside it.</summary>
    public T SampledBeside<T>(T measured) => SampledBeside(1, measured);

    public T SampledBeside<T>(int count, T measured)
    {
        Sample(count);
        return measured;
    }

    /// <summary>What the work found, kept so that the compiler cannot leave it out.</summary>
    public float Result { get; private set; }

    // Compiled in full at once, so that its first samples are not slower than its last.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Work()
    {
        var sum = 0f;
        for (var round = 0; round < Rounds; round++)
        {
            var from = _places[round];
            for (var i = 0; i < Things; i++)
            {
                var nearest = float.MaxValue;
                foreach (var place in _places.AsSpan(i % 64 * 16, 16))
                {
                    nearest = MathF.Min(nearest, Vector3.DistanceSquared(place, from + _places[i]));
                }

                sum += nearest;
            }

            _keys.CopyTo(_sorted, 0);
            Array.Sort(_sorted);
            foreach (var (id, key) in _byId)
            {
                sum += _byId.TryGetValue(id ^ round, out var found) ? found : key * _sorted[round];
            }
        }

        return sum;
    }
}
