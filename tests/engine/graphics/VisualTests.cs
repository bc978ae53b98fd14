/*
 * Checks the lists of visible things, the posing of skinned vertices and the life of particle
 * emitters, with no window to draw in. Listing and emitter tests run on a Stage, while the
 * skinning test needs only two linked objects. Particles are moved on by
 * ParticleEmitter.SimulateAll, which the tests call themselves, so they can tell a watched emitter
 * from an unwatched one.
 */
using Tagrun.Engine.Graphics;

namespace Tagrun.Engine.Tests;

public sealed class VisualTests
{
    /// <summary>
    /// Both ends of each range are equal and there is no spread, so chance cannot alter the counts
    /// or distances.
    /// </summary>
    static readonly ParticleLook Brief = new() { Seconds = (1f, 1f), Speed = (2f, 2f), Spread = 0f };

    [Fact]
    public void Only_what_is_shown_is_listed_and_no_mesh_is_modelled_for_it()
    {
        using var stage = new Stage();
        // Modelling throws, so a list that asked for the mesh's data would fail the test.
        var mesh = new Mesh("Unseen", () => throw new InvalidOperationException("Modelled with no window."));
        var views = Enumerable.Range(0, 4).Select(_ => stage.Spawn(new MeshView { Mesh = mesh })).ToList();
        var wall = stage.Spawn(new MeshView { Mesh = mesh, IsStatic = true });
        var version = Visual.SceneryVersion;

        views[0].Enabled = false;
        views[3].Object.Destroy();
        stage.Step();
        Assert.Equal([views[1], views[2]], Visual.Dynamic.ToHashSet());
        // Changes to moving views must leave the scenery version alone; below, losing the static
        // wall must change it.
        Assert.Equal(version, Visual.SceneryVersion);

        wall.Object.Active = false;
        Assert.Empty(Visual.Scenery);
        Assert.NotEqual(version, Visual.SceneryVersion);
    }

    [Fact]
    public void A_skinned_vertex_turns_about_its_bone()
    {
        var arm = new SceneObject("Arm") { Position = new(0f, 1f, 1f) };
        var body = new SceneObject("Body", arm);
        var skin = body.Add(new SkinnedMeshView { Bones = [arm.Transform] });

        // The skin was added with the arm at rest, and these moves are measured from that pose.
        // The vertex is 1 ahead of the bone at (0, 1, 1); the quarter turn swings it to (1, 1, 1)
        // and the body carries it to (11, 1, 1).
        body.Transform.Position = new Vector3(10f, 0f, 0f);
        arm.Transform.LocalEuler = new Vector3(0f, 90f, 0f);

        var hand = Vector3.Transform(new Vector3(0f, 1f, 2f), skin.Pose(0));
        Assert.Equal(0f, Vector3.Distance(new Vector3(11f, 1f, 1f), hand), 0.001f);
    }

    [Fact]
    public void An_emitter_plays_out_on_time_unwatched_and_shows_no_late_burst()
    {
        using var stage = new Stage();
        var emitter = stage.Spawn(new ParticleEmitter { Look = Brief, Burst = 10, Rate = 5f, Seconds = 2f });

        // It emits for 2 seconds and the last particle lives 1 more, which makes 3. The first
        // simulation comes only after that and must not bring out the burst.
        Assert.Equal(3f, stage.RunUntil(() => !emitter.IsPlaying), 0.05f);
        ParticleEmitter.SimulateAll();
        Assert.Equal(0, emitter.Particles.Length);
    }

    [Fact]
    public void A_watched_emitter_throws_forward_at_its_rate_until_it_is_stopped_with_its_children()
    {
        using var stage = new Stage();
        var parent = new ParticleEmitter { Look = Brief, Burst = 7, PlaysWhenEnabled = false };
        var child = new ParticleEmitter { Look = Brief, Rate = 20f, PlaysWhenEnabled = false };
        stage.Spawn(new SceneObject("Gun", parent, new SceneObject("Smoke", child)) { Euler = new(0f, 90f, 0f) });

        parent.Play();
        Watch(frames: 31);
        // The figures match half a second of flight: 20 a second gives 10 particles, and a speed
        // of 2 gives a distance of 1.
        Assert.Equal((7, 10), (parent.Particles.Length, child.Particles.Length));
        Assert.Equal(1f, parent.Particles[0].Position.X, 0.01f);

        parent.Stop();
        // Stopping ends the supply only; particles in flight live out their second, so the wait
        // must be longer than that.
        Watch(frames: 62);
        Assert.Equal((0, 0, false), (parent.Particles.Length, child.Particles.Length, child.IsPlaying));

        void Watch(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                stage.Step();
                ParticleEmitter.SimulateAll();
            }
        }
    }
}
