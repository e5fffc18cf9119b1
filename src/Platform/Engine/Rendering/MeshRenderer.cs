namespace Tinkerwild.Platform.Engine.Rendering;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer : Component
{
    /// <summary>Raised when a renderer appears, goes, moves or looks different, so that nobody has to poll them.</summary>
    public static event Action<MeshRenderer>? Changed;

    public required Mesh Mesh
    {
        get;
        set => Change(ref field, value);
    }
    public Material Material
    {
        get;
        set => Change(ref field, value);
    } = Material.Plain;

    /// <summary>The colour of a line around the shape, if it has one.</summary>
    public Color? Outline
    {
        get;
        set => Change(ref field, value);
    }
    public bool CastsShadows { get; init; } = true;

    /// <summary>Whatever the window keeps about this renderer.</summary>
    public object? DrawState { get; set; }

    protected override void OnActivate() => Announce();

    protected override void OnDeactivate() => Announce();

    internal override void Note(ObjectChange change)
    {
        if (change != ObjectChange.Parent)
            Announce();
    }

    private void Announce() => Changed?.Invoke(this);

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (IsRunning)
            Announce();
    }
}
