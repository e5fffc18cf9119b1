namespace Tinkerwild.Game.Core;

/// <summary>Points at a part of the same template.</summary>
public sealed class ObjectReference : Component
{
    public required SceneObject gameObjectRef;
}
