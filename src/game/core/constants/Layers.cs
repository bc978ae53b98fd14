namespace Tagrun.Game;

/// <summary>The layers by which cameras, rays and contacts tell things apart.</summary>
public static class Layers
{
    /// <summary>The solid world: ground, buildings and props.</summary>
    public const int Default = 0;

    /// <summary>Trigger volumes that no gun or camera ray should meet.</summary>
    public const int Volume = 2;

    public const int Water = 4;
    public const int Interface = 5;

    /// <summary>The capsule that a person walks with.</summary>
    public const int Player = 8;

    public const int HitBox = 9;
    public const int Car = 10;
    public const int PoliceTrigger = 11;
    public const int GangTrigger = 12;

    /// <summary>Objects that offer an interaction button.</summary>
    public const int Interactive = 13;

    public const int InteractionButton = 14;

    /// <summary>The hands and gun that only the weapon camera draws.</summary>
    public const int FirstPerson = 15;

    public const int Ragdoll = 16;
    public const int Pedestrian = 17;
    public const int Traffic = 18;
    public const int PedestrianPoint = 19;
    public const int TrafficPoint = 20;

    /// <summary>Small scenery, drawn only nearby.</summary>
    public const int Detail = 21;

    /// <summary>Shells and other litter, which touch the world alone.</summary>
    public const int Debris = 22;

    public const int Effects = 23;

    /// <summary>The reach of beams and bombs, which only cars set off.</summary>
    public const int Gadget = 28;

    /// <summary>Points of the road graph at which no car may appear.</summary>
    public const int JunctionPoint = 30;

    /// <summary>Unseen walls that stop nothing, and that bots steer clear of.</summary>
    public const int BotFence = 31;
}
