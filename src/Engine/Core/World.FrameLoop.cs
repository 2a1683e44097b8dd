namespace Ostrel.Engine;

/// <summary>The frame loop: the one place that fixes the order of a frame.</summary>
public sealed partial class World
{
    /// <summary>
    /// Runs one frame that lasted <paramref name="unscaledDeltaTime"/> real seconds:
    /// <list type="number">
    /// <item>input: devices are latched; the interface delivers pointer events (so on-screen sticks feed
    /// the virtual gamepad in the same frame); actions deliver their started, performed and cancelled events;</item>
    /// <item>first frames: <c>Start</c> of every component enabled since the last frame began;</item>
    /// <item>physics steps: as many fixed steps as scaled time allows (capped); each runs
    /// <c>FixedUpdate</c>, then moves bodies and delivers contact notifications;</item>
    /// <item><c>Update</c> of every enabled component;</item>
    /// <item>due delayed calls, then routines whose waits are over;</item>
    /// <item>animation and effects advance, then interface fades (in real time); then <c>LateUpdate</c>;</item>
    /// <item>rendering, by the host, through <paramref name="render"/> (in a window only);</item>
    /// <item>sound: the music follows its sources and the time scale; the output takes the frame's sound;</item>
    /// <item>end of frame: routines waiting for it, due destructions, then scene loads and unloads
    /// requested during the frame, in the order made.</item>
    /// </list>
    /// </summary>
    public void RunFrame(float unscaledDeltaTime, Action<World>? render = null)
    {
        InFrame = true;
        try
        {
            Time.BeginFrame(unscaledDeltaTime);

            ReadInput();
            PhaseProbe?.Invoke(0);
            Runner.RunStarts();
            PhaseProbe?.Invoke(1);
            RunPhysicsSteps();
            PhaseProbe?.Invoke(2);
            Runner.UpdateList.Run(static b => b.Update(), Log, nameof(Behaviour.Update));
            PhaseProbe?.Invoke(3);
            Scheduler.RunDue();
            PhaseProbe?.Invoke(4);
            AdvanceAnimation();
            AdvanceInterface();
            PhaseProbe?.Invoke(5);
            Runner.LateList.Run(static b => b.LateUpdate(), Log, nameof(Behaviour.LateUpdate));
            render?.Invoke(this);
            AdvanceAudio();
            Scheduler.RunEndOfFrame();
            PhaseProbe?.Invoke(6);
            RunDueDestroys();
            EndFrame();
            PhaseProbe?.Invoke(7);
        }
        finally
        {
            InFrame = false;
        }

        Scenes.ApplyRequests();
    }

    /// <summary>
    /// Called after each part of a frame with its number (0 input, 1 first frames, 2 physics, 3 updates,
    /// 4 delayed calls and routines, 5 animation, effects and interface, 6 late steps, rendering and
    /// end-of-frame routines, 7 destructions; 10 after the fixed steps of each physics step): benchmarks time the parts with it.
    /// </summary>
    internal Action<int>? PhaseProbe { get; set; }

    private void RunPhysicsSteps()
    {
        Time.InFixedStep = true;
        try
        {
            while (Time.NextFixedStepDue())
            {
                Time.AdvanceFixed();
                Runner.FixedList.Run(static b => b.FixedUpdate(), Log, nameof(Behaviour.FixedUpdate));
                PhaseProbe?.Invoke(10);
                StepPhysics();
            }
        }
        finally
        {
            Time.InFixedStep = false;
        }
    }

    /// <summary>Input systems latch their devices, deliver pointer events, then action events.</summary>
    partial void ReadInput();

    /// <summary>Physics moves bodies by one fixed step and delivers contacts.</summary>
    partial void StepPhysics();

    /// <summary>Animation players, effects and interface fades advance by this frame's time.</summary>
    partial void AdvanceAnimation();

    /// <summary>The user interface advances its fades (in unscaled time).</summary>
    partial void AdvanceInterface();

    /// <summary>The sound follows the frame: music fades and pitch, then the output takes its share.</summary>
    partial void AdvanceAudio();

    /// <summary>Systems finish the frame (input edges reset, and the like).</summary>
    partial void EndFrame();
}
