namespace Tagrun.Game;

/// <summary>The sounds of steps on one floor material, and how far they carry in metres.</summary>
public sealed class Footstep
{
    public AudioClip[] clips = [];
    public float maxDistance = 20f;
    public Curve rollOff = Curve.Eased((0f, 1f), (20f, 0f));
}

/// <summary>Steps by the name of the floor material.</summary>
public sealed class StringFootstepDictionary : Dictionary<string, Footstep>;
