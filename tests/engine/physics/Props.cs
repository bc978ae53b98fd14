/*
 * Builds the objects that the physics tests put on a stage, and the components that observe or
 * drive them. Block, Floor, Ball and Strip return objects that are not yet spawned, so a caller
 * can still add components, children or a layer. Witness collects the trigger and contact events
 * of its object for later assertions, and EveryStep runs a given action in the physics step.
 */
using Tagrun.Engine.Graphics;

namespace Tagrun.Engine.Physics.Tests;

/// <summary>Things to put on a stage.</summary>
static class Props
{
    public static SceneObject Block(Vector3 centre, Vector3 size, string name = "Block", bool trigger = false) =>
        new(name, new BoxCollider { Size = size, IsTrigger = trigger }) { Position = centre };

    /// <summary>
    /// The centre is half a thickness down, which puts the top surface at y = 0.
    /// </summary>
    public static SceneObject Floor() => Block(new(0, -0.5f, 0), new(400, 1, 400), "Floor");

    public static SceneObject Ball(Vector3 position, Vector3 velocity = default, bool falls = true) =>
        new("Ball", new Body { Velocity = velocity, UsesGravity = falls }, new SphereCollider(), new Witness())
        {
            Position = position,
        };

    /// <summary>Ground 20 m wide that follows a profile of distances along z and heights.</summary>
    public static SceneObject Strip(params (float Z, float Y)[] profile) => new("Strip", new MeshCollider
    {
        Mesh = new Mesh("Strip", () =>
        {
            // Each profile point adds a left and a right vertex, so point n owns indices 2n and 2n
            // + 1.
            var data = new MeshData();
            foreach (var (z, y) in profile)
                data.Vertices.AddRange(new Vertex { Position = new(-10, y, z) }, new Vertex { Position = new(10, y, z) });
            // Stops one pair early, since a quad joins a pair to the next one: three points give
            // six vertices and quads at i = 0 and 2. The winding makes the upper side the solid
            // front.
            for (var i = 0; i < profile.Length * 2 - 2; i += 2) data.AddQuad(i, i + 2, i + 3, i + 1);
            return data;
        }),
    });

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");
}

/// <summary>Writes down what touches its object.</summary>
sealed class Witness : Component
{
    public List<string> Heard { get; } = [];
    public List<Contact> Contacts { get; } = [];
    public int Stays { get; private set; }

    /// <summary>
    /// Records the name of the object that holds the other collider, which may be a child of the
    /// object with the body.
    /// </summary>
    protected override void OnTriggerEntered(Collider other) => Heard.Add($"+{other.Object.Name}");

    protected override void OnTriggerStayed(Collider other) => Stays++;

    protected override void OnTriggerExited(Collider other) => Heard.Add($"-{other.Object.Name}");

    protected override void OnContact(Contact contact) => Contacts.Add(contact);
}

/// <summary>Does something in every physics step.</summary>
sealed class EveryStep(Action<Transform> act) : Component
{
    protected override void OnPhysicsStep() => act(Transform);
}
