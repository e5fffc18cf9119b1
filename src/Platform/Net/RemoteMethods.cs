/*
 * Runs a remote call by reflection on every component of an object that has a marked method of
 * that name and fitting parameters. Invoke looks the methods up through Of, which caches them per
 * type, and Fitted checks and converts the arguments.
 */
using System.Reflection;

namespace Tinkerwild.Platform.Net;

/// <summary>Finds and runs the <see cref="RemoteCallAttribute"/> methods that fit a call.</summary>
internal static class RemoteMethods
{
    private static readonly Dictionary<Type, ILookup<string, MethodInfo>> known = [];

    /// <summary>Returns whether any method took the call.</summary>
    public static bool Invoke(SceneObject target, string name, object[] arguments)
    {
        var taken = false;
        foreach (var component in target.Components)
        foreach (var method in Of(component.GetType())[name])
        {
            // An earlier method in this loop may have destroyed the component.
            if (!component.Exists() || Fitted(arguments, method.GetParameters()) is not { } fitted)
                continue;
            // Set before the method runs, so one that throws still counts as having taken the
            // call.
            taken = true;
            try
            {
                // Without this flag the catch would get a TargetInvocationException around the
                // real one.
                method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, fitted, null);
            }
            catch (Exception exception)
            {
                component.ReportFailure(name, exception);
            }
        }
        return taken;
    }

    private static ILookup<string, MethodInfo> Of(Type type)
    {
        if (!known.TryGetValue(type, out var methods))
        {
            // Reflection leaves out private methods of base classes, so an inherited remote method
            // must be at least protected.
            known[type] = methods = type.GetMethods(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
                )
                .Where(method => method.IsDefined(typeof(RemoteCallAttribute)))
                .ToLookup(method => method.Name);
        }
        return methods;
    }

    /// <summary>The arguments as the method takes them, with an enum in place of its number, or null if they differ.</summary>
    private static object[]? Fitted(object[] arguments, ParameterInfo[] parameters)
    {
        if (arguments.Length != parameters.Length)
            return null;
        var fitted = new object[arguments.Length];
        for (var i = 0; i < arguments.Length; i++)
        {
            var (wanted, given) = (parameters[i].ParameterType, arguments[i].GetType());
            // Types must match exactly: an int does not fit a float parameter, but it fits an enum
            // based on int.
            if (wanted != given && !(wanted.IsEnum && wanted.GetEnumUnderlyingType() == given))
                return null;
            fitted[i] = wanted == given ? arguments[i] : Enum.ToObject(wanted, arguments[i]);
        }
        return fitted;
    }
}
