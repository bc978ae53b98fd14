using Tagrun.Assets.Synthesis;

namespace Tagrun.Assets;

public static partial class Sounds
{
    /// <summary>Five characters of engine.</summary>
    public static class Engines
    {
        /// <summary>A small, buzzy four.</summary>
        public static EngineSound Compact { get; } =
            new EngineModel([1, 0.82f, 0.94f, 0.78f], 150, Rasp: 0.6f, Whine: 0.2f).Record();

        /// <summary>A smooth, muffled six.</summary>
        public static EngineSound Sedan { get; } =
            new EngineModel([1, 0.8f, 0.92f, 0.76f, 0.97f, 0.85f], 112, Rasp: 0.3f, Whine: 0.1f).Record();

        /// <summary>A big eight with a lopsided burble.</summary>
        public static EngineSound Muscle { get; } =
            new EngineModel([1, 0.5f, 0.95f, 0.88f, 0.45f, 1, 0.55f, 0.48f], 84, Rasp: 0.55f, Whine: 0).Record();

        /// <summary>A ten that howls.</summary>
        public static EngineSound Sport { get; } =
            new EngineModel([1, 0.62f, 0.9f, 0.66f, 0.96f, 0.6f, 1, 0.7f, 0.84f, 0.58f], 175, Rasp: 0.75f, Whine: 0.6f).Record();

        /// <summary>A clattering diesel with a turbocharger, for vans and off-roaders.</summary>
        public static EngineSound Truck { get; } = new EngineModel([1, 0.6f, 0.88f, 0.66f], 68, Rasp: 0.9f, Whine: 1).Record();
    }
}
