/*
 * Assembles the loader as a tree of scene objects under Root and keeps hold of what has to move
 * later. The constructor builds the body first, then hangs the helm, levers, wheels, arms and legs
 * on it. FrontArms and RearArm return the joints for the rig and, through AddRam, also fill the
 * list of rams. Once the rig has been posed, each ram is fitted between its foot and its pin.
 */
using static Tillvale.Content.Models.ModelParts;

namespace Tillvale.Content.Models;

/// <summary>A fresh wheel loader, put together with its rear arm folded and with its moving parts at hand.</summary>
internal sealed class LoaderModel
{
    /// <summary>
    /// Filled by AddRam while the arms are built, and read once at the end of the constructor.
    /// </summary>
    private readonly List<Ram> _rams = [];

    /// <param name="frameAngle">How far the arms point down, in degrees.</param>
    public LoaderModel(float frameAngle)
    {
        Root = Part("Loader", LoaderBodyModel.Body).WithChildren(
            new SceneObject("Glass").With(new MeshRenderer { Mesh = LoaderCabModel.Glass, Material = Material.Glass }));
        // The column holds the tilt, so the helm inside it can turn without carrying that tilt in
        // its own rotation.
        var column = Hang(Root, new SceneObject("Column").At(LoaderCabModel.SteeringHub).Turned(-35));
        SteeringWheel = Hang(column, Part("Helm", LoaderCabModel.SteeringWheel, castsShadow: false)).Transform;
        // Runs from left to right within each console, the right console first: x is 0.42, 0.52,
        // 0.62, then −0.62, −0.52, −0.42.
        Levers = [.. from side in Sides from i in Enumerable.Range(-1, 3) select Lever(side, i)];
        // The order is front right, front left, rear right, rear left.
        Wheels = [.. from end in Sides from side in Sides select Wheel(side, end)];

        var (frame, bucket) = FrontArms();
        var (swing, boom, dipper, scoop) = RearArm();
        Bucket = bucket.Owner;
        // From may be larger than To. The boom, the dipper and the legs start at one end of their
        // range, which gives the folded pose; the front arms start at the caller's angle, which
        // belongs between 40.5 and −31.
        Rig = new ArmRig(
            LoaderFrame: new() { Parts = [frame], From = 40.5f, To = -31, Duration = 2.6f, Angle = frameAngle },
            FrontBucket: new() { Parts = [bucket], From = 62, To = -28, Duration = 1.7f },
            SwingFrame: new() { Parts = [swing], Axis = Vector3.Up, From = 60, To = -60, Duration = 3 },
            Boom: new() { Parts = [boom], From = -5, To = -82, Duration = 2.5f, Angle = -82 },
            Arm: new() { Parts = [dipper], From = 152, To = 30, Duration = 2.5f, Angle = 152 },
            RearBucket: new() { Parts = [scoop], From = -20, To = 80, Duration = 1.5f, Angle = 40 },
            StabilizerLegs: new() { Parts = [.. Sides.Select(Leg)], From = 50, To = -80, Duration = 2, Angle = -80 });
        // Posing turns the parts that carry the pins, so it has to come before the rams are
        // fitted.
        Rig.Pose();
        _rams.ForEach(ram => ram.Fit());
    }

    public SceneObject Root { get; }

    /// <summary>The front bucket, with its hinge at the origin.</summary>
    public SceneObject Bucket { get; }

    public ArmRig Rig { get; }

    public Wheel[] Wheels { get; }

    public Transform[] Levers { get; }

    public Transform SteeringWheel { get; }

    /// <summary>
    /// Stands for right and left as well as for front and rear, with 1 for right and front.
    /// </summary>
    private static int[] Sides => [1, -1];

    /// <summary>
    /// Returns the child, not the parent, so that the next part can be hung on it.
    /// </summary>
    private static SceneObject Hang(SceneObject parent, SceneObject child)
    {
        parent.WithChildren(child);
        return child;
    }

    private Transform Lever(int side, int place)
    {
        // The offset is added after the mirroring, so place counts towards the right on both
        // consoles.
        var foot = LoaderCabModel.Console * new Vector3(side, 1, 1) + Vector3.Right * (place * 0.1f);
        return Hang(Root, Part("Lever", LoaderCabModel.Lever, castsShadow: false).At(foot)).Transform;
    }

    // The rear wheels steer against the front ones, so the loader turns about its middle as a jointed one does.
    private Wheel Wheel(int side, int end)
    {
        var hub = Hang(Root, new SceneObject("Hub").At(LoaderBodyModel.Hub * new Vector3(side, 1, end)));
        var tyre = Hang(hub, Part("Wheel", LoaderBodyModel.Wheel));
        return hub.Add(new Wheel { Model = tyre.Transform, Radius = LoaderBodyModel.WheelRadius, Steers = end });
    }

    private Transform Leg(int side)
    {
        // The hip takes the sideways yaw, so the leg reaches outwards and one angle of the rig
        // moves both legs alike.
        var hip = Hang(Root, new SceneObject("Hip").At(side * 1.2f, 0.9f, -2.42f).Turned(yaw: side * 90));
        return Hang(hip, Part("Leg", LoaderRearArmModel.Leg)).Transform;
    }

    private (Transform Frame, Transform Bucket) FrontArms()
    {
        var frame = Hang(Root, Part("Arms", LoaderArmModel.Arms).At(LoaderArmModel.Shoulder));
        var bucket = Hang(frame, Part("Bucket", LoaderArmModel.Bucket).At(0, 0, LoaderArmModel.ArmLength));
        foreach (var mirror in Sides.Select(side => new Vector3(side, 1, 1)))
        {
            AddRam(Root, LoaderArmModel.LiftRamFoot * mirror, frame, LoaderArmModel.LiftRamPin * mirror);
        }

        AddRam(frame, LoaderArmModel.TipRamFoot, bucket, LoaderArmModel.TipRamPin);
        return (frame.Transform, bucket.Transform);
    }

    private (Transform Swing, Transform Boom, Transform Dipper, Transform Scoop) RearArm()
    {
        // The arm is modelled reaching along positive z, and the half turn points it backwards.
        var mount = Hang(Root, new SceneObject("Rear mount").At(0, 1, -2.72f).Turned(yaw: 180));
        var swing = Hang(mount, Part("Post", LoaderRearArmModel.Post));
        var boom = Hang(swing, Part("Boom", LoaderRearArmModel.Boom).At(0, -0.08f, 0.24f));
        var dipper = Hang(boom, Part("Dipper", LoaderRearArmModel.Dipper).At(0, 0, LoaderRearArmModel.BoomLength));
        var scoop = Hang(dipper, Part("Scoop", LoaderRearArmModel.Scoop).At(0, 0, LoaderRearArmModel.DipperLength));
        AddRam(boom, new(0, 0.3f, 0.75f), dipper, new(0, 0.16f, -0.27f), size: 0.7f);
        return (swing.Transform, boom.Transform, dipper.Transform, scoop.Transform);
    }

    /// <summary>
    /// The foot is in the holder's space and the pin in that of the pushed part, so the two ends
    /// follow different parts as the joint between them turns. The size scales the barrel only.
    /// </summary>
    private void AddRam(SceneObject holder, Vector3 foot, SceneObject pushed, Vector3 pin, float size = 1)
    {
        var ram = Hang(holder, new SceneObject("Ram").At(foot));
        Hang(ram, Part("Barrel", LoaderArmModel.Barrel, castsShadow: false).Scaled(size));
        _rams.Add(ram.Add(new Ram
        {
            Rod = Hang(ram, Part("Rod", LoaderArmModel.Rod, castsShadow: false)).Transform,
            Pin = Hang(pushed, new SceneObject("Pin").At(pin)).Transform,
        }));
    }
}
