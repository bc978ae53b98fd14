namespace Tagrun.Game;

/// <summary>Rolls a whole-number parameter each time its state begins, so that a crowd does not move as one.</summary>
public sealed class RandomSeedStateMachine : StateBehaviour
{
    public string seedParameterName = "seed";
    public int maxSeed = 2;

    public override void OnStateEntered(Animator animator) => animator.Set(seedParameterName, Dice.Range(0, maxSeed));
}
