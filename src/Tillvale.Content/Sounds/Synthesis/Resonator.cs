namespace Tillvale.Content.Synthesis;

/// <summary>A band-pass filter that can be swept while it sounds; the sharper, the narrower its band.</summary>
internal sealed class Resonator(float sharpness)
{
    private float _band;
    private float _low;

    public float Next(float input, float hertz)
    {
        var gain = MathF.Tan(MathF.PI * hertz / Mixer.SampleRate);
        var band = (_band + gain * (input - _low)) / (1 + gain * (gain + 1 / sharpness));
        _low += 2 * gain * band;
        _band = 2 * band - _band;
        return band / sharpness;
    }
}
