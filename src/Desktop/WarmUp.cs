using System.Reflection;
using System.Runtime.CompilerServices;
using Wallwarden.Desktop.Drawing;
using Wallwarden.Game;

namespace Wallwarden.Desktop;

/// <summary>Does in the background, while the game starts, what would otherwise stall each thing's first frame.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Begin()
    {
        SvgPictures.ParseAhead(Paths.Art);
        new Thread(() => Compile(typeof(World).Assembly, typeof(WallwardenGame).Assembly)) { IsBackground = true }.Start();
    }

    /// <summary>The runtime compiles a method at its first call, and a new scene makes a thousand of those.</summary>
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
