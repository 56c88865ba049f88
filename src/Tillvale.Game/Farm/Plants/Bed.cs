namespace Tillvale.Gameplay;

/// <summary>A planting area. It takes any number of plants, wherever the player taps.</summary>
public sealed class Bed : FarmPlot<Plant>
{
    /// <summary>The keys by which beds are opened. The values are saved.</summary>
    public enum BedType
    {
        None = 0,
        Bed_1 = 1,
        Bed_2 = 2,
        Bed_3 = 3,
    }

    public required BedType Type { get; init; }

    /// <summary>The parent of the plants, whose height is the planting height.</summary>
    public Transform? PlantRoot { get; init; }

    /// <summary>In planting order.</summary>
    public List<Plant> Plants => Occupants;

    /// <summary>Plants a seed that the inventory holds.</summary>
    public bool TryPlantAtPosition(InventoryItemConfig? seedConfig, Vector3 pos)
    {
        if (Sow(seedConfig, pos, Quaternion.Identity) is null)
        {
            return false;
        }

        Global.GeneralParameters.PlantSound.Play();
        InventoryController.Required.ConsumeSeed(seedConfig!.ID, 1);
        FarmStuffManager.Instance?.UpdateSavingsOnSpawn();
        return true;
    }

    /// <summary>Plants the seed in the hand at a hit, without a sound and without writing the farm.</summary>
    public bool TryPlantAtHit(InventoryItem? seed, InventoryItemConfig? seedConfig, RayHit hit)
    {
        if (!seed.IsAlive() || Sow(seedConfig, hit.Point, Quaternion.Identity) is null)
        {
            return false;
        }

        InventoryController.Required.ConsumeSeed(seedConfig!.ID, 1);
        return true;
    }

    public bool AddRestoredPlant(InventoryItemConfig? seedConfig, FarmStuffData.PlantData data)
    {
        var plant = Sow(seedConfig, data.Position.Near(Transform), data.Rotation.ToQuaternion());
        plant?.Restore(data);
        return plant is not null;
    }

    public override void OnTriggerStay(Collider other)
    {
        if (Welcome(other)?.IsTherePlantInHand() is true)
        {
            PlotHintHUD.Show(Require<BoxCollider>(), MessagesHolder.GetMessageText(MessagesHolder.MessageType.EnterBed));
        }
    }

    private Plant? Sow(InventoryItemConfig? seed, Vector3 position, Quaternion rotation)
    {
        if (!Activated || seed?.PlantTemplate is not { } template)
        {
            return null;
        }

        position.Y = PlantRoot?.Position.Y ?? position.Y;
        return Admit(template.Instantiate(position, rotation, PlantRoot ?? Transform), seed);
    }
}
