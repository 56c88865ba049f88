namespace Tillvale.Harness;

/// <summary>The ways into the developers' tools.</summary>
public static class DeveloperShortcuts
{
    extension(GameRun game)
    {
        /// <summary>A new game with the developers' tools, played until it asks for consent.</summary>
        public static GameRun AtConsent(GameRunOptions? options = null)
        {
            var prepared = GameRun.Prepare((options ?? new GameRunOptions()) with { IsDeveloper = true });
            prepared.Launch();
            prepared.Player.Await<ConsentPopupUI>();
            return prepared;
        }

        /// <summary>A new game with the developers' tools, played until the farm is up.</summary>
        public static GameRun AsDeveloper(GameRunOptions? options = null)
        {
            var started = GameRun.AtConsent(options);
            started.Player.Click("Accept");
            started.WaitUntilPlayable();
            return started;
        }

        /// <summary>Presses the top of the screen for long enough.</summary>
        public DebugMenu OpenDebugPanel()
        {
            game.Player.Hold(Display.Size * new Vector2(0.72f, 0.95f), seconds: 0.8f);
            return World.Find<DebugMenu>() ?? throw new InvalidOperationException("The debug panel did not open.");
        }
    }
}
