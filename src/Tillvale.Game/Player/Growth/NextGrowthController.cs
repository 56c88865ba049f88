namespace Tillvale.Gameplay;

/// <summary>Keeps one row on whatever ripens next, and hides it while nothing grows.</summary>
public sealed class NextGrowthController : Component
{
    private FarmStuffManager? _farm;
    private float _timer;

    /// <summary>The row, which is shown and hidden in place.</summary>
    public required GrowthItemView ItemPrefab { get; init; }

    public float PollInterval { get; init; } = 0.25f;

    // Subscribed on every return, so that a row switched off and on again still follows the farm.
    protected override void OnEnabled()
    {
        _farm = FarmStuffManager.Instance;
        _farm?.FarmChanged += Rebind;
        Rebind();
    }

    protected override void OnFrame()
    {
        _timer -= Clock.RealDelta;
        if (_timer <= 0 || (ItemPrefab.Owner.IsActive && ItemPrefab.IsFinished))
        {
            _timer = PollInterval;
            Rebind();
        }
    }

    protected override void OnDisabled()
    {
        _farm?.FarmChanged -= Rebind;
        _farm = null;
        Rebind();
    }

    private void Rebind()
    {
        var (plant, animal) = (default(Plant), default(Animal));
        ItemPrefab.Owner.SetActive(_farm is not null && _farm.TryGetNextGrowing(out plant, out animal, out _));
        if (plant is not null)
        {
            ItemPrefab.BindPlant(plant);
        }
        else if (animal is not null)
        {
            ItemPrefab.BindAnimal(animal);
        }
    }
}
