/*
 * Drives saving and loading through the game's own menus and keys, then checks both the files on
 * disk and the world that comes back. The usual path is to build or write a file, take a snapshot,
 * leave, load and compare with the snapshot. Buildings, Parked and Bag make those snapshots as
 * plain values, so one client's world can be compared with another's. SavePath and Write reach
 * into a client's data folder, so that tests can plant files the game did not write itself.
 */
using System.Globalization;

namespace Tinkerwild.Tests.Game;

public sealed class SaveTests
{
    /// <summary>
    /// Holds what a careless XML writer would spoil: markup characters, quotes, a line break,
    /// Cyrillic letters and an emoji that takes two UTF-16 units.
    /// </summary>
    private const string SignText = "<a & \"b\">\nДом 🏠";

    /// <summary>
    /// The order counts: the index sets where each vehicle is placed, and Parked returns positions
    /// in this same order, so that two of its results can be paired.
    /// </summary>
    private static readonly string[] vehicles =
    [
        "VehicleCar9",
        "VehicleHorse",
        "Heli",
        "Plane",
        "SmallBoat",
        "PirateBoat",
    ];

    [Fact]
    public void AWorldComesBackWholeForEveryoneWhateverTheLocale()
    {
        using var game = new Playtest();
        var (ada, culture) = (game.Start("Ada"), CultureInfo.CurrentCulture);
        var saved = "";
        game.Play(
            ada,
            pilot =>
            {
                pilot.PlayOffline();
                Network.Instantiate("Blocks/Blockx2x1x90", new Vector3(1, 0.75f, 4), Quaternion.Euler(0, 180, 0), 56);
                Network.Instantiate("Blocks/Blockx4x1x4x", new Vector3(9, 0.85f, 4), Quaternion.Euler(180, 0, 0), 7);
                // No float is exactly -5.1234567; the nearest one prints as -5.1234565, which is
                // the text looked for in the file below.
                Network.Instantiate(
                    "BuildPrefabs/Door_Prefab2",
                    new Vector3(-5.1234567f, 1.5f, 4),
                    Quaternion.Euler(0, 90, 0)
                );
                Network.Instantiate(
                    "Mechanism/MechanismDoorMetal",
                    new Vector3(-2, 0.75f, 4),
                    Quaternion.Euler(-90, 0, 0)
                );
                var sign = Network
                    .Instantiate("Mechanism/MechanismSign", new Vector3(-3, 0.75f, 8), Quaternion.Identity)
                    .Require<Mechanism>();
                // XML 1.0 cannot hold the character U+0001. The sign has to come back as SignText
                // alone, so the character must be dropped without spoiling the save or the rest of
                // the text.
                sign.SetSignText(SignText + "\u0001");
                sign.SetColor(3);
                // Steps of 22 from -55 put the six vehicles at x = -55, -33, -11, 11, 33 and 55,
                // so they don't collide.
                foreach (var (index, name) in vehicles.Index())
                    Network.InstantiateRoomObject(
                        TemplatePaths.Vehicles + name,
                        new Vector3(index * 22 - 55, 1.5f, -70),
                        Quaternion.Identity
                    );
                // Turns the horse inside its controller, not the controller itself, so this angle
                // has to be saved separately from the vehicle's own rotation.
                Scene.Find<HorseController>()!.horse.LocalEuler = new Vector3(0, 70, 0);
                pilot.Teleport(new Vector3(7, 1.3f, -9));
                Pilot.Avatar.TakeDamage(37.5f, "Fall");
                pilot.Wait(4);
                // Only the decimal separator differs from the invariant culture. A number written
                // with the current culture would get a comma, and the check for "-5.1234565" would
                // fail.
                CultureInfo.CurrentCulture = new CultureInfo("")
                {
                    NumberFormat = new() { NumberDecimalSeparator = "," },
                };
                pilot.SaveAs("my.world");
                // Put back before the snapshot, since Buildings also turns numbers into text and
                // its result is later compared with one made under the usual culture.
                CultureInfo.CurrentCulture = culture;
                saved = Buildings();
            }
        );
        var (health, parked) = ada.Get(() => (Pilot.Avatar.hp, Parked()));
        Assert.Contains("Px=\"-5.1234565\"", File.ReadAllText(SavePath(ada, "my.world")));

        game.Play(
            ada,
            pilot =>
            {
                pilot.Leave();
                pilot.LoadOnline();
                Assert.Equal(health, Pilot.Avatar.hp, 0.5f);
                Assert.InRange(Vector3.Distance(Pilot.Position, new Vector3(7, 1.2f, -9)), 0, 0.3f);
                Assert.Equal(70, Scene.Find<HorseController>()!.horse.LocalEuler.Y, 0.1f);
            }
        );
        var bob = game.Start("Bob");
        game.Play(bob, pilot => pilot.Join());

        // What was loaded belongs to the room, and outlasts the player who loaded it.
        game.Quit(ada);
        game.Run(1);
        Assert.Equal(saved, bob.Get(Buildings));
        // The metal door is a Mechanism too, so the sign is picked out as the one with the highest
        // colour, the 3 set above.
        Assert.Equal(
            (SignText, 3),
            bob.Get(() =>
                Scene
                    .FindAll<Mechanism>()
                    .Select(sign => (sign.sign_text, sign.sign_color))
                    .MaxBy(sign => sign.sign_color)
            )
        );
        // Up to one unit of drift is allowed, as vehicles are physical bodies that may settle
        // after loading.
        Assert.All(
            bob.Get(Parked).Zip(parked),
            pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 1)
        );
    }

    [Fact]
    public void SurvivalKeepsTheBagAndHungerAndCountsHouseParts()
    {
        using var game = new Playtest();
        var ada = game.Start("Ada");
        game.Play(
            ada,
            pilot =>
            {
                pilot.PlayOffline("Survival");
                pilot.Teleport(new Vector3(0, 1.3f, 0));
                pilot.FirstPerson();
                Hotbar.Instance!.Selected.SetItemInSlot(ItemSO.Named("Foundation_Preview1"), 2);
                // Two foundations are in hand for three shots. The shots at z = 4 and z = -4 use
                // them up, and the third, aimed at x = 9, must build nothing and find building
                // mode already ended.
                foreach (var z in (int[])[4, -4, 0])
                {
                    pilot.LookAt(new Vector3(z == 0 ? 9 : 0, 0.3f, z));
                    pilot.Fire();
                }
                Assert.Equal([2000f, 2000f], Scene.FindAll<BuildPrefabHealth>().Select(part => part.hp));
                Assert.False(BuildSystem.Instance.isBuilding);

                InventoryManager.slots[12].SetItemInSlot(ItemSO.Named("Wood"), 17);
                // The three ammunition numbers all differ, so values swapped on saving or loading
                // would show in the bag.
                InventoryManager.slots[13].SetItemInSlot(ItemSO.Named("AK47"), 1, 7, 41, 30);
                Pilot.Avatar.Require<HungerManager>().AddHunger(-40);
                var (bag, hunger) = (Bag(), Pilot.Avatar.Require<HungerManager>().curHunger);
                pilot.SaveAs("Camp");
                pilot.Leave();
                pilot.LoadOffline("Survival");
                Assert.Equal(bag, Bag());
                // Hunger goes on changing while the game runs, hence the margin of 2; the bag has
                // to match exactly.
                Assert.Equal(hunger, Pilot.Avatar.Require<HungerManager>().curHunger, 2f);
                Assert.Equal(2, Scene.Count<BuildPrefabHealth>());
            }
        );
        // Survival worlds have a folder of their own, apart from the "Saves" folder that SavePath
        // points to.
        Assert.True(File.Exists(Path.Combine(ada.DataPath, "SurvivalSaves", "Camp.xml")));
    }

    [Fact]
    public void BadFilesAreLeftOutAndOddValuesAndSurplusVehiclesCostNothingElse()
    {
        using var game = new Playtest();
        var ada = game.Start("Ada");
        // Makes 27 cars, 5 apart from x = -65 to 65, which is two more than the room takes.
        var cars = string.Concat(
            Enumerable.Range(0, 27).Select(i => $"""<VehicleCar9 Px="{i * 5 - 65}" Py="1" Pz="-70"/>""")
        );
        // The root element is never closed, so this isn't well-formed XML. The file must be
        // missing from the list and be named in the log.
        Write(ada, "a cut short", "<Texture1><PVP/>");
        // Well-formed, but it pulls in the neighbouring file through an external entity. It has to
        // be left out of the list as well.
        Write(
            ada,
            "b entity",
            """<!DOCTYPE Texture1 [<!ENTITY e SYSTEM "a cut short.xml">]><Texture1>&e;</Texture1>"""
        );
        var (later, nowhere) = (SavePath(ada, "b later"), SavePath(ada, "c nowhere"));
        Write(ada, "b later", "<Texture1><PVP/></Texture1>");
        // Good XML whose root names no map that can be played, so it is listed and only refused on
        // loading.
        Write(ada, "c nowhere", "<Menu><PVP/></Menu>");
        // Mixes odd values with good ones. "1,5" must be read as 1.5, while NaN, 1e40 (too large
        // for a float) and missing coordinates all become 0. Texture numbers out of range don't
        // lose their blocks, and the preview and unknown elements are passed over, so exactly two
        // blocks remain, at x = 1.5 and x = 4.
        Write(
            ada,
            "d old",
            $"""
            <Texture1><PVP/><Blocks/><Blockx1x2x Px="1,5" Py="NaN" Pz="1e40" T="9999"/><Blockx1x2x Px="4" T="-1"/><Wall_Preview/><Unheard/>
            {cars}<MechanismSign Px="9" Text="Still here" Color="-3"/><PlayerLocation Px="7,25" Py="1,3"/><PlayerHealth Health="42,5"/></Texture1>
            """
        );
        game.Play(
            ada,
            pilot =>
            {
                pilot.ReachLobby();
                pilot.Click("Create room");
                pilot.Click("Saved worlds");
                var listed = Scene.FindAll<LoadButton>();
                Assert.Equal(["b later", "c nowhere", "d old"], listed.Select(save => save.save_name));

                // Neither a file spoilt since it was listed nor an unknown map opens an empty world.
                File.WriteAllText(later, "<Texture1><PVP/>");
                // Takes "b later", spoilt just now, and then "c nowhere". The wait of 9 at the end
                // lets the first warning go away; otherwise Single would find two on the second
                // pass.
                foreach (var unloadable in listed[..2])
                {
                    unloadable.Require<Button>().Clicked!();
                    pilot.Wait(1);
                    Assert.Null(Network.Room);
                    Assert.Single(Warnings("The saved world could not be loaded!"));
                    pilot.Wait(9);
                }

                // Asking for deletion only opens a question, so the file must still be there until
                // the answer is clicked.
                listed[1].DeleteSave();
                Assert.True(File.Exists(nowhere));
                pilot.Click("Delete it?/Delete");
                Assert.False(File.Exists(nowhere));

                // Only "d old" can still be opened: "c nowhere" is deleted and "b later" has been
                // cut short.
                pilot.Click("Save(Clone)");
                pilot.Arrive();
                Assert.Single(Warnings("2 saved vehicles were left out: the room holds no more."));
                Assert.Equal(
                    [new(1.5f, 0, 0), new Vector3(4, 0, 0)],
                    Scene.FindAll<Block>().Select(block => block.Transform.Position)
                );
                // Counts the cars that came from the file, without those the spawner made, and
                // checks that the room's own tally agrees: 27 less the 2 left out is 25.
                Assert.Equal(
                    (25, 25),
                    (
                        Scene.FindAll<VH_Car>().Count(car => !VehicleSpawner.Made(car.netView)),
                        RoomProperties.GetVehiclesCount()
                    )
                );
                Assert.True(Pilot.Reads("Still here"));
                Assert.Equal(7.25f, Pilot.Position.X, 0.1f);
                Assert.Equal(42.5f, Pilot.Avatar.hp);
            }
        );
        Assert.Contains(ada.Logged.Lines, line => line.Contains("a cut short.xml"));
    }

    [Fact]
    public void SavingWorksInFlightAndAFailedSaveWarnsAndHarmsNothing()
    {
        using var game = new Playtest();
        var ada = game.Start("Ada");
        var (file, folder) = (SavePath(ada, "my.world"), Path.Combine(ada.DataPath, "Saves"));
        Write(ada, "my.world", "<Texture1/>");
        game.Play(
            ada,
            pilot =>
            {
                pilot.PlayOffline();

                // A folder in the way of the draft stands for a disk that is full.
                var obstacle = Directory.CreateDirectory($"{file}.{Environment.ProcessId}.tmp");
                pilot.Click("SaveWorld");
                pilot.Click("Save(Clone)");
                pilot.Click("Write over it?/Replace");
                Assert.Single(Warnings("The world could not be saved!"));
                pilot.ExpectClear("message_box(Clone)");
                pilot.Press(Key.Escape);
                obstacle.Delete();
                // An empty name, a blank one, two that climb out of the folder with either slash,
                // and one already taken. None may touch the existing file, and the search for
                // *.xml further down shows that none was written elsewhere.
                foreach (var name in (string[])["", " ", "../escape", "..\\escape", "my.world"])
                    pilot.SaveAs(name);
                Assert.Equal("<Texture1/>", File.ReadAllText(file));
                pilot.Press(Key.Escape);

                var heli = Network.InstantiateRoomObject(
                    "Vehicles/Heli",
                    new Vector3(30, 1, -60),
                    Quaternion.Identity,
                    1
                );
                pilot.Wait(1);
                heli.Require<PilotedCraft>().GetIn();
                pilot.Hold(Key.Space, 3);
                // There is no avatar while the player flies, so the saved location has to come
                // from elsewhere. The pattern below expects it near x = 30, where the helicopter
                // took off.
                Assert.Null(GameManager.Avatar);
                Overwrite(pilot, file);
            }
        );
        Assert.Equal([file], Directory.GetFiles(ada.DataPath, "*.xml", SearchOption.AllDirectories));
        // The (?s) lets the dot run across line breaks, so the helicopter and the player's
        // location may stand on different lines.
        Assert.Matches("(?s)<Heli .*<PlayerLocation Px=\"(29|30)", File.ReadAllText(file));
        game.Play(
            ada,
            pilot =>
            {
                // A directory in the place of the listed file stands for one that cannot be deleted.
                pilot.Click("SaveWorld");
                // Kept so that the file can be put back once the failed deletion has been seen,
                // and then be deleted properly.
                var world = File.ReadAllText(file);
                File.Delete(file);
                Directory.CreateDirectory(file);
                pilot.Click("Save(Clone)/Delete");
                pilot.Click("Delete it?/Delete");
                Assert.Single(Warnings("The saved world could not be deleted!"));
                Directory.Delete(file);
                File.WriteAllText(file, world);

                pilot.Press(Key.Escape);
                pilot.Click("SaveWorld");
                pilot.Click("Save(Clone)/Delete");
                Assert.True(File.Exists(file));
                pilot.Click("Delete it?/Delete");
            }
        );
        // Looks for files of every kind, so a draft left behind by an earlier save would fail here
        // too.
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public void TheOldSaveRebuildsAWholeFileAndNothingOfADamagedOne()
    {
        using var game = new Playtest();
        var ada = game.Start("Ada");
        var file = Path.Combine(ada.DataPath, "Saves", "Legacy.mbs");
        game.Play(
            ada,
            pilot =>
            {
                pilot.PlayOffline();
                // B loads the old save and V writes it. Nothing in this test has written one yet,
                // so this first press must pass without harm.
                pilot.Press(Key.B);
                var block = Network.Instantiate(
                    "Blocks/Blockx2x1x90",
                    new Vector3(1, 0.75f, 4),
                    Quaternion.Euler(0, 180, 0),
                    0
                );
                var door = Network.Instantiate(
                    "Mechanism/MechanismDoor",
                    new Vector3(-2, 0.75f, 4),
                    Quaternion.Identity
                );
                // Using the door makes it active, a state that Buildings doesn't list, which is
                // why it is checked by itself at the end.
                door.Require<Mechanism>().Use();
                var built = Buildings();
                pilot.Press(Key.V);
                // Both are removed before loading, so whatever Buildings finds afterwards was made
                // by the load.
                Network.Destroy(block);
                Network.Destroy(door);

                var whole = File.ReadAllBytes(file);
                // With the last three bytes gone, most of the file could still be read. The world
                // has to stay empty all the same, so the file must be read to its end before
                // anything is built.
                File.WriteAllBytes(file, whole[..^3]);
                pilot.Press(Key.B);
                Assert.Empty(Buildings());
                File.WriteAllBytes(file, whole);
                pilot.Press(Key.B);
                Assert.Equal(built, Buildings());
                Assert.True(Scene.Find<Mechanism>()!.active);
            }
        );
    }

    /// <summary>
    /// The ending is appended, not exchanged, so the dot in "my.world" survives and the file is
    /// "my.world.xml".
    /// </summary>
    private static string SavePath(GameClient client, string name) =>
        Path.Combine(client.DataPath, "Saves", name + ".xml");

    private static void Write(GameClient client, string name, string text)
    {
        // Tests plant files before the game has saved anything, so the folder may not exist yet;
        // creating one that exists does nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath(client, name))!);
        File.WriteAllText(SavePath(client, name), text);
    }

    /// <summary>A tap on a listed save only asks; the answer writes over it.</summary>
    private static void Overwrite(Pilot pilot, string file)
    {
        pilot.Click("SaveWorld");
        var before = File.ReadAllText(file);
        pilot.Click("Save(Clone)");
        Assert.Equal(before, File.ReadAllText(file));
        pilot.Click("Write over it?/Replace");
        pilot.Press(Key.Escape);
    }

    /// <summary>
    /// Returns one entry for each matching red text on screen, so callers can use Single to rule
    /// out both a missing warning and a doubled one.
    /// </summary>
    private static string[] Warnings(string words) =>
        [
            .. Scene
                .FindAll<Text>()
                .Where(text => text.Value == words && text.Color == Color.Red)
                .Select(text => text.Value),
        ];

    /// <summary>
    /// Writes one line for each building, sorted, because clients needn't hold their views in the
    /// same order. Rotation is given as forward and up directions in whole hundredths, which hides
    /// rounding noise and the fact that two opposite quaternions mean the same turn. Positions
    /// aren't rounded here, so they have to come back exactly. Things without a Block simply leave
    /// the texture blank.
    /// </summary>
    private static string Buildings() =>
        string.Join(
            '\n',
            Scene
                .FindAll<NetworkView>()
                .Where(view => view.Object.Tag is Tags.Block or Tags.Mechanism or Tags.HousePart)
                .Select(view =>
                    $"{view.Object.Name} {view.Transform.Position} {Axis(view.Transform.Forward)} {Axis(view.Transform.Up)} {view.Get<Block>()?.block_texture}"
                )
                .Order()
        );

    /// <summary>Adding zero turns a negative zero into the plain one.</summary>
    private static Vector3 Axis(Vector3 direction) => Vector3.Round(direction * 100) + Vector3.Zero;

    /// <summary>
    /// Single makes this throw if a vehicle is missing or was loaded twice. Those the spawner made
    /// are left out, as they may share a name with a placed one.
    /// </summary>
    private static Vector3[] Parked() =>
        Array.ConvertAll(
            vehicles,
            name =>
                Scene
                    .FindAll<NetworkView>()
                    .Single(view => view.Object.Name == $"{name}(Clone)" && !VehicleSpawner.Made(view))
                    .Transform.Position
        );

    /// <summary>
    /// Covers every slot, empty ones included, so an item that comes back in a different slot also
    /// counts as a difference.
    /// </summary>
    private static string Bag() =>
        string.Join(
            ' ',
            InventoryManager.slots.Select(slot =>
                (slot.currentItem?.name, slot.currentItemAmount, slot.ammoInClip, slot.hasAmmo, slot.clipSize)
            )
        );
}
