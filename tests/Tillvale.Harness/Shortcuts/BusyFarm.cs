/*
 * Fills a running game's farm through the calls that restore saved growers, so that ages can be
 * set by backdated timestamps. Plots are activated and listed as open first, then Spread deals out
 * plants and animals, and the savings are updated once all are in place.
 */
using static Tillvale.Gameplay.FarmStuffData;

namespace Tillvale.Harness;

/// <summary>The crowded farm on which the game is measured.</summary>
public static class BusyFarm
{
    private static readonly int[] Seeds =
        [Items.CarrotSeed, Items.StrawberrySeed, Items.TomatoSeed, Items.PumpkinSeed, Items.CornSeed, Items.AppleSeed];

    private static readonly int[] Livestock = [Items.Chicken, Items.Sheep, Items.Cow];

    extension(GameRun game)
    {
        /// <summary>Opens every bed and pen, and fills them with every kind of crop and animal at every age.</summary>
        public void MakeFarmBusy(int plants = 256, int animals = 48)
        {
            var (beds, pens) = (game.Farm.Beds, game.Farm.Pens);
            Array.ForEach(beds, bed => game.Farm.ActivateBed(bed.Type, true));
            Array.ForEach(pens, pen => game.Farm.ActivatePen(pen.Type, true));
            Global.SavesManager.OpenBeds.AddRange(beds.Select(bed => bed.Type));
            Global.SavesManager.OpenPens.AddRange(pens.Select(pen => pen.Type));

            foreach (var (bed, item, position, time) in Spread(beds, Seeds, plants))
            {
                bed.AddRestoredPlant(item, new() { Position = position, PlantedTimestamp = time });
            }

            foreach (var (pen, item, position, time) in Spread(pens, Livestock, animals))
            {
                pen.AddRestoredAnimal(item, new() { Position = position, SpawnedTimestamp = time });
            }

            game.Farm.UpdateSavingsOnSpawn();
            // This frame also throws whatever the game logged while the farm was being filled.
            game.Step();
        }
    }

    /// <summary>Shares growers out among plots, in a grid over each, aged from nothing to well past ripe.</summary>
    private static IEnumerable<(T Plot, InventoryItemConfig Item, SerializableVector3 Position, long Time)> Spread<T>(
        T[] plots, int[] kinds, int count)
        where T : Component
    {
        // The smallest square grid that holds one plot's share: 256 growers over 8 plots are 32
        // each, so 6 by 6. The cast keeps the fraction that integer division would drop.
        var side = (int)MathF.Ceiling(MathF.Sqrt((float)count / plots.Length));
        for (var index = 0; index < count; index++)
        {
            // Deals one grower to each plot in turn, so plots differ by one at most. The kind
            // follows the cell, so it changes after each full round.
            var (cell, plot) = Math.DivRem(index, plots.Length);
            var area = FarmShortcuts.AreaOf(plots[plot]);
            // The half steps centre a grower in its cell: with a side of 6, cell 8 lies at 2.5/6
            // across and 1.5/6 along.
            var share = new Vector3(cell % side + 0.5f, 0, cell / side + 0.5f) / side;
            var item = Items.Config(kinds[cell % kinds.Length]);
            var position = SerializableVector3.From(area.Min + area.Size * share);
            // Seven ages in quarters of the growing time, from 0 to 6/4: a time of 100 gives 0,
            // 25, 50 and so on to 150.
            var age = (long)(item.GrowTime * (index % 7) / 4);
            yield return (plots[plot], item, position, TimeManager.CurrentTime - age);
        }
    }
}
