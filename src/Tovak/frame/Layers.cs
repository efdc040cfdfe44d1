namespace Tovak;

/// <summary>The physics layers. Which of them meet is scene data.</summary>
public static class Layers
{
    /// <summary>The camp's structures, and every trigger that waits for the player's body: prompts, pickups, gates.</summary>
    public const int Default = 0;

    /// <summary>The player's body and nothing else.</summary>
    public const int Player = 1;

    /// <summary>Enemies and their nests.</summary>
    public const int Enemy = 2;
    public const int Pet = 3;
    public const int Door = 4;

    /// <summary>Field fixtures and the wreck.</summary>
    public const int Fixture = 5;

    /// <summary>Resource nodes, carcasses and animals.</summary>
    public const int Picking = 6;

    /// <summary>Decorations, while the world is generated.</summary>
    public const int MapObject = 7;

    /// <summary>Spawn points, which the player's wide trigger meets.</summary>
    public const int MapObjectSpawner = 8;

    /// <summary>The player's wide trigger.</summary>
    public const int Stream = 9;

    /// <summary>The world's edge.</summary>
    public const int Wall = 10;

    /// <summary>An enemy's sensor: it meets the player, pets, structures and doors.</summary>
    public const int EnemySensor = 11;

    /// <summary>A wild animal's sensor: it meets the player and pets.</summary>
    public const int AnimalSensor = 12;

    /// <summary>The sensor of a turret, a pet or the fighting player: it meets enemies.</summary>
    public const int FightSensor = 13;

    /// <summary>The sensor of whoever gathers: it meets nodes, carcasses and animals.</summary>
    public const int GatherSensor = 14;

    /// <summary>The mole, the merchant, the broken drone and the crates: they meet the player and his wide trigger.</summary>
    public const int Event = 15;

    /// <summary>The cliff's clouds, and the end of their way.</summary>
    public const int Sky = 16;
}
