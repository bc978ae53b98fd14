/*
 * Runs a junction's signals in a loop and passes each change on to cars, crossings and lamps.
 * Cycle sets the pace: it works on the phase at currentPhaseIndex and moves the index on while
 * that phase is red. Each change goes through PhaseConfig.SetCurrentState, which marks the points
 * that cars read, opens or closes the crossings and switches the lights. Disabling the component
 * leaves the signals as they are, and enabling it starts again with green for the current phase.
 */
using static Tagrun.Game.CrosswalkPhaseState;

namespace Tagrun.Game;

/// <summary>The signals of one junction. Its phases open in turn, with yellow, all red and yellow again in between.</summary>
public sealed class CrosswalkController : Component, IDebugDrawn
{
    const float AllRedShare = 0.5f;

    /// <summary>Seconds of green.</summary>
    public float phaseTime { get; init; } = 15f;

    /// <summary>Seconds of each yellow.</summary>
    public float phaseChangeTime { get; init; } = 3f;

    public List<PhaseConfig> phases { get; init; } = [];
    /// <summary>
    /// Must be a valid index whenever there are phases, since Cycle and CurrentPhase use it
    /// unchecked.
    /// </summary>
    public int currentPhaseIndex { get; set; }

    public PhaseConfig? CurrentPhase => phases.Count > 0 ? phases[currentPhaseIndex] : null;
    public CityLifeSettings Settings => CityLifeSettings.Required;

    /// <summary>The box round the points of all phases.</summary>
    public Bounds Bounds => CalculateBounds();

    public void DrawDebugLines()
    {
        GizmosUtility.DrawBox(Bounds, DebugColors.Yellow.Shaded(0.3f));
        // Yellow is tested first, because the phase that shows it is also CurrentPhase and would
        // otherwise be drawn green.
        foreach (var phase in phases)
            phase.Draw(phase.State == YELLOW ? DebugColors.Yellow : phase == CurrentPhase ? DebugColors.Green : DebugColors.Red);
    }

    protected override void OnCreate()
    {
        OpenCurrentPhase();
        // Cars heed the signal only at points marked like this.
        foreach (var point in phases.SelectMany(phase => phase.points)) point?.IsCrosswalk = true;
    }

    protected override void OnEnabled()
    {
        // Without phases, the modulo in Cycle would divide by zero.
        if (phases.Count > 0) StartRoutine(Cycle());
    }

    protected override void OnDisabled() => StopRoutines();

    IEnumerable<Wait> Cycle()
    {
        // A routine stopped in mid-change leaves yellow or red behind, so the current phase is put
        // back to green before its time starts to run.
        OpenCurrentPhase();
        while (true)
        {
            yield return Wait.Seconds(phaseTime);
            yield return Show(YELLOW, phaseChangeTime);
            yield return Show(RED, phaseChangeTime * AllRedShare);
            // Moves on during the red, so the second yellow already belongs to the next phase. By
            // default one turn takes 15 + 3 + 1.5 + 3 = 22.5 s, and two phases come round in 45 s.
            currentPhaseIndex = (currentPhaseIndex + 1) % phases.Count;
            yield return Show(YELLOW, phaseChangeTime);
            phases[currentPhaseIndex].SetCurrentState(GREEN);
        }
    }

    Wait Show(CrosswalkPhaseState state, float seconds)
    {
        // Set before the wait is handed back, so the state shows for the whole pause.
        phases[currentPhaseIndex].SetCurrentState(state);
        return Wait.Seconds(seconds);
    }

    void OpenCurrentPhase()
    {
        for (var i = 0; i < phases.Count; i++) phases[i].SetCurrentState(i == currentPhaseIndex ? GREEN : RED);
    }

    Bounds CalculateBounds()
    {
        var box = default(Bounds);
        foreach (var point in phases.SelectMany(phase => phase.points).OfType<TrafficPoint>())
        {
            var place = point.Transform.Position;
            box = box.Center == Vector3.Zero ? new Bounds(place, place) : box.Including(place);
        }
        return box;
    }

    /// <summary>The lights, stop lines and crossings that are open together.</summary>
    public sealed class PhaseConfig
    {
        public List<TrafficLight?> lights { get; init; } = [];
        public List<TrafficPoint?> points { get; init; } = [];
        public List<CrosswalkLine> crosswalks { get; init; } = [];
        public CrosswalkPhaseState State { get; private set; }

        public void SetCurrentState(CrosswalkPhaseState state)
        {
            State = state;
            // Only green counts as open, so yellow holds back cars and closes crossings just as
            // red does.
            foreach (var point in points) point?.IsCurrentCrosswalkPhase = state == GREEN;
            foreach (var crosswalk in crosswalks) crosswalk.SetAvailableToCross(state == GREEN);
            foreach (var light in lights)
            {
                if (!light.IsAlive()) continue;
                // Must come before SetState, which works Active into what the lamps are told. The
                // other way round, a new light would stay dark until the next change.
                light.Active = true;
                light.SetState(state);
            }
        }

        internal void Draw(Color color)
        {
            foreach (var point in points.OfType<TrafficPoint>())
                GizmosUtility.DrawMarker(point.Transform.Position, 0.4f, 0.6f, color);
            foreach (var light in lights.OfType<TrafficLight>())
            {
                if (light.FindInChildren<MeshView>() is { } lamp) GizmosUtility.DrawBox(lamp.Bounds, color);
                else GizmosUtility.DrawMarker(light.Transform.Position, 0.3f, 0.5f, color);
            }

            foreach (var crosswalk in crosswalks)
            {
                var (from, to) = (crosswalk.from.Position, crosswalk.to.Position);
                DebugLines.Line(from, to, color);
                DrawEnd(from, from - to);
                DrawEnd(to, to - from);
            }

            void DrawEnd(Vector3 end, Vector3 outwards)
            {
                GizmosUtility.DrawMarker(end, 0.1f, 0.3f, color);
                GizmosUtility.DrawGizmoArrow(end, outwards);
            }
        }
    }
}
