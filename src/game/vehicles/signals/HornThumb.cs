namespace Tagrun.Game;

/// <summary>Sounds the horn of the car that it is in.</summary>
public sealed class HornThumb : InteractiveButtonThumb
{
    Horn? horn;

    public override void OnInteract()
    {
        base.OnInteract();
        horn?.PlayOnShot();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        horn = FindInParents<VDM_CarController>()?.FindInChildren<Horn>(includeInactive: true);
    }
}
