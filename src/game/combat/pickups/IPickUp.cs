namespace Tagrun.Game;

/// <summary>A person or a car that may take what it runs into. It sits on the object of their collider.</summary>
public interface IPickUp
{
    /// <param name="callback">Is told whether the pick-up was taken.</param>
    void PickUp(PickUpObjectType type, int amount, Action<bool> callback);
}
