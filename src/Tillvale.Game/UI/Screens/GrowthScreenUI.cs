namespace Tillvale.UI.Screens;

/// <summary>Lists everything that is still growing. Rows come and go while it is open, without a rebuild.</summary>
public sealed class GrowthScreenUI : PopupUI
{
    // A busy farm has hundreds of rows. Those far below the view can follow over the next few frames.
    private const int MostRowsAtOnce = 32;

    private readonly Dictionary<Growable, GrowthItemView> _views = new(256);
    private float _timer;

    public required UIRect ContentRoot { get; init; }

    public required Template<GrowthItemView> ItemPrefab { get; init; }

    /// <summary>Real seconds between looks for what has begun to grow.</summary>
    public float ResyncInterval { get; init; } = 0.5f;

    protected override void OnEnabled() => AddMissingRows();

    protected override void OnFrame()
    {
        // While the pointer rests on the list, or a finger presses it, a finished row stays in its place, so that no
        // row below slides up under the aim; once the pointer leaves, the list closes up. New rows join at the end.
        var isHeld = ContentRoot.FindInParents<ScrollView>() is { } list && PointerRouter.IsInUse(list.Owner);
        foreach (var (grower, view) in _views)
        {
            if (!view.IsAlive() || (view.IsFinished && !isHeld))
            {
                view.Owner.Destroy();
                _views.Remove(grower);
            }
        }

        _timer -= Clock.RealDelta;
        if (_timer <= 0)
        {
            AddMissingRows();
        }
    }

    protected override void OnDisabled()
    {
        foreach (var view in _views.Values)
        {
            view.Owner.Destroy();
        }

        _views.Clear();
    }

    private void AddMissingRows()
    {
        var most = _views.Count + MostRowsAtOnce;
        if (FarmStuffManager.Instance is { } farm)
        {
            AddMissingRows(farm.Plants, most, static (view, plant) => view.BindPlant(plant));
            AddMissingRows(farm.Animals, most, static (view, animal) => view.BindAnimal(animal));
        }

        _timer = _views.Count < most ? ResyncInterval : 0;
    }

    private void AddMissingRows<T>(IReadOnlyList<T> growers, int most, Action<GrowthItemView, T> bind)
        where T : Growable
    {
        for (var index = 0; index < growers.Count && _views.Count < most; index++)
        {
            if (growers[index] is { IsReady: false } grower && grower.IsAlive() && !_views.ContainsKey(grower))
            {
                bind(_views[grower] = ItemPrefab.Instantiate(ContentRoot.Transform), grower);
            }
        }
    }
}
