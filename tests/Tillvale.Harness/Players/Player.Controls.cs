namespace Tillvale.Harness;

public sealed partial class Player
{
    // Long enough for any screen to finish appearing or going away.
    private const float Patience = 1;
    private const int MostDrags = 40;

    /// <summary>The text of every label that is on show.</summary>
    public IReadOnlyList<string> VisibleTexts =>
        [.. World.FindAll<Label>().Where(IsVisible).Select(label => label.Text)];

    /// <summary>Whether some label on show contains a text.</summary>
    public bool Sees(string text) => VisibleTexts.Any(shown => shown.Contains(text));

    /// <summary>The button on show whose caption is a text; of several, the one opened last.</summary>
    public ButtonUI? FindButton(string text) => World.FindAll<ButtonUI>().LastOrDefault(button =>
        button.FindAllInChildren<Label>().Any(label => label.Text == text && IsVisible(label)));

    /// <summary>Taps the button whose caption is a text.</summary>
    public void Click(string text)
    {
        game.WaitUntil(() => FindButton(text) is not null, Patience, $"a button that says \"{text}\"");
        Click(FindButton(text)!);
    }

    /// <summary>Taps the middle of a control, and fails if a player could not.</summary>
    public void Click(SceneMember control) => Tap(Reach(control));

    public void Hold(SceneMember control, float seconds) => Hold(Reach(control), seconds);

    /// <summary>Waits for a control to come within reach, scrolling to it if need be, and gives its middle.</summary>
    public Vector2 Reach(SceneMember control)
    {
        var scrollView = control.Transform.Parent?.FindInParents<ScrollView>();
        if (scrollView is not null && Obstacle(control) is not null)
        {
            AwaitAccess(scrollView);
            ScrollTo(control, scrollView);
        }

        AwaitAccess(control);
        return Middle(control);
    }

    /// <summary>Whether a tap on the middle of a control would land on it now.</summary>
    public static bool CanReach(SceneMember control) =>
        Obstacle(control) is null && new Area(Vector2.Zero, Display.Size).Contains(Middle(control));

    internal static bool IsVisible(SceneMember member) =>
        member.IsActiveInScene
        && member.Find<OpacityGroup>() is not { Alpha: 0 }
        && (member.Transform.Parent is not { } parent || IsVisible(parent));

    private static Vector2 Middle(SceneMember control)
    {
        UIRoot.RefreshLayout();
        return control.Rect.ScreenArea.Center;
    }

    internal static string? Obstacle(SceneMember control)
    {
        if (!IsVisible(control))
        {
            return "it is hidden";
        }

        return PointerRouter.ObjectAt(Middle(control)) switch
        {
            null => $"nothing catches the pointer at {Middle(control)}",
            var hit when !hit.Transform.IsWithin(control.Transform) => $"it is covered by {Describe(hit)}",

            // As a person would, the player gives a control that has just changed the moment it takes to see that.
            _ when (control.Find<ButtonUI>() ?? control.FindInParents<ButtonUI>()) is { IsSettling: true } =>
                "it has only just changed",
            _ => null,
        };
    }

    private static string Describe(SceneMember member) =>
        $"'{member.FindInChildren<Label>()?.Text ?? member.Owner.Name}' of "
        + (member.FindInParents<ScreenUI>()?.GetType().Name ?? "no screen");

    private void AwaitAccess(SceneMember control)
    {
        for (var frames = Patience * game.FrameRate; Obstacle(control) is { } obstacle; frames--)
        {
            if (frames <= 0)
            {
                throw new InvalidOperationException($"The player cannot reach {Describe(control)}: {obstacle}.");
            }

            game.Step();
        }
    }

    private void ScrollTo(SceneMember control, ScrollView scrollView)
    {
        var view = scrollView.Viewport.ScreenArea;
        for (var drags = 0; drags < MostDrags && control.IsActiveInScene && !view.Contains(Middle(control)); drags++)
        {
            var travel = Vector2.Clamp(view.Center - Middle(control), -view.Size / 2, view.Size / 2);
            Drag(view.Center - travel / 2, view.Center + travel / 2, seconds: 0.1f, rest: 0.4f);
            game.WaitUntil(() => !scrollView.IsMoving, Patience, "the list to come to rest");
        }
    }
}
