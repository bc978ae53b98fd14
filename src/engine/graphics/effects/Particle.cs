namespace Tagrun.Engine.Graphics;

/// <summary>One live particle. Its position and velocity are in the emitter's space if it follows the emitter.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, Color Tint, float Size, float Turn, float Seconds, float Age);
