namespace Tagrun.Game;

/// <summary>Works the rev counter and the speedometer in a car's cockpit while it is driven here.</summary>
public sealed class Dashboard : Component
{
    /// <summary>One instrument: a needle that turns about its z, a number, or both.</summary>
    public sealed class Controller
    {
        int shown = -1;

        public Transform? transform { get; init; }
        public float minAngle { get; init; }
        public float maxAngle { get; init; } = 100f;
        public TextView? text { get; init; }

        public void Show(float value, float highest)
        {
            transform?.LocalEuler = new Vector3(0f, 0f, Scalar.Blend(minAngle, maxAngle, value / highest));
            if (text is not null && (int)value != shown) text.Text = (shown = (int)value).ToString();
        }
    }

    VDM_CarController? car;

    public Controller rpm { get; init; } = new();
    public Controller speed { get; init; } = new();

    protected override void OnCreate() => car = FindInParents<VDM_CarController>();

    protected override void OnLateFrame()
    {
        if (car is not { canControl: true }) return;

        rpm.Show(car.engineRPM, car.maxEngineRPM);
        speed.Show(car.Speed, car.TopSpeed);
    }
}
