/*
 * Checks the promises other scenarios rest on: clients in one process do not share static state or
 * stores, and an error inside a client surfaces in the test. Inside runs code as the given client.
 */
namespace Tagrun.Scenarios;

public sealed class RigTests
{
    [Fact]
    public void Clients_have_static_state_and_stores_of_their_own()
    {
        using var party = new Party();
        var (ann, bob) = (party.Launch("Ann"), party.Launch("Bob"));
        var scale = 0.5f;

        ann.Inside(() => Clock.Scale = scale);
        ann.Inside(() => KeyValueStore.SetInt("side", (int)Team.Gang));

        Assert.Equal((0.5f, Team.Gang), ann.Inside(() => (Clock.Scale, (Team)KeyValueStore.GetInt("side"))));
        Assert.Equal((1f, Team.Default), bob.Inside(() => (Clock.Scale, (Team)KeyValueStore.GetInt("side"))));
        // A restart puts static state back, so the scale is 1 again, while the stored side
        // survives.
        Assert.Equal((1f, Team.Gang), ann.Restart().Inside(() => (Clock.Scale, (Team)KeyValueStore.GetInt("side"))));
    }

    [Fact]
    public void An_error_in_a_clients_log_ends_the_scenario()
    {
        using var party = new Party();
        party.Launch("Ann").Inside(() => Scenes.Spawn(new SceneObject("Faulty", new Faulty())).KeepAcrossScenes());

        // Launching and spawning stand outside Assert.Throws and must succeed; the component
        // throws only once a step runs its OnFrame.
        Assert.Contains("Oops", Assert.Throws<RigException>(() => party.Step()).Message);
    }

    sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("Oops");
    }
}
