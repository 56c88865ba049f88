namespace Tillvale.Tutorials;

/// <summary>Leads the player to the nearest plant of a seed, and waits for a tap on any that is growing.</summary>
public sealed class ShowMessageAndGuideToPlantStep(int seedId) : WaitStep
{
    private const string TapIt = "Tap on plant to see details";

    // A tap on a ripe plant does nothing, so asking for one would leave the player at a loss.
    private const string GrowItFirst = "Harvest the ripe plant or sow another, then tap on it while it grows";

    private TutorialPathGuide? _guide;
    private Plant? _plant;
    private string? _line;

    protected override void Begin()
    {
        WhenOver(() => _guide?.Owner.Destroy());
        Listen(EventBus.PlantTapped, plant => FinishIf(IsWanted(plant)));
        Run(Lead());
    }

    private bool IsWanted(Plant plant) => plant.IsAlive() && plant.Seed?.ID == seedId;

    private IEnumerable<Wait> Lead()
    {
        Func<Plant, bool> isWanted = IsWanted;
        while (true)
        {
            if (_guide is not { HasTargets: true })
            {
                DrawPath(isWanted);
            }

            Say(_plant is { IsReady: false } ? TapIt : GrowItFirst);
            yield return Wait.NextFrame;
        }
    }

    private void DrawPath(Func<Plant, bool> isWanted)
    {
        _guide?.Owner.Destroy();
        var eye = TutorialQuery.GetPlayerTransform();
        _plant = eye is null ? null : FarmStuffManager.Instance?.GetNearestPlant(eye.Position, isWanted);
        _guide = _plant is null ? null : TutorialPathGuide.Create(eye!, _plant.Transform);
    }

    private void Say(string line)
    {
        if (line != _line)
        {
            MessagesHolder.ShowTutorialText(_line = line);
        }
    }
}
