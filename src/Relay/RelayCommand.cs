/*
 * Starts the room server from the command line. Main builds a root command with one listen option,
 * Run parses the arguments and either prints the first error or invokes the command, and Serve
 * then keeps the relay open until its token is cancelled. The exit code tells how it went: 2 for
 * arguments that do not parse, 1 for an address that cannot be listened on, 0 for an ordinary
 * stop.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;

namespace Tinkerwild.Relay;

/// <summary>The room server as a program.</summary>
public static class RelayCommand
{
    public static IPEndPoint Loopback => new(IPAddress.Loopback, Limits.DefaultPort);

    /// <summary>Logs to the console, and also to the given provider.</summary>
    public static ILoggerFactory ConsoleLog(ILoggerProvider? alsoTo = null) =>
        LoggerFactory.Create(logging =>
        {
            logging.AddSimpleConsole(console => (console.SingleLine, console.TimestampFormat) = (true, "HH:mm:ss "));
            if (alsoTo != null)
                logging.AddProvider(alsoTo);
        });

    /// <summary>An option that takes HOST:PORT.</summary>
    public static Option<IPEndPoint?> AddressOption(string name, string description) =>
        new(name)
        {
            Description = description,
            HelpName = "HOST:PORT",
            CustomParser = result =>
            {
                var address = Resolve(result.Tokens[0].Value);
                // Run looks at the errors before it invokes anything, so a null from here never
                // reaches Serve as an address; there, null means that the option was not given.
                if (address == null)
                    result.AddError($"{name} needs a known HOST:PORT, not '{result.Tokens[0].Value}'.");
                return address;
            },
        };

    /// <summary>Runs a command, or prints what is wrong with its arguments in one line.</summary>
    public static int Run(Command command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke();
        Console.Error.WriteLine($"{error.Message} Try --help.");
        return 2;
    }

    private static int Main(string[] arguments)
    {
        var listen = AddressOption("--listen", $"Where to listen; by default {Loopback}.");
        var command = new RootCommand("The Tinkerwild room server.") { listen };
        command.SetAction((parsed, stop) => Serve(parsed.GetValue(listen) ?? Loopback, stop));
        return Run(command, arguments);
    }

    private static async Task<int> Serve(IPEndPoint address, CancellationToken stop)
    {
        // Disposed in reverse order, so the log outlives the relay and can still take its lines
        // while it closes.
        using var logging = ConsoleLog();
        var log = logging.CreateLogger("Relay");
        using var relay = UdpRelay.TryStart(address, log);
        if (relay == null)
        {
            log.LogError("Cannot listen on {Address}", address);
            return 1;
        }
        log.LogInformation("Listening on {Address}; Ctrl-C stops", address);
        // Cancellation ends this wait without an exception, so the lines below run and the exit
        // code is 0.
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        log.LogInformation("Stopping");
        return 0;
    }

    private static IPEndPoint? Resolve(string text)
    {
        // Needs exactly one colon: "localhost:80" gives two parts, but "::1:80" gives four and is
        // refused. The ushort holds the port to 0 through 65535.
        if (text.Split(':') is not [var host, var portText] || !ushort.TryParse(portText, out var port))
            return null;
        try
        {
            // A literal address needs no lookup; a name yields its first IPv4 address, or null if
            // it has none.
            var address = IPAddress.TryParse(host, out var literal)
                ? literal
                : Dns.GetHostAddresses(host, AddressFamily.InterNetwork).FirstOrDefault();
            return address == null ? null : new IPEndPoint(address, port);
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            return null;
        }
    }
}
