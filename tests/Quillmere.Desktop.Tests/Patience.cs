/*
 * Polls a condition every 20 ms and fails the test once 90 seconds have passed without it.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quillmere.Desktop.Tests;

/// <summary>Waits for what other threads and processes do.</summary>
internal static class Patience
{
    private static readonly TimeSpan s_limit = TimeSpan.FromSeconds(90);

    /// <summary>
    /// The compiler passes the text of the condition as what, so the failure message says which
    /// wait ran out.
    /// </summary>
    public static void Until(Func<bool> isDone, [CallerArgumentExpression(nameof(isDone))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!isDone())
        {
            Assert.True(waited.Elapsed < s_limit, $"Gave up waiting for {what}");
#pragma warning disable RS0030 // Other threads and processes give no signal to wait on, so this looks again a little later.
            Thread.Sleep(20);
#pragma warning restore RS0030
        }
    }
}
