/*
 * Ties together an ID for callers, a resource name and the method that composes the clip. AddTo
 * registers the methods in the catalogue under names taken from the ID fields; it passes the
 * methods themselves and composes nothing. Playback starts from the other side: Clip and NewSource
 * take an AudioID, follow Item to its entry and read the clip and settings there.
 */
namespace Tillvale.Content;

/// <summary>The entries of the audio bank by name, and the clips they are made of.</summary>
public static class Sounds
{
    /// <summary>
    /// The numbers run from 1 to 23 with no gap or repeat. A new sound needs an unused number here
    /// and a line of its own in AddTo.
    /// </summary>
    public static readonly AudioID Music = new() { ID = 1 };
    public static readonly AudioID ButtonClick = new() { ID = 2 };
    public static readonly AudioID Plant = new() { ID = 3 };
    public static readonly AudioID Harvest = new() { ID = 4 };
    public static readonly AudioID Ripe = new() { ID = 5 };
    public static readonly AudioID Sell = new() { ID = 6 };
    public static readonly AudioID Purchase = new() { ID = 7 };
    public static readonly AudioID Boost = new() { ID = 8 };
    public static readonly AudioID Jump = new() { ID = 9 };
    public static readonly AudioID Shovel = new() { ID = 10 };
    public static readonly AudioID LevelUp = new() { ID = 11 };
    public static readonly AudioID OrderComplete = new() { ID = 12 };
    public static readonly AudioID Chicken = new() { ID = 13 };
    public static readonly AudioID Sheep = new() { ID = 14 };
    public static readonly AudioID Cow = new() { ID = 15 };
    public static readonly AudioID Engine = new() { ID = 16 };
    public static readonly AudioID Hydraulics = new() { ID = 17 };
    public static readonly AudioID Horn = new() { ID = 18 };
    public static readonly AudioID IndicatorTick = new() { ID = 19 };
    public static readonly AudioID DigGravel = new() { ID = 20 };
    public static readonly AudioID SandPouring = new() { ID = 21 };
    public static readonly AudioID StonesPouring = new() { ID = 22 };
    public static readonly AudioID FindUncovered = new() { ID = 23 };

    /// <summary>
    /// Both members need Item to be present, as the ! checks nothing at run time, and a list with
    /// at least one clip, of which they use the first. NewSource makes a separate source on each
    /// call. It copies the entry's volume because Track scales clips to a common peak, and its
    /// looping because a clip composed with Track.Loop does not by itself make the source repeat.
    /// </summary>
    extension(AudioID sound)
    {
        /// <summary>The entry's clip, for a source that lives in a scene.</summary>
        public AudioClip Clip => sound.Item!.SoundList[0];

        /// <summary>A source to put in a scene, with the entry's clip, volume and looping.</summary>
        public SoundSource NewSource() =>
            new() { Clip = sound.Clip, Volume = sound.Item!.Volume, Loops = sound.Item.IsLooped };
    }

    internal static void AddTo(ResourceCatalog catalog)
    {
        Add(nameof(Music), ValleyWaltz.Clip);
        Add(nameof(ButtonClick), FarmSounds.ButtonClick);
        Add(nameof(Plant), FarmSounds.Plant);
        Add(nameof(Harvest), FarmSounds.Harvest);
        Add(nameof(Ripe), FarmSounds.Ripe);
        Add(nameof(Sell), FarmSounds.Sell);
        Add(nameof(Purchase), FarmSounds.Purchase);
        Add(nameof(Boost), FarmSounds.Boost);
        Add(nameof(Jump), FarmSounds.Jump);
        Add(nameof(Shovel), FarmSounds.Shovel);
        Add(nameof(LevelUp), FarmSounds.LevelUp);
        Add(nameof(OrderComplete), FarmSounds.OrderComplete);
        Add(nameof(Chicken), AnimalCalls.Chicken);
        Add(nameof(Sheep), AnimalCalls.Sheep);
        Add(nameof(Cow), AnimalCalls.Cow);
        Add(nameof(Engine), QuarrySounds.Engine);
        Add(nameof(Hydraulics), QuarrySounds.Hydraulics);
        Add(nameof(Horn), QuarrySounds.Horn);
        Add(nameof(IndicatorTick), QuarrySounds.IndicatorTick);
        Add(nameof(DigGravel), QuarrySounds.DigGravel);
        Add(nameof(SandPouring), QuarrySounds.SandPouring);
        Add(nameof(StonesPouring), QuarrySounds.StonesPouring);
        Add(nameof(FindUncovered), QuarrySounds.FindUncovered);

        // The field's name becomes part of the key, so Cow is added as "Sounds/Cow" and renaming
        // the field changes the key. The makers share one type, so the compiler accepts any
        // pairing; keep each name beside its own method.
        void Add(string name, Func<AudioClip> make) => catalog.Add("Sounds/" + name, make);
    }
}
