namespace Tillvale.Engine;

/// <summary>
/// The started components, by the hooks they hear. Most, such as meshes and colliders, do nothing from frame to frame,
/// and a large scene would spend most of its time asking them to.
/// </summary>
internal sealed class StartedComponents
{
    private readonly RunningSet<Component> _all = new();
    private readonly Dictionary<Type, RunningSet<Component>[]> _setsByType = [];

    private readonly Dictionary<Hook, RunningSet<Component>> _recurring = new()
    {
        [Hook.PhysicsStep] = new(),
        [Hook.Frame] = new(),
        [Hook.LateFrame] = new(),
    };

    public int Count => _all.Count;

    public RunningSet<Component> Hearing(Hook hook) => _recurring.GetValueOrDefault(hook, _all);

    public void Add(Component component)
    {
        foreach (var set in SetsOf(component))
        {
            set.Add(component);
        }
    }

    public void Remove(Component component)
    {
        foreach (var set in SetsOf(component))
        {
            set.Remove(component);
        }
    }

    private RunningSet<Component>[] SetsOf(Component component) =>
        _setsByType.GetValueOrDefault(component.GetType()) ?? ChooseSets(component);

    private RunningSet<Component>[] ChooseSets(Component component) => _setsByType[component.GetType()] =
        [_all, .. _recurring.Where(entry => component.Hears(entry.Key)).Select(entry => entry.Value)];
}
