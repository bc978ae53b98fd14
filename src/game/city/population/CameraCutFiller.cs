namespace Tagrun.Game;

/// <summary>
/// Fills the streets in the frame in which the view jumps to another place, as it does at every spawn. People who arrive one
/// by one, and only at a distance, would take half a minute to get there.
/// </summary>
public sealed class CameraCutFiller : Component
{
    const float CutMetres = 50f;

    Vector3? lastPlace;

    public required CityLifeController Controller { get; init; }
    public float NearestCitizenMetres { get; init; } = 6f;
    public float NearestCarMetres { get; init; } = 16f;

    // After the cameras have moved.
    protected override int HookOrder => 1000;

    protected override void OnLateFrame()
    {
        if (StaticCamera.Transform?.Position is not { } place) return;

        if (lastPlace is not { } before || Vector3.Distance(before, place) > CutMetres)
            Controller.FillAtOnce(NearestCitizenMetres, NearestCarMetres);
        lastPlace = place;
    }
}
