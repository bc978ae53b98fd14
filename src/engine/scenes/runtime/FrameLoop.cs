using Tagrun.Engine.Physics;

namespace Tagrun.Engine;

/// <summary>One frame, from the first message to the last destruction.</summary>
public static class FrameLoop
{
    public static bool IsInFrame { get; private set; }

    /// <summary>The start of a frame, when the network delivers what has arrived.</summary>
    public static event Action? Receiving;

    /// <summary>Everything has moved, and the network sends what the frame has produced.</summary>
    public static event Action? Sending;

    /// <summary>The host draws, if it has a window.</summary>
    public static event Action? Drawing;

    /// <param name="realSeconds">The time since the previous frame.</param>
    public static void Run(float realSeconds)
    {
        IsInFrame = true;
        try
        {
            Clock.BeginFrame(realSeconds);
            Receiving?.Invoke();
            Simulate();
            Think();
            Present();
            Routines.Resume(RoutineMoment.EndOfFrame);
            Destruction.RunDue();
        }
        finally
        {
            IsInFrame = false;
        }
        Scenes.RunPendingLoad();
    }

    /// <summary>Gives one branch an extra round of its recurring hooks, to keep it moving while game time stands still.</summary>
    public static void RunHooksOf(SceneObject branch)
    {
        var components = branch.FindAllInChildren<Component>();
        foreach (var hook in (ReadOnlySpan<Hook>)[Hook.OnFrame, Hook.OnLateFrame, Hook.OnPhysicsStep])
            foreach (var component in components)
                if (component.IsRunning) component.Run(hook);
    }

    static void Simulate()
    {
        HookLists.StartNewcomers();
        while (Clock.NextPhysicsStep())
        {
            Simulation.BeginStep();
            HookLists.Run(Hook.OnPhysicsStep);
            Simulation.FinishStep(Clock.StepSeconds);
            Routines.Resume(RoutineMoment.PhysicsStep);
        }
        Simulation.Present(Clock.StepBlend);
    }

    static void Think()
    {
        InterfacePass.ReadInput();
        HookLists.Run(Hook.OnFrame);
        Routines.Resume(RoutineMoment.Frame);
        DelayedCalls.RunDue();
    }

    static void Present()
    {
        HookLists.Run(Hook.OnLateFrame);
        InterfacePass.Finish();
        Sending?.Invoke();
        Audio.Listener.Advance();
        Drawing?.Invoke();
    }
}
