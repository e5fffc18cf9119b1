/*
 * Checks building from the grid up: how a hit rounds to a cell, whether a block lands where its
 * ghost was, where the row of shapes stands over the hotbar, and what a broken block pays and
 * leaves behind. Placing and the hotbar are played by one player offline through Alone, while
 * breaking needs two clients in a room. Hold puts a shape in hand; PlaceAndCompare then fires,
 * measures and removes the block, so that the next one finds the spot clear.
 */
using static Tinkerwild.Game.World.Blocks.BuildManager;

namespace Tinkerwild.Tests.Game;

public sealed class BlockTests
{
    private const int ExplosiveTexture = 56;

    /// <summary>
    /// The face decides which cell a point belongs to: x 3.45 goes to 4 on a right face and to 3 on
    /// a left one. On the up and down faces a tie in x goes to the even number, 2.5 to 2 and 3.5 to
    /// 4. Expected heights end in .75 for whole blocks and in .125 or .625 for half ones.
    /// </summary>
    [Theory]
    [InlineData(3.45f, 2.3f, "right", false, 4, 2.75f)]
    [InlineData(3.45f, 2.3f, "left", false, 3, 2.75f)]
    [InlineData(2.5f, 2.7f, "down", false, 2, 1.75f)]
    [InlineData(3.5f, 1.2f, "up", true, 4, 1.125f)]
    [InlineData(3.5f, 1.7f, "down", true, 4, 1.625f)]
    public void AHitRoundsToTheGrid(float x, float y, string face, bool half, float gridX, float gridY)
    {
        var normal = face switch
        {
            "right" => Vector3.Right,
            "left" => Vector3.Left,
            "up" => Vector3.Up,
            _ => Vector3.Down,
        };
        Assert.Equal(new Vector3(gridX, gridY, 0), Snap(new Vector3(x, y, 0), normal, half));
    }

    [Fact]
    public void EveryShapeAndRotationLandsWhereItsGhostWas()
    {
        Alone.Play(
            AtTheMeadowsMiddle,
            pilot =>
            {
                pilot.FirstPerson();
                foreach (var shape in Enum.GetValues<BlockType>())
                {
                    Hold(pilot, shape);
                    pilot.LookAt(new Vector3(0, 0.3f, 6));
                    // Directions are rounded so that float noise does not count as a new one. Six
                    // turns are more than the largest count expected, 5 for the door, so the set
                    // also shows that the turns come round again.
                    var facings = new HashSet<Vector3>();
                    for (var turn = 0; turn < 6; turn++)
                    {
                        facings.Add(Vector3.Round(BuildManager.Instance.Ghost.Transform.Forward));
                        PlaceAndCompare(pilot, $"{shape} after {turn} turns");
                        pilot.Press(Key.R);
                    }
                    Assert.Equal(
                        shape switch
                        {
                            BlockType.x1x2x or BlockType.HalfBlock => 1,
                            BlockType.Door => 5,
                            _ => 4,
                        },
                        facings.Count
                    );
                }

                Hold(pilot, BlockType.x4x1x4x);
                // A shot up into the air must place nothing. The count is 0 only if
                // PlaceAndCompare has removed each block before this.
                pilot.LookAt(new Vector3(0, 30, 6));
                pilot.Fire();
                Assert.Equal(0, Scene.Count<Block>());

                // The player stands where the block would go.
                Hold(pilot, BlockType.x1x2x);
                pilot.LookAt(new Vector3(0, 0.3f, 0.35f));
                pilot.Fire();
                Assert.True(BuildManager.Instance.not_build);
                Assert.Equal(0, Scene.Count<Block>());

                // A block is put down without a swing of the bare hand.
                pilot.LookAt(new Vector3(0, 0.3f, 6));
                pilot.Fire();
                var hands = Pilot.Avatar.weapon_manager;
                // The attack flag is true here too, so it cannot tell a swing; the animator's
                // state and the avatar's Shoot flag can, and neither may be set.
                Assert.Equal(
                    (1, true, false),
                    (
                        Scene.Count<Block>(),
                        hands.attack,
                        hands.Current.Require<Animator>().State() == Weapon.AttackState
                            || Pilot.Avatar.animator.Flag(AvatarAnimation.Shoot)
                    )
                );
            }
        );
    }

    [Fact]
    public void TheShapesStandOverTheSlotOfTheirBlock()
    {
        Alone.Play(
            AtTheMeadowsMiddle,
            pilot =>
            {
                var hotbar = Inventory.Instance;
                // Slots count from 0, so key Four selects slot 3.
                foreach (var (slot, key) in (ReadOnlySpan<(int, Key)>)[(3, Key.Four), (4, Key.Five)])
                {
                    pilot.Press(key);
                    Hold(pilot, BlockType.x1x2x);
                    pilot.Frames(1);
                    Assert.Equal(Centre(hotbar.slots[slot].Object), Centre(hotbar.block_panel), 0.5f);
                }

                // Over an end of the hotbar the row goes no further than the hotbar does.
                pilot.Press(Key.One);
                Hold(pilot, BlockType.x1x2x);
                pilot.Frames(1);
                // A row centred on slot 0 would stick out past the hotbar, so its leftmost shape
                // must line up with that slot's left edge instead.
                Assert.Equal(
                    hotbar.slots[0].Require<Widget>().Area.Min.X,
                    hotbar.block_panel.Children.Min(shape => shape.Require<Widget>().Area.Min.X),
                    0.5f
                );
            }
        );

        static float Centre(SceneObject part) => part.Require<Widget>().Area.Centre.X;
    }

    [Fact]
    public void BrokenBlocksPayTheirBreakerAndLeaveDebrisOrABlast()
    {
        using var game = new Playtest();
        var (ada, bob) = (game.Start("Ada"), game.Start("Bob"));
        game.Play(ada, pilot => pilot.Host("room"));
        game.Play(bob, pilot => pilot.Join());
        // The textures tell the blocks apart, so all five differ. Block 5 stands one unit from the
        // explosive one and goes with it; block 6 stands 19 units further on and outlasts the
        // blast.
        ada.Do(() =>
        {
            foreach (var (x, texture) in ((int, int)[])[(40, 3), (50, 4), (60, ExplosiveTexture), (61, 5), (80, 6)])
                Network.Instantiate("Blocks/Blockx1x2x", new Vector3(x, 0.75f, -60), Quaternion.Identity, texture);
        });
        game.Run(0.5f);

        // Two killing hits pay once, and a hit in another's name pays nobody.
        var experience = bob.Get(Experience);
        // Both hits are sent in one step, as the second lookup needs the block to be in Bob's
        // scene still.
        bob.Do(() =>
        {
            Damage.Send(Textured(3).netView, 200, Network.LocalPlayer.Nickname);
            Damage.Send(Textured(3).netView, 200, Network.LocalPlayer.Nickname);
        });
        var name = bob.Get(() => Network.LocalPlayer.Nickname);
        ada.Do(() => Damage.Send(Textured(4).netView, 200, name));
        game.Run(0.5f);
        // Three hits were sent and one pays: Bob's second on block 3 adds nothing, nor does Ada's
        // on block 4 in his name. Two blocks broke, hence two pieces of debris on each client.
        Assert.Equal(experience + 1, bob.Get(Experience));
        Assert.All(game.Clients, client => Assert.Equal(2, client.Get(() => Scene.Count<DestoyBlockParticle>())));

        // Calling DestroyRpc directly must not break block 6: it is the one block expected to be
        // left below.
        bob.Do(() => Textured(6).netView.Call(nameof(Block.DestroyRpc), Target.All, ""));
        bob.Do(() => Damage.Send(Textured(ExplosiveTexture).netView, 200, ""));
        game.Run(3);
        Assert.All(
            game.Clients,
            client =>
                Assert.Equal(
                    [6],
                    client.Get(() => Scene.FindAll<Block>().Select(block => block.block_texture).ToArray())
                )
        );
        Assert.Empty(bob.Get(() => Scene.FindAllByTag(Tags.BlockParticle).ToArray()));

        // Block 6 was created by Ada and goes when she quits. That is not a break, so it must
        // leave no debris with Bob.
        game.Quit(ada);
        game.Until(bob, () => Scene.Count<Block>() == 0);
        Assert.Equal(0, bob.Get(() => Scene.Count<DestoyBlockParticle>()));
    }

    private static float Experience() => LevelXPSystem.Instance.curXP;

    /// <summary>
    /// Throws unless exactly one block in the scene has the texture, so a test must not place two
    /// alike or ask for one that is gone.
    /// </summary>
    private static Block Textured(int texture) =>
        Scene.FindAll<Block>().Single(block => block.block_texture == texture);

    /// <summary>
    /// Shapes that sort before Door in the enum also need a click on their shape button; from Door
    /// on, the item alone decides the shape. A new shape's place in the enum therefore matters.
    /// </summary>
    private static void Hold(Pilot pilot, BlockType shape)
    {
        var item = shape switch
        {
            BlockType.Door => "MechanismDoor",
            BlockType.Sign => "MechanismSign",
            BlockType.StairsBlock => "brick1Stairs",
            BlockType.HalfBlock => CreativeMenu.GetItem(700)!.item_name!,
            _ => "brick1",
        };
        CreativeMenu.ClickItem(GameManager.FindItem(item)!);
        if (shape < BlockType.Door)
            pilot.Click($"Shape {shape}");
    }

    private static void PlaceAndCompare(Pilot pilot, string what)
    {
        // The ghost is measured before the shot, while it still shows where the block should go.
        // The new block is found as the one tagged view that was not there before; two of them
        // would throw.
        var (ghost, before) = (Extent(BuildManager.Instance.Ghost.Object), Scene.FindAll<NetworkView>());
        pilot.Fire();
        var placed = Scene
            .FindAll<NetworkView>()
            .Except(before)
            .SingleOrDefault(view => view.Object.Tag is Tags.Block or Tags.Mechanism);
        Assert.True(placed != null, $"{what} was not placed");
        var extent = Extent(placed.Object);
        Assert.True(
            Vector3.Distance(ghost.Min, extent.Min) + Vector3.Distance(ghost.Max, extent.Max) < 0.01f,
            $"{what}: {ghost} became {extent}"
        );
        // The frames after the removal let the spot clear before the next shape is placed there.
        Network.Destroy(placed.Object);
        pilot.Frames(2);
    }

    /// <summary>
    /// Joins the world bounds of all the meshes, so a shape made of several pieces is compared as a
    /// whole.
    /// </summary>
    private static Bounds Extent(SceneObject thing) =>
        thing
            .GetAllInChildren<MeshRenderer>()
            .Aggregate(
                Bounds.Empty,
                (all, piece) => all.Including(piece.Mesh!.Bounds.Transformed(piece.Transform.Matrix))
            );

    /// <summary>
    /// The points the tests look at, such as 6 units ahead at z 6, are reckoned from this position.
    /// </summary>
    private static void AtTheMeadowsMiddle(Pilot pilot)
    {
        pilot.PlayOffline();
        pilot.Teleport(new Vector3(0, 1.3f, 0));
    }
}
