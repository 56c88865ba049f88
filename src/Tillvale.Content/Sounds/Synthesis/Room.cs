/*
 * Turns one input sample into one output sample, so Next must be called once per frame, in order,
 * on a separate instance for each ear. Six delays that feed back on themselves run side by side
 * and are averaged, then three more follow in series. Each delay keeps its state between calls.
 */
namespace Tillvale.Content.Synthesis;

/// <summary>The reverberation heard by one ear: dulled echoes side by side, then smeared one after another.</summary>
/// <param name="spread">Lengthens every echo by some frames, so that the two ears differ.</param>
internal sealed class Room(int spread)
{
    private const float Reflection = 0.8f;
    private const float Brightness = 0.55f;
    private const float Smear = 0.5f;

    private readonly Delay[] _echoes = Delays(spread, 1213, 1297, 1399, 1481, 1597, 1733);
    private readonly Delay[] _smears = Delays(spread, 601, 479, 367);

    public float Next(float input)
    {
        var sum = 0f;
        foreach (var echo in _echoes)
        {
            // Moving only 55% of the way to the oldest sample wears down the high frequencies on
            // every trip. Reflection, being below 1, makes the echoes die away.
            echo.Dulled += (echo.Oldest - echo.Dulled) * Brightness;
            sum += echo.Dulled / _echoes.Length;
            echo.Push(input + echo.Dulled * Reflection);
        }

        foreach (var smear in _smears)
        {
            var fed = sum + smear.Oldest * Smear;
            sum = smear.Oldest - fed * Smear;
            smear.Push(fed);
        }

        return sum;
    }

    private static Delay[] Delays(int spread, params int[] lengths) =>
        [.. lengths.Select(length => new Delay(length + spread))];

    private sealed class Delay(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _index;

        public float Dulled { get; set; }

        /// <summary>
        /// Has to be read before Push, which overwrites this slot.
        /// </summary>
        public float Oldest => _samples[_index];

        public void Push(float sample)
        {
            _samples[_index] = sample;
            _index = _index + 1 < _samples.Length ? _index + 1 : 0;
        }
    }
}
