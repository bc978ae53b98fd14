namespace Tagrun.Game;

/// <summary>A rim or an add-on: an object that is hung on the car.</summary>
public sealed class PrefabConfig : BaseConfig
{
    /// <summary>None attaches nothing.</summary>
    public Template? prefab;

    public Vector3 positionOffset;
    public Vector3 rotationOffset;
    public float scale = 1f;
    public bool colorable = true;
}

/// <summary>The rims on offer, shared between cars.</summary>
public sealed class WheelsConfig
{
    public List<PrefabConfig> wheels = [];
}

/// <summary>How the front doors open, as offsets of the left one from its shut pose.</summary>
public sealed class DoorsConfig : BaseConfig
{
    public int partsMask = 1;
    public bool rotate;
    public bool move;
    public Vector3 position;
    public Vector3 rotation;
}

/// <summary>The range of the ride height, in metres of suspension travel.</summary>
public sealed class ClirrensConfig : BaseConfig
{
    public float min = 0.05f;
    public float max = 0.5f;
}

/// <summary>The range of the camber, in degrees.</summary>
public sealed class WheelCamberConfig : BaseConfig
{
    public float min = -5f;
    public float max = 2f;
}

/// <summary>A ready-mixed colour.</summary>
public sealed class ColorConfig : BaseConfig
{
    public Color color = Color.White;
}
