/*
 * Keeps one list of components per recurring hook, plus a queue of those awaiting their first
 * frame. Component.Sync calls Add when a component starts running; World then calls Run for each
 * hook, which empties the queue before walking the list.
 */
namespace Ashfront.Engine;

/// <summary>The running components that want each recurring hook, in the order they were enabled.</summary>
internal sealed class HookLists
{
    private readonly Queue<Component> _awaitingFirstFrame = [];

    private readonly (Hook Hook, List<Component> Members)[] _lists =
        [(Hook.Frame, []), (Hook.Animate, []), (Hook.LateFrame, []), (Hook.PhysicsStep, [])];

    public void Add(Component component)
    {
        var wanted = component.TypeInfo.Hooks;
        if (!wanted.HasFlag(Hook.FirstFrame)) component.HadFirstFrame = true;
        if (!component.HadFirstFrame) _awaitingFirstFrame.Enqueue(component);
        foreach (var (hook, members) in _lists)
        {
            // Listed stays set until a pass drops the component, so switching off and on between
            // passes neither duplicates it nor moves it.
            if (!wanted.HasFlag(hook) || component.Listed.HasFlag(hook)) continue;
            component.Listed |= hook;
            members.Add(component);
        }
    }

    public void RunFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out var component))
        {
            // Skips a component that has stopped, which Add queues again on its return, and one
            // queued twice.
            if (!component.IsRunning || component.HadFirstFrame) continue;
            component.HadFirstFrame = true;
            component.Run(Hook.FirstFrame);
        }
    }

    public void Run(Hook hook)
    {
        RunFirstFrames();
        foreach (var list in _lists)
        {
            if (list.Hook == hook) Run(hook, list.Members);
        }
    }

    /// <summary>Components that have stopped leave the list here, which keeps switching off free of searches.</summary>
    private static void Run(Hook hook, List<Component> members)
    {
        // Compacts in place: with three members and the second stopped, the third moves to index 1
        // and one slot is cut. Members added meanwhile lie past count and wait.
        int count = members.Count, kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }

            members[kept++] = component;
            if (component.HadFirstFrame) component.Run(hook);
        }

        members.RemoveRange(kept, count - kept);
    }
}
