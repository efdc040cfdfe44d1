/*
 * Calls one recurring callback on its live, started components, in the order they were added. Add
 * sets the kind's flag in Enlisted, and only Run clears it, when it drops a component that is no
 * longer live. Until then a disabled component keeps both flag and place.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tovak.Engine;

/// <summary>The live components that override one recurring callback, so that the thousands that do not cost nothing.</summary>
internal sealed class CallbackList(Callbacks kind, Action<Component> call)
{
    private static readonly ConcurrentDictionary<Type, Callbacks> OverridesByType = new();

    private readonly List<Component> members = [];

    public Callbacks Kind => kind;

    /// <summary>
    /// Looks methods up by name, so Update needs a parameterless OnUpdate; the answer is cached per
    /// type.
    /// </summary>
    public static Callbacks OverriddenBy(Component component) => OverridesByType.GetOrAdd(component.GetType(), static type =>
        Enum.GetValues<Callbacks>()
            .Where(callback => type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component))
            .Aggregate(default(Callbacks), (all, callback) => all | callback));

    public void Add(Component component)
    {
        component.Enlisted |= kind;
        members.Add(component);
    }

    public void Run()
    {
        var kept = 0;
        // Count is read anew each turn, so components added by a callback are reached in this same
        // pass.
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsLive)
            {
                component.Enlisted &= ~kind;
                continue;
            }

            members[kept++] = component;
            if (component.HasStarted)
            {
                Log.Guard(component, call);
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
