namespace Tinkerwild.Content.Models.Items;

/// <summary>Models by name, each built when it is first asked for.</summary>
internal sealed class ModelShelf
{
    private readonly Dictionary<string, Lazy<Model>> models = [];

    public IEnumerable<string> Names => models.Keys;

    public Model Get(string name) => models[name].Value;

    /// <summary>Adds a model that nothing collides with.</summary>
    public ModelShelf Add(string name, Func<ModelBuilder, ModelBuilder> design) =>
        AddSolid(name, m => design(m.Detail()));

    public ModelShelf AddSolid(string name, Func<ModelBuilder, ModelBuilder> design)
    {
        models.Add(name, new(() => design(new ModelBuilder()).Build(name)));
        return this;
    }
}
