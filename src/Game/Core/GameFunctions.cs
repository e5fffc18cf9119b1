namespace Tinkerwild.Game.Core;

/// <summary>Small checks and conversions that several parts of the game share.</summary>
public static class GameFunctions
{
    public static bool CheckForIncorrectSymbol(string message) => message.Contains('<');

    public static bool CreatorOnServer() => Network.Players.Any(player => player.GetCreatorBool());

    public static string UppercaseFirst(string? text) =>
        string.IsNullOrEmpty(text) ? "" : char.ToUpperInvariant(text[0]) + text[1..];

    /// <summary>An instance's name without the part in parentheses: the name of its template.</summary>
    public static string GetCurrentName(string name) => name.Split('(')[0];

    /// <summary>Switches on one of the objects and off all the others; none for an index outside the list.</summary>
    public static void ShowOnly(IReadOnlyList<SceneObject> objects, int index)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (i != index)
                objects[i].Active = false;
        }
        if (index >= 0 && index < objects.Count)
            objects[index].Active = true;
    }

    /// <summary>The nearest solid thing that the camera looks at.</summary>
    public static bool Aim(this Transform camera, float reach, LayerMask mask, out RayHit hit) =>
        PhysicsWorld.Raycast(camera.Position, camera.Forward, reach, out hit, mask, triggers: false);

    /// <summary>The nearest solid thing straight below, other than the object itself.</summary>
    public static bool Ground(this Transform standing, float reach, out RayHit hit, float from = 0) =>
        PhysicsWorld.Raycast(
            standing.Position + Vector3.Up * from,
            Vector3.Down,
            reach + from,
            out hit,
            Layers.Solid,
            triggers: false,
            except: standing.Object
        );

    /// <summary>The heading alone, without pitch or roll.</summary>
    public static Quaternion Heading(this Transform transform) => Quaternion.Euler(0, transform.Euler.Y, 0);
}
