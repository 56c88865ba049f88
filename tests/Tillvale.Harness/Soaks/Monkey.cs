/*
 * Play prepares a game, Begin brings it to its outset, and PlayUntil then makes weighted random
 * moves until the shared tally has counted enough frames. Moves go through Make, which records
 * their names before running them, while a handler on the game's Stepped event counts and checks
 * the frames. An exception that escapes a move ends the run, and Play wraps it with the seed, the
 * outset and the latest moves.
 */
namespace Tillvale.Harness;

/// <summary>
/// Does at random whatever a player or a machine can do to the game, and throws at the first thing that breaks. The
/// seed decides everything, so a failure can be played again.
/// </summary>
public sealed partial class Monkey
{
    private const int MovesBetweenRests = 40;
    private const int MovesRemembered = 12;

    private readonly GameRun _game;
    /// <summary>
    /// Moves, targets and pauses all draw from this one sequence, so adding, dropping or reordering
    /// a draw changes everything a seed does afterwards.
    /// </summary>
    private readonly Random _dice;
    private readonly MonkeyTally _tally;
    private readonly Queue<string> _lastMoves = [];

    private Monkey(GameRun game, int seed, MonkeyTally tally)
    {
        (_game, _dice, _tally) = (game, new Random(seed), tally);
        // Counting comes before checking, so a frame that fails the check is still in the tally.
        game.Stepped += () =>
        {
            tally.CountFrame(game);
            Soundness.Check(game);
        };
    }

    /// <summary>Where the monkey takes the game over. Seeds take these in turn.</summary>
    private enum Outset
    {
        NewGame,
        LateFarm,
        Quarry,
        MidTutorial,
    }

    private Player Player => _game.Player;

    /// <summary>
    /// The weights add up to 112, so TapControl comes up in about 27% of draws. Method groups give
    /// Make readable names to record.
    /// </summary>
    private (int Weight, Action Make)[] Moves => field ??=
    [
        (30, TapControl), (8, TapTheWorld), (4, TapAnywhere), (3, MashControl), (3, TapTwoControls),
        (8, PutFingerDown), (8, SlideFinger), (8, LiftFinger), (3, Swipe), (2, UseMouse), (8, ToggleKey),
        (3, GoSomewhere), (4, MakeProgress), (1, PressTheTop), (2, Idle), (6, Draw),
        (2, Resize), (2, LoseFocus), (1, Minimise), (2, ChangeFrameRate), (1, Stall), (2, JumpClock), (1, Restart),
    ];

    /// <summary>Plays one game for at least so many frames. Every third seed has the developers' tools.</summary>
    public static void Play(int seed, int frames, MonkeyTally tally)
    {
        // Seeds must not be negative, or the remainder could name no outset. Seed 6 gives 6 % 4 =
        // 2, the quarry, and 6 % 3 = 0, with developer tools.
        var outset = (Outset)(seed % Enum.GetValues<Outset>().Length);
        var options = new GameRunOptions { Seed = seed, IsDeveloper = seed % 3 == 0 };
        using var game = GameRun.Prepare(options);
        var monkey = new Monkey(game, seed, tally);
        try
        {
            monkey.Begin(outset);
            // The tally runs on across games, so the target is counted from its present value,
            // after the frames that Begin played.
            monkey.PlayUntil(tally.Frames + frames);

            // The console's cheats can skip the very milestones that a tutorial waits for.
            if (!options.IsDeveloper)
            {
                monkey.Make(monkey.FinishLesson);
            }
        }
        catch (Exception exception)
        {
            var moves = string.Join(", ", monkey._lastMoves);
            throw new InvalidOperationException(
                $"Seed {seed} ({outset}) broke the game at {Display.Size}, after: {moves}.", exception);
        }
    }

    private void Begin(Outset outset)
    {
        if (outset is Outset.LateFarm or Outset.Quarry)
        {
            _game.Store(PreparedSaves.LateGame);
        }

        _game.Launch();
        if (outset == Outset.NewGame)
        {
            return;
        }

        Rest();
        if (outset == Outset.MidTutorial)
        {
            ECurrencyType.Soft.Add(Pick([0, 2000]));
            TakeLessons(steps: _dice.Next(3, 30));
            return;
        }

        _game.MakeFarmBusy(plants: _dice.Next(60), animals: _dice.Next(12));
        if (outset == Outset.Quarry)
        {
            _game.EnterQuarry();
        }
    }

    private void PlayUntil(long lastFrame)
    {
        for (var moves = 1; _tally.Frames < lastFrame; moves++)
        {
            var roll = _dice.Next(Moves.Sum(move => move.Weight));
            // The lambda uses up the roll as it goes: 35 less 30 leaves 5, less 8 falls below
            // zero, so TapTheWorld is made.
            Make(moves % MovesBetweenRests == 0 ? Rest : Moves.First(move => (roll -= move.Weight) < 0).Make);
            PlayFrames(_dice.Next(4));
        }

        Make(Rest);
    }

    private void Make(Action move)
    {
        _lastMoves.Enqueue(move.Method.Name);
        if (_lastMoves.Count > MovesRemembered)
        {
            _lastMoves.Dequeue();
        }

        _tally.CountMove(move.Method.Name);
        move();
    }

    private void Rest()
    {
        LetGo();
        WayOut.Take(_game);
    }

    private void PlayFrames(int frames)
    {
        for (; frames > 0; frames--)
        {
            _game.Step();
        }
    }

    private bool OneIn(int times) => _dice.Next(times) == 0;

    /// <summary>
    /// An empty list throws here, which Attempt treats as an impossible errand when no frame is
    /// running.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[_dice.Next(choices.Count)];

    private Vector2 PointIn(Vector2 size) => size * new Vector2(_dice.NextSingle(), _dice.NextSingle());
}
