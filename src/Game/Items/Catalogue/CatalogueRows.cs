/*
 * Builds the item catalogue from tables written in code. All() joins a row for the creative opener
 * with eight groups in a fixed order, and each group method turns its own table into Item objects.
 * Weapons and food pass through small helpers; vehicles, blocks and props are word lists whose ids
 * Run counts out by position; the remaining groups call an Item constructor directly. Nothing is
 * cached, so a second call to All() builds the rows again.
 */
using static Tinkerwild.Game.Items.Catalogue.Item;
using static Tinkerwild.Game.World.Blocks.BuildManager;

namespace Tinkerwild.Game.Items.Catalogue;

/// <summary>The catalogue's rows in storage order. The names are resource names, misspellings included.</summary>
public static class CatalogueRows
{
    /// <summary>
    /// Block() picks the shape from the id alone, by comparing it with this bound and StairsId. The
    /// runs in Blocks() that start at 700 and 900 repeat these numbers as literals, so move a run
    /// and its constant together. A run of full blocks must end before 700, or its tail would turn
    /// into half blocks.
    /// </summary>
    private const int FirstHalfBlockId = 700;
    private const int StairsId = 900;
    /// <summary>
    /// This is "tnt_side", the seventh word of the run that starts at 600 (600 + 6). Adding or
    /// removing a word ahead of it would hand the flag to a different block.
    /// </summary>
    private const int ExplosiveBlockId = 606;

    /// <summary>
    /// The order of the groups is the storage order, so add to it with care. The collection is
    /// filled before the method returns: the Select queries of the groups run here, and a malformed
    /// block entry throws from this call, not later while someone loops over the result.
    /// </summary>
    public static IEnumerable<Item> All() =>
        [
            new(0, 0, "CreativeMenu", ItemDatabase.CreativeOpenerId, ItemType.Other),
            .. Weapons(),
            .. Food(),
            .. Vehicles(),
            .. Mechanisms(),
            .. Blocks(),
            .. Props(),
            .. Creatures(),
            .. HouseParts(),
        ];

    /// <summary>
    /// Rows without a clip leave both counts at 0 and so do not count as shooting. The Bow has a
    /// clip of 30 and no reserve, and does count, because only the clip is tested.
    /// </summary>
    private static Item[] Weapons() =>
        [
            Weapon(1, "PickAxe"),
            Weapon(2, "Sword"),
            Weapon(3, "SCAR1", clip: 30, reserve: 60),
            Weapon(4, "AK47", clip: 30, reserve: 60),
            Weapon(5, "REVOLVER", clip: 6, reserve: 20),
            Weapon(6, "SNIPER", clip: 5, reserve: 20),
            Weapon(7, "RPG", clip: 1, reserve: 6),
            Weapon(8, "GRENADE", clip: 1, reserve: 6),
            Weapon(9, "Flamethrower", clip: 20, reserve: 60),
            Weapon(10, "Bow", clip: 30, reserve: 0),
            Weapon(11, "Torch"),
            Weapon(12, "Binoculars"),
            Weapon(13, "StonePickaxe"),
            Weapon(14, "StoneAxe"),
            Weapon(15, "GravityGun"),
        ];

    /// <summary>
    /// The ids are written out, not counted, so a row can be added or taken out without shifting
    /// the others.
    /// </summary>
    private static Item[] Food() =>
        [
            Food(200, "Bread", value: 5),
            Food(201, "Apple", value: 3),
            Food(202, "Bananas", value: 3),
            Food(203, "Coconut", value: 5),
            Food(204, "Cabbage", value: 5),
            Food(205, "Corn", value: 5),
            Food(206, "Candy", value: 10),
            Food(207, "Cake", value: 50),
            Food(208, "Cheese", value: 10),
            Food(209, "Chocolate", value: 20),
            Food(210, "Cupcake", value: 40),
            Food(211, "Sandwich", value: 50),
            Food(212, "Sausages", value: 30),
            Food(213, "Meat", value: 20),
            Food(214, "Berry", value: 2),
            Food(215, "Egg", value: 15),
        ];

    /// <summary>
    /// Each run starts at its own base and counts up, leaving room before the next: the first has
    /// 22 names and takes 10000 to 10021, while the second begins at 10500. Append new names at the
    /// end of a run, because a word put in the middle raises the id of each word after it.
    /// </summary>
    private static IEnumerable<Item> Vehicles()
    {
        (int Id, string Name)[] rows =
        [
            .. Run(
                10000,
                """
                VehicleCar9 VehicleCar11 VehicleCar4 VehicleCar13 VehicleCar28 VehicleCar27 VehicleCar40 VehicleCar41
                VehicleCar17 VehicleCar0 VehicleCar7 VehicleCar1 VehicleCar3 VehicleCar12 VehicleCar14 VehicleCar8
                VehicleCar19 VehicleCar26 VehicleCar10 VehicleCar2 VehicleCar6 VehicleCar5
                """
            ),
            .. Run(
                10500,
                """
                VehicleCar20 VehicleCar21 VehicleCar22 VehicleCar23 VehicleCar24 VehicleCar25 VehicleCar01 VehicleCar02
                VehicleCar03
                """
            ),
            .. Run(11000, "VehicleCar42 VehicleCar18 VehicleCar16 VehicleCar15 VehicleCar30 VehicleCar29"),
            .. Run(
                11500,
                """
                VehicleCar31 VehicleCar32 VehicleCar33 VehicleCar34 VehicleCar35 VehicleCar36 VehicleCar37 VehicleCar38
                VehicleCar39
                """
            ),
            .. Run(11600, "VehicleHorse"),
            .. Run(11700, "Heli Plane"),
            .. Run(11800, "PirateBoat SmallBoat"),
            .. Run(11900, "VehicleBike1"),
        ];
        // The first and the last row get 101 and the others 100: here VehicleCar9 (10000) and
        // VehicleBike1 (11900). Tuples compare by value, so id and name must both match. The last
        // row is found by position, so a run appended after the bikes would take over its 101 and
        // leave VehicleBike1 with 100.
        return rows.Select(row => new Item(
            row == rows[0] || row == rows[^1] ? 101 : 100,
            0,
            row.Name,
            row.Id,
            ItemType.Vehicle
        ));
    }

    /// <summary>
    /// These rows spell out their arguments, as the values follow no counted pattern. The metal
    /// door repeats the first door's row except for its name, its id and a first argument of 200 in
    /// place of 100; the sign differs from the doors in its shape and in the 2 that follows it.
    /// </summary>
    private static Item[] Mechanisms() =>
        [
            new(100, 0, "MechanismDoor", 800, ItemType.Mechanism, BlockType.Door, 1, 1, true),
            new(100, 0, "MechanismSign", 801, ItemType.Mechanism, BlockType.Sign, 2, 1, true),
            new(200, 0, "MechanismDoorMetal", 802, ItemType.Mechanism, BlockType.Door, 1, 1, true),
        ];

    /// <summary>
    /// A word is a name, a colon and a texture number. The id comes from the word's position and
    /// the texture from the number, and the two are independent: "sand6:85" is the 47th word, so it
    /// gets id 146 but texture 85. Textures may be shared, as "brick1Half:0" uses the same number
    /// as "brick1:0". To give a block another texture, edit the number and leave the word where it
    /// is.
    /// </summary>
    private static IEnumerable<Item> Blocks()
    {
        (int Id, string NameAndTexture)[] rows =
        [
            .. Run(
                100,
                """
                brick1:0 brick2:1 brick4:2 brick5:3 brick6:4 brick9:5 wood1:6 wood2:7 wood3:8 wood4:9 wood5:10 rock:11
                rock1:12 rock2:13 rock3:14 rock4:15 grass:16 grass2:17 grounddirt:18 grounddirt2:19 grounddirt3:20
                grounddirt4:21 leafs2:22 sand2:23 sand3:24 krisha:25 krisha1:26 krisha3:27 cactus:28 clay:29 command:30
                daylight:31 daylight2:32 garazh:33 slime:34 kamni1:35 netherrack:36 mushroom:37 quartz_ore:38 uzor:39
                uzor1:40 uzor3:41 uzor4:42 uzor6:43 uzor8:44 beacon:45 sand6:85 log_birch:47 ice:48 ice1:49 crafting:98
                Water:53 lava:55 brick3:61 brick7:62 brick8:63 brick10:64 brick11:65 wood6:66 wood7:67 wood8:68 wood9:69
                wood10:70 rock5:71 rock6:72 rock7:73 rock8:74 rock9:75 metal1:76 metal2:77 uzor10:79 water1:80 lava1:81
                lava2:82 sand4:83 sand5:84 Flowers:108
                """
            ),
            .. Run(
                600,
                """
                Grafity:54 bookshelf:46 hellowin:50 hellowin1:51 Newyear:59 iron_bars:60 tnt_side:56 uzor9:78 war1:57
                war2:58 M_Cube:86 M_Green:87 M_Purple:88 M_Red:89 M_Yellow:90 Bat:91 Happy:92 Skull:93 ladder:94
                reeds:95 web:96 glass2:97 window:52 Squar1:99 Squar2:100 Squar3:101 Squar4:102 Squar5:103 Squar6:104
                Squar7:105 Squar8:106 Squar9:107
                """
            ),
            .. Run(700, "brick1Half:0 brick2Half:1"),
            .. Run(900, "brick1Stairs:0"),
        ];
        // Splitting at the colon gives Block() the name first and the number second. Only the
        // first row, brick1 with id 100, gets a health of 101.
        return rows.Select(row => Block(row.Id, row.NameAndTexture.Split(':'), row == rows[0] ? 101 : 100));
    }

    /// <summary>
    /// The runs are not sorted by id: the one from 2402 stands before the one from 2000. As list
    /// order is storage order, do not sort them. Within a run the id follows from the position, so
    /// "Tree" is 1001, and a misspelt name has to stay as it is because it names a resource.
    /// </summary>
    private static IEnumerable<Item> Props()
    {
        (int Id, string Name)[] rows =
        [
            .. Run(
                1000,
                """
                Tent10 Tree Tree1 Tree2 Tree3 Tree4 Tree5 TreeDead TreeStump Rock01 Rock02 Rock03 Rock04 Bag_Dufflebag1
                Bag_Dufflebag2 Bag_Dufflebag3 Bag_Dufflebag4 Bag_Dufflebag5 GravestoneHole Tent1 Tent2 Tent3 Tent4 Tent5
                Tent6 Tent7 Tent8 Tent9
                """
            ),
            .. Run(
                1500,
                """
                PropWallShield Archway Bridge Cage Fence Firepit1 Firepit2 Gallows Goblin1 StandingStone WaterTrough
                Well Wheel1 AxeStump BatteringRam Cart_Food Castle2 Castle3 Elven1 Elven2 Elven3 Elven4 Goblin3 Goblin4
                Goblin5 Goblin6 Goblin7 Goblin8 Graveyard GrindStone Guillotine HangingCages House Housel Human Mangonel
                Trebuchet Wheel2 Goblin2 SpikeFence SpikeFence1 SpikeFence2 SpikeSmall3 WoodPile Boat TrainingDummy
                Undead_Chest Undead_Anvil Fence_Stone Elven_Bench Chest_01 Crate0 Crate_02 Bucket_02 Bucket_01
                Ballista_01 HouseWagon_01 PropBarrels PropBed1 PropBed2 PropBookPile PropBookshelf PropBunkBed
                PropCandle PropCandleHolder PropCandleStand PropChair1 PropChest PropCrystalsGreen1 PropCrystalsGreen2
                PropCrystalsPurple1 PropCrystalsPurple2 PropDesk PropKnightArmor PropLetter PropMountedStagHead
                PropPainting PropPainting2 PropPedestal PropPotionTable PropGreenCarpet PropPurpleCarpet PropRedCarpet
                PropPurplePillow PropRedPillow PropThrone
                """
            ),
            .. Run(
                2402,
                """
                Bag_TravelBag2 Bag_TravelBag1 BathTub BBQ2 BBQ1 BeerKeg BuildingDressing Campseat2 Campseat1 Chair3
                Chair2 Chair1 CinderBlock Container Couch Couch3 DeckChair DeckChair1 DeckChair2 Desk Fence01 Firewood
                Fridge Fridge2 Fridge3 FishingBucket FoldoutChair FoldoutChair1 LawnFlamingo GasBottle1 GasBottle2
                Mattress Mattress1 MattressBed Oven PizzaBox Plant RubbishBin Sleepingbag1 Sleepingbag2 Sleepingbag3
                Sleepingbag4 Sleepingbag5 Sleepingbag6 StepLadder TablePlant1 TablePlant2 TablePlant3 TablePlant4
                TablePlant5 TablePlant6 Toilet TV WaterC1 WaterC2
                """
            ),
            .. Run(
                2000,
                """
                Bull Horse Cow Sheep Goat Pig Rooster Duck Chicken Chick Wheelbarrow1 Wheelbarrow2 Wheelbarrow3 Crops1
                Crops2
                """
            ),
            .. Run(
                3000,
                """
                Barrier1 AirconUnit1 Barrel1 Barrel2 Barrel3 Barrel4 Barrel5 Barrel6 Barrel7 FloodLight TentSign1
                BuildingDressing1 BuildingDressing2 BuildingDressing3 BuildingDressing4 BuildingDressing5 Cage3 Crate
                Dumpster1 Dumpster2 Dumpster3 Fence1 Fence2 Fence3 Fence4 Fence5 FootBridge JunkPile MerryGoRound Pallet
                RaftBoat1 RaftBoat2 Rubble_Plank Scaffold2 Statue Subway SwingSet TrailerTable VendingMachine1
                VendingMachine2 VendingMachine3 Walkway WashingLine ShippingContainer ShippingContainer1 WoodLadder
                PowerLine House1 House2 House3 House4 House5 House6 House7 House8 House9 House10
                """
            ),
            .. Run(
                3500,
                """
                Arch Barrsier3 Barriser6 Barierk1 Barier2 Cone1 Ramp TentSikgn2 PoliceTakpe1 PoliceTape2 ArrowSign
                TirePile1 TirePile2 TirePile3 TrafficLikkght WarningSign WarningSignkk_Damaged BioSign Ramp_GiantLanding
                Track1 Track2 Track3 Track4 Track5 Track6 Track7 Track8
                """
            ),
            .. Run(3518, "Track9"),
            .. Run(
                3527,
                """
                Track10 Track11 Track12 Barrier_Concrete0 Strip_01 Strip_02 Strip_03 Arch_Blue Arch_Black Pitstop_Pole
                Sign_Checker TV_Cabinet StadiumLights StreetLamp Jumbotron Camera Barrier_Metal Fencee DangerSignn
                StartingLine1
                """
            ),
            .. Run(4000, "AmmoCrate1 Ammo1 AmmoPile1 AmmoPile2 AmmoPile3 AmmoPile4 AmmoPile5 AmmoBox1 Backpack"),
            .. Run(
                4500,
                """
                s_b6 s_bm3 s_bp s_dot4 s_fence_b1 s_fence_b2 s_pipe2 s_pipe7 s_pipe13 s_road1 s_road4 s_sb2 s_t3 s_t4
                s_tank1 s_tanker3 s_tr1
                """
            ),
            .. Run(5000, "BodyBag1 BodyBag2 BodyBag3"),
        ];
        // Only the first row, Tent10 with id 1000, gets 101. Unlike Vehicles(), the last row is
        // not singled out.
        return rows.Select(row => new Item(row == rows[0] ? 101 : 100, 0, row.Name, row.Id, ItemType.Object));
    }

    /// <summary>
    /// The middle part of the name is the kind, and most kinds have a block of a hundred ids:
    /// forest animals start at 20100, farm animals at 20200. The price label must stay in first
    /// place, because C# allows unlabelled arguments after a labelled one only when that one is in
    /// its own position.
    /// </summary>
    private static Item[] Creatures() =>
        [
            new(price: 600, "NPC.Pet.GreatDane", 19000, ItemType.NPC),
            new(price: 550, "NPC.Pet.Cat", 19001, ItemType.NPC),
            new(price: 800, "NPC.Apocalypse.Zombie", 20000, ItemType.NPC),
            new(price: 900, "NPC.Apocalypse.Zombie1", 20001, ItemType.NPC),
            new(price: 1000, "NPC.Apocalypse.Zombie2", 20002, ItemType.NPC),
            new(price: 1100, "NPC.Apocalypse.Zombie2", 20003, ItemType.NPC),
            new(price: 900, "NPC.ForestAnimal.Wolf", 20100, ItemType.NPC),
            new(price: 450, "NPC.ForestAnimal.Deer", 20101, ItemType.NPC),
            new(price: 800, "NPC.ForestAnimal.Bear", 20102, ItemType.NPC),
            new(price: 800, "NPC.FarmAnimal.Horse", 20200, ItemType.NPC),
            new(price: 850, "NPC.PrehistoricAnimal.Parasaur", 20300, ItemType.NPC),
            new(price: 900, "NPC.PrehistoricAnimal.Stegosaurus", 20301, ItemType.NPC),
            new(price: 1000, "NPC.PrehistoricAnimal.Triceratops", 20302, ItemType.NPC),
            new(price: 1500, "NPC.PrehistoricAnimal.Raptor", 20303, ItemType.NPC),
            new(price: 5500, "NPC.PrehistoricAnimal.Pteranodon", 20304, ItemType.NPC),
            new(price: 20500, "NPC.PrehistoricAnimal.TRex", 20305, ItemType.NPC),
            new(price: 1900, "NPC.Alien.Metalon", 20400, ItemType.NPC),
            new(price: 2900, "NPC.Alien.Frightfly", 20401, ItemType.NPC),
            new(price: 1500, "NPC.Alien.DionaeaPlant", 20402, ItemType.NPC),
            new(price: 1500, "NPC.Fantasy.Pirate", 20500, ItemType.NPC),
        ];

    /// <summary>
    /// Each kind of part has its own thousand, and the last digit of the id is the variant,
    /// repeated at the end of the name except for variant 0: 31002 is "Wall_Preview2". Within a
    /// kind, price and hp_add rise with the variant. Foundations, walls, ramps and ceilings have an
    /// itemamount of 4, the others 1. No ItemType is given, since these rows use a different
    /// constructor from the blocks.
    /// </summary>
    private static Item[] HouseParts() =>
        [
            new(price: 8, "Foundation_Preview", 30000, hp_add: 500, itemamount: 4),
            new(price: 20, "Foundation_Preview1", 30001, hp_add: 2000, itemamount: 4),
            new(price: 50, "Foundation_Preview2", 30002, hp_add: 5000, itemamount: 4),
            new(price: 120, "Foundation_Preview3", 30003, hp_add: 8000, itemamount: 4),
            new(price: 4, "Wall_Preview", 31000, hp_add: 100, itemamount: 4),
            new(price: 10, "Wall_Preview1", 31001, hp_add: 1000, itemamount: 4),
            new(price: 25, "Wall_Preview2", 31002, hp_add: 2500, itemamount: 4),
            new(price: 60, "Wall_Preview3", 31003, hp_add: 5000, itemamount: 4),
            new(price: 2, "Doorframe_Preview", 32000, hp_add: 100, itemamount: 1),
            new(price: 5, "Doorframe_Preview1", 32001, hp_add: 1000, itemamount: 1),
            new(price: 12, "Doorframe_Preview2", 32002, hp_add: 2500, itemamount: 1),
            new(price: 30, "Doorframe_Preview3", 32003, hp_add: 5000, itemamount: 1),
            new(price: 3, "Door_Preview", 33000, hp_add: 20, itemamount: 1),
            new(price: 9, "Door_Preview1", 33001, hp_add: 100, itemamount: 1),
            new(price: 20, "Door_Preview2", 33002, hp_add: 250, itemamount: 1),
            new(price: 50, "Door_Preview3", 33003, hp_add: 500, itemamount: 1),
            new(price: 2, "Windowframe_Preview", 34000, hp_add: 100, itemamount: 1),
            new(price: 5, "Windowframe_Preview1", 34001, hp_add: 1000, itemamount: 1),
            new(price: 12, "Windowframe_Preview2", 34002, hp_add: 2500, itemamount: 1),
            new(price: 30, "Windowframe_Preview3", 34003, hp_add: 5000, itemamount: 1),
            new(price: 1, "Window_Preview", 35000, hp_add: 10, itemamount: 1),
            new(price: 4, "Stairs_Preview", 36000, hp_add: 80, itemamount: 1),
            new(price: 10, "Stairs_Preview1", 36001, hp_add: 200, itemamount: 1),
            new(price: 25, "Stairs_Preview2", 36002, hp_add: 500, itemamount: 1),
            new(price: 60, "Stairs_Preview3", 36003, hp_add: 1000, itemamount: 1),
            new(price: 4, "FoundationRamp_Preview", 37000, hp_add: 20, itemamount: 4),
            new(price: 10, "FoundationRamp_Preview1", 37001, hp_add: 50, itemamount: 4),
            new(price: 25, "FoundationRamp_Preview2", 37002, hp_add: 150, itemamount: 4),
            new(price: 60, "FoundationRamp_Preview3", 37003, hp_add: 250, itemamount: 4),
            new(price: 4, "Celing_Preview", 38000, hp_add: 100, itemamount: 4),
            new(price: 10, "Celing_Preview1", 38001, hp_add: 1000, itemamount: 4),
            new(price: 25, "Celing_Preview2", 38002, hp_add: 2500, itemamount: 4),
            new(price: 60, "Celing_Preview3", 38003, hp_add: 5000, itemamount: 4),
        ];

    /// <summary>
    /// The id is passed twice, as item id and as weapon number, so renumbering a weapon changes
    /// both. Whether it shoots follows from the clip: SCAR1 with 30 gives true, PickAxe with the
    /// default 0 gives false.
    /// </summary>
    private static Item Weapon(int id, string name, int clip = 0, int reserve = 0) =>
        new(0, name, id, weapon: id, shot: clip > 0, clip, reserve, ItemType.Weapon);

    /// <summary>
    /// One figure fills three arguments: Bread, with 5, passes 5 as the first, second and fifth.
    /// The int in fifth place, where other rows have an ItemType, selects a separate constructor.
    /// </summary>
    private static Item Food(int id, string name, int value) => new(value, value, name, id, value);

    /// <summary>
    /// Expects exactly what Blocks() splits off: the name at index 0 and a whole number at index 1.
    /// An entry without a colon fails on the index, and one with other text after it fails in
    /// int.Parse.
    /// </summary>
    private static Item Block(int id, string[] nameAndTexture, int health)
    {
        // The arms are tried from the top, so the higher bound must come first: 900 gives stairs,
        // 701 a half block and 606 the full shape. With the first two swapped, the stairs arm
        // could never match and the compiler would reject it.
        var shape = id switch
        {
            >= StairsId => BlockType.StairsBlock,
            >= FirstHalfBlockId => BlockType.HalfBlock,
            _ => BlockType.x1x2x,
        };
        // The last argument is true for a single id, 606; for the others it is false.
        return new Item(
            health,
            0,
            nameAndTexture[0],
            id,
            ItemType.Block,
            shape,
            int.Parse(nameAndTexture[1]),
            id == ExplosiveBlockId
        );
    }

    /// <summary>Gives the words consecutive ids.</summary>
    private static IEnumerable<(int, string)> Run(int firstId, string words) =>
        words
            .Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select((word, index) => (firstId + index, word));
}
