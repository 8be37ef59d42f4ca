/*
 * Runs a seeded random session on each starting save. Play launches a Rig and calls Run, which
 * alternates spells of random Act calls with a trip home by Navigator. Check hangs on the rig's
 * AfterStep, so it counts and inspects steps taken inside Cook and Navigator as well. A failure
 * surfaces as an exception from the rig, Check or Navigator and ends the whole run.
 */
namespace Grimlarder.Playtest;

/// <summary>Taps, drags, types and restarts at random, and checks that nothing breaks and that there is always a way home.</summary>
internal sealed class Monkey(Rig rig, Random random)
{
    private const int StepsPerMinute = 60 * World.StepsPerSecond;

    /// <summary>
    /// The total cash and the stock of each sweet that has a stock key; OfType drops the null keys.
    /// </summary>
    private static readonly string[] NeverNegative =
        [Keys.TotalCash, .. Kitchen.All.SelectMany(kitchen => kitchen.Sweets).Select(sweet => sweet.StockKey).OfType<string>()];

    private static readonly (string Name, Action<Preferences>? Prepare)[] StartingSaves = [("fresh", null), ("midway", Midway), ("advanced", Advanced)];

    private readonly SortedSet<string> _scenes = [];
    private long _steps;

    /// <summary>Shares the minutes among a fresh save and two advanced ones, and prints a line for each.</summary>
    public static void Play(int seed, int minutes, TextWriter output)
    {
        foreach (var (name, prepare) in StartingSaves)
        {
            using var rig = new Rig { Seed = seed, Save = prepare, ShowsAds = true }.Launch();
            var monkey = new Monkey(rig, new Random(seed));
            // The cast comes first so that a large number of minutes can't overflow an int. Thirty
            // minutes make 108,000 steps, or 36,000 for each of the three saves.
            monkey.Run((long)minutes * StepsPerMinute / StartingSaves.Length, jumps: prepare == Advanced);
            output.WriteLine($"monkey {name} ok launches={rig.Launches} scenes={string.Join(',', monkey._scenes)}");
        }
    }

    private static void Midway(Preferences prefs)
    {
        Saves.TutorialsDone(prefs);
        Saves.Reach(prefs, LevelSet.Zombie, 40);
        Saves.Coins(prefs, 60_000);
    }

    private static void Advanced(Preferences prefs)
    {
        Saves.Everything(prefs);
        Array.ForEach([ZombieKeys.BoilerTutorial, VampKeys.FryerTutorial], flag => prefs.SetBool(flag, true));
        Array.ForEach(NeverNegative, key => prefs.SetInt(key, 2));
    }

    private void Run(long steps, bool jumps)
    {
        rig.AfterStep = Check;
        while (_steps < steps)
        {
            // A spell lasts from 15 seconds up to just under two minutes of game time, cut short
            // when the total is reached.
            for (var until = _steps + random.Next(StepsPerMinute / 4, 2 * StepsPerMinute); _steps < Math.Min(until, steps);)
            {
                Act();
            }

            // This is the check for a way home: it throws when the home screen stays out of reach.
            new Navigator(rig).GoHome();

            // Random taps seldom get to these two, so they get their share this way.
            if (jumps && random.Next(4) is < 2 and var which)
            {
                _ = which == 0 ? rig.Open(SceneNames.OldHome) : rig.OpenLevel(Kitchen.VampireEvent, random.Next(1, 26));
            }
        }
    }

    private void Check()
    {
        _steps++;
        _scenes.Add(rig.World.SceneName);
        if (Array.Find(NeverNegative, key => rig.Prefs.GetInt(key) < 0) is { } negative)
        {
            throw new PlaytestException($"{negative} fell to {rig.Prefs.GetInt(negative)} in '{rig.World.SceneName}'.");
        }
    }

    /// <summary>
    /// Each case starts where the one before ends, so its share is the gap in thousandths. A case
    /// whose guard fails passes its range on: with no pause button to press, 90 to 109 become
    /// drags. During play, drags also take 200 to 549, which elsewhere are taps.
    /// </summary>
    private void Act()
    {
        var (input, isPlaying) = (rig.World.Input, SceneNames.IsPlayScene(rig.World.SceneName));
        switch (random.Next(1000))
        {
            case < 3:
                // The clock jumps by -30 to 79 hours before the restart, so the game also starts
                // on a clock that has gone back.
                rig.Clock.AdjustTime(rig.Clock.GetUtcNow().AddHours(random.Next(-30, 80)));
                rig.Launch();
                break;
            case < 10:
                rig.World.SetAppPaused(true);
                rig.World.SetAppPaused(false);
                break;
            case < 35:
                input.Back();
                break;
            case < 55:
                input.Wheel(Anywhere(), random.Next(-9, 10));
                input.Type("Brains é脑\b\n");
                break;
            case < 90:
                // A press that is still held when the next thing happens.
                input.Down(Somewhere());
                input.Move(Somewhere());
                break;
            case < 110 when isPlaying && rig.CanPress("pause_btn"):
                var until = _steps + 5 * World.StepsPerSecond;
                // Cook gets about five seconds, and stops early if the game leaves the play scene,
                // where it could do nothing.
                new Cook(rig).PlayUntil(() => _steps > until || !SceneNames.IsPlayScene(rig.World.SceneName));
                break;
            case < 200:
            case < 550 when isPlaying:
                rig.Drag(Somewhere(), Somewhere(), Somewhere());
                break;
            default:
                var point = Somewhere();
                for (var taps = random.Next(4) == 0 ? 2 : 1; taps > 0; taps--)
                {
                    rig.Click(point);
                }

                break;
        }

        rig.Step(random.Next(3) == 0 ? 1 : random.Next(1, 40));
        if (rig.World.Device.IsQuitting)
        {
            rig.Launch();
        }
    }

    /// <summary>
    /// The factor spreads points 2.5% of the view's size past each edge, so some land outside.
    /// </summary>
    private Vector2 Anywhere() => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * View.Bounds.Size * 1.05f;

    // Mostly on something that takes a press or a drop, since taps on the scenery find little.
    private Vector2 Somewhere()
    {
        // Colliders that take no presses stay in as places to drop things; the others must be
        // reachable by a press.
        var targets = rig.World.Root.Descendants()
            .Where(node => node.TryGet<Collider>() is { IsLive: true } collider && (!collider.TakesPresses || rig.CanPress(node))).ToList();
        return targets.Count == 0 || random.Next(8) == 0 ? Anywhere() : Rig.PointOn(targets[random.Next(targets.Count)]);
    }
}
