namespace Tagrun.Game;

/// <summary>Marks a renderer that shows the car's skin.</summary>
public sealed class CarChasisRenderer : RendererHolder;

/// <summary>Marks a renderer that shows the car's glass.</summary>
public sealed class CarToneRenderer : RendererHolder;

/// <summary>Marks a renderer that shows a rim.</summary>
public sealed class CarWheelRenderer : RendererHolder;

/// <summary>Marks each wheel of a car model.</summary>
public sealed class CarWheel : Component;

/// <summary>Marks the object that a car's add-on hangs under.</summary>
public sealed class CarImprovementsContainer : Component;

/// <summary>A car's number plate, which is told whenever its text is set.</summary>
public sealed class CarNumber : Component
{
    public Signal<string> onNumberUpdate { get; } = new();
}
