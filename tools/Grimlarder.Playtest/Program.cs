/*
 * Runs the playtest command named on the command line and turns its outcome into an exit code.
 * Main hands the arguments to Run, which picks the tool by the shape of the words. The code is 0
 * for success, 1 for a failed run or startup, and 2 for a mistake in the command, which also
 * prints the usage.
 */
namespace Grimlarder.Playtest;

internal static class Program
{
    private const string Usage = """
        usage: playtest level zombie|vampire|event-zombie|event-vampire N|all [--seed S] [--window]
               playtest campaign [--seed S]
               playtest monkey --seed S --minutes M
               playtest bench
               playtest shots DIR [--language CODE] [--size WxH] [--area NAME]
        """;

    private static int Main(string[] args)
    {
        try
        {
            return Run(new Arguments(args)) ? 0 : 1;
        }
        catch (FormatException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}\n{Usage}");
            return 2;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
        catch (PlaytestException failure)
        {
            // Prints the whole exception with its stack trace, which shows the script step that
            // failed.
            Console.Error.WriteLine(failure);
            return 1;
        }
    }

    /// <summary>
    /// Only a level run can return false; the other commands report failure by throwing.
    /// </summary>
    private static bool Run(Arguments args)
    {
        switch (args.Words)
        {
            case ["level", var kitchen, var which]:
                return LevelRuns.Play(kitchen, which, args.Number("--seed", 1), args.Has("--window"), Console.Out);
            case ["campaign"]:
                Campaign.Play(args.Number("--seed", 1), Console.Out);
                return true;
            case ["monkey"]:
                Monkey.Play(args.Number("--seed", 1), args.Number("--minutes", 30), Console.Out);
                return true;
            case ["bench"]:
                Benchmark.Run(Console.Out, Console.Error);
                return true;
            case ["probe", var probe]:
                Probes.Run(probe);
                return true;
            case ["shots", var folder]:
                // A single number serves for both sides, so "800" gives 800 by 800. A part that is
                // no number throws FormatException, which Main answers with the usage.
                var size = Array.ConvertAll((args.Text("--size") ?? "1280x720").Split('x'), int.Parse);
                Shots.Take(folder, LanguageOf(args.Text("--language") ?? "1"), size[0], size[^1], args.Text("--area"));
                return true;
            default:
                throw new FormatException("That is not a command.");
        }
    }

    private static LanguageCode LanguageOf(string code) =>
        Enum.TryParse<LanguageCode>(code, ignoreCase: true, out var language) && Enum.IsDefined(language)
            ? language
            : throw new FormatException("A language is a number from 1 to 9, or a name such as russian.");
}
