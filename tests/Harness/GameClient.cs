using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Microsoft.Extensions.Logging;
using Tinkerwild.Content;

namespace Tinkerwild.Tests.Harness;

/// <summary>
/// One running copy of the game, headless. A test reaches into it with lambdas, which run inside the client and may use
/// the test's local variables. An object or component that comes out is only a handle: pass it back in to use it.
/// </summary>
public sealed class GameClient
{
    private readonly Crossing inward;
    private readonly Crossing outward;
    private readonly Action<float> frame;

    internal GameClient(string name, string dataFolder, int seed)
    {
        Name = name;
        DataPath = dataFolder;
        var context = new ClientContext(name);
        var counterparts = new ConditionalWeakTable<object, object>();
        inward = new Crossing(context, counterparts);
        outward = new Crossing(AssemblyLoadContext.GetLoadContext(typeof(GameClient).Assembly)!, counterparts);

        // A library delegate crosses as it is, so this logger stays the test's own.
        Action<LogLevel, string> record = Logged.Add;
        frame = Get(() => Boot(dataFolder, seed, record));
    }

    public string Name { get; }
    public string DataPath { get; }
    public LogRecorder Logged { get; } = new();

    public void Do(Action action) => Invoke(action);

    public T Get<T>(Func<T> read) => (T)Invoke(read)!;

    internal void Frame(float seconds) => frame(seconds);

    /// <summary>Ends the client without a word to anyone, as a killed process would.</summary>
    internal void Unload() => Do(Scene.Clear);

    private static Action<float> Boot(string dataFolder, int seed, Action<LogLevel, string> record)
    {
        Log.Sink = new LogRecorder { Forward = record };
        Chance.Seed(seed);
        DataFolder.Open(dataFolder);
        GameContent.Register();
        return GameLoop.Frame;
    }

    private object? Invoke(Delegate call)
    {
        var closure = inward.Carry(call.Target);
        var result = inward.Carry(call.Method).Invoke(closure, BindingFlags.DoNotWrapExceptions, null, null, null);

        // Brings back what the lambda assigned to the test's variables.
        outward.Carry(closure);
        return outward.Carry(result);
    }
}
