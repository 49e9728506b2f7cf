using System.Reflection;
using System.Runtime.CompilerServices;

namespace OrbitShore.Engine;

/// <summary>Has a worker load art and code while the title is up, so that a screen's first frame needn't.</summary>
public static class WarmUp
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start(Assembly game)
    {
        if (!App.Current.Host.UsesWorkers)
            return;
        var (shipped, culture) = (Files.Shipped, Device.Culture);
        _ = new Job<bool>(() =>
        {
            Art.LoadAll(shipped);
            Prepare(typeof(WarmUp).Assembly);
            Prepare(game);

            // The first change of case opens the system's tables for the language.
            _ = "a".ToUpper(culture);
            return true;
        });
    }

    // Even precompiled code is linked, and the types it mentions loaded, only when it is first called.
    static void Prepare(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsAssignableTo(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false });
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
