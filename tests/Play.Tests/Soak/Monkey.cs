/*
 * Drives the game with random input, frame by frame, until a frame budget runs out. Run asks
 * NextMove for a move, and the move feeds input and calls Step, which advances the game, has the
 * Referee check the frame and counts it in Frames. Every random choice here comes from one seeded
 * Random, so adding, removing or reordering a single draw changes the rest of a seed's run. Note
 * keeps a short trail of moves that Run adds to the message when anything throws.
 */
using Minigames;
using Minigames.VuzazireTactics;
using Minigames.VuzazireTowers;
using Services;

namespace Tests;

/// <summary>
/// Plays at random under a <see cref="Referee"/>. It prefers the controls it has touched least and hurries through fights, so that it
/// gets everywhere. The same seed gives the same run.
/// </summary>
public sealed class Monkey
{
    /// <summary>
    /// Escape is listed twice, so it makes up two in seven key presses.
    /// </summary>
    private static readonly InputKey[] Keys = [InputKey.Escape, InputKey.Escape, InputKey.Enter, InputKey.Space, InputKey.W, InputKey.A, InputKey.D];
    /// <summary>
    /// Signs in order of preference: HeadForBattle taps the first one that a control on screen
    /// bears.
    /// </summary>
    private static readonly string[] WayToBattle = ["Play", "battle tab", "Close", "Back"];
    private static readonly string[] WayToHeroRun = ["Fight", "Confirm", "Enter", "event tab", "Close", "Back"];
    private static readonly double[] JumpMinutes = [1, 9, 11, 61, 5 * 60, 25 * 60, 8 * 24 * 60];

    private readonly Play game;
    private readonly Random random;
    private readonly (int Weight, Action Move)[] moves;
    /// <summary>
    /// How often PickControl has chosen each control, by the name that NameOf gives it.
    /// </summary>
    private readonly Dictionary<string, int> touches = [];
    private readonly Queue<string> trail = [];
    /// <summary>
    /// The value of Frames at which Step stops advancing, even within a move.
    /// </summary>
    private int stopAt;

    public Monkey(Play game, int seed)
    {
        this.game = game;
        random = new Random(seed);
        Referee = new Referee(game);

        // The daily calendar's own refusal while a clock jump has not been confirmed by the time server.
        game.ExpectError("No trusted time");

        // The store service logs every purchase that does not go through.
        game.ExpectError(nameof(Platform.StoreFailure.UserCancelled));
        // The weights add up to 102, so TapControl comes up in about 35 of 100 draws and Minimise
        // in about one.
        moves =
        [
            (36, TapControl), (14, Hammer), (8, TapTwoControls), (6, TapAnywhere), (6, Drag), (2, TurnWheel), (4, PressKey),
            (2, ToggleFocus), (1, Minimise), (2, JumpClock), (1, Hitch), (18, Idle), (2, HeadForBattle),
        ];
    }

    public Referee Referee { get; private set; }

    /// <summary>
    /// Counts on across calls of Run and across launches, since Rejoin replaces only the referee.
    /// </summary>
    public int Frames { get; private set; }

    /// <summary>The lower-case names of the scenes that have been on screen.</summary>
    public SortedSet<string> Seen { get; } = [];

    /// <summary>Stops after exactly that many frames, in the middle of a gesture if need be.</summary>
    public void Run(int frames)
    {
        stopAt = Frames + frames;
        try
        {
            while (Frames < stopAt)
            {
                NextMove()();
            }
        }
        catch (Exception error)
        {
            // The trail and the visible texts show how the run got here; the first error stays
            // attached as the inner exception.
            throw new InvalidOperationException(
                $"{error.Message}\nat frame {Frames} in {Referee.Place}, showing {string.Join(" | ", game.VisibleTexts())}\nafter {string.Join("\n  ", trail)}",
                error);
        }
    }

    /// <summary>Call it when the game has been launched anew.</summary>
    public void Rejoin() => Referee = new Referee(game);

    /// <summary>
    /// Time must be running and the hero alive in a loaded section, because Hurry steers, heals and
    /// kills directly rather than through the controls.
    /// </summary>
    private bool IsFighting => Play.IsInBattle && Time.Scale > 0 && !LoadingListener.Instance.IsLoadingNow
        && game.Hero is { isDie: false, Node.ActiveInScene: true } && !game.Flow.LevelFinished && game.Arena.GetCurrentSectionData() is not null;

    private static Vector2 PointOf(Component piece) => Camera.Main!.WorldToScreen(piece.Node.Position).XY;

    private static bool Bears(Node control, string sign) => control.Name == sign || control.GetInChildren<UiText>()?.Text == sign;

    private Action NextMove()
    {
        if (Time.Scale > 0 && Scenes.Find<GameServiceTowers>() is not null && random.Next(4) == 0)
        {
            return StormTower;
        }

        // The other 6 in 100 fall through to the weighted moves, so fights also see taps, pauses
        // and clock jumps.
        if (IsFighting && random.Next(100) < 94)
        {
            return Hurry;
        }

        var ticket = random.Next(moves.Sum(move => move.Weight));
        // Walks down the weights until the ticket falls below zero. A ticket of 40 becomes 4 after
        // TapControl (36) and -10 after Hammer (14), so Hammer is chosen.
        return moves.First(move => (ticket -= move.Weight) < 0).Move;
    }

    private void Hurry()
    {
        if (random.Next(400) == 0)
        {
            Note("fall");
            game.Hero.Die();
        }
        else if (random.Next(20) > 0)
        {
            game.Hero.HealPercent(0.1f);
            game.FellAnEnemy();
        }

        // Checked again before each stretch of ten frames, because the one before may have ended
        // the fight.
        for (var i = 0; i < 2 && IsFighting; i++)
        {
            game.SteerOn();
            Step(10);
        }
    }

    // The hub has so many controls that chance alone would rarely leave it.
    private void HeadForBattle()
    {
        var way = random.Next(3) == 0 ? WayToHeroRun : WayToBattle;
        for (var tries = 0; tries < 8 && !Play.IsInBattle; tries++)
        {
            var controls = Play.Controls();
            // The signs form the outer loop, so an earlier sign wins wherever its control stands
            // in the list. With no match the default tuple holds a null node and the try passes
            // without a tap.
            if (way.SelectMany(sign => controls.Where(control => Bears(control.Node, sign))).FirstOrDefault() is (not null, var point))
            {
                Tap(point);
                Step(20);
            }
        }
    }

    private void TapControl()
    {
        Tap(PickControl());
        Step(random.Next(40));
    }

    private void Hammer()
    {
        var point = PickControl();
        for (var taps = random.Next(2, 6); taps > 0; taps--)
        {
            Tap(point);
            // Waits 0 to 14 frames. Either factor can be zero, so in 5 of 12 cases the next tap
            // follows with no extra wait.
            Step(random.Next(3) * random.Next(8));
        }
    }

    private void TapTwoControls()
    {
        // Both points are chosen before the first tap, so the second tap lands there even if the
        // first has changed the screen.
        var (first, second) = (PickControl(), PickControl());
        Tap(first);
        Step(random.Next(3) * random.Next(8));
        Tap(second);
    }

    private void TapAnywhere() => Tap(Scenes.FindAll<RoadNode>() is [_, ..] places ? PointOf(places[random.Next(places.Count)]) : AnyPoint());

    private void StormTower()
    {
        if (Scenes.FindAll<SoliderTower>().Count > 0 && game.TowersHero is { IsDestroyed: false } hero && game.TowersFoes is [_, ..] foes)
        {
            Drag(PointOf(hero), PointOf(random.Next(8) == 0 ? foes[^1] : foes[0]));
        }

        Step(random.Next(1, 60));
    }

    private void Drag() => Drag(random.Next(2) == 0 ? PickControl() : AnyPoint(), AnyPoint());

    private void Drag(Vector2 from, Vector2 to)
    {
        var frames = random.Next(1, 30);
        Note($"drag {from:0} to {to:0}");
        Press(from);
        // Counting from 1 makes the last step land exactly on the target: four frames give 0.25,
        // 0.5, 0.75 and 1.
        for (var frame = 1f; frame <= frames; frame++)
        {
            Input.FeedPointer(Vector2.Lerp(from, to, frame / frames));
            Step();
        }

        // Now and then the finger stays down through the next move.
        Input.FeedPointerButton(down: random.Next(5) == 0);
        Step();
    }

    private void TurnWheel()
    {
        Input.FeedPointer(AnyPoint());
        Input.FeedWheel(random.Next(-8, 9));
        Step();
    }

    private void PressKey()
    {
        var key = Keys[random.Next(Keys.Length)];
        Note($"press {key}");
        Input.FeedKey(key, down: true);
        Step(random.Next(1, 10));
        // Fed even when the budget ran out during the hold, so the key does not stay down into the
        // next Run.
        Input.FeedKey(key, down: false);
        Step();
    }

    private void ToggleFocus()
    {
        Note(App.IsFocused ? "lose focus" : "gain focus");
        game.Host.SetFocused(!App.IsFocused);
        Step();
    }

    private void Minimise()
    {
        Note("minimise");
        game.Host.SetPaused(true);
        // The clock moves between pause and resume with no frame in between, so the game meets the
        // whole jump on its return.
        game.Clock.Advance(AnyJump());
        game.Host.SetPaused(false);
        Step();
    }

    private void JumpClock()
    {
        var jump = random.Next(4) == 0 ? -AnyJump() : AnyJump();
        Note($"move the clock by {jump}");
        game.Clock.Advance(jump);
        Step();
    }

    private void Hitch()
    {
        Note("hitch");
        // One long step of 0.1 to 2.9 that goes past Frames and the referee; the ordinary Step
        // after it checks the outcome.
        game.Host.Step(random.Next(1, 30) / 10f);
        Step();
    }

    private void Idle() => Step(random.Next(120));

    private TimeSpan AnyJump() => TimeSpan.FromMinutes(JumpMinutes[random.Next(JumpMinutes.Length)]);

    private Vector2 AnyPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    private Vector2 PickControl()
    {
        var controls = Play.Controls();
        if (controls.Count == 0)
        {
            return AnyPoint();
        }

        // The lowest score wins: one plus the touches, times a random factor from 0.1 up to 1.1.
        // An untouched control stays below 1.1, while one touched 11 times scores at least 1.2 and
        // cannot beat it.
        var (node, point) = controls.MinBy(control => (1 + touches.GetValueOrDefault(NameOf(control.Node))) * (0.1 + random.NextDouble()));
        touches[NameOf(node)] = touches.GetValueOrDefault(NameOf(node)) + 1;
        Note($"aim at {NameOf(node)} '{node.GetInChildren<UiText>()?.Text}'");
        return point;

        // The sibling index keeps controls with the same path apart, such as the entries of a
        // list.
        static string NameOf(Node node) => $"{node.Scene?.Name}:{node.Path}[{node.SiblingIndex}]";
    }

    private void Tap(Vector2 point)
    {
        Note($"tap {point:0}");
        Press(point);
        Input.FeedPointerButton(down: false);
        Step();
    }

    private void Press(Vector2 point)
    {
        // A drag may have left the button down; letting go first makes this a new press.
        Input.FeedPointerButton(down: false);
        Input.FeedPointer(point);
        Input.FeedPointerButton(down: true);
        Step();
    }

    private void Step(int frames = 1)
    {
        for (; frames > 0 && Frames < stopAt; frames--, Frames++)
        {
            game.Step();
            Referee.Check();
            // Zero means that this very frame changed the place.
            if (Referee.Stay == 0)
            {
                Note($"-> {Referee.Place}");
                // The first word of each part drops the room number: "Battle 3 > Pause" adds
                // "battle" and "pause".
                Seen.UnionWith(Referee.Place.Split(" > ").Select(name => name.Split(' ')[0].ToLowerInvariant()));
            }
        }
    }

    private void Note(string move)
    {
        trail.Enqueue($"{Frames}: {move}");
        // Keeps the latest 16 notes.
        if (trail.Count > 16)
        {
            trail.Dequeue();
        }
    }
}
