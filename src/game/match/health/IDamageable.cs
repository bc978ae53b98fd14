namespace Tagrun.Game;

/// <summary>A person or a car, as a bomb sees them.</summary>
public interface IDamageable
{
    void Damage(int damage);

    /// <param name="damagerID">The user id of the player who is to be credited.</param>
    void Damage(int damage, string damagerID);
}
