namespace Tinkerwild.Platform.Engine.Ui;

/// <summary>Marks something that needs the pointer while it is open; a modal one also keeps the keys to itself.</summary>
public sealed class Panel : Component
{
    private static readonly List<Panel> open = [];

    public bool IsModal { get; init; }

    public static bool AnyOpen => open.Count > 0;

    internal static bool BlocksKeysOf(SceneObject control) =>
        open.FindLast(static panel => panel.IsModal) is { } top && !control.IsWithin(top.Object);

    protected override void OnActivate() => open.Add(this);

    protected override void OnDeactivate() => open.Remove(this);
}
