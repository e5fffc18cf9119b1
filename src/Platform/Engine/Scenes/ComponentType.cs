using System.Reflection;

namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>What is known about one class of component: the callbacks it overrides and its live instances.</summary>
internal sealed class ComponentType
{
    private static readonly Dictionary<Type, ComponentType> known = [];

    private readonly Type type;
    private readonly Dictionary<string, bool> overridden = [];
    private readonly bool[] callbacks;

    private ComponentType(Type type)
    {
        this.type = type;
        callbacks = [.. Enum.GetNames<Callback>().Select(Overrides)];
        Base = type == typeof(Component) ? null : Of(type.BaseType!);
    }

    public ComponentType? Base { get; }

    /// <summary>The components of this class or a subclass whose objects are active.</summary>
    public CreationOrder<Component> Active { get; } = new();

    public static ComponentType Of(Type type)
    {
        if (!known.TryGetValue(type, out var found))
            known[type] = found = new ComponentType(type);
        return found;
    }

    public bool Overrides(Callback callback) => callbacks[(int)callback];

    public bool Overrides(string method)
    {
        if (!overridden.TryGetValue(method, out var result))
        {
            const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            overridden[method] = result = type.GetMember(method, MemberTypes.Method, Any)
                .Any(member => member.DeclaringType != typeof(Component));
        }
        return result;
    }
}
