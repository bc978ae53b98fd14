/*
 * Swaps the driving controls with those for walking, and paints the bars. Both sets start hidden;
 * EventManager's enter and exit events then swap them for as long as this component is enabled.
 * SetHealth, SetHumanHealth and SetGas share Fill, which takes a share of the whole and draws both
 * length and colour from it.
 */
namespace Tagrun.Game;

/// <summary>Swaps the controls as the local player gets in and out of cars, and keeps the health and fuel bars.</summary>
public sealed class zt_VehicleUI : Component
{
    /// <summary>The shares below which a bar changes colour.</summary>
    public const float Bad = 0.15f, Medium = 0.3f;

    public required ImageView VehicleHealthBar { get; init; }
    public required ImageView GasolineBar { get; init; }
    public ImageView? HumanHealthBar { get; init; }

    /// <summary>The driving controls.</summary>
    public required SceneObject CarCanvas { get; init; }

    public required Color good { get; init; }
    public required Color medium { get; init; }
    public required Color bad { get; init; }

    static SceneObject? fpsControls => zt_GameController.Instance?.FPSCanvas?.Object;

    public void SetHealth(float health) => Fill(VehicleHealthBar, health);

    public void SetHumanHealth(float health) => Fill(HumanHealthBar, health);

    public void SetGas(float gasPart) => Fill(GasolineBar, gasPart);

    /// <summary>
    /// The lowest limit is tested first, and a limit itself belongs to the better colour: 0.1 is
    /// bad, 0.15 is medium, 0.3 is good.
    /// </summary>
    public Color SetColor(float value) => value switch
    {
        < Bad => bad,
        < Medium => medium,
        _ => good,
    };

    protected override void OnCreate()
    {
        ShowDriving(false);
        fpsControls?.Active = false;
    }

    protected override void OnEnabled()
    {
        EventManager.onLocalEnterCar += OnLocalEnterCar;
        EventManager.onLocalExitCar += OnLocalExitCar;
    }

    protected override void OnDisabled()
    {
        EventManager.onLocalEnterCar -= OnLocalEnterCar;
        EventManager.onLocalExitCar -= OnLocalExitCar;
    }

    void OnLocalEnterCar(Car car)
    {
        ShowDriving(true);
        fpsControls?.Active = false;
        // Until this call the bar may still show the health of the last car.
        SetHealth(car.carHealth.HealthPart);
    }

    void OnLocalExitCar(Transform player)
    {
        ShowDriving(false);
        fpsControls?.Active = true;
    }

    void ShowDriving(bool show)
    {
        // The bar's parent is switched, so whatever else hangs below it comes and goes too.
        VehicleHealthBar.Transform.Parent?.Object.Active = show;
        GasolineBar.Transform.Parent?.Object.Active = show;
        CarCanvas.Active = show;
    }

    void Fill(ImageView? bar, float value)
    {
        bar?.Fill = value;
        bar?.Color = SetColor(value);
    }
}
