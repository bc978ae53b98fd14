/*
 * Wraps a StagedMatch for the on-foot tests and hides the world offset from them: positions go in
 * and come out relative to the floor. The constructor spawns the match, lays the floor, levels the
 * view and only then puts the player down. The input helpers change a device's state and step the
 * stage, so callers can assert straight away. Disposing it disposes the match.
 */
namespace Tagrun.Assets.Tests;

/// <summary>A match in which Ann stands on a bare floor high above the city, facing along z, among what a test builds.</summary>
sealed class Playground : IDisposable
{
    /// <summary>
    /// Added to positions that come in and subtracted from Feet and Lens, so tests can work around
    /// zero.
    /// </summary>
    static readonly Vector3 Origin = new(0f, 400f, 0f);

    public Playground()
    {
        Match = new StagedMatch().Spawned();
        // The top is at height 0, and the floor reaches 40 m each way.
        Block(at: new(0f, -0.5f, 0f), size: new(80f, 1f, 80f));
        Hub.input.desiredRotation = Vector2.Zero;
        Place(Vector3.Zero);
    }

    public StagedMatch Match { get; }
    public Stage Stage => Match.Stage;
    /// <summary>
    /// Looked up at each use, because a respawn gives the player a new behaviour; a stored one
    /// would go stale.
    /// </summary>
    public Gf_PlayerBehaviour Hub => StagedMatch.Me.components.behaviour;
    public Vector3 Feet => Hub.Transform.Position - Origin;
    public Vector3 Lens => Hub.camera.Transform.Position - Origin;

    /// <summary>
    /// Moves the player at once and then steps, so that contacts and triggers at the new place are
    /// handled before it returns.
    /// </summary>
    public void Place(Vector3 feet)
    {
        Hub.Transform.Position = Origin + feet;
        Stage.Step(10);
    }

    /// <summary>
    /// The position is the block's centre, so a block standing on the floor needs half its height
    /// as y.
    /// </summary>
    public SceneObject Block(Vector3 at, Vector3 size, params Component[] more) =>
        Scenes.Spawn(new SceneObject("Block", [new BoxCollider { Size = size }, .. more]) { Position = Origin + at });

    /// <summary>
    /// Returns the peer, which acts as the other client, and the copy that stands for that player
    /// here. The copy is moved first and the stage then runs on so that it can settle.
    /// </summary>
    public (ScriptedPeer Peer, Gf_PlayerBehaviour Copy) Add(string name, Team side, Vector3 at)
    {
        var (peer, copy) = Match.Add(name, side);
        copy.Transform.Position = Origin + at;
        Stage.Run(seconds: 0.3f);
        return (peer, copy.components.behaviour);
    }

    public void Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, Keys.Press);
        Stage.Run(seconds);
        Array.ForEach(keys, Keys.Release);
        // The steps after the release let the game see the keys go up, so a following press counts
        // as new.
        Stage.Step(2);
    }

    public void Tap(Key key) => Hold(0.05f, key);

    public void MoveMouse(float right, float up)
    {
        Mouse.AddMotion(new Vector2(right, up));
        Stage.Step(4);
    }

    public void Dispose() => Match.Dispose();
}
