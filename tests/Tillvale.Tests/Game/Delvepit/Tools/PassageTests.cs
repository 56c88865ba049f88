/*
 * Tries a teleport and a gate in a bare Yard, which each test steps through time and then disposes
 * of.
 */
namespace Tillvale.Tests;

public sealed class PassageTests : IDisposable
{
    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void A_teleport_moves_a_character_once_and_nothing_else()
    {
        var destination = new Vector3(10, 1, 0);
        var character = Yard.Place(new CharacterBody(), Vector3.Up);
        // The crate shares the character's spot and the layer mask admits all layers, so only its
        // lack of a character body keeps it in place.
        var crate = Yard.Block(Vector3.Up, Vector3.One);
        var teleport = new TeleportScript { TeleportDestination = destination, CharacterLayer = LayerMask.All };
        Yard.Place(teleport, Vector3.Up);

        _yard.Play(0.05f);
        Assert.Equal((destination, Vector3.Up), (character.Transform.Position, crate.Transform.Position));

        character.Move(Vector3.Right);
        _yard.Play(0.5f);
        // A second teleport would put the character back at 10 instead of 11.
        Assert.Equal(destination.X + 1, character.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void A_gate_swings_the_long_way_and_turns_back_from_wherever_it_is()
    {
        var gate = World.Spawn(new SceneObject().Turned(yaw: 40)).Transform;
        var controller = Yard.Place(new GateController { Gate = gate, OpenAngle = 270 }, Vector3.Zero);
        _yard.Play(0.1f);
        Assert.Equal(Quaternion.Identity, gate.Rotation);

        controller.ToggleGate();
        _yard.Play(1);
        var yaw = gate.Rotation.ToEuler().Y;
        // The short way to 270 would run backwards through 360, so a yaw between 120 and 220
        // proves the long way.
        Assert.InRange(yaw, 120, 220);

        controller.ToggleGate();
        _yard.Play(0.1f);
        // Turning back starts from the present yaw, with no jump to 270 first.
        Assert.InRange(gate.Rotation.ToEuler().Y, yaw - 30, yaw - 1);
        _yard.Play(2);
        Assert.Equal((false, Quaternion.Identity), (controller.IsOpen, gate.Rotation));
    }
}
