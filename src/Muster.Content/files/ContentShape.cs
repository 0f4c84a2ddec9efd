/*
 * Works out by reflection which JSON names a type accepts, and builds instances from them. Of
 * keeps one shape for each type, whose slots are filled in the constructor and only read
 * afterwards. Build first checks the names, then binds and passes the constructor's arguments,
 * then sets the remaining members. Binding goes through ContentBinder, which comes back here for
 * nested objects, so a whole tree is built from the inside out.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Muster.Content;

/// <summary>The names that a type takes from a JSON object, and how it is built from them.</summary>
internal sealed class ContentShape
{
    // The levels are read on a thread of their own at the start.
    private static readonly ConcurrentDictionary<Type, ContentShape> Known = [];

    private readonly Type type;
    private readonly ConstructorInfo? constructor;
    /// <summary>
    /// In the constructor's order, because the arguments are passed by position.
    /// </summary>
    private readonly List<Slot> parameters = [];
    /// <summary>
    /// Every accepted name in camel case, constructor parameters included.
    /// </summary>
    private readonly Dictionary<string, Slot> slots = [];

    private ContentShape(Type type)
    {
        this.type = type;
        // The public constructor with the most parameters wins. A struct that declares none gives
        // null here, and Build then uses Activator.
        constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length);
        foreach (var parameter in constructor?.GetParameters() ?? [])
        {
            parameters.Add(Add(parameter.Name!, parameter.ParameterType, !parameter.HasDefaultValue, set: null));
        }

        foreach (var member in type.GetMembers(BindingFlags.Public | BindingFlags.Instance))
        {
            if (member is FieldInfo { IsInitOnly: false } field)
            {
                Add(field.Name, field.FieldType, IsRequired(field), field.SetValue);
            }
            else if (member is PropertyInfo { SetMethod.IsPublic: true } property)
            {
                Add(property.Name, property.PropertyType, IsRequired(property), property.SetValue);
            }
        }
    }

    /// <summary>
    /// Two threads that ask at once may both construct a shape, but both get the one that was
    /// stored.
    /// </summary>
    public static ContentShape Of(Type type) => Known.GetOrAdd(type, static type => new ContentShape(type));

    public object Build(ContentEntry entry, Dictionary<string, ContentEntry> given)
    {
        // Must come first: the lookups in slots below rely on every given name being known, and
        // Type.Missing on every absent parameter having a default.
        CheckNames(entry, given);
        try
        {
            var arguments = parameters.Select(slot =>
                given.TryGetValue(slot.Name, out var value) ? ContentBinder.Bind(value, slot.Type) : Type.Missing);
            var built = constructor?.Invoke([.. arguments]) ?? Activator.CreateInstance(type)!;
            // A parameter's slot has no setter, and the null check then skips the binding too, so
            // its value is not bound twice. Setters run in the order of the file's names.
            foreach (var (name, value) in given)
            {
                slots[name].Set?.Invoke(built, ContentBinder.Bind(value, slots[name].Type));
            }

            return built;
        }
        catch (TargetInvocationException exception) when (exception.InnerException is ArgumentException refusal)
        {
            // Reflection wraps what a constructor or property setter throws. Only a wrapped
            // ArgumentException becomes a content mistake; other exceptions pass through
            // unchanged.
            throw entry.Expected(refusal.Message);
        }
    }

    /// <summary>
    /// The required keyword leaves this attribute on the member. Reflection does not enforce it, so
    /// CheckNames has to.
    /// </summary>
    private static bool IsRequired(MemberInfo member) => member.IsDefined(typeof(RequiredMemberAttribute));

    private void CheckNames(ContentEntry entry, Dictionary<string, ContentEntry> given)
    {
        foreach (var (name, value) in given)
        {
            if (!slots.ContainsKey(name))
            {
                throw value.Expected("one of the names " + ContentBinder.Quoted(slots.Keys));
            }
        }

        foreach (var slot in slots.Values)
        {
            if (slot.IsRequired && !given.ContainsKey(slot.Name))
            {
                throw entry.Expected($"a \"{slot.Name}\"");
            }
        }
    }

    // A record's property has the name of its parameter, which came first and stays.
    private Slot Add(string name, Type slotType, bool isRequired, Action<object, object>? set)
    {
        // Parameter "MaxSize" and property "MaxSize" both become "maxSize". The parameter's slot
        // is kept, so its default decides whether the name may be left out.
        var slot = new Slot(JsonNamingPolicy.CamelCase.ConvertName(name), slotType, isRequired, set);
        slots.TryAdd(slot.Name, slot);
        return slot;
    }

    private sealed record Slot(string Name, Type Type, bool IsRequired, Action<object, object>? Set);
}
