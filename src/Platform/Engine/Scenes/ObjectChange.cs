namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>What changed about an object, as its running components are told.</summary>
internal enum ObjectChange
{
    /// <summary>The world pose or scale, also through an ancestor.</summary>
    Moved,
    Layer,

    /// <summary>Its parent, or that of one of its ancestors.</summary>
    Parent,
}
