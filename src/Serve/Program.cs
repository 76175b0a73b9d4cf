/*
 * Starts the local web server from the command line. Main reads the options, checks port and
 * folder, then builds a StaticHost, whose constructor already opens the port, and blocks on its
 * RunAsync until the stop token is cancelled. The refusals in Main go through Fail, which prints
 * one line and hands back the exit code.
 */
using System.Net;

namespace Serve;

/// <summary>
/// Serves a published browser build: <c>Serve --root DIR [--port N]</c> (the port also from the PORT variable;
/// 5080 otherwise). A port already in use is said in one line with exit code 2; <c>--check</c> only tests the port.
/// </summary>
static class Program
{
    const int DefaultPort = 5080;

    static int Main(string[] args)
    {
        // Read before the arguments, so --port replaces it.
        string? root = null, port = Environment.GetEnvironmentVariable("PORT");
        bool check = false;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // With no value after it, --root misses this guard and ends in the default case.
                case "--root" when i + 1 < args.Length: root = args[++i]; break;
                case "--port" when i + 1 < args.Length: port = args[++i]; break;
                case "--check": check = true; break;
                default: return Fail($"unknown argument '{args[i]}' (use --port N)", 64);
            }
        }
        int number = DefaultPort;
        // An unset or empty port skips the parse and keeps 5080; 70000 parses but is refused.
        if (!string.IsNullOrEmpty(port) && (!int.TryParse(port, out number) || number is < 1 or > 65535))
            return Fail($"'{port}' is not a port number (1 to 65535)", 64);
        if (!check && (root == null || !File.Exists(Path.Combine(root, "index.html"))))
            return Fail($"no published game in '{root}' (play.sh publishes it)", 66);

        StaticHost host;
        try
        {
            // A check needs no game folder, so the temp folder fills in; starting the listener is
            // the test.
            host = new StaticHost(check ? Path.GetTempPath() : root!, number);
        }
        catch (HttpListenerException)
        {
            return Fail($"port {number} is already in use; choose another with --port N (or PORT=N)", 2);
        }
        using (host)
        {
            if (check) return 0;
            using var stop = new CancellationTokenSource();
            // Cancelling the key press keeps the process alive, so RunAsync can return and the
            // host is disposed.
            Console.CancelKeyPress += (_, e) => { e.Cancel = true; stop.Cancel(); };
            AppDomain.CurrentDomain.ProcessExit += (_, _) => stop.Cancel();
            Console.WriteLine($"Trick Puzzle is served at {host.Url} (Ctrl+C stops it)");
            host.RunAsync(stop.Token).GetAwaiter().GetResult();
        }
        return 0;
    }

    static int Fail(string message, int code)
    {
        Console.Error.WriteLine("play: " + message);
        return code;
    }
}
