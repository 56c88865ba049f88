using System.Text.Json.Nodes;

namespace Tillvale.Harness;

/// <summary>Prepared saves that stand at a chosen place in the tutorials.</summary>
public static class TutorialSaves
{
    public static GameRun At(ETutorialType tutorial, int step, Action<JsonNode>? edit = null) =>
        GameRun.OnFarm(edit: progress =>
        {
            MoveTo(progress, tutorial, step);
            edit?.Invoke(progress);
        });

    public static void MoveTo(JsonNode progress, ETutorialType tutorial, int step)
    {
        ETutorialType[] chain = [ETutorialType.Onboarding, ETutorialType.Mutations, ETutorialType.Animals];
        var earlier = chain.TakeWhile(link => link != tutorial);
        progress["tutorialsData"] = Record([.. earlier, tutorial], (tutorial, step));
    }

    /// <summary>A game in which these tutorials have been played, and none is under way.</summary>
    public static GameRun After(ETutorialType[] completed, TutorialSelection mode = TutorialSelection.All) =>
        GameRun.OnFarm(
            new GameRunOptions
            {
                BeforeLaunch = () =>
                    TutorialsParameters.Instance = TutorialsParameters.Instance with { TutorialMode = mode },
            },
            progress => progress["tutorialsData"] = Record(completed, running: null));

    /// <summary>A farm on which no tutorial runs, for trying a step alone.</summary>
    public static GameRun Quiet() => After(Enum.GetValues<ETutorialType>());

    private static JsonObject Record(ETutorialType[] completed, (ETutorialType Tutorial, int Step)? running) => new()
    {
        ["_completed"] = new JsonArray([.. completed.Select(type => (JsonNode)(int)type)]),
        ["_hasProgress"] = running is not null,
        ["_currentTutorial"] = (int)(running?.Tutorial ?? 0),
        ["_currentStepIndex"] = running?.Step ?? 0,
    };
}
