using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Grimlarder.Tests;

/// <summary>Waits in real time for what another thread or process does.</summary>
internal static class Poll
{
    /// <summary>Long enough for a very busy machine. Only a failing test waits it out.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static void Until(Func<bool> holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !holds(); Thread.Sleep(10))
        {
            if (waited.Elapsed > Patience)
            {
                Assert.Fail($"Waited in vain for {what}");
            }
        }
    }
}
