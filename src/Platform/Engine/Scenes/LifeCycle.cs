/*
 * Takes components from waiting for their start to repeated calls. Join queues one that has not
 * started; StartPending marks it, joins it again to file it under the callbacks it overrides, then
 * calls OnStart. Run walks one callback's list by serial.
 */
namespace Tinkerwild.Platform.Engine.Scenes;

/// <summary>Keeps the lists of running components and calls them, oldest first.</summary>
internal static class LifeCycle
{
    private static readonly Callback[] repeated = [Callback.OnPhysicsStep, Callback.OnFrame, Callback.AfterFrame];
    private static readonly CreationOrder<Component>[] running = [new(), new(), new()];
    private static readonly Queue<Component> unstarted = [];

    public static void Join(Component component)
    {
        if (!component.HasStarted)
        {
            unstarted.Enqueue(component);
            return;
        }
        foreach (var callback in repeated)
        {
            if (component.Kind.Overrides(callback))
                running[(int)callback].Add(component);
        }
    }

    public static void Leave(Component component)
    {
        foreach (var callback in repeated)
        {
            if (component.Kind.Overrides(callback))
                running[(int)callback].Remove(component);
        }
    }

    public static void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // Leave does not touch the queue, so a component that stopped running meanwhile is
            // dropped here.
            if (component.HasStarted || !component.IsRunning)
                continue;
            // Set before Join, which would otherwise queue the component again and keep this loop
            // going.
            component.HasStarted = true;
            Join(component);
            component.Call(Callback.OnStart);
        }
    }

    public static void Run(Callback callback)
    {
        StartPending();
        var list = running[(int)callback];
        // If the call at index 2 removes index 0, the next component slides to 2; the search finds
        // 2 and i becomes 1, so i++ lands on it.
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            component.Call(callback);

            // The call may have switched components on or off, which shifts the list.
            if (i >= list.Count || list[i] != component)
                i = list.IndexFrom(component.Serial + 1) - 1;
        }
        StartPending();
    }
}
