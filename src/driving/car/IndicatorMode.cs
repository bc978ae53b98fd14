namespace Tagrun.Driving;

/// <summary>Which of a car's indicators blink.</summary>
public enum IndicatorMode
{
    Off = 0,
    Right = 1,
    Left = 2,
    All = 3,
}
