namespace Tagrun.Game;

/// <summary>How a person is moving, for their stream and their body to read. It mirrors the movement and moves nothing.</summary>
public sealed class CharacterMotor : Component
{
    public PlayerState m_PlayerState { get; set; }
    public bool grounded { get; set; } = true;

    /// <summary>Metres a second, in the world.</summary>
    public Vector3 vel { get; set; }
}
