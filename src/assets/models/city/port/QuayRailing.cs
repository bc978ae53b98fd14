namespace Tagrun.Assets;

/// <summary>
/// A railing along the edge of a quay that a street's pavement runs beside, with the water towards +z. It keeps cars on
/// the pavement, and the water is open to the eye over it.
/// </summary>
public sealed class QuayRailing : Structure
{
    /// <summary>Back from the edge of the quay, so the railing stands on the pavement and clear of the coping.</summary>
    public const float SetBack = 0.35f;

    const float Height = 1.05f, PostSpacing = 2.4f, PostWidth = 0.12f, RailDepth = 0.1f;

    /// <summary>Deep enough that a car that comes at it fast stops against it rather than slipping through.</summary>
    const float BarrierDepth = 0.3f;

    readonly float length;

    public QuayRailing(float length)
    {
        this.length = length;
        Solids = [Solid.Standing(new(0, 0, -SetBack), length, Height, BarrierDepth)];
    }

    public override void Draw(MeshBuilder mesh, Fidelity fidelity)
    {
        mesh.Box(new(0, Height, -SetBack), new(length, RailDepth, RailDepth * 1.4f), CityPaint.White);
        mesh.Box(new(0, Height / 2, -SetBack), new(length, RailDepth * 0.7f, RailDepth), CityPaint.White);
        if (fidelity == Fidelity.Far) return;

        var (bays, inner) = (Spread.Count(length, PostSpacing), length - PostWidth);
        for (var post = 0; post <= bays; post++)
        {
            var x = inner * post / bays - inner / 2;
            mesh.Box(new(x, Height / 2, -SetBack), new(PostWidth, Height, PostWidth), CityPaint.Iron, BoxFaces.Walls);
        }
    }
}
