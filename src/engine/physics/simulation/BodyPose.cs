namespace Tagrun.Engine.Physics;

/// <summary>
/// Where a body is, where it was a step ago, and what its transform was last made to show. Comparing the transform with
/// the last tells when somebody else has moved it.
/// </summary>
sealed class BodyPose(Transform transform)
{
    /// <summary>A move of more metres than this in one step is a jump: nothing is drawn or pushed along the way.</summary>
    const float LongestStride = 2f;

    const float EdgeOfWorld = 1e6f;

    Placement shown;

    public Placement Previous { get; private set; }
    public Placement Current { get; private set; } = new(Vector3.Zero, Quaternion.Identity);

    /// <summary>Moved by somebody else since the solver last heard.</summary>
    public bool WasPlaced { get; set; }

    public void Reset()
    {
        Previous = Current = shown = Read();
        WasPlaced = true;
    }

    /// <summary>Takes over a move of the transform. One made during a step is drawn as motion, any other as a jump.</summary>
    public void NoticeMove(bool duringStep)
    {
        var found = Read();
        if (found == shown) return;

        Current = shown = found;
        WasPlaced = true;
        if (!duringStep || IsJump(Previous.Position, Current.Position)) Previous = Current;
    }

    public void BeginStep()
    {
        if (Previous != Current) Show(Current);
        Previous = Current;
    }

    public void Advance(Placement solved) => Show(Current = solved);

    public void Present(float share)
    {
        if (Previous == Current) return;

        Show(new Placement(
            Vector3.Lerp(Previous.Position, Current.Position, share),
            Quaternion.Lerp(Previous.Rotation, Current.Rotation, share)));
    }

    public static bool IsJump(Vector3 from, Vector3 to) => Vector3.DistanceSquared(from, to) > LongestStride * LongestStride;

    // Poses also come from other clients, and one that makes no sense must not reach the solver.
    Placement Read()
    {
        if (transform.Position.Length() < EdgeOfWorld && transform.Rotation.IsUsable)
            return new(transform.Position, transform.Rotation);

        Log.Warning($"{transform} was put nowhere, and goes back to where it was.");
        transform.SetPose(Current.Position, Current.Rotation);
        return Current;
    }

    void Show(Placement placement)
    {
        if (placement == new Placement(transform.Position, transform.Rotation)) return;

        transform.SetPose(placement.Position, placement.Rotation);
        shown = new Placement(transform.Position, transform.Rotation);
    }
}
