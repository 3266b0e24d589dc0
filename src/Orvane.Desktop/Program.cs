/*
 * Turns the command line into options, then launches the game and runs it with a token that
 * SIGINT, SIGTERM or SIGHUP cancels. Help and a finished run exit with 0; a LaunchException puts
 * its message on stderr as one line and exits with 1.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Orvane.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        // A signal ends the game between two frames, as closing the window does, so that it saves.
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);

        try
        {
            var options = LaunchOptions.Parse(arguments);
            if (options.ShowsHelp)
            {
                Console.WriteLine(LaunchOptions.Help);
                return 0;
            }

            using var host = DesktopGame.Launch(options);
            host.Run(stop.Token);
            return 0;
        }
        catch (LaunchException error)
        {
            Console.Error.WriteLine(error.Message.ReplaceLineEndings(" "));
            return 1;
        }

        void Stop(PosixSignalContext signal)
        {
            // Without this the signal's default action would end the process before Run could
            // return and the host be disposed.
            signal.Cancel = true;
            stop.Cancel();
        }
    }
}
