/*
 * Probes a box around this object ten times a second and moves each character body found there to
 * a fixed destination. The box stays in line with the world's axes however the object is turned,
 * and one pass handles at most 16 colliders, the length of the reused buffer.
 */
namespace Tillvale.Delvepit;

/// <summary>A box that sends every character who steps into it somewhere else.</summary>
public sealed class TeleportScript : Component, IGizmoSource
{
    private const float CheckInterval = 0.1f;

    private readonly Collider[] _found = new Collider[16];

    public required Vector3 TeleportDestination { get; init; }

    public Vector3 BoxSize { get; init; } = new(2);

    public required LayerMask CharacterLayer { get; init; }

    public void DrawGizmos() => Gizmos.WireBox(Transform.Position, BoxSize, Quaternion.Identity, new Color(0, 1, 0));

    protected override void OnStart() => StartRoutine(Routine.Every(CheckInterval, TeleportVisitors));

    private void TeleportVisitors()
    {
        // The probe is given half the size, so the default of 2 reaches 1 to each side and matches
        // the box drawn by DrawGizmos.
        var count = Probe.Box(Transform.Position, BoxSize / 2, Quaternion.Identity, CharacterLayer, _found);
        foreach (var collider in _found.AsSpan(0, count))
        {
            if (collider is CharacterBody character)
            {
                Teleport(character);
            }
        }
    }

    private void Teleport(CharacterBody character)
    {
        // The body is off while its position is written, so the jump is not made on an enabled
        // body. It ends up enabled whatever it was before.
        character.Enabled = false;
        character.Transform.Position = TeleportDestination;
        character.Enabled = true;
        Log.Info($"Teleported {character.Owner.Name} to {TeleportDestination}");
    }
}
