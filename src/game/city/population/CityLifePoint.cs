namespace Tagrun.Game;

/// <summary>A place that can be found by asking what lies within a sphere.</summary>
public class CityLifePoint : Component
{
    const float Radius = 0.1f;

    protected override void OnCreate()
    {
        if (Find<Collider>() is { } own) own.IsTrigger = true;
        else Object.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
    }
}
