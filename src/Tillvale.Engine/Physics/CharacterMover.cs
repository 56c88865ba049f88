namespace Tillvale.Engine.Physics;

/// <summary>
/// Works out a character's move. The capsule advances in strides far shorter than its radius and is eased out of
/// whatever it enters, so no wall is too thin for it and a long frame takes the same path as many short ones.
/// </summary>
internal sealed class CharacterMover
{
    private const float Stride = 0.05f;
    private const float Slack = 0.001f;
    private const int Passes = 8;
    private const int Halvings = 8;

    // How far the feet reach down for the ground after a stride, which keeps them on a slope.
    private const float Cling = 0.08f;

    private readonly List<Collider> _obstacles = [];
    private Solid _capsule;
    private float _stepHeight;
    private float _leastLevel;
    private float _squeeze;

    [Flags]
    private enum Felt
    {
        Nothing = 0,
        Ground = 1,
        Ceiling = 2,
        Squeeze = 4,
    }

    public (Vector3 Moved, bool IsGrounded, bool HitAbove) Move(CharacterBody body, Vector3 motion)
    {
        Survey(body, motion);
        var position = _capsule.Center;
        EaseOut(ref position, isWalking: false, out _squeeze);
        var (isGrounded, hitAbove) = (body.IsGrounded, false);
        var strides = Math.Max((int)MathF.Ceiling(motion.Length() / Stride), 1);
        var stride = motion / strides;
        for (var i = 0; i < strides; i++)
        {
            Advance(ref position, stride.Flat(), isWalking: true);
            var felt = Advance(ref position, Vector3.Up * stride.Y, isWalking: false);
            hitAbove |= (felt & Felt.Ceiling) != 0;

            // Wedged between steep faces counts as standing, or the character could never jump out.
            isGrounded = stride.Y <= 0
                && ((felt & (Felt.Ground | Felt.Squeeze)) != 0 || (isGrounded && ClingToGround(ref position)));
        }

        return (position - _capsule.Center, isGrounded, hitAbove);
    }

    private void Survey(CharacterBody body, Vector3 motion)
    {
        _capsule = body.Solid;
        _stepHeight = body.StepHeight;
        _leastLevel = MathF.Cos(float.DegreesToRadians(body.SlopeLimit));
        _obstacles.Clear();
        var reach = Bounds.Around(_capsule.Center, _capsule.Bounds.Size + new Vector3(2 * motion.Length() + 1));
        foreach (var collider in ColliderTree.Current.Near(reach, LayerMask.All))
        {
            if (collider.Stops(body))
            {
                _obstacles.Add(collider);
            }
        }
    }

    private Felt Advance(ref Vector3 position, Vector3 stride, bool isWalking)
    {
        var next = position + stride;
        var felt = EaseOut(ref next, isWalking, out var squeeze);

        // Caught by something that closed on it, the character may still go wherever it is no tighter.
        if (squeeze <= _squeeze * 1.001f)
        {
            position = next;
        }

        return felt;
    }

    private bool ClingToGround(ref Vector3 position)
    {
        var lowered = position;
        var isGround = Advance(ref lowered, -Vector3.Up * Cling, isWalking: false) == Felt.Ground;
        position = isGround ? lowered : position;
        return isGround;
    }

    private Felt EaseOut(ref Vector3 position, bool isWalking, out float squeeze)
    {
        var felt = Felt.Nothing;
        squeeze = 0;
        for (var pass = 0; pass < Passes; pass++)
        {
            squeeze = 0;
            foreach (var obstacle in _obstacles)
            {
                var contact = Nearest(obstacle, position);
                if (contact.Depth > 0)
                {
                    squeeze = MathF.Max(squeeze, contact.Depth);
                    felt |= Yield(ref position, obstacle, contact, isWalking);
                }
            }

            if (squeeze <= Slack)
            {
                squeeze = 0;
                return felt;
            }
        }

        return felt | Felt.Squeeze;
    }

    private Felt Yield(ref Vector3 position, Collider obstacle, ContactPoint contact, bool isWalking)
    {
        var (radius, normal) = (_capsule.Radius, contact.Normal);
        if (normal.Y >= _leastLevel || IsLedge(obstacle, contact, position.Y - _capsule.Core.Y - radius))
        {
            // Straight up until the foot rests on the point, so that standing on a slope is not sliding down it.
            var offset = normal * (radius - contact.Depth);
            position.Y += MathF.Sqrt(MathF.Max(radius * radius - offset.Flat().LengthSquared(), 0)) - offset.Y;
            return Felt.Ground;
        }

        var way = isWalking && normal.Y > -_leastLevel ? normal.Flat().Normalized() : normal;
        position += way * (contact.Depth / Vector3.Dot(way, normal));
        return normal.Y < -0.5f ? Felt.Ceiling : Felt.Nothing;
    }

    /// <summary>Whether the contact is on the edge of something low that has room to stand on top.</summary>
    private bool IsLedge(Collider obstacle, ContactPoint contact, float feet)
    {
        if (contact.Normal.Y <= 0 || contact.Point.Y > feet + _stepHeight)
        {
            return false;
        }

        var aboveTop = contact.Point - contact.Normal.Flat().Normalized() * 0.01f + Vector3.Up * Stride;
        return obstacle.Cast(new Ray(aboveTop, -Vector3.Up), 2 * Stride, out _, out var top) && top.Y >= _leastLevel;
    }

    /// <summary>The obstacle's point nearest to the capsule's axis.</summary>
    private ContactPoint Nearest(Collider obstacle, Vector3 position)
    {
        var (low, high) = (position - _capsule.Core, position + _capsule.Core);
        var atFoot = ContactAt(obstacle, low);
        if (atFoot.Normal.Y >= 0)
        {
            return atFoot;
        }

        // The way out points down from below the nearest height and up from above it, so halving finds that height.
        var contact = ContactAt(obstacle, high);
        if (contact.Normal.Y > 0)
        {
            for (var i = 0; i < Halvings; i++)
            {
                var middle = (low + high) / 2;
                contact = ContactAt(obstacle, middle);
                (low, high) = contact.Normal.Y < 0 ? (middle, high) : (low, middle);
            }
        }

        return contact;
    }

    private ContactPoint ContactAt(Collider obstacle, Vector3 axisPoint)
    {
        var distance = obstacle.Distance(axisPoint, out var normal);
        return new ContactPoint(axisPoint - normal * distance, normal, _capsule.Radius - distance);
    }
}
