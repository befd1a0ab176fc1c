using System.Reflection;

namespace quib.engine;

/// <summary>The steps that the engine calls on a component.</summary>
enum Hook { Create, Enable, Start, PhysicsStep, Update, Animate, LateUpdate, Disable, Destroy, AppPause, AppResume, AppQuit }

/// <summary>Knows which steps a component type overrides, so that the others cost nothing.</summary>
static class Overrides
{
    [KeptBetweenRuns]
    static readonly Dictionary<Type, int> known = [];

    public static int Bit(this Hook hook) => 1 << (int)hook;

    public static int Of(Type type)
    {
        if (known.TryGetValue(type, out int bits))
            return bits;
        foreach (var hook in (ReadOnlySpan<Hook>)[Hook.Start, Hook.PhysicsStep, Hook.Update, Hook.Animate, Hook.LateUpdate])
        {
            var method = type.GetMethod("On" + hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            if (method.DeclaringType != typeof(Component))
                bits |= hook.Bit();
        }
        return known[type] = bits;
    }
}
