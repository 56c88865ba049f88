/*
 * Collect refills one list, sorted by distance from the eye, and both Nearest and Reaches read it,
 * so it must run before either is asked about a new view.
 */
using System.Runtime.InteropServices;

namespace Tillvale.Engine.Graphics;

/// <summary>The few lamps that shine in a picture: the nearest of those whose light is in view.</summary>
public sealed class LampSet
{
    public const int Capacity = 4;

    /// <summary>
    /// The spare place holds a fifth lamp for the moment before the furthest is cut.
    /// </summary>
    private readonly List<PointLight> _lamps = new(Capacity + 1);

    public ReadOnlySpan<PointLight> Nearest => CollectionsMarshal.AsSpan(_lamps);

    internal void Collect(Vector3 eye, in Frustum view)
    {
        _lamps.Clear();
        foreach (var lamp in PointLight.All)
        {
            if (view.Meets(Bounds.Around(lamp.Transform.Position, new Vector3(2 * lamp.Range))))
            {
                var place = _lamps.Count;
                while (place > 0 && Gap(_lamps[place - 1]) > Gap(lamp))
                {
                    place--;
                }

                _lamps.Insert(place, lamp);
                // With squared gaps of 1, 4, 9 and 16 held, a lamp at 5 goes in at place 2 and the
                // one at 16 drops off.
                CollectionsMarshal.SetCount(_lamps, Math.Min(_lamps.Count, Capacity));
            }
        }

        float Gap(PointLight lamp) => Vector3.DistanceSquared(lamp.Transform.Position, eye);
    }

    internal bool Reaches(in Bounds bounds)
    {
        foreach (var lamp in _lamps)
        {
            if (bounds.DistanceTo(lamp.Transform.Position) < lamp.Range)
            {
                return true;
            }
        }

        return false;
    }
}
