using System.Runtime.InteropServices;

namespace Tillvale.Engine.Graphics;

/// <summary>Moves a model's joints on game time, and blends between their motions as its parameters change.</summary>
public sealed class ModelAnimator : Component
{
    private const float Golden = 0.618034f;

    private readonly List<(int Hash, bool IsSet, float Fade)> _parameters = [];
    private float _time;

    public required Joint[] Joints { get; init; }

    /// <summary>The seconds that one motion takes to give way to another.</summary>
    public float BlendTime { get; init; } = 0.3f;

    /// <summary>The number that stands for a parameter's name; 0 for an empty name.</summary>
    public static int Hash(string name) => name.Aggregate(0, (hash, letter) => hash * 31 + letter);

    /// <summary>Sets or clears the parameter of a hash; one that no joint knows changes nothing.</summary>
    public void SetFlag(int hash, bool value)
    {
        foreach (ref var parameter in CollectionsMarshal.AsSpan(_parameters))
        {
            if (parameter.Hash == hash)
            {
                parameter.IsSet = value;
                return;
            }
        }

        _parameters.Add((hash, value, 0));
    }

    /// <summary>
    /// Takes the model through its motions, the idle one alone and each other one half and fully blended in, at moments
    /// spread over their first seconds; calls back at each pose, and then leaves every joint as it was. What the model
    /// reaches in any of its poses can so be measured before it moves there.
    /// </summary>
    public void Rehearse(float seconds, int moments, Action posed)
    {
        var held = Array.ConvertAll(Joints, joint => joint.Held);
        int[] hashes = [0, .. Joints.SelectMany(joint => joint.Hashes.ToArray()).Distinct()];
        for (var moment = 0; moment < moments; moment++)
        {
            // Moments a golden share of the seconds apart, folded back, fall between each other at every rhythm; they are
            // taken from the start of the motions, so that every model of a kind rehearses alike.
            var time = seconds * (moment * Golden % 1);
            foreach (var hash in hashes)
            {
                foreach (var weight in (ReadOnlySpan<float>)(hash == 0 ? [0] : [0.5f, 1]))
                {
                    Array.ForEach(Joints, joint => joint.Pose(time, hash, weight));
                    posed();
                }
            }
        }

        for (var i = 0; i < Joints.Length; i++)
        {
            Joints[i].Hold(held[i]);
        }
    }

    internal float WeightOf(int hash)
    {
        foreach (var parameter in _parameters)
        {
            if (parameter.Hash == hash)
            {
                return Blend.SmoothStep(0, 1, parameter.Fade);
            }
        }

        return 0;
    }

    // Models that appear together would otherwise move in step.
    protected override void OnCreated() => _time = 30 * (1 + Scatter.At(Transform.Position));

    protected override void OnFrame()
    {
        _time += Clock.Delta;
        foreach (ref var parameter in CollectionsMarshal.AsSpan(_parameters))
        {
            parameter.Fade = Blend.Towards(parameter.Fade, parameter.IsSet ? 1 : 0, Clock.Delta / BlendTime);
        }

        foreach (var joint in Joints)
        {
            joint.Pose(this, _time);
        }
    }
}
