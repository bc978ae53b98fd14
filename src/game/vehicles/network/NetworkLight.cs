namespace Tagrun.Game;

/// <summary>Lights the brake or reversing lamp on its object for a car that is driven on another client.</summary>
public sealed class NetworkLight : NetworkedComponent
{
    VDM_LightBase light => field ??= Get<VDM_LightBase>();
    NetworkConditionManager lightsManager => field ??= View.Get<NetworkConditionManager>();

    protected override void OnFrame()
    {
        var isShared = light.lightType is VDM_LightType.BrakeLight or VDM_LightType.ReverseLight;
        if (!isShared || !Network.IsConnected || View.IsMine) return;

        var isOn = light.lightType == VDM_LightType.BrakeLight ? lightsManager.BrakeLight : lightsManager.BackLight;
        var intencity = isOn ? 1f : 0f;
        light.LightIntencity = Scalar.Blend(light.LightIntencity, intencity, Clock.Delta * light.Inertia);
        light.Lighting(light.LightIntencity);
    }
}
