/*
 * Plays a frame in a fixed order, from input and physics through steps, scheduler and animation to
 * late steps, camera and visibility, then destroys nodes and advances scene loading. Newly running
 * components wait in toStart, which is emptied before the steps, the late steps and each system.
 * Doomed nodes wait in toDestroy until the phases are over.
 */
namespace Cindercoil.Platform;

public sealed partial class World
{
    private readonly List<Component> toStart = [];
    private readonly List<Node> toDestroy = [];

    internal FrameClock Clock { get; } = new();
    internal InputState Input { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal StepList Steps { get; } = new(late: false);
    internal StepList LateSteps { get; } = new(late: true);
    internal List<Node> ActivityStack { get; } = [];

    /// <summary>Plays one frame of <see cref="Time.FrameSeconds"/>.</summary>
    public void Step(in InputSnapshot input)
    {
        Clock.Advance();
        Input.Advance(input);

        RunPhase(Phase.Input);
        RunPhase(Phase.Physics);
        RunStarts();
        Steps.Run(this);
        Scheduler.Step(this);
        RunPhase(Phase.Animation);
        RunStarts();
        LateSteps.Run(this);
        RunPhase(Phase.Camera);
        RunPhase(Phase.Visibility);

        // Destroying a node may doom others; the count is read again each time, so they go in the
        // same pass.
        for (var i = 0; i < toDestroy.Count; i++)
            toDestroy[i].DestroyNow();
        toDestroy.Clear();
        Loader.Step();
        Profile.Step();
    }

    internal void StartSoon(Component component)
    {
        var index = toStart.Count;
        // Passes higher numbers only: a 0 put into 0, 0, 5 lands at index 2, behind its equals.
        while (index > 0 && toStart[index - 1].StartOrder > component.StartOrder)
            index--;
        toStart.Insert(index, component);
    }

    internal void DestroyAtFrameEnd(Node node) => toDestroy.Add(node);

    internal void RunStarts()
    {
        while (toStart.Count > 0)
        {
            // Taken out before it starts, since its start may queue others at the front.
            var component = toStart[0];
            toStart.RemoveAt(0);
            component.StartOnce();
        }
    }

    private void RunPhase(Phase phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            if (systems[i].Phase != phase)
                continue;
            RunStarts();
            try
            {
                systems[i].Step();
            }
            catch (Exception error) when (Survives(error)) { }
        }
    }
}
