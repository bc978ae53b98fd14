namespace Zo.Tagrun;

/// <summary>Somebody who takes part in a match: a person or a bot.</summary>
public abstract class Player : Component, INameTagBearer
{
    public Team team { get; set; }

    /// <summary>Out of the round for good. A person who is waiting to respawn is not.</summary>
    public abstract bool IsDead { get; }

    public abstract bool IsInsideVehicle { get; }

    public string PlayerTag => team.Tag();

    public int PlayerLayer => team switch
    {
        Team.Police => Layers.PoliceTrigger,
        Team.Gang => Layers.GangTrigger,
        _ => Layers.Default,
    };

    public bool IsBot => this is MockPlayer;
    public virtual float? HealthShare => null;
    public float? CarHealthShare => DrivenCar?.Car.carHealth.HealthPart;

    /// <summary>The driver's seat that they are in.</summary>
    public abstract VehicleManager? DrivenCar { get; }

    public abstract void Busted();

    /// <summary>Takes down what marks the participant out to the others.</summary>
    public abstract void OnDeath();

    /// <summary>Moves the participant under a holder, or to the top of the scene, to a position that is local to it.</summary>
    public void SetPosition(Transform? holder, Vector3 position)
    {
        Transform.SetParentScaled(holder);
        Transform.LocalPosition = position;
    }

    /// <param name="eulerAngles">Local to the holder.</param>
    public void SetPosition(Transform? holder, Vector3 position, Vector3 eulerAngles)
    {
        SetPosition(holder, position);
        Transform.LocalEuler = eulerAngles;
    }

    /// <param name="rotation">In the world.</param>
    public void SetPosition(Transform? holder, Vector3 position, Quaternion rotation)
    {
        SetPosition(holder, position);
        Transform.Rotation = rotation;
    }
}
