/*
 * Builds the digging mode's screen: two fixed sticks, 70 in from the bottom corners, given to the
 * screen component as drive on the left and hand on the right.
 */
using static Tillvale.Content.Kit;

namespace Tillvale.Content;

/// <summary>The screens of the digging mode.</summary>
internal static class DelvepitScreens
{
    public static SceneObject Gameplay() =>
        Screen(
                FixedStick(out var drive, icon: "Steering").Pin(Anchor.BottomLeft, 70, 70),
                FixedStick(out var hand, icon: "Bucket").Pin(Anchor.BottomRight, -70, 70))
            .With(new DelvepitGameplayScreen { DriveJoystick = drive, HandJoystick = hand });
}
