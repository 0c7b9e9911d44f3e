namespace Wallwarden.Playtest.Reliability;

/// <summary>
/// Plays without a plan. It prefers the controls that it has pressed least, which takes it into every corner, and it is
/// often too quick for the fades. The same seed makes the same moves.
/// </summary>
public sealed class Monkey(Driver game, Random random, MonkeyTally tally)
{
    /// <summary>The longest frame that the world accepts: time passes with the least work.</summary>
    private const float SlowFrame = 1f / 20;

    /// <summary>So many moves without a sight of the lobby or of a running battle are a dead end.</summary>
    private const int MovesToFindTheWay = 3000;

    /// <summary>A monkey that has been lost for longer is not restarted, as that would hide a dead end.</summary>
    private const int MovesBeforeLost = 40;

    private const int MovesRemembered = 12;

    private readonly Driver _game = game;
    private readonly Random _random = random;
    private readonly MonkeyTally _tally = tally;
    private readonly Dictionary<string, int> _presses = [];
    private readonly Dictionary<Button, Aim> _aims = [];
    private readonly Queue<string> _trail = [];
    private Node? _scene;
    private Vector2 _lastPoint;
    private bool _seesBattleThrough;
    private int _movesAstray;
    private int _taps;

    /// <summary>The game's save, if the monkey may fill the disk for a while.</summary>
    public AuditedStoreFile? Disk { get; init; }

    private bool IsInBattle => _game.Scene is SceneNames.BattleField or SceneNames.BossDungeon;

    public void Play(int taps)
    {
        try
        {
            while (_taps < taps)
            {
                LookAround();
                Move();
            }
        }
        catch (Exception failure)
        {
            var what = failure is PlaytestException ? failure.Message : failure.ToString();
            throw new PlaytestException($"{what}\nat tap {_taps}, after: {string.Join(", ", _trail)}\n{_game.Screen}");
        }
        finally
        {
            LetGoOfAims(all: true);
        }
    }

    private void LookAround()
    {
        LetGoOfAims(all: false);
        if (_scene != _game.World.Scenes.Current)
        {
            _scene = _game.World.Scenes.Current;
            _seesBattleThrough = IsInBattle && _random.Next(6) == 0;
            _tally.Count(_game.Scene);
            _tally.Survey(_game.World.Root);
        }

        if (IsInBattle && _game.World.DeltaTime > 0)
        {
            _movesAstray = 0;
        }
        else if (++_movesAstray > MovesToFindTheWay)
        {
            throw new PlaytestException("A dead end: no tap leads back to the lobby or on with the battle.");
        }
    }

    private void Move()
    {
        switch (_random.Next(2000))
        {
            case < 2 when _movesAstray < MovesBeforeLost:
                Restart();
                break;
            case < 6:
                JumpClock();
                break;
            case < 10:
                Note("focus changes");
                _game.World.SetFocus(false);
                Pass(_random.NextDouble());
                _game.World.SetFocus(true);
                break;
            case < 12:
                Note("network changes");
                _game.Network.IsReachable = _random.Next(4) > 0;
                break;
            case < 13 when Disk is { } disk:
                FillTheDisk(disk);
                break;
            case < 25:
                Note("waits");
                Pass(_random.NextDouble() * 8);
                break;
            case < 65:
                Note("drags");
                Drag();
                break;
            case < 265:
                Tap(AnyPoint());
                break;
            case < 565:
                Tap(_lastPoint);
                break;
            default:
                PressAControl();
                break;
        }
    }

    private void Restart()
    {
        var isKill = _random.Next(2) == 0;
        Note(isKill ? "kills" : "restarts");
        if (!isKill)
        {
            _game.World.Quit();
        }

        if (_random.Next(2) == 0)
        {
            JumpClock();
        }

        _game.Relaunch();
    }

    /// <summary>From a minute to two months, more often forward than back.</summary>
    private void JumpClock()
    {
        var isForward = _random.Next(3) > 0;
        Note(isForward ? "jumps forward" : "jumps back");
        _game.Clock.Advance(TimeSpan.FromMinutes(Math.Pow(10, _random.NextDouble() * 5) * (isForward ? 1 : -1)));
        if (_random.Next(10) == 0)
        {
            _game.Clock.ZoneOffset = TimeSpan.FromHours(_random.Next(-12, 15));
        }
    }

    private void FillTheDisk(AuditedStoreFile disk)
    {
        Note("full disks");
        _game.Log.Expect("The save could not be written.");
        disk.IsFull = true;
        PressAControl();
        Pass(1);
        disk.IsFull = false;
    }

    /// <summary>Lets go while still moving, so that lists are flung.</summary>
    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        _game.World.Input.Press(from);
        _game.Step();
        _game.World.Input.Move(to);
        _game.Step();
        _game.World.Input.Release(to);
        _game.World.Input.Wheel(to, _random.Next(-3, 4));
        _game.Step();
    }

    private void PressAControl()
    {
        if (_seesBattleThrough && _game.World.DeltaTime > 0)
        {
            Pass(3);
        }

        if (Choose() is not { } control)
        {
            Pass(0.25);
            return;
        }

        if (control.Parent?.Closest<Group>() is { Name: "Advertisement" } && _random.Next(2) == 0)
        {
            Note("advertisements watched");
            _game.WatchAd(thenWait: 0);
            return;
        }

        if (_game.Screen.PointOn(control) is null)
        {
            _game.Reveal(control);
        }

        if (_game.Screen.PointOn(control) is { } point)
        {
            Tap(point);
        }
    }

    private Button? Choose()
    {
        var controls = _game.Screen.Listening.Where(control => control.CanBePressed).ToList();
        if (controls.Exists(control => control.Name == "Play" && _game.Screen.CanReach(control)))
        {
            _movesAstray = 0;
        }

        // A race of random times, slower for a control that is often pressed: each has its chance, and few are hit-tested.
        return controls
            .Where(control => !_seesBattleThrough || control.Name != "Pause")
            .OrderBy(control => -Math.Log(_random.NextDouble()) * Math.Sqrt(1 + _presses.GetValueOrDefault(control.Name)))
            .FirstOrDefault(_game.Screen.CanReach);
    }

    private void Tap(Vector2 point)
    {
        _taps++;
        _lastPoint = point;
        _tally.Count("taps");
        if (_game.World.Input.ButtonAt(point) is { } control)
        {
            // The monkey steers by what it aims at, but the tally counts only the presses that land: a press can be
            // swallowed, as the second click of a double click that closed a pop-up is.
            _presses[control.Name] = _presses.GetValueOrDefault(control.Name) + 1;
            if (!_aims.TryGetValue(control, out var aim))
            {
                _aims[control] = aim = new Aim(control, _game.World, () => _tally.CountPress(control));
            }

            aim.Add();
            Remember(Screen.PathOf(control));
        }

        _game.World.Input.Press(point);
        _game.World.Input.Release(point);

        // Now and then the next move falls in the same frame.
        Pass(_random.Next(20) switch
        {
            0 => 0,
            < 12 => SlowFrame,
            < 17 => _random.NextDouble() * 0.3,
            _ => 0.5,
        });
    }

    /// <summary>Stops listening for aimed presses that have been delivered, or whose world has gone.</summary>
    private void LetGoOfAims(bool all)
    {
        foreach (var aim in _aims.Values.Where(aim => all || aim.IsOver(_game.World)).ToList())
        {
            aim.Drop();
            _aims.Remove(aim.Control);
        }
    }

    private void Pass(double seconds)
    {
        for (; seconds > 0; seconds -= SlowFrame)
        {
            _game.Step(SlowFrame);
        }
    }

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Canvas.Size;

    private void Note(string deed)
    {
        _tally.Count(deed);
        Remember($"({deed})");
    }

    private void Remember(string move)
    {
        _trail.Enqueue(move);
        if (_trail.Count > MovesRemembered)
        {
            _trail.Dequeue();
        }
    }
}
