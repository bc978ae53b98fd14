/*
 * Forwards each tuning call to the same method of PassBehaviour, so a change travels link by link
 * until one handles it or the chain ends. A subclass overrides the calls it acts on; an override
 * that does not call its base method stops the change there, as those of TuningController do. The
 * methods return nothing, so a caller cannot tell whether a change was handled.
 */
namespace Tagrun.Game;

/// <summary>
/// A link in the chain that carries a change from the tuning screen to the car. By itself it passes each one on.
/// </summary>
public class TuningBehaviour : Component
{
    /// <summary>
    /// Null marks the last link, where an unhandled call is dropped silently.
    /// </summary>
    public TuningBehaviour? PassBehaviour { get; set; }

    public virtual void SetChasisMaterial(int index) => PassBehaviour?.SetChasisMaterial(index);
    public virtual void SetChasisColor(Color color) => PassBehaviour?.SetChasisColor(color);
    public virtual void SetWheel(int index) => PassBehaviour?.SetWheel(index);
    public virtual void SetWheelColor(Color color) => PassBehaviour?.SetWheelColor(color);
    public virtual void SetGlassColor(Color color) => PassBehaviour?.SetGlassColor(color);
    /// <summary>
    /// Ride and camber travel as fractions from 0 to 1, which TuningController clamps and blends
    /// between the limits in TuningConfig.
    /// </summary>
    public virtual void SetFrontClirrens(float value) => PassBehaviour?.SetFrontClirrens(value);
    public virtual void SetRearClirrens(float value) => PassBehaviour?.SetRearClirrens(value);
    public virtual void SetFrontCamber(float value) => PassBehaviour?.SetFrontCamber(value);
    public virtual void SetRearCamber(float value) => PassBehaviour?.SetRearCamber(value);
    public virtual void SetCarNumber(string text) => PassBehaviour?.SetCarNumber(text);
    public virtual void SetDoors(int index) => PassBehaviour?.SetDoors(index);
    /// <summary>
    /// TuningController overrides none of the mechanical tiers, so they pass through it as well.
    /// </summary>
    public virtual void SetPistonsTear(int tear) => PassBehaviour?.SetPistonsTear(tear);
    public virtual void SetCylindersTear(int tear) => PassBehaviour?.SetCylindersTear(tear);
    public virtual void SetClutchTear(int tear) => PassBehaviour?.SetClutchTear(tear);
    public virtual void SetGearBoxTear(int tear) => PassBehaviour?.SetGearBoxTear(tear);
    public virtual void SetExhaustTear(int tear) => PassBehaviour?.SetExhaustTear(tear);
    public virtual void SetFuelSystemTear(int tear) => PassBehaviour?.SetFuelSystemTear(tear);
    public virtual void SetAirSystemTear(int tear) => PassBehaviour?.SetAirSystemTear(tear);
    public virtual void SetTurboTear(int tear) => PassBehaviour?.SetTurboTear(tear);
    public virtual void SetBrakesTear(int tear) => PassBehaviour?.SetBrakesTear(tear);
    public virtual void SetWeightReduction(int tear) => PassBehaviour?.SetWeightReduction(tear);
    public virtual void SetImprovements(int index) => PassBehaviour?.SetImprovements(index);
}
