/*
 * Plays one level or all levels of a named kitchen with the scripted Cook and writes a result line
 * for each. Every level gets a fresh Rig, so nothing carries over from one to the next. With a
 * window, Watch hooks into the rig's AfterStep, which then paces and draws the same run that would
 * otherwise go at full speed.
 */
using Grimlarder.Desktop;

namespace Grimlarder.Playtest;

/// <summary>Plays single levels, each on a throwaway save with everything bought.</summary>
internal static class LevelRuns
{
    public static IReadOnlyDictionary<string, Kitchen> Kitchens { get; } = new Dictionary<string, Kitchen>
    {
        ["zombie"] = Kitchen.Zombie,
        ["vampire"] = Kitchen.Vampire,
        ["event-zombie"] = Kitchen.ZombieEvent,
        ["event-vampire"] = Kitchen.VampireEvent,
    };

    /// <summary>Prints a line for each level, and says whether all were won.</summary>
    public static bool Play(string kitchenName, string which, int seed, bool inWindow, TextWriter output)
    {
        var kitchen = Kitchens.GetValueOrDefault(kitchenName) ?? throw new FormatException($"There is no kitchen '{kitchenName}'.");
        var all = Enumerable.Range(1, kitchen.Set.Levels);
        // Anything but "all" must be a number from 1 to the kitchen's last level; the rest ends in
        // an exception before any level is played.
        var levels = which == "all" ? all : all.Contains(int.Parse(which)) ? [int.Parse(which)] : throw new FormatException($"There is no level {which}.");
        var allWon = true;
        foreach (var level in levels)
        {
            // Gives each level a seed of its own that can be repeated: seed 2 and level 7 make
            // 2007.
            using var rig = new Rig { Seed = seed * 1000 + level, Save = Saves.Everything }.ToHome().OpenLevel(kitchen, level);
            using var window = inWindow ? Watch(rig) : null;
            var result = new Cook(rig).PlayLevel();
            output.WriteLine($"{kitchenName} {level} {result}");
            // A lost level only clears the flag, and the levels after it are still played.
            allWon &= result.Won;
        }

        return allWon;
    }

    // Shows every step, at the game's own speed.
    private static Window Watch(Rig rig)
    {
        var window = new Window(rig.World.Assets, rig.World.Log);
        var (start, firstStep) = (TimeProvider.System.GetTimestamp(), rig.World.Steps);
        rig.AfterStep = () =>
        {
            window.PassEventsTo(rig.World);
            // How far game time has run ahead of real time since the window opened; negative when
            // the steps are too slow.
            var ahead = TimeSpan.FromSeconds((rig.World.Steps - firstStep) * World.StepSeconds) - TimeProvider.System.GetElapsedTime(start);
            if (rig.World.Device.IsQuitting)
            {
                throw new PlaytestException("The window was closed.");
            }

            // Being ahead, it sleeps off the difference and draws. When behind, it skips both, so
            // that the steps can catch up.
            if (ahead > TimeSpan.Zero)
            {
                Thread.Sleep(ahead);
                window.Show(rig.World);
            }
        };
        return window;
    }
}
