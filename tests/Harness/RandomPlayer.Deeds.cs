/*
 * Picks random deeds and plays them out as sequences of waits in seconds, with the input or game
 * call made between one wait and the next. DeedOnFoot and DeedOnRide roll for a deed, and larger
 * deeds chain smaller ones with Concat. Methods with yield do nothing until they are enumerated,
 * while the others run their own body at once, which decides the order of effects. Network.Time is
 * the shared clock that lets several players act together.
 */
namespace Tinkerwild.Tests.Harness;

/// <summary>What the random player does in the room.</summary>
internal sealed partial class RandomPlayer
{
    /// <summary>
    /// Counted in seconds of Network.Time: at 27 s Spell is 5, which makes leaving likelier.
    /// </summary>
    private const double SpellLength = 5;

    private static bool HasCatalogue => !RoomProperties.IsSurvival && !RoomProperties.IsTeamMatch;

    /// <summary>Some spells of the shared clock have a theme, since races need several players at the same moment.</summary>
    private static int Spell => (int)(Network.Time / SpellLength);

    /// <summary>
    /// The first arm that fits wins, so each range starts where the fitting ones above it end. A
    /// roll of 60 builds where there is a catalogue, attacks a Destructable in survival and boards
    /// something in a team match. In spell 12 both themes fit, and outside team matches the
    /// scramble comes first.
    /// </summary>
    private IEnumerable<double> DeedOnFoot() =>
        random.Next(100) switch
        {
            _ when HasCatalogue && Scene.Count<VH_Car>() < 2 => Take(Item.ItemType.Vehicle),
            _ when Spell % 3 == 0 && !RoomProperties.IsTeamMatch => Scramble(),
            < 35 when Spell % 7 == 5 => Leave(),
            < 12 => Move(),
            < 20 => Press(Any(Key.Space, Key.F, Key.Q, Key.R, Key.E, Key.G, Key.Shift, Key.One + random.Next(7))),
            < 34 => Attack(Something<PlayerManager>()),
            < 46 => Attack(Something<NetworkView>()),
            < 50 => Approach(Something<NetworkView>(), 0.3f).Concat(Press(Key.E)),
            < 52 => Die(),
            < 54 => Leave(),
            < 66 when HasCatalogue => Build(),
            < 80 when HasCatalogue => Take(Item.ItemType.Vehicle, Item.ItemType.Object, Item.ItemType.NPC),
            < 66 when RoomProperties.IsSurvival => Attack(Something<Destructable>()),
            < 76 when RoomProperties.IsSurvival => Once("drop", DropWood),
            _ => Board(random.Next(2) == 0 ? Something<Takeable>() : Something<Vehicle>()),
        };

    private IEnumerable<double> DeedOnRide() =>
        random.Next(100) switch
        {
            < 50 => Move(),
            < 70 => Hold(random.NextDouble(), Any(Key.Space, Key.X, Key.Z, Key.F, Key.Ctrl, Key.MouseLeft)),
            < 73 => Die(),
            < 76 => Leave(),
            _ => GetOff(),
        };

    /// <summary>
    /// W is listed twice to make forward likelier than backward.
    /// </summary>
    private IEnumerable<double> Move() => Hold(random.NextDouble() * 2, Any(Key.W, Key.W, Key.S), Any(Key.A, Key.D));

    private IEnumerable<double> GetOff() => Press(Key.E).Append(0.5);

    private IEnumerable<double> Leave() => Once("leave", GameManager.Instance.LeaveRoom);

    /// <summary>
    /// A living avatar is killed two times in three. Otherwise the respawn button is used if it can
    /// be pressed, and failing that the deed is empty.
    /// </summary>
    private IEnumerable<double> Die() =>
        Living is { } avatar && random.Next(3) > 0 ? Once("die", () => avatar.Suffer(10_000, "Fall"))
        : GuiManager.Instance.respawnButton.Interactable ? Once("give up", GuiManager.Instance.Respawn)
        : [];

    private IEnumerable<double> Take(params Item.ItemType[] kinds)
    {
        // Ends only this part of a chain: in survival, Attack still approaches and strikes with
        // whatever is in hand.
        if (Living == null || !HasCatalogue)
            yield break;
        var kind = Any(kinds);
        var item = Any(GuiManager.Instance.Require<ItemDatabase>().items.FindAll(row => row.item_type == kind));
        Note($"take {item.item_name}");
        CreativeMenu.ClickItem(item);

        // A full hotbar takes no more prefabs, and then there is none to build with.
        if (
            kind == Item.ItemType.BuildPrefab
            && Inventory.Instance.items.FindIndex(held => held.item_id == item.item_id) is >= 0 and var slot
        )
            Inventory.Instance.UseItem(slot);
        yield return 0.2;
    }

    /// <summary>
    /// The aim is a point 4 units off in a random direction and one lower, drawn when the deed is
    /// chosen, before Take runs.
    /// </summary>
    private IEnumerable<double> Build() =>
        Take(Item.ItemType.Block, Item.ItemType.Block, Item.ItemType.Mechanism, Item.ItemType.BuildPrefab)
            .Concat(Aim(Living!.Transform, Offset(4) + Vector3.Down))
            .Concat(Press(Key.MouseLeft));

    private IEnumerable<double> Attack(Transform? target) =>
        Take(Item.ItemType.Weapon)
            .Concat(Approach(target, 2.5f))
            .Concat(Hold(0.1 + random.NextDouble() * 2, Key.MouseLeft));

    private IEnumerable<double> Board(Transform? ride) => StandBy(ride).Concat(Press(Key.E)).Append(0.6);

    private IEnumerable<double> StandBy(Transform? ride) =>
        !ride.Exists() ? []
        : ride.Object.Get<GetInAndOutBoat>() is { } helm ? Approach(helm.driverSitPoint, 0)
        : Approach(ride, ride.Object.Has<Seat>() ? 0 : 4);

    /// <summary>Everybody goes for the same ride as the spell ends.</summary>
    private IEnumerable<double> Scramble()
    {
        var rides = Network.Views.Where(view => view.Object.Has<Takeable>() || view.Object.Has<Vehicle>()).ToList();
        // Entered at 16 s, this is spell 3, and the start falls between 20 and 20.2 s.
        var (spell, start) = (Spell, (Spell + 1) * SpellLength + random.NextDouble() * 0.2);
        // Seeding with the view's id and the spell gives clients that see the same views the same
        // choice without a message, and lets it change from spell to spell.
        var ride = rides.MinBy(view => new Random(view.Id ^ spell).Next())?.Transform;
        yield return start - Network.Time - 0.8;
        foreach (var wait in StandBy(ride))
            yield return wait;
        // Measured anew from the clock, so the time spent on getting there and aiming is not added
        // to the start.
        yield return start - Network.Time;
        foreach (var wait in Press(Key.E))
            yield return wait;
        yield return 0.6;
    }

    private void DropWood() => InventoryManager.DropItem(ItemSO.Named("Wood"), random.Next(1, 99), false);

    /// <summary>Jumps to a place near the target, since a walk would seldom get there, and looks at it.</summary>
    private IEnumerable<double> Approach(Transform? target, float distance)
    {
        // The checks and the jump run as soon as this is called, and only the aiming waits for
        // enumeration. In Attack the jump therefore comes before the weapon is taken.
        if (!target.Exists() || IsRiding || Living is not { player_controller.Enabled: true } avatar)
            return [];
        Note($"go to {target.Object.Root.Name}");
        avatar.player_controller.Enabled = false;
        avatar.Transform.Position = target.Position + Offset(distance) + Vector3.Up;
        avatar.player_controller.Enabled = true;
        return Aim(target, Vector3.Up * 0.6f).Prepend(0.1);
    }

    private IEnumerable<double> Aim(Transform target, Vector3 offset)
    {
        if (!Devices.MouseLook)
        {
            foreach (var wait in Press(Key.MouseRight))
                yield return wait;
        }
        // Yielding 0 between turns hands back control so that each motion can act before the next
        // angle is measured. It stops early if the target or the avatar is gone.
        for (var i = 0; i < 25 && target.Exists() && Living?.camera is { } eye; i++)
        {
            Pilot.TurnToward(eye, target.Position + offset);
            yield return 0;
        }
    }

    private Vector3 Offset(float distance) => Quaternion.Euler(0, random.Next(360), 0) * Vector3.Forward * distance;

    /// <summary>Half the time the newest one, which the others go for too.</summary>
    private Transform? Something<T>()
        where T : Component =>
        Scene.FindAll<T>().Where(thing => thing.Object != Living?.Object).ToList() is [.., var newest] things
            ? (random.Next(2) == 0 ? newest : Any<T>(things)).Transform
            : null;
}
