namespace Tillvale.Content;

/// <summary>The player: a body with eyes and a hand.</summary>
internal static class Farmer
{
    private const float Height = 1.8f;
    private const float EyeHeight = 1.7f;

    public static SceneObject Build()
    {
        var firstStart = FarmLayout.Start.Mark("FirstStartPoint");
        var hand = new SceneObject("RightHand").At(HandTemplates.Pivot);
        var eyes = new SceneObject("Eyes").With(new Camera(), out var camera).WithChildren(hand).With(
            new PlayerCameraActionManager { Cam = camera, LayerMask = Layers.Interaction },
            new FarmingController
            {
                RightHandPivot = hand.Transform,
                RearmDelaySeconds = 0.2f,
                HudMask = Layers.Hud,

                // What the farmer bumps into at an animal stands higher than the animal, and a tap past a hen lands
                // on the ground behind it.
                TapMask = LayerMask.All.Without(Layers.Herd),
                DigSound = Sounds.Shovel,
                SoilEffect = FarmBursts.Soil,
            });
        var pivot = new SceneObject("CameraPivot").At(0, EyeHeight, 0).WithChildren(eyes);

        // The card is placed after the body has moved, and chosen before the hands act on a tap: otherwise planting a
        // seed would also select it.
        var player = FarmLayout.Start.Offset(0, ahead: 3).Mark("Player").OnLayer(Layers.Player)
            .With(new CharacterBody { Radius = 0.4f, Height = Height, Center = Vector3.Up * Height / 2 }, out var body)
            .With(new FirstPersonController
            {
                Body = body,
                CameraPivot = pivot.Transform,
                FirstStartPoint = firstStart.Transform,
                PlayerCamera = camera,
                Speed = 6.5f,
                JumpSpeed = 6.5f,
                LookSpeed = 0.6f,
                LookSmoothness = 0.5f,
                LookXLimit = 65,
                CameraFollowSmooth = 0.06f,
            })
            .With(new HUDController { HudMask = Layers.Hud })
            .WithChildren(pivot);
        return new SceneObject("Farmer").WithChildren(firstStart, player);
    }
}
