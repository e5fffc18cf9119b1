namespace Tinkerwild.Content.Templates.Creatures;

/// <summary>The mind of a wild creature: how it passes its time and fights, what it senses, its pace and its spoils.</summary>
public static partial class CreatureTemplates
{
    /// <summary>How a creature passes its time until something sets it off.</summary>
    private static GrazingBehavior Grazing(SceneObject root, Species species, bool swims, SoundClip call) =>
        new()
        {
            Enabled = false,
            model = root.Children[0],
            timeMoving = new(3, 7),
            timeStill = new(3, 8),
            lookAround = !swims,
            canFlyWander = species.Flies,
            isUnderwaterNPC = swims,
            soundEffectWhenStill = [call],
            soundEffectWhenMoving = call,
            percentChanceOfSoundEffectWhenMoving = 15,
            transitionBehaviors = [root.Add(new ResetMovementOnEnter())],
        };

    private static AttackController Attack(
        SceneObject root,
        CreatureFigure figure,
        Species species,
        float reach,
        (GrazingBehavior Normal, BattleBehavior Triggered) behaviours,
        SoundClip sound
    )
    {
        // These strike only when their rider presses the button, with their jaws; a ridden hunter does not strike.
        var ridden = species.Temper == Temper.OnRidersWord;
        return new AttackController
        {
            Enabled = false,
            displayName = ItemNames.Readable(species.Name),
            normalBehavior = behaviours.Normal,
            triggeredBehavior = behaviours.Triggered,
            damage = species.Damage,
            coolDown = 1.5f,
            minAttackDistance = reach,
            canShoot = true,
            awarenessRadius = species.Temper == Temper.Hunts ? 12 + reach : 0,
            grazingNpc = species.Temper == Temper.Peaceful,
            AttackSound = sound,
            useButtonToAttack = ridden,
            isInsideObject = ridden ? Jaws(root, figure).Add(new IsInsideObject()) : null,
        };
    }

    /// <summary>A creature that the map set down is worth more than one a player bought.</summary>
    private static NPCHealth Spoils(Species species)
    {
        var worth = (int)MathF.Sqrt(species.Health);
        return new NPCHealth
        {
            maxHealth = species.Health,
            deathDrop = species.Drop,
            droppedCoinsIfNaturallySpawned = worth * 2,
            droppedCoinsIfPlayerSpawned = worth / 5,
            xpRewardIfNaturallySpawned = worth * 2,
            xpRewardIfPlayerSpawned = worth / 3,
        };
    }

    private static NPCSpeedController Gait(Species species) =>
        new()
        {
            walkSpeed = species.Walk,
            runSpeed = species.Run,
            wanderFlySpeed = 6,
            rideWalkSpeed = species.Run,
            rideRunSpeed = species.Run * 1.8f,
            rideFlySpeed = 16,
        };

    private static SceneObject Sense(string name, float radius, Sensor sensor) =>
        new(name, new SphereCollider(radius) { IsTrigger = true }, sensor) { Layer = Layers.Helper };
}
