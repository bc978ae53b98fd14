namespace Tagrun.Game;

public static class RigidbodyExtensions
{
    /// <summary>Pushes a body once this frame has been drawn.</summary>
    public static void AddForceNextFrame(this Body body, Vector3 force)
    {
        var helper = body.Object.Add(new RigidbodyCoroutineHelper());
        helper.StartRoutine(helper.AddForceNextFrame(force));
    }
}

/// <summary>Hosts one delayed push, and then removes itself.</summary>
public sealed class RigidbodyCoroutineHelper : Component
{
    public IEnumerable<Wait> AddForceNextFrame(Vector3 force)
    {
        yield return Wait.EndOfFrame;
        Get<Body>().AddForce(force);
        RemoveFromObject();
    }
}
