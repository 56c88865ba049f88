/*
 * Tracks the transforms of placed objects by kind and id, and mirrors them in a JSON file. On
 * start, LoadObjs reads the file into _unplaced, and PlaceSavedObjs turns the kinds that the
 * subclass accepts in CanPlace into objects through Place. After that, adding or removing an
 * object rewrites the whole file.
 */
namespace Tillvale.Delvepit;

/// <summary>Objects of the map, by kind and id, that are kept in a file and put back on every visit.</summary>
public abstract partial class PlacedObjectRegistry<TSelf, TKind>(string fileName) : SceneSingleton<TSelf>
    where TSelf : PlacedObjectRegistry<TSelf, TKind>
    where TKind : struct, Enum
{
    private readonly PlacedObjectsFile _file = new(fileName);
    private readonly Dictionary<TKind, Dictionary<string, Transform>> _objsPositions = [];

    // What this version of the game cannot place stays in the file, for one that can.
    private List<ItemTypeData> _unplaced = [];

    public void AddNewObject(TKind itemType, Transform newObj, string identifier)
    {
        Register(itemType, newObj, identifier);
        SaveObjs();
    }

    /// <summary>
    /// Poses are read from the transforms at the moment of saving, so an object that has moved is
    /// stored where it is now.
    /// </summary>
    public void SaveObjs() => _file.Write(new AllItemsData(
    [
        .. _objsPositions.Select(group => new ItemTypeData(group.Key, [.. group.Value.Select(RecordOf)])),
        .. _unplaced,
    ]));

    public void LoadObjs()
    {
        // A missing or damaged file reads as null and becomes an empty list, so nothing is placed.
        _unplaced = [.. _file.Read<AllItemsData>(data => data.IsWhole)?.ItemTypes ?? []];
        PlaceSavedObjs();
    }

    public void PlaceSavedObjs()
    {
        foreach (var (kind, lamps) in _unplaced)
        {
            if (!CanPlace(kind))
            {
                Log.Warning($"{fileName} holds objects of the kind {kind}, for which there is no template.");
                continue;
            }

            // The filter runs lazily, just before each object is placed, so an id that occurs
            // twice in one kind is placed only the first time.
            foreach (var (id, (x, y, z), turn) in lamps.Where(lamp => !IsRegistered(kind, lamp.Id)))
            {
                var rotation = new Quaternion(turn.X, turn.Y, turn.Z, turn.W);
                Register(kind, Place(kind, id, new Vector3(x, y, z), rotation), id);
            }
        }

        // Done after the loop, as changing the list while it is enumerated would throw. The placed
        // groups must go, or SaveObjs would write them twice: from _objsPositions and from here.
        _unplaced.RemoveAll(group => CanPlace(group.ItemType));
    }

    protected abstract bool CanPlace(TKind kind);

    protected abstract Transform Place(TKind kind, string id, Vector3 position, Quaternion rotation);

    protected override void OnStart() => LoadObjs();

    protected void Unregister(TKind kind, string id)
    {
        Log.Info($"Permanent Obj Delete {kind} {id}");
        // An unknown kind or id changes nothing, so the file is not rewritten.
        if (_objsPositions.TryGetValue(kind, out var group) && group.Remove(id))
        {
            if (group.Count == 0)
            {
                _objsPositions.Remove(kind);
            }

            SaveObjs();
        }
    }

    private static LampData RecordOf(KeyValuePair<string, Transform> entry)
    {
        var (at, turn) = (entry.Value.Position, entry.Value.Rotation);
        return new LampData(entry.Key, new(at.X, at.Y, at.Z), new(turn.X, turn.Y, turn.Z, turn.W));
    }

    private bool IsRegistered(TKind kind, string id) => _objsPositions.GetValueOrDefault(kind)?.ContainsKey(id) == true;

    private void Register(TKind kind, Transform placed, string id)
    {
        _objsPositions.TryAdd(kind, []);
        // The indexer replaces the transform of an id that is already there, where Add would
        // throw.
        _objsPositions[kind][id] = placed;
    }
}
