/*
 * Keeps one list of components per frame hook and calls the hooks from them. Add files a component
 * when it starts running, StartNewcomers empties the start list, and Call walks one of the others.
 * The Listed bits on each component mirror its list entries and must change along with them. A
 * component that stops running stays listed until a pass comes across it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace OrbitShore.Engine;

/// <summary>
/// Each value is a mask bit, its Log2 is the index into the lists (LateUpdate, 8, gives 3), and its
/// name after "On" must match the method on Component.
/// </summary>
[Flags]
enum Hook { None = 0, Start = 1, PhysicsStep = 2, Update = 4, LateUpdate = 8 }

/// <summary>Calls the frame hooks. A component is listed only for the hooks it overrides, so idle ones cost nothing.</summary>
sealed class HookLists
{
    const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;

    static readonly Hook[] All = [Hook.Start, Hook.PhysicsStep, Hook.Update, Hook.LateUpdate];
    static readonly ConcurrentDictionary<Type, Hook> Overridden = [];

    readonly List<Component>[] lists = [[], [], [], []];

    /// <summary>A stack shared by nested activations, which would otherwise allocate a list each.</summary>
    public List<Component> Scratch { get; } = [];

    public void Add(Component component)
    {
        // Leaves out hooks still listed, so switching a component off and on between passes
        // doesn't get it called twice.
        var missing = Overridden.GetOrAdd(component.GetType(), FindOverrides) & ~component.Listed;
        if (component.HasStarted)
            missing &= ~Hook.Start;
        component.Listed |= missing;
        foreach (var hook in All)
        {
            if ((missing & hook) != 0)
                ListOf(hook).Add(component);
        }
    }

    public void StartNewcomers()
    {
        var waiting = ListOf(Hook.Start);
        // Count is read anew each turn, so a component enabled by another's OnStart is started in
        // this same call.
        for (var i = 0; i < waiting.Count; i++)
        {
            var component = waiting[i];
            // Cleared even if the component is off, so that Add can list it again when it is next
            // enabled.
            component.Listed &= ~Hook.Start;
            if (!component.IsRunning)
                continue;
            component.HasStarted = true;
            component.Guard(static component => component.OnStart());
        }
        waiting.Clear();
    }

    public void Call(Hook hook)
    {
        Action<Component> call = hook switch
        {
            Hook.PhysicsStep => static component => component.OnPhysicsStep(),
            Hook.Update => static component => component.OnUpdate(),
            _ => static component => component.OnLateUpdate(),
        };

        // Components enabled during the pass land behind `count` and wait for the next frame.
        var list = ListOf(hook);
        var (count, kept) = (list.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }
            // Closes gaps in place: if b has stopped in [a, b, c], c moves to index 1 and the
            // leftover slot is cut after the loop.
            list[kept++] = component;
            // A component still waiting for OnStart keeps its place but isn't called yet.
            if ((component.Listed & Hook.Start) == 0)
                component.Guard(call);
        }
        list.RemoveRange(kept, count - kept);
    }

    List<Component> ListOf(Hook hook) => lists[BitOperations.Log2((uint)hook)];

    /// <summary>
    /// GetMethod returns the most derived version, so a declaring type other than Component means
    /// the hook is overridden.
    /// </summary>
    static Hook FindOverrides(Type type) => All
        .Where(hook => type.GetMethod($"On{hook}", Protected, [])?.DeclaringType != typeof(Component))
        .Aggregate(Hook.None, (found, hook) => found | hook);
}
