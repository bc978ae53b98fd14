namespace Gunforge;

/// <summary>Clears its object away some seconds after it appears.</summary>
public sealed class Gf_DestroyTimed : Component
{
    public float destroyAfter = 5f;

    protected override void OnStart() => Object.Destroy(destroyAfter);
}
