using System.Reflection;
using System.Runtime.CompilerServices;
using Wallwarden.Game;

namespace Wallwarden.Desktop;

/// <summary>
/// Compiles the game in the background. Otherwise each method is compiled at its first call, and a new scene makes a
/// thousand of those in one frame.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Begin() =>
        new Thread(() => Compile(typeof(WallwardenGame).Assembly, typeof(World).Assembly)) { IsBackground = true }.Start();

    private static void Compile(params Assembly[] assemblies)
    {
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>())
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false } && !IsRecordBoilerplate(method));
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    private static bool IsRecordBoilerplate(MethodBase method) =>
        method.Name is nameof(Equals) or nameof(GetHashCode) or nameof(ToString) or "PrintMembers" or "Deconstruct";
}
