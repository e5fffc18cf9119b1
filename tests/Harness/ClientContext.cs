using System.Reflection;
using System.Runtime.Loader;

namespace Tinkerwild.Tests.Harness;

/// <summary>One client's own copy of our assemblies, and so of all the game's static state.</summary>
/// <remarks>It is never unloaded: the runtime compiles collectible code eagerly and runs it several times slower.</remarks>
internal sealed class ClientContext(string name) : AssemblyLoadContext(name)
{
    /// <summary>Clients and the relay meet through these, which keep no state of their own.</summary>
    private static readonly string[] shared = ["Tinkerwild.Platform.Protocol", "Tinkerwild.Relay"];

    public static bool IsPerClient(string? assemblyName) =>
        assemblyName?.StartsWith("Tinkerwild.", StringComparison.Ordinal) == true && !shared.Contains(assemblyName);

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsPerClient(assemblyName.Name)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{assemblyName.Name}.dll"))
            : null;
}
