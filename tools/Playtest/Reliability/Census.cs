using System.Reflection;

namespace Wallwarden.Playtest.Reliability;

/// <summary>
/// What a world keeps alive, found by following its references as the collector would. Unlike the size of the heap, it
/// is exact, and other games in the process do not disturb it.
/// </summary>
/// <param name="Nodes">Those in the tree, and destroyed ones that something still holds.</param>
/// <param name="Subscriptions">Delegates of every kind.</param>
public sealed record Census(int Objects, int Nodes, int Subscriptions)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Census Of(World world)
    {
        // The host holds the test's own recordings, and the content that every world shares.
        HashSet<object> found = new(ReferenceEqualityComparer.Instance) { world.Host, world };
        Stack<object> unvisited = new([world]);
        while (unvisited.TryPop(out var holder))
        {
            foreach (var held in HeldBy(holder))
            {
                if (held is not (null or string or MemberInfo or Pointer or Thread or ExecutionContext) &&
                    (held is ValueType || found.Add(held)))
                {
                    unvisited.Push(held);
                }
            }
        }

        return new Census(
            found.Count, found.Count(item => item is Node), found.Count(item => item is Delegate { HasSingleTarget: true }));
    }

    public override string ToString() => $"{Objects} objects, {Nodes} nodes, {Subscriptions} subscriptions";

    private static IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        Delegate { HasSingleTarget: true } single => [single.Target],
        Delegate combined => combined.GetInvocationList(),
        Array array => array.GetType().GetElementType()!.IsPrimitive ? [] : array.Cast<object?>(),
        _ => FieldsOf(holder.GetType()).Where(field => !field.FieldType.IsPrimitive).Select(field => field.GetValue(holder)),
    };

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));
}
