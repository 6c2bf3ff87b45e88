using System.ComponentModel;
using System.Diagnostics;

namespace Quillmere.Desktop;

/// <summary>
/// Hands a web page to the Linux desktop's opener program and hears its answer. Started through a second process that
/// leaves at once, as the window's own opener does, it would always seem to succeed.
/// </summary>
internal sealed class PageOpener(string program)
{
    public const string DESKTOP_OPENER = "xdg-open";

    // An opener that runs this long waits on the browser it started in front of the game, which shows the page by then.
    private static readonly TimeSpan s_answerTime = TimeSpan.FromSeconds(2);

    /// <returns>False when the opener is missing or says that it could not show the page.</returns>
    public bool Open(Uri page)
    {
        try
        {
            using var opener = Process.Start(new ProcessStartInfo(program, [page.AbsoluteUri]) { UseShellExecute = false });
            if (opener is null || (opener.WaitForExit(s_answerTime) && opener.ExitCode != 0))
            {
                Log.Warning($"{program} answered {opener?.ExitCode}.");
                return false;
            }

            return true;
        }
        catch (Win32Exception missing)
        {
            Log.Warning($"{program} could not be started: {missing.Message}");
            return false;
        }
    }
}
