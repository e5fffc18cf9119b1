/*
 * Plays the survival mode and checks its rules: what can be crafted, how stacks move between bag,
 * grid, pointer and ground, how trees wear down and come back, building, hunger, chests and the
 * developer panel. Tests of one player's rules go through PlayAlone, which enters an offline room
 * before the script runs; those on sharing start a host and guests in a Playtest. Give fills the
 * bag, while Total and Worth count items wherever they lie, so a test can show that nothing was
 * lost or made twice. These helpers read the client whose script is running.
 */
using Tinkerwild.Content.Templates.Creatures;
using Tinkerwild.Content.Templates.Players;
using Tinkerwild.Content.Templates.Survival;
using static Tinkerwild.Tests.Harness.Pilot;

namespace Tinkerwild.Tests.Game;

public sealed class SurvivalTests
{
    private static readonly Vector3 openGround = new(0, 1.3f, 0);

    /// <summary>
    /// Lists every way to get an item as a pair of what it needs and what it gives: harvests,
    /// creature drops, list recipes and grid recipes. It then grows the set of items within reach
    /// from bare hands alone.
    /// </summary>
    [Fact]
    public void EveryRecipeCanBeReachedFromBareHands() =>
        PlayAlone(_ =>
        {
            (string[] Needs, string Gives)[] ways =
            [
                .. Scene
                    .FindAll<Destructable>()
                    .SelectMany(source =>
                        source.itemDrops.Select(drop => ((string[])[source.harvestItemName], drop.Item.name))
                    ),
                .. Scene.Find<Spawner>()!.spawn_points.Select(point => ((string[])[], DropOf(point.NPCToSpawn))),
                .. SurvivalRecipes
                    .Lists.SelectMany(list => list.Recipes)
                    .Select(recipe =>
                        (recipe.ingredients.Select(need => need.item.name).ToArray(), recipe.result.name)
                    ),
                .. Assets
                    .Paths<RecipeGrid>(TemplatePaths.GridRecipes)
                    .Select(Assets.Load<RecipeGrid>)
                    .Select(recipe =>
                        (recipe.cells.OfType<ItemSO>().Select(item => item.name).ToArray(), recipe.output.name)
                    ),
            ];
            HashSet<string> had = [WeaponNumbers.HandsName];
            // Add returns true only for an item not yet held, so Any stops at the first way that
            // brings something new and the loop runs again. It ends once a whole pass adds
            // nothing, and what is missing then cannot be reached.
            while (ways.Any(way => had.IsSupersetOf(way.Needs) && had.Add(way.Gives))) { }

            Assert.Empty(ways.SelectMany(way => way.Needs).Except(had));
            // Food is left out, so it need not be obtainable in these ways; an item without a Row
            // counts as not being food and has to be.
            Assert.Empty(
                SurvivalItems
                    .All.Where(item => item.Row?.item_type != Item.ItemType.Food)
                    .Select(item => item.name)
                    .Except(had)
            );
        });

    public static TheoryData<string> SurvivalMaps => [.. FirstMinutesJourney.Maps];

    /// <summary>Walking only: a map whose first harvest lies far off or behind a wall takes too long or fails.</summary>
    [Theory]
    [MemberData(nameof(SurvivalMaps))]
    public void ANewPlayerGetsFromBareHandsToAFoundationSoon(string map)
    {
        using var game = new Playtest();
        game.Play(game.Start("Ada"), pilot => FirstMinutesJourney.FromBareHands(pilot, map));
    }

    /// <summary>The smaller ball juts out low beside the big one, where a look past the big one meets the ground.</summary>
    [Fact]
    public void ASwingAtTheLowSideOfABushReachesIt() =>
        PlayAlone(_ =>
        {
            var bush = Scene.FindAll<Destructable>().First(thing => thing.harvestItemName == WeaponNumbers.HandsName);
            // Both points are in the bush's own space, so the test holds wherever the map puts it
            // and however it is turned.
            var (eye, side) = (
                bush.Transform.PointToWorld(new(2.6f, 1.6f, 0.3f)),
                bush.Transform.PointToWorld(new(1.05f, 0.1f, 0.3f))
            );
            Assert.True(PhysicsWorld.Raycast(eye, side - eye, 5, out var hit, Layers.Solid));
            // The ray may hit a part of the bush, so its root is what gets compared.
            Assert.Same(bush.Object, hit.Object.Root);
        });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NothingIsLostOrDoubledByRandomDragsCraftsDropsAndPickups(int seed) =>
        PlayAlone(pilot =>
        {
            // A fixed seed gives the same choices on each run, so a failing step can be looked
            // into.
            var random = new Random(seed);
            var table = Scene.Find<CraftingTable>()!.Transform.Position + new Vector3(0, 1, -2);
            // Grid4 is listed twice to be picked twice as often, which makes a craft in the grid
            // more likely. The two result cells are in the list as well, so random drags also try
            // to put things into them.
            string[] cells =
            [
                "Hotbar0",
                "Hotbar1",
                "Hotbar2",
                "Hotbar3",
                "Hotbar4",
                "Hotbar5",
                "Bag0",
                "Bag1",
                "EquipHead",
                "Grid4",
                "Grid4",
                "Grid0",
                "GridResult",
                "ListResult",
            ];
            string Cell() => cells[random.Next(cells.Length)];
            // At 64 to a stack, 150 wood fills two slots and leaves 22 in a third, so there are
            // full and part-filled stacks to merge and split from the start.
            Give(("Wood", 150), ("Plank", 62), ("Helmet", 1), ("Sword", 1), ("AK47", 1));
            // With 150 wood and 62 planks the first number is 4 * 150 + 62 = 662. Turning one wood
            // into four planks gives 4 * 149 + 66, which is 662 again.
            var worth = Worth();
            pilot.Teleport(table);
            pilot.Press(Key.Tab);
            // Picks the recipe that the ListResult cell makes; a click there has nothing chosen
            // otherwise.
            pilot.Click("Recipe Stick");

            for (var step = 0; step < 400; step++)
            {
                // Of 16 rolls, one reopens the bag, one fetches a pickup, one drags off the bag,
                // four click a cell and nine drag between two cells.
                switch (random.Next(16))
                {
                    // Closing the bag throws what lies in the grid on the ground, where a later
                    // roll of 1 can fetch it. Reopened this way the bag comes without its recipe
                    // list, so Recipes is clicked to bring it back.
                    case 0:
                        pilot.Press(Key.Tab);
                        pilot.Press(Key.Tab);
                        pilot.Click("Recipes");
                        break;
                    // With nothing on the ground the guard fails, and a roll of 1 falls through to
                    // the click on a cell. Otherwise the player goes to the pickup and then back
                    // to the table, where the grid can be used.
                    case 1 when Scene.Find<ItemPickupable>() is { } pickup:
                        pilot.Teleport(pickup.Transform.Position + Vector3.Up * 0.5f);
                        pilot.Teleport(table);
                        break;
                    // Presses on a cell and lets go outside the bag, the one kind of drag that
                    // does not end on a cell.
                    case 2:
                        pilot.PointAt(Cell());
                        pilot.Holding(Key.MouseLeft, () => MoveOffTheBag(pilot));
                        break;
                    case < 7:
                        pilot.Click(Cell());
                        break;
                    default:
                        pilot.Drag(Cell(), Cell());
                        break;
                }
                // Checked after every step, so a failure points at the very move that lost or
                // doubled something.
                Assert.Equal(worth, Worth());
                // An empty slot has no item and therefore a limit of 0, so it also fails if it
                // keeps an amount behind.
                Assert.All(
                    Kept(),
                    slot =>
                        Assert.True(
                            slot.CheckItemCompatible(slot.currentItem)
                                && slot.currentItemAmount <= (slot.currentItem?.stackLimit ?? 0)
                        )
                );
            }
            // Shows that the run was worth something. Sticks come from the list and were not there
            // at the start, and more than 62 planks can only come from the grid.
            Assert.True(
                Total("Stick") > 0 && Total("Plank") > 62,
                "The run crafted both from the list and from the grid."
            );
        });

    [Fact]
    public void ATreeAtArmsLengthIsMinedFromTheOrbitingCameraAndTheToolSwings() =>
        PlayAlone(pilot =>
        {
            // Picks something that bare hands can harvest, so no tool has to be given first.
            var tree = Scene.FindAll<Destructable>().First(thing => thing.harvestItemName == WeaponNumbers.HandsName);
            pilot.Teleport(tree.Transform.Position + new Vector3(0, 1.1f, -2.4f));
            pilot.LookAt(tree.Transform.Position + Vector3.Up * 0.9f);
            var held = Avatar.weapon_manager.Current.Transform;
            var tool = held.Object.Find(WeaponTemplates.Swing)!.Transform;
            // Read before the swing, as the pose that the tool must return to.
            var rest = tool.LocalRotation;
            Assert.True(ThirdPersonToggle.ThirdPersonMode);
            var swung = rest;
            // The rotation is taken while the button is still down, because the tool goes back to
            // rest once it is let go.
            pilot.Holding(
                Key.MouseLeft,
                () =>
                {
                    pilot.Wait(0.5);
                    swung = tool.LocalRotation;
                }
            );
            // At least one point of health must be gone, and the health may not fall below zero.
            Assert.InRange(tree.health, 0, tree.maxHealth - 1);
            // The tool swings at the wrist, and the forearm stays put; let go, the tool is back as it was held.
            Assert.NotEqual(rest, swung);
            Assert.Equal((Quaternion.Identity, rest), (held.LocalRotation, tool.LocalRotation));
        });

    /// <summary>
    /// Closed by its own button, the bag opens again with the recipe list. Closed and opened with
    /// Tab it comes without the list, until Recipes is clicked.
    /// </summary>
    [Fact]
    public void TheBagsOwnButtonPutsTheRecipeListAwayWithIt() =>
        PlayAlone(pilot =>
        {
            pilot.Press(Key.Tab);
            Assert.True(Shows("RecipeList"));
            pilot.Click("Bag/Close");
            pilot.Press(Key.Tab);
            Assert.True(Shows("RecipeList"));
            pilot.Press(Key.Tab);
            pilot.Press(Key.Tab);
            Assert.False(Shows("RecipeList"));
            pilot.Click("Recipes");
            Assert.True(Shows("RecipeList"));
        });

    [Fact]
    public void TheGridOffersOnlyWhatItsCellsMakeNow() =>
        PlayAlone(pilot =>
        {
            pilot.Teleport(Scene.Find<CraftingTable>()!.Transform.Position + new Vector3(0, 1, -2));
            pilot.Press(Key.Tab);
            var grid = Scene.Find<CraftingMenuGrid>()!;
            var (cell, result, wood) = (grid.craftingSlots[4], grid.resultSlot, SurvivalItems.Get("Wood"));
            cell.SetItemInSlot(wood, 1);
            // The grid works out its offer in the frame after a cell changes; read at once, the
            // result would still be the old one.
            pilot.Frames(1);
            Assert.Equal(("Plank", 4), (result.currentItem?.name, result.currentItemAmount));

            // A cell emptied within the frame takes the offer with it.
            cell.SetItemInSlot(null, 0);
            // No frame has passed since the cell was emptied, so the old offer may still be on
            // show. Taking it must put nothing on the pointer.
            result.Receive();
            Assert.Null(InventoryManager.currentItem);

            // Closing drops the cells' wood, and the grid reopens offering nothing.
            cell.SetItemInSlot(wood, 1);
            pilot.Frames(1);
            pilot.Press(Key.Tab);
            Assert.Null(result.currentItem);
            pilot.Press(Key.Tab);
            // The wood now lies on the ground, where Total still counts it, so the click on the
            // result must have made no planks.
            pilot.Click("GridResult");
            Assert.Equal((1, 0), (Total("Wood"), Total("Plank")));
        });

    [Fact]
    public void WhatDoesNotFitStaysOnTheGroundForEveryone()
    {
        using var game = new Playtest();
        var ada = game.Start("Ada");
        game.Play(
            ada,
            pilot =>
            {
                pilot.Host("camp", "Survival");
                // Fills the bag to its 33 stacks, 32 of stone and one of 60 wood, which leaves
                // room for just four more wood.
                Give(("Wood", 60), ("Stone", 32 * 64));
                ItemPickupable.Create(SurvivalItems.Get("Wood"), 10, new Vector3(20, 1, 20));
                pilot.Teleport(new Vector3(20, 1.3f, 20));
                // Of the 10 wood on the ground, 4 bring the stack up to 64 and 6 stay where they
                // are.
                Assert.Equal(6, Scene.Find<ItemPickupable>()!.itemAmount);

                var apples = Scene.Find<ItemDrop>()!;
                pilot.Teleport(apples.Transform.Position + Vector3.Up * 0.5f);
                pilot.Click("Take");
                // Total also counts what lies on the ground, so this holds wherever the apples end
                // up, as long as the drop itself is gone.
                pilot.Until(() => !apples.Exists() && Total("Apple") > 0);
            }
        );

        var bob = game.Start("Bob");
        game.Play(
            bob,
            pilot =>
            {
                pilot.Join();
                pilot.Teleport(new Vector3(20, 1.3f, 20));
                // Bob comes with an empty bag and gets exactly the 6 that Ada left, not the 10
                // that first lay there.
                Assert.Equal(6, InventoryManager.slots.Sum(slot => slot.currentItemAmount));
                pilot.Teleport(Scene.Find<Chest>()!.Transform.Position + new Vector3(0, 1, -1.5f));
                pilot.Click("OpenChest");
                Assert.True(Chest.Opened == null && Reads("You do not own this item."));
            }
        );
        // Ada's count takes in the ground as she sees it, so a pickup that bob took but that
        // lingered on her side would make this 70.
        Assert.Equal(64, ada.Get(() => Total("Wood")));
        // The apples that were taken have to grow back in time.
        game.Until(ada, () => Scene.Find<ItemDrop>() != null, 35);
    }

    /// <summary>Each felling and each coming back is a call kept for later joiners; only the latest of them counts.</summary>
    [Fact]
    public void FellingATreeAgainAndAgainLeavesTheRelayHoldingOnlyWhetherItStands()
    {
        using var game = new Playtest();
        var ada = game.Start("Ada");
        game.Play(ada, pilot => pilot.Host("camp", "Survival"));
        // One full round comes before the count, since the first calls are the ones that add to
        // what the relay holds; later rounds may only replace them.
        Fell(comeBack: true);
        var held = game.Relay.BufferedCalls;

        for (var round = 0; round < 4; round++)
            Fell(comeBack: true);
        // Ends with the tree down, so that bob has something to tell apart: a newcomer who was
        // told nothing would see it standing.
        Fell(comeBack: false);

        Assert.Equal(held, game.Relay.BufferedCalls);
        var bob = game.Start("Bob");
        game.Play(bob, pilot => pilot.Join());
        Assert.False(bob.Get(() => Tree().model.Active));

        void Fell(bool comeBack)
        {
            // Until tries its condition again and again, so each try strikes one blow. Power times
            // the length of a step is the most that a tool delivers in that step.
            game.Until(ada, () => Blow(Tree(), PlayerMining.MostPower * Clock.Delta) && Tree().destroyed);
            // Waits one second past the time in which the tree comes back, or just long enough for
            // the felling to arrive.
            game.Run(comeBack ? ada.Get(() => Tree().reappearTime) + 1 : 1);
            Assert.Equal(comeBack, ada.Get(() => Tree().model.Active));
        }

        static Destructable Tree() => Scene.FindAll<Destructable>().First();
    }

    /// <summary>A blow as a player's tool sends it; always true, so that it can be struck while waiting.</summary>
    private static bool Blow(Destructable thing, float damage)
    {
        thing.netView.Call(nameof(Destructable.Damage), Target.All, damage);
        return true;
    }

    [Fact]
    public void AnyoneWearsDownATreeButOnlyTheMasterFellsOrRestoresIt()
    {
        using var game = new Playtest();
        var (ada, bob) = (game.Start("Ada"), game.Start("Bob"));
        game.Play(ada, pilot => pilot.Host("camp", "Survival"));
        game.Play(bob, pilot => pilot.Join());
        static Destructable Tree() => Scene.FindAll<Destructable>()[0];
        static bool Standing() => Tree().model.Active && !Tree().destroyed;

        // A guest orders the tree away directly, and no client may obey, since felling it is up to
        // the master.
        bob.Do(() => Tree().netView.Call(nameof(Destructable.NetworkedDisappear), Target.AllBufferedViaServer));
        game.Run(0.5f);
        Assert.True(ada.Get(Standing) && bob.Get(Standing));

        // A blow that would heal it is no blow, and one harder than any tool strikes in a second is no blow either,
        // here or spread over everything that grows.
        bob.Do(() => Blow(Tree(), -1_000_000f));
        bob.Do(() => Blow(Tree(), Tree().maxHealth + 1));
        // Blow returns true, so All goes on through everything that grows and strikes each once,
        // at half the power allowed in a second.
        bob.Do(() => Scene.FindAll<Destructable>().All(thing => Blow(thing, PlayerMining.MostPower / 2)));
        game.Run(0.5f);
        Assert.True(ada.Get(Standing) && bob.Get(Standing));
        // Two blows of half the power use up that second, so exactly two things are worn and the
        // rest of the round is ignored. The two wrong blows before it have left no mark.
        Assert.Equal(2, ada.Get(() => Scene.FindAll<Destructable>().Count(thing => thing.health < thing.maxHealth)));

        // At a tool's pace anyone wears it down, and the master fells it.
        game.Until(bob, () => Blow(Tree(), PlayerMining.MostPower * Clock.Delta) && !Standing(), 5);
        game.Run(0.5f);
        Assert.False(ada.Get(Standing) || bob.Get(Standing));
        // Bringing the tree back is refused to a guest as well; it stays down until its own time
        // is up.
        bob.Do(() => Tree().netView.Call(nameof(Destructable.NetworkedReappear), Target.AllBufferedViaServer));
        game.Run(0.5f);
        Assert.False(ada.Get(Standing) || bob.Get(Standing));
        // Nobody calls for it now, so the tree has to return by itself within its own time plus a
        // second.
        game.Until(bob, Standing, bob.Get(() => Tree().reappearTime) + 1);
    }

    [Fact]
    public void AGuestsHouseStandsForEveryoneAndEachPartCostsOne()
    {
        using var game = new Playtest();
        var (ada, bob) = (game.Start("Ada"), game.Start("Bob"));
        game.Play(ada, pilot => pilot.Host("camp", "Survival"));

        // Where each part is aimed and lands, from the middle of the foundation's top.
        (string Part, Vector3 Aim, Vector3 Lands)[] plan =
        [
            ("Wall_Preview2", new(1.8f, 0, 0), new(2, 1.5f, 0)),
            ("Doorframe_Preview2", new(0, 0, -1.8f), new(0, 1.5f, -2)),
            ("Door_Preview2", new(1, 1.2f, -2), new(0, 1.15f, -2)),
            ("Celing_Preview2", new(2, 2.8f, 0), new(0, 2.9f, 0)),
        ];
        // Set in bob's script and used again below, as all places are measured from the top of the
        // foundation that he puts down.
        var hall = Vector3.Zero;
        game.Play(
            bob,
            pilot =>
            {
                pilot.Join();
                pilot.Teleport(new Vector3(0, 1.3f, 0));
                pilot.FirstPerson();
                Place(pilot, "Foundation_Preview2", new Vector3(0, 0.3f, 4));
                // The foundation's position is half a metre below its top, which is why it is
                // expected at -0.5 further down.
                hall = Scene.Find<BuildPrefabHealth>()!.Transform.Position + Vector3.Up * 0.5f;
                // The order of the plan matters: the door is aimed into the frame that was placed
                // just before it.
                foreach (var (part, aim, _) in plan)
                {
                    // Goes back to the middle of the foundation each time, so that every aim
                    // starts from the same spot.
                    pilot.Teleport(hall + Vector3.Up);
                    Place(pilot, part, hall + aim);
                }
                pilot.LookAt(hall + new Vector3(0, 1.4f, -2));
                pilot.Click("UseDoor");
            }
        );
        game.Run(1);

        // Doors stay shut in an online survival room, and the builder's copies carry the parts' health.
        string[] parts = ["Foundation_Preview2", .. plan.Select(step => step.Part)];
        // Compares in the order of building, so it relies on FindAll returning the parts in the
        // order in which they were placed.
        Assert.Equal(
            bob.Get(() => parts.Select(part => (float)GameManager.FindItem(part)!.health_add).ToArray()),
            bob.Get(() => Scene.FindAll<BuildPrefabHealth>().Select(part => part.hp).ToArray())
        );
        foreach (var client in game.Clients)
        {
            client.Do(() =>
            {
                // The differences are rounded to the centimetre, so small errors in the arithmetic
                // do not count as a part out of place.
                Assert.Equal(
                    [new Vector3(0, -0.5f, 0), .. plan.Select(step => step.Lands)],
                    Scene
                        .FindAll<BuildPrefabHealth>()
                        .Select(part => Vector3.Round((part.Transform.Position - hall) * 100) / 100)
                );
                Assert.False(Scene.Find<Mechanism>()!.active);
            });
        }

        static void Place(Pilot pilot, string part, Vector3 aim)
        {
            // Slot 6 is the seventh, which is why key Seven takes it in hand. It starts with two
            // of the part, and one must be left after the shot; the next part then replaces the
            // leftover.
            InventoryManager.slots[6].SetItemInSlot(SurvivalItems.Get(part), 2);
            pilot.Press(Key.Seven);
            pilot.LookAt(aim);
            pilot.Fire();
            Assert.Equal(1, InventoryManager.slots[6].currentItemAmount);
        }
    }

    [Fact]
    public void AFoundationMayStandThroughAWall() =>
        PlayAlone(pilot =>
        {
            // Put straight into the world, the wall stands at the very spot where the foundation
            // is aimed next.
            Network.Instantiate(
                TemplatePaths.HouseParts + "Wall_Prefab2",
                new Vector3(0, 1.5f, 4),
                Quaternion.Identity
            );
            pilot.Teleport(openGround);
            pilot.FirstPerson();
            InventoryManager.slots[6].SetItemInSlot(SurvivalItems.Get("Foundation_Preview2"), 2);
            pilot.Press(Key.Seven);
            pilot.LookAt(new Vector3(0, 0.3f, 4));
            pilot.Fire();
            // The wall and the foundation; a refused foundation would leave one.
            Assert.Equal(2, Scene.Count<BuildPrefabHealth>());
        });

    [Fact]
    public void HungerGrowsIsFedSurvivesARideAndStarves() =>
        PlayAlone(pilot =>
        {
            // Looked up at each use, because a ride destroys the avatar and the hunger manager on
            // it.
            static HungerManager Hunger() => Avatar.Require<HungerManager>();
            // Stands in for getting out of a vehicle: the avatar is destroyed and a new one
            // spawned. The tick has to be set again each time, as it sits on the new avatar.
            void Ride()
            {
                Network.Destroy(Avatar.Object);
                pilot.Frames(2);
                GameManager.Instance.SpawnPlayerAfterRide(openGround, Quaternion.Identity);
                Hunger().tick = 1;
                pilot.Wait(0.2);
            }

            // This first ride is there to set the tick, before any hunger is measured.
            Ride();
            pilot.Until(() => Hunger().curHunger == 20);
            var bar = GuiManager.Instance.Require<HungerBar>();
            Assert.Equal(("20", bar.twentPercentColor), (bar.hungerText.Value, bar.fillBar.Color));
            Give(("Bread", 5));
            pilot.Press(Key.One);
            var fed = 20 + SurvivalItems.Get("Bread").Row!.hungerAmount_add;
            // Guards the line below: if bread fed nothing, eating it could not be told from not
            // eating.
            Assert.True(fed > 20);
            Assert.Equal((fed, 4), (Hunger().curHunger, Total("Bread")));
            Ride();
            // The new avatar takes over the hunger of the old one and does not start afresh at
            // 100.
            Assert.Equal(fed, Hunger().curHunger);

            pilot.Until(() => Hunger().curHunger == 0);
            Ride();
            // Hunger survives the ride even at zero, where it might be mistaken for not being set.
            Assert.Equal((0, 100), (Hunger().curHunger, Avatar.hp));
            // Starving takes 5 points at a time, so from 95 it is another 19 steps to death, all
            // within the 25 seconds allowed next.
            pilot.Until(() => Avatar.hp == 95, 1);
            pilot.Until(() => Avatar.death, 25);
            pilot.Wait(2.2);
            pilot.Click("DeathPanel/Respawn");
            // Unlike a ride, a respawn after death starts with full hunger again.
            pilot.Until(() => GameManager.Avatar is { death: false } && Hunger().curHunger == 100);
        });

    [Fact]
    public void AChestKeepsWhatIsDraggedFromTheCreativeHotbar()
    {
        using var game = new Playtest();
        game.Play(
            game.Start("Ada"),
            pilot =>
            {
                pilot.PlayOffline();
                pilot.Take("Weapons", "AK47");
                var (chest, hotbar) = (Scene.Find<Chest>()!, Inventory.Instance);
                // Take puts the weapon in the slot that is in hand, so the slot is remembered here
                // for the drags both ways.
                var slot = hotbar.slots[hotbar.current_slot];
                pilot.Teleport(chest.Transform.Position + new Vector3(0, 1, -1.5f));
                // Behind the open catalogue the chest's button neither shows through nor takes its key.
                pilot.Press(Key.Tab);
                pilot.Press(Key.E);
                pilot.Expect(Shows(HudNames.CreativeMenu) && !Shows("OpenChest") && Chest.Opened == null);
                pilot.Press(Key.Tab);
                pilot.Click("OpenChest");
                // Dropped on the fourth cell, the weapon still becomes the chest's first item,
                // which is why it is dragged back from Chest0.
                pilot.Drag(slot.Object.Name, "Chest3");
                Assert.Equal("AK47", Assert.Single(chest.items).item_name);
                Assert.DoesNotContain(hotbar.items, item => item.item_name == "AK47");
                pilot.Drag("Chest0", slot.Object.Name);
                Assert.Empty(chest.items);
                // Back in the selected slot, the weapon has to be in the player's hands again too.
                Assert.Equal("AK47", Avatar.weapon_manager.Current.Object.Name);
                pilot.Teleport(openGround);
                // Going away from the chest closes it without a click.
                Assert.Null(Chest.Opened);
            }
        );
    }

    /// <summary>
    /// A cell lets go of a held stack only when it is also a drop zone, and only while the bag is open; the
    /// bin takes it for good.
    /// </summary>
    [Fact]
    public void ACellDropsAHeldStackOnlyWhenItIsAZoneAndTheBagIsOpen() =>
        PlayAlone(pilot =>
        {
            var wood = SurvivalItems.Get("Wood");
            var (cell, zone) = (Scene.FindByName("Hotbar0")!, Scene.FindByName("Hotbar0")!.Require<DropPanel>());
            // Keeps the slot itself from taking the stack on a click, so that only the drop zone
            // on the same object can act.
            cell.Require<InventorySlot>().interactable = false;
            int Held() => InventoryManager.currentItemAmount;

            InventoryManager.Hold(wood, 5);
            pilot.Click("Hotbar0");
            // The pointer was over the zone, so the stack was kept by the rule and not because the
            // click missed.
            Assert.True(zone.mouseOver);
            Assert.Equal(5, Held());

            zone.droppable = true;
            pilot.Click("Hotbar0");
            // The cell is a zone by now, but the bag is still closed, and that alone is enough to
            // keep the stack.
            Assert.Equal(5, Held());
            Assert.Null(Scene.Find<ItemPickupable>());

            pilot.Press(Key.Tab);
            InventoryManager.Hold(wood, 5);
            // A click elsewhere in the open bag, on something that is no drop zone, must not drop
            // the stack either.
            pilot.Click("Recipe Stick");
            Assert.Equal(5, Held());
            pilot.Click("Hotbar0");
            Assert.Equal((0, 5), (Held(), Scene.Find<ItemPickupable>()?.itemAmount));

            InventoryManager.Hold(wood, 3);
            pilot.Click("Bin");
            // The three in the bin are gone, so the five dropped before on the ground are all the
            // wood there is.
            Assert.Equal((0, 5), (Held(), Total("Wood")));
        });

    [Fact]
    public void TheDeveloperPanelAddsItemsAndWarns() =>
        PlayAlone(pilot =>
        {
            pilot.Press(Key.C);
            pilot.Type("Cheats/Amount", "x");
            Assert.True(Reads("Invalid Amount!"));
            pilot.Click("Cheats/Add");
            // The panel adds 99 wood, which makes one stack of 64 and one of 35.
            Assert.Equal([64, 35, 0], InventoryManager.slots.Take(3).Select(slot => slot.currentItemAmount));
            // Fills the remaining slots with 31 stacks of stone, so more wood can only go on top
            // of the 35.
            Give(("Stone", 31 * 64));
            pilot.Click("Cheats/Add");
            Assert.True(Reads("Ran out of room!"));
            // Of the next 99 wood 29 fit, which gives two full stacks of 64; the other 70 are what
            // the warning is about.
            Assert.Equal(128, Total("Wood"));
        });

    private static void PlayAlone(Action<Pilot> script) => Alone.Play(pilot => pilot.PlayOffline("Survival"), script);

    private static void MoveOffTheBag(Pilot pilot)
    {
        // The frames on both sides let the press register on the cell first, and then the move
        // while the button is still down.
        pilot.Frames(2);
        Devices.FeedPointer(new Vector2(640, 110) * Canvas.Scale);
        pilot.Frames(2);
    }

    /// <summary>
    /// Stacks are added in the order given, so earlier ones take the earlier slots, and an amount
    /// above the limit spreads over several.
    /// </summary>
    private static void Give(params (string Item, int Amount)[] stacks) =>
        Array.ForEach(
            stacks,
            stack => InventoryManager.AddItemToInventory(SurvivalItems.Get(stack.Item), stack.Amount)
        );

    /// <summary>
    /// Builds the drop of the named creature from its template and reads the item from it; a
    /// creature that is not among the species makes First throw.
    /// </summary>
    private static string DropOf(string creature) =>
        Assets
            .Load<Template>(TemplatePaths.Drops + Species.All.First(species => species.Name == creature).Drop)()
            .Require<ItemDrop>()
            .itemDropTamblor.name;

    /// <summary>
    /// The grid's cells are not among the inventory's slots, so they are added here; without them,
    /// items laid out for crafting would seem lost.
    /// </summary>
    private static IEnumerable<InventorySlot> Kept() => InventoryManager.slots.Concat(Scene.FindAll<GridSlot>());

    /// <summary>In the bag, in the grid, on the pointer and on the ground.</summary>
    private static int Total(string item) =>
        Kept()
            .Select(slot => (Item: slot.currentItem, Amount: slot.currentItemAmount))
            .Concat(Scene.FindAll<ItemPickupable>().Select(pickup => (Item: pickup.itemSO, Amount: pickup.itemAmount)))
            .Append((Item: InventoryManager.currentItem, Amount: InventoryManager.currentItemAmount))
            .Sum(stack => stack.Item?.name == item ? stack.Amount : 0);

    /// <summary>One wood makes four sticks from the list or four planks in the grid, so crafting leaves this as it is.</summary>
    private static (int, int, int, int) Worth() =>
        (4 * Total("Wood") + Total("Plank") + Total("Stick"), Total("Helmet"), Total("Sword"), Total("AK47"));
}
