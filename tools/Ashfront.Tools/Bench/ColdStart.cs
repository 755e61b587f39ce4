/*
 * Launches the game as a separate dotnet process and reads its output until the line that
 * announces the first frame. The clock starts just before the launch, so the runtime's own start
 * counts. Saves and caches go to a fresh temporary folder, which is deleted even if the run fails.
 */
using System.Diagnostics;

namespace Ashfront.Tools;

/// <summary>Times the real program from its launch to its first frame on screen, with no saved data and no shader cache.</summary>
internal static class ColdStart
{
    public static double Milliseconds()
    {
        var home = Directory.CreateTempSubdirectory("ashfront-").FullName;
        try
        {
            string[] arguments = [typeof(Window).Assembly.Location, GameLoop.FirstFrameSwitch];
            var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
            foreach (var folder in (string[])["XDG_DATA_HOME", "XDG_CACHE_HOME", "MESA_SHADER_CACHE_DIR"]) start.Environment[folder] = home;

            var clock = Stopwatch.StartNew();
            using var game = Process.Start(start)!;
            while (game.StandardOutput.ReadLine() is var line && line != GameLoop.FirstFrameLine)
            {
                if (line is null) throw new InvalidOperationException("The game ended before its first frame.");
            }

            clock.Stop();
            // Drains the output so that the child cannot block on a full pipe, and waits for its
            // exit before its folder is deleted.
            game.StandardOutput.ReadToEnd();
            game.WaitForExit();
            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }
}
