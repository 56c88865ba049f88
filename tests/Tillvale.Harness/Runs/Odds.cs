namespace Tillvale.Harness;

/// <summary>Runs in which chance is settled beforehand.</summary>
public static class Odds
{
    public static GameRunOptions NeverGolden => Golden(0);

    public static GameRunOptions AlwaysGolden => Golden(1);

    // Few frames to the second, since these tests wait for minutes of growth.
    private static GameRunOptions Golden(float chance) => new()
    {
        FrameRate = 10,
        BeforeLaunch = () =>
        {
            GeneralParameters.Instance = GeneralParameters.Instance with { GoldPlantChance = chance };
            TutorialsManager.Instance.SetMutationAllowed(true);
        },
    };
}
