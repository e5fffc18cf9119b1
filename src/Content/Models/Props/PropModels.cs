namespace Tinkerwild.Content.Models.Props;

/// <summary>One prop of the catalogue: its shapes, and its mass in kilograms.</summary>
public sealed record PropDesign(string Name, double Mass, Func<ModelBuilder, ModelBuilder> Shapes)
{
    public Model Model => field ??= Shapes(new ModelBuilder()).Build(Name);
}

/// <summary>Props that belong together. Every such class in this assembly is part of <see cref="PropModels"/>.</summary>
public interface IPropFamily
{
    IEnumerable<PropDesign> Designs { get; }
}

/// <summary>All props by name. Each stands on y = 0 with its front towards -z.</summary>
public static class PropModels
{
    public static IReadOnlyDictionary<string, PropDesign> All { get; } =
        typeof(PropModels)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IPropFamily)))
            .SelectMany(type => ((IPropFamily)Activator.CreateInstance(type)!).Designs)
            .ToDictionary(design => design.Name);
}
