using System.Reflection;

namespace Tillvale.Harness;

/// <summary>What a run holds on to, found by following every reference from its static state.</summary>
/// <param name="Objects">Scene objects and components that are alive.</param>
/// <param name="Destroyed">Those that have been destroyed, and that something still holds.</param>
/// <param name="Listeners">Delegates: those of every event, routine and tween among them.</param>
/// <param name="Graphics">Buffers, vertex arrays, textures, targets and programs that GL knows of.</param>
/// <param name="Bytes">The managed heap after a full collection.</param>
/// <param name="Resident">The memory of the whole process, which also follows the moods of its allocators.</param>
public sealed record Census(int Objects, int Destroyed, int Listeners, int Graphics, long Bytes, long Resident)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Census Take(int graphics)
    {
        var (objects, destroyed, listeners) = CountHeld();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        return new Census(objects, destroyed, listeners, graphics, bytes, Environment.WorkingSet);
    }

    private static (int Objects, int Destroyed, int Listeners) CountHeld()
    {
        var root = typeof(RunLocal).GetField("InUse", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!;
        HashSet<object> held = new(ReferenceEqualityComparer.Instance);
        Dictionary<Type, FieldInfo[]> fields = [];
        for (Stack<object> pending = new([root]); pending.TryPop(out var next);)
        {
            if (next is not (GameRun or IResource or MemberInfo) && held.Add(next))
            {
                References(next, fields).OfType<object>().ToList().ForEach(pending.Push);
            }
        }

        var members = held.OfType<SceneMember>().Where(member => member is not Transform).ToList();
        var alive = members.Count(member => member.IsAlive());
        return (alive, members.Count - alive, held.Count(thing => thing is Delegate { HasSingleTarget: true }));
    }

    private static IEnumerable<object?> References(object holder, Dictionary<Type, FieldInfo[]> fields)
    {
        var type = holder.GetType();
        return holder switch
        {
            Delegate { HasSingleTarget: true } listener => [listener.Target],
            Delegate listeners => listeners.GetInvocationList(),
            Array items => MayRefer(type.GetElementType()!) ? items.Cast<object?>() : [],
            _ => (fields.GetValueOrDefault(type) ?? (fields[type] = [.. ReferringFields(type)]))
                .Select(field => field.GetValue(holder)),
        };
    }

    private static IEnumerable<FieldInfo> ReferringFields(Type? type) => type is null
        ? []
        : type.GetFields(OwnFields).Where(field => MayRefer(field.FieldType)).Concat(ReferringFields(type.BaseType));

    private static bool MayRefer(Type type) => type.IsValueType
        ? !type.IsPrimitive && ReferringFields(type).Any()
        : !type.IsPointer && !type.IsFunctionPointer;
}
