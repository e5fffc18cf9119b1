using System.Diagnostics.CodeAnalysis;

namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>What objects and components share: they are created in an order, and destroyed once.</summary>
public abstract class SceneEntity
{
    private static long lastSerial;

    /// <summary>Unique, and larger for whatever was created later.</summary>
    public long Serial { get; } = ++lastSerial;

    /// <summary>Destruction was asked for; it happens at the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    internal bool IsDestroyed { get; set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        Scene.Doom(this);
    }

    public void DestroyAfter(float seconds) => Scheduler.Add(Routine.Delayed(this, seconds, Destroy));

    internal abstract void DestroyNow();
}

public static class SceneEntityExtensions
{
    /// <summary>True for a live object or component; false for null and for one that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? transform) =>
        transform is { Object.IsDestroyed: false };

    /// <summary>Turns a destroyed object or component into null, for use with <c>?.</c> and patterns.</summary>
    public static T? OrNull<T>(this T? entity)
        where T : SceneEntity => entity.Exists() ? entity : null;
}
