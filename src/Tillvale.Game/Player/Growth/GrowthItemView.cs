namespace Tillvale.Gameplay;

/// <summary>A row that shows one growing plant or animal. Its screen rebinds or drops it once finished.</summary>
public sealed class GrowthItemView : Component
{
    public required GrowthCountdown Countdown { get; init; }

    public bool IsFinished => Countdown.Grower is not { Item: not null, IsReady: false };

    public void BindPlant(Plant plant) => Countdown.Bind(plant);

    public void BindAnimal(Animal animal) => Countdown.Bind(animal);

    protected override void OnCreated() => Countdown.FinishedEarly += () => Global.GeneralParameters.BoostSound.Play();
}
