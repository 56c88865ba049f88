namespace Tillvale.Engine.Graphics;

/// <summary>How a joint differs from the way it was built.</summary>
/// <param name="Turn">Pitch, yaw and roll in degrees.</param>
/// <param name="Swell">The fraction by which it is larger.</param>
public readonly record struct JointPose(Vector3 Turn = default, Vector3 Offset = default, float Swell = 0)
{
    /// <summary>The pose a fraction of the way from one to another.</summary>
    public static JointPose Lerp(JointPose from, JointPose to, float t) => new(
        Vector3.Lerp(from.Turn, to.Turn, t),
        Vector3.Lerp(from.Offset, to.Offset, t),
        float.Lerp(from.Swell, to.Swell, t));
}

/// <summary>A joint's pose at every time, in seconds.</summary>
public delegate JointPose JointMotion(float time);

/// <summary>A part of a model and how it moves: idly, or in another way while a parameter is set.</summary>
public sealed class Joint(
    SceneObject part, JointMotion idle, params (string Parameter, JointMotion Motion)[] alternatives)
{
    private readonly Vector3 _position = part.Transform.LocalPosition;
    private readonly Quaternion _rotation = part.Transform.LocalRotation;
    private readonly Vector3 _scale = part.Transform.LocalScale;
    private readonly int[] _hashes = [.. alternatives.Select(alternative => ModelAnimator.Hash(alternative.Parameter))];

    /// <summary>The names, as hashes, of the parameters under which the joint moves otherwise.</summary>
    internal ReadOnlySpan<int> Hashes => _hashes;

    /// <summary>Where the part stands now, to be put back by <see cref="Hold"/>.</summary>
    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale) Held =>
        (part.Transform.LocalPosition, part.Transform.LocalRotation, part.Transform.LocalScale);

    internal void Hold((Vector3 Position, Quaternion Rotation, Vector3 Scale) held) =>
        (part.Transform.LocalPosition, part.Transform.LocalRotation, part.Transform.LocalScale) = held;

    internal void Pose(ModelAnimator animator, float time)
    {
        if (!part.IsActiveInScene)
        {
            return;
        }

        var pose = idle(time);
        for (var i = 0; i < alternatives.Length; i++)
        {
            if (animator.WeightOf(_hashes[i]) is var weight and > 0)
            {
                pose = JointPose.Lerp(pose, alternatives[i].Motion(time), weight);
            }
        }

        Take(pose);
    }

    /// <summary>Poses the part as it moves at a time with one parameter set to a weight and the rest cleared.</summary>
    internal void Pose(float time, int hash, float weight)
    {
        var pose = idle(time);
        for (var i = 0; i < alternatives.Length; i++)
        {
            if (_hashes[i] == hash)
            {
                pose = JointPose.Lerp(pose, alternatives[i].Motion(time), weight);
            }
        }

        Take(pose);
    }

    private void Take(JointPose pose)
    {
        part.Transform.LocalPosition = _position + pose.Offset;
        part.Transform.LocalRotation = _rotation * Rotations.Euler(pose.Turn.X, pose.Turn.Y, pose.Turn.Z);
        part.Transform.LocalScale = _scale * (1 + pose.Swell);
    }
}
