namespace Tagrun.Game;

/// <summary>How one car is tuned. Stored profiles hold these fields by name: their spelling must not change.</summary>
public sealed class TuningState
{
    public const int NoSkin = -1;

    public Color chasisColor;

    /// <summary>The skin on show.</summary>
    public int chasisMaterial;

    public int wheel;
    public Color wheelColor;

    // Ride height and camber are fractions of the car's own ranges.
    public float frontClirrens;
    public float rearClirrens;
    public float frontCamber;
    public float rearCamber;

    public Color glassColor;
    public int door;
    public string? carNumber;

    /// <summary>The add-on: the police's light bar, or none.</summary>
    public int improvement;

    public int chasisMaterialPolice;
    public int chasisMaterialGang;

    /// <summary>None for no text, or for one that cannot be read.</summary>
    public static TuningState? FromJson(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        if (Json.TryRead(text, out TuningState? state)) return state;

        Log.Warning($"Cannot parse tuning config {text}");
        return null;
    }

    public string Serialize() => Json.Write(this);

    public TuningState Clone() => (TuningState)MemberwiseClone();

    public override string ToString() => Serialize().Replace("{", "").Replace("}", "");
}
