using System.Runtime.InteropServices;

namespace Tillvale.Engine.Graphics;

/// <summary>Moves a model's joints on game time, and blends between their motions as its parameters change.</summary>
public sealed class ModelAnimator : Component
{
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
