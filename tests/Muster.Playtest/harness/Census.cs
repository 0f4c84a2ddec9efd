/*
 * Walks by reflection everything reachable from the static fields of four assemblies, and counts
 * scene objects and delegates on the way. `Take` keeps a stack of things still to visit, which
 * `Statics` fills first and `HeldBy` feeds. One count says little alone; `ReloadBench` compares
 * two.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Muster.Content;
using Muster.Offline;

namespace Muster.Playtest;

/// <summary>What the game's statics keep alive, directly or not. A leak shows as a count that keeps rising.</summary>
/// <param name="Objects">Scene objects: live ones, templates, and destroyed ones that something still holds.</param>
/// <param name="Subscriptions">Delegates, whichever event, stream or token they wait on.</param>
public sealed record Census(int Objects, int Subscriptions)
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // One from each assembly.
    private static readonly Type[] landmarks =
        [typeof(GameLoop), typeof(BootGame), typeof(OfflineServices), typeof(MusterGame)];

    public static Census Take()
    {
        var (objects, subscriptions) = (0, 0);
        // Compared by reference, so equal but distinct objects each count, and cycles end.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var fields = new Dictionary<Type, FieldInfo[]>();
        var pending = new Stack<object?>(Statics());
        while (pending.TryPop(out var thing))
        {
            // Boxed values are new objects at each read, so remembering them would be useless.
            // Reflection data and threads are left out, as they lead into the runtime.
            if (thing is null or MemberInfo or Thread || (thing is not ValueType && !seen.Add(thing)))
            {
                continue;
            }

            objects += thing is SceneObject ? 1 : 0;
            // An event with three handlers is one delegate but counts as 3.
            subscriptions += thing is Delegate callback ? callback.GetInvocationList().Length : 0;
            foreach (var held in HeldBy(thing, fields))
            {
                pending.Push(held);
            }
        }

        return new(objects, subscriptions);
    }

    /// <summary>
    /// Open generic types are skipped because their static fields cannot be read.
    /// Compiler-generated classes hold cached lambdas, which would count as subscriptions.
    /// </summary>
    private static IEnumerable<object?> Statics() => landmarks
        .SelectMany(landmark => landmark.Assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
        .Where(field => MayHold(field.FieldType))
        .Select(field => field.GetValue(null));

    private static IEnumerable<object?> HeldBy(object thing, Dictionary<Type, FieldInfo[]> fields)
    {
        var type = thing.GetType();
        if (!fields.TryGetValue(type, out var own))
        {
            fields[type] = own = [.. FieldsOf(type).Where(field => MayHold(field.FieldType))];
        }

        // A delegate leads to its handlers' targets; a static handler may give null, which `Take`
        // drops.
        return thing switch
        {
            Delegate callback => callback.GetInvocationList().Select(each => each.Target),
            Array items => MayHold(type.GetElementType()!) ? items.Cast<object?>() : [],
            _ => own.Select(field => field.GetValue(thing)),
        };
    }

    /// <summary>
    /// Climbs the base types one by one, because reflection on a derived type does not return the
    /// private fields of its bases.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : [.. type.GetFields(Declared | BindingFlags.Instance), .. FieldsOf(type.BaseType)];

    /// <summary>
    /// Spares the walk what can hold no reference: a struct of three floats is out, one with a list
    /// field is in. Primitives must be ruled out first, since an `int` has a field of type `int`
    /// and the recursion would not end.
    /// </summary>
    private static bool MayHold(Type type) => type.IsValueType
        ? !type.IsPrimitive && FieldsOf(type).Any(field => MayHold(field.FieldType))
        : type != typeof(string) && !type.IsPointer;
}
