namespace Tagrun.Game;

/// <summary>
/// A loose object that a player can pick up and carry about on a spring. The carrier's client simulates it; on the others it
/// floats where the stream puts it until it is let go.
/// </summary>
public sealed class zt_DraggableObject : zt_CorvaneHelper
{
    public const string DraggableCall = "RpcDraggable";

    /// <summary>Carried further than this, in metres, from where it is held, it slips out of the player's grip.</summary>
    const float GripReach = 2f;

    /// <summary>The spring's pull, in newtons a metre, and its damping.</summary>
    public float DragForce = 600f, Damping = 6f;

    public required Body body;

    /// <summary>Where it is held when taken, in the world.</summary>
    public Vector3 CameraPoint;

    public bool isDrag { get; private set; }

    /// <summary>What it hangs from while carried.</summary>
    public Transform? Join { get; private set; }

    /// <summary>The user id of whoever holds it over the network, if anybody does.</summary>
    public string? OwnerID => ViewOrNull?.Owner?.UserId;

    public void Take()
    {
        if (!isMine) View.RequestOwnership();

        (body.UsesGravity, body.IsKinematic) = (true, false);
        Drop(tellOthers: false);
        var grip = new Body { IsKinematic = true, UsesGravity = false };
        var spring = new SpringJoint { ConnectedBody = body, Stiffness = DragForce, Damping = Damping };
        Join = Scenes.Spawn(new SceneObject("DragJoin", grip, spring) { Position = CameraPoint }).Transform;
        isDrag = true;
        ViewOrNull?.Call(DraggableCall, CallTarget.Others, true);
    }

    public void Drag(Vector3 position)
    {
        if (Join is null) return;

        Join.Position = position;
        if (Vector3.Distance(Transform.Position, position) > GripReach) Drop();
    }

    public void Drop() => Drop(tellOthers: true);

    protected override void OnCreate() => ViewOrNull?.Handle<bool>(DraggableCall, OnDraggable, SenderRoles.Owner);

    protected override void OnDestroyed() => Join?.Object.Destroy();

    void Drop(bool tellOthers)
    {
        Join?.Object.Destroy();
        Join = null;
        if (!tellOthers) return;

        isDrag = false;
        ViewOrNull?.Call(DraggableCall, CallTarget.Others, false);
    }

    void OnDraggable(bool take)
    {
        isDrag = take;
        (body.UsesGravity, body.IsKinematic) = (!take, take);
    }
}
