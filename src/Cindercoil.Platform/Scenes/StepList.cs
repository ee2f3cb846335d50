/*
 * Keeps components in slots whose index each component stores itself, so removal needs no search.
 * A removal leaves a gap, and the next Run closes the gaps before it steps anything.
 */
namespace Cindercoil.Platform;

/// <summary>The components that step each frame, in the order they were enabled. Safe to change while it runs.</summary>
internal sealed class StepList(bool late)
{
    private readonly List<Component?> slots = [];
    private bool hasGaps;

    public int Add(Component component)
    {
        slots.Add(component);
        return slots.Count - 1;
    }

    public void Remove(ref int slot)
    {
        if (slot < 0)
            return;
        slots[slot] = null;
        slot = -1;
        hasGaps = true;
    }

    public void Run(World world)
    {
        CloseGaps();
        // The count is taken once, so a component added during the run waits for the next one.
        for (int i = 0, count = slots.Count; i < count; i++)
        {
            try
            {
                slots[i]?.RunStep(late);
            }
            catch (Exception error) when (world.Survives(error)) { }
        }
    }

    private void CloseGaps()
    {
        if (!hasGaps)
            return;
        hasGaps = false;
        var kept = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not { } component)
                continue;
            // The component must learn its new index: in A, gap, C, the last moves to slot 1.
            component.Slot(late) = kept;
            slots[kept++] = component;
        }
        slots.RemoveRange(kept, slots.Count - kept);
    }
}
