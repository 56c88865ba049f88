namespace Tillvale.Delvepit;

/// <summary>Hovers over a treasure, and goes out when the treasure is gone.</summary>
public sealed class FirstTreasureDigOutMarkerScript : Component
{
    public Transform? Target { get; set; }

    public float YOffset { get; init; } = 2;

    protected override void OnLateFrame()
    {
        if (Target.IsAlive())
        {
            Transform.Position = Target.Position + Vector3.Up * YOffset;
            Transform.Rotation = Quaternion.Identity;
        }
        else
        {
            Owner.SetActive(false);
        }
    }
}
