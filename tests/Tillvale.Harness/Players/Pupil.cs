using static Tillvale.Tutorials.ETutorialType;

namespace Tillvale.Harness;

/// <summary>
/// A newcomer who does what the tutorials, the sell tasks and the quests ask, through the <see cref="Player"/> alone.
/// Every move is decided afresh, so the game may be restarted or meddled with between any two.
/// </summary>
public sealed partial class Pupil(GameRun game)
{
    private const float RestingFrameRate = 4;

    /// <summary>The tutorial and the step that the game is at; none between tutorials.</summary>
    public (ETutorialType Tutorial, int Step)? Lesson => Global.SavesManager.TutorialsData is { HasProgress: true } data
        ? (data.CurrentTutorial, data.CurrentStepIndex)
        : null;

    /// <summary>The control that a tutorial's arrow points at.</summary>
    public SceneObject? Highlighted => World.Find<TutorialArrow>()?.Transform.Parent!.Owner;

    /// <summary>What the arrow asks to have pressed: on a shop's card, Add, or the minus while that is off.</summary>
    public SceneObject? ControlToPress => Highlighted?.Find<ProductContainerUI>() is { } card
        ? (card.AddButton is { IsActiveInScene: true, Interactable: true } add ? add : card.ReduceNumberButton).Owner
        : Highlighted;

    public Ribbon? Path => World.Find<TutorialPathGuide>()?.Find<Ribbon>();

    private Player Player => game.Player;

    /// <summary>Plays until a condition holds between two moves, and fails if that takes too long.</summary>
    public void PlayUntil(Func<bool> condition, float withinMinutes = 30)
    {
        var deadline = game.WallClock.GetUtcNow().AddMinutes(withinMinutes);
        while (!condition())
        {
            if (game.WallClock.GetUtcNow() > deadline)
            {
                throw new TimeoutException(
                    $"The pupil is stuck at {Lesson}, and sees: {string.Join(" | ", Player.VisibleTexts)}");
            }

            Move();
            game.Play(0.1f);
        }
    }

    public void PlayUntil(ETutorialType tutorial, int step) =>
        PlayUntil(() => Lesson is var (current, index) && current == tutorial && index >= step);

    /// <summary>Does nothing for a while, in few frames.</summary>
    public void Rest(float seconds)
    {
        (var usual, game.FrameRate) = (game.FrameRate, RestingFrameRate);
        game.Play(seconds);
        game.FrameRate = usual;
    }

    private static bool IsOpen<T>()
        where T : ScreenUI => Global.UIController.GetLiveScreen<T>() is not null;

    internal void Move()
    {
        if (IsOpen<LvlUpPopUpUI>())
        {
            Player.Close<LvlUpPopUpUI>();
        }
        else if (ControlToPress is { } control)
        {
            Player.Click(control);
        }
        else
        {
            FollowLesson();
        }
    }

    private void FollowLesson()
    {
        switch (Lesson)
        {
            case (Onboarding or ExtendedCoreLoop, _) when Path is { } path:
                Player.LookAt(path.To with { Y = 1 });
                Player.WalkTo(path.To, within: 1.2f);
                break;
            case null or (Onboarding, < 5 or 9 or 11 or 15) or (ExtendedCoreLoop, 0 or 4 or 7):
                break;
            case (Onboarding, 7) or (ExtendedCoreLoop, 6):
                Rest(1);
                break;
            case (Onboarding, 8):
                Approach(Ripe.First().Transform.Position);
                break;
            case (Onboarding, 10):
                Player.Visit(HUDType.Market);
                break;
            case (Onboarding, 12 or 13 or 14) or (ExtendedCoreLoop, 1 or 3) when !IsOpen<ShopScreenUI>():
                OpenShop();
                break;
            case (Mutations, 1 or 2):
                Farm(wanted: Items.StrawberrySeed);
                break;
            case (Mutations, 3 or 4) when PlantsOf(Items.StrawberrySeed).Find(plant => !plant.IsReady) is { } growing:
                Player.TapOn(growing);
                break;
            case (Mutations, 7):
                Farm(wanted: Items.TomatoSeed);
                break;
            case (Animals, 1):
                Farm(wanted: Items.GrazierLicence);
                break;
            case (Animals, 2):
                Farm(wanted: Items.Chicken);
                break;
            case (Animals, 4):
                Player.Boost(game.Farm.Animals[0]);
                break;
            case (CoreLoop, _):
                Farm(wanted: QuestProduct() ?? MissingTaskSeed());
                break;
            default:
                Farm(wanted: null);
                break;
        }
    }

    private void Approach(Vector3 point)
    {
        Player.WalkTo(point, within: 2);
        Player.LookAt(point);
    }
}
