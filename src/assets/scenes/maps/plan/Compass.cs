namespace Tagrun.Assets;

/// <summary>The four directions of a street plan, clockwise. North is +z and east is +x.</summary>
public enum Compass { North, East, South, West }

/// <summary>Turns and vectors for <see cref="Compass"/> directions.</summary>
public static class CompassRose
{
    public static readonly IReadOnlyList<Compass> All = [Compass.North, Compass.East, Compass.South, Compass.West];

    extension(Compass side)
    {
        public Compass Right => (Compass)(((int)side + 1) % 4);
        public Compass Opposite => (Compass)(((int)side + 2) % 4);
        public Compass Left => (Compass)(((int)side + 3) % 4);
        public bool IsNorthSouth => side is Compass.North or Compass.South;
        public float Yaw => (int)side * 90f;

        /// <summary>One metre in this direction.</summary>
        public Vector3 Step => side switch
        {
            Compass.North => Vector3.UnitZ,
            Compass.East => Vector3.UnitX,
            Compass.South => -Vector3.UnitZ,
            _ => -Vector3.UnitX,
        };
    }
}
