namespace Tillvale.Content;

/// <summary>The three beds in the middle of the farm.</summary>
internal static class FarmBeds
{
    public static void Dress(Diorama farm)
    {
        foreach (var place in FarmLayout.Beds)
        {
            farm.Put(BedModels.Edging, place);
        }
    }

    public static SceneObject Build(Place place, int index)
    {
        var size = FarmLayout.BedSize;
        var closed = new SceneObject("Closed").WithChildren(
            BedModels.Fallow.Build("Weeds"),
            FarmProps.ForSaleSign.Build("Sign", isStatic: true).At(0, 0, 0.5f - size.Y / 2));

        // The slab lies just over the ridges, so that it takes every tap on the soil and none meant for a plant.
        var slab = new BoxCollider { Size = new Vector3(size.X - 0.5f, 0.4f, size.Y - 0.5f), IsTrigger = true };
        var plants = new SceneObject("Plants").At(0, BedModels.SoilHeight, 0);
        var type = Bed.BedType.Bed_1 + index;
        var bed = new Bed { Type = type, PlantRoot = plants.Transform, ObjectsForDisable = [closed] };
        var open = new SceneObject("Bed").Inactive()
            .With(slab, bed)
            .WithChildren(BedModels.Tilled.Build("Soil"), BedModels.Clods.Build("Clods"), plants);
        return place.Mark("Plot").WithChildren(open, closed);
    }
}
