/*
 * Places a door shut or open by default and checks that each toggle swings it between the shut
 * rotation and OpenAngle.
 */
namespace Tillvale.Tests;

public sealed class DoorTests : IDisposable
{
    private readonly Yard _yard = new(hasFloor: false);

    public void Dispose() => _yard.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_door_rests_as_authored_and_each_toggle_swings_it_the_other_way(bool isOpenByDefault)
    {
        var door = Yard.Place(new DoorScript { OpenAngle = 80, OpenByDefault = isOpenByDefault }, Vector3.Zero);
        door.Owner.Turned(yaw: 30);
        // Read before the first Play, so the angles below count from the yaw of 30, even for a
        // door that opens by default.
        var shut = door.Transform.LocalRotation;

        foreach (var isOpen in new[] { isOpenByDefault, !isOpenByDefault, isOpenByDefault })
        {
            _yard.Play(1);
            Assert.Equal(isOpen ? 80 : 0, shut.AngleTo(door.Transform.LocalRotation), tolerance: 0.1f);
            door.ToggleDoor();
        }
    }
}
