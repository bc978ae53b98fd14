/*
 * Casts a ray from the eye or the camera, as the player's shooting setting says, and moves the
 * crosshair to where the struck point appears on screen. In first person it goes to the centre.
 */
namespace Gunforge;

/// <summary>Puts the crosshair on what the eye aims at, which is off centre for a camera over the shoulder.</summary>
static class WorldCrosshair
{
    const float OpenAirMetres = 100f;

    public static void Place(Gf_PlayerBehaviour pb, Gf_BasicMouseLook look, BasicMouseLookRuntimeData data)
    {
        if (zt_UIManager.Instance?.crosshair is not { } crosshair) return;
        if (!Gf_GameSettings.isThirdPersonActive)
        {
            crosshair.MoveCrosshairTo(Vector3.Zero);
            return;
        }

        var from = pb.ThirdPersonCameraShooting ? pb.camera.Transform : pb.playerCameraTransform;
        var isAimedAtSomething = Probe.Ray(from.Position, from.Forward, look.worldPositionCrosshairMaxDistance,
            look.worldPositionCrosshairMask, out data.worldPositionCrosshair);
        // With nothing in range, a point far ahead stands in for the target.
        var aimed = isAimedAtSomething ? data.worldPositionCrosshair.Point : from.Position + from.Forward * OpenAirMetres;
        var pixelsOffCentre = pb.camera.WorldToScreen(aimed).XY - pb.camera.PixelSize / 2f;
        // A point 40 pixels right of centre at a screen scale of 2 gives 20.
        crosshair.MoveCrosshairTo(new Vector3(pixelsOffCentre / Canvas.ScreenScale, 0f));
    }
}
