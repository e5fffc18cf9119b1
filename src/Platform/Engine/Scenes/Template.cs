namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>Builds a fresh object that is not in the scene yet.</summary>
public delegate SceneObject Template();
