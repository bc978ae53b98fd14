/*
 * Ties a toggle to the indicator of the car found among its parents: the car sets the toggle at
 * creation, and later changes of the toggle set the car.
 */
namespace Tagrun.Game;

/// <summary>The switch of a car's hazard lights.</summary>
public sealed class EmergencyThumb : InteractiveToggleThumb
{
    VDM_CarController? car;

    protected override void OnCreate()
    {
        base.OnCreate();
        car = FindInParents<VDM_CarController>();
    }

    protected override void OnThumbCreated(SceneObject widget)
    {
        base.OnThumbCreated(widget);
        // Without a car the comparison is false, so the toggle starts off.
        toggle?.toggle.IsOn = car?.Indicator == IndicatorMode.All;
    }

    protected override void OnToggleValueChanged(bool value)
    {
        base.OnToggleValueChanged(value);
        car?.Indicator = value ? IndicatorMode.All : IndicatorMode.Off;
    }
}
