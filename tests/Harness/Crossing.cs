using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tinkerwild.Tests.Harness;

/// <summary>
/// Carries lambdas and values into one load context. Library types cross as they are; our enums, structs, closures,
/// arrays and lists are copied; any other object of ours stays where it is, and a blank stand-in crosses in its place.
/// </summary>
internal sealed class Crossing(AssemblyLoadContext target, ConditionalWeakTable<object, object> counterparts)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, Type> types = [];

    public MethodInfo Carry(MethodInfo method)
    {
        var owner = Carry(method.DeclaringType!);
        var twin = owner
            .GetMethods(Declared | BindingFlags.Static)
            .First(other => other.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Carry)]) : twin;
    }

    public object? Carry(object? value)
    {
        if (value == null)
            return null;
        if (counterparts.TryGetValue(value, out var known) && Carry(value.GetType()) == known.GetType())
            return IsCopied(value.GetType()) ? CopyFields(value, known) : known;
        var type = Carry(value.GetType());
        if (type == value.GetType())
            return value;
        return value switch
        {
            Enum => Enum.ToObject(type, value),
            Array array => CopyArray(array, type),
            Delegate call => Carry(call.Method).CreateDelegate(type, Carry(call.Target)),
            _ => CopyOrStandIn(value, type),
        };
    }

    /// <summary>Closures, structs and collections hold data; every other class of ours has an identity.</summary>
    private static bool IsCopied(Type type) =>
        type.IsValueType
        || type.IsDefined(typeof(CompilerGeneratedAttribute))
        || !ClientContext.IsPerClient(type.Assembly.GetName().Name);

    private Type Carry(Type type)
    {
        if (types.TryGetValue(type, out var twin))
            return twin;
        if (type.IsArray)
            twin = Carry(type.GetElementType()!).MakeArrayType();
        else if (type.IsConstructedGenericType)
            twin = Carry(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Carry)]);
        else if (type.Assembly.GetName() is var assembly && ClientContext.IsPerClient(assembly.Name))
            twin = target.LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken);
        else
            twin = type;
        return types[type] = twin;
    }

    private object CopyOrStandIn(object value, Type type)
    {
        var twin = RuntimeHelpers.GetUninitializedObject(type);
        if (!type.IsValueType)
        {
            counterparts.AddOrUpdate(value, twin);
            counterparts.AddOrUpdate(twin, value);
        }
        return IsCopied(value.GetType()) ? CopyFields(value, twin) : twin;
    }

    private Array CopyArray(Array array, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, array.Length);
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Carry(array.GetValue(i)), i);
        return copy;
    }

    private object CopyFields(object from, object to)
    {
        foreach (var field in from.GetType().GetFields(Declared))
        {
            // The compiler caches a closure's own lambdas in it; each side makes its own.
            if (!field.Name.StartsWith("<>9__", StringComparison.Ordinal))
                to.GetType().GetField(field.Name, Declared)!.SetValue(to, Carry(field.GetValue(from)));
        }
        return to;
    }
}
