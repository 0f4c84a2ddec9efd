/*
 * Duplicates a tree of scene objects by reflection, in two passes. The first creates the objects
 * and components and maps each original to its copy; the second carries the components' settings
 * over. As the map covers the whole tree by then, a reference to a component anywhere in it
 * becomes one to the copy, while a component outside stays shared. Owned objects join the map when
 * the second pass meets them. The map lasts for one call; the findings about types are kept
 * between calls.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Muster.Engine;

/// <summary>Copies one tree, and points every reference inside it at the copies.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> settingsByType = [];
    private static readonly Dictionary<Type, bool> ownedByType = [];

    /// <summary>
    /// Matched by identity, so two originals that compare equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyShape(original, parent: null);
        foreach (var component in copier.originals)
        {
            copier.CopySettings(component, copier.copies[component]);
        }

        return copy;
    }

    private SceneObject CopyShape(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, original.IsActive) { Layer = original.Layer };

        // Placed before it has components, which would answer the move while their settings are still missing.
        parent?.AddChild(copy);
        copy.Transform.Local = original.Transform.Local;
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;
        foreach (var component in original.Components)
        {
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            originals.Add(component);
        }

        foreach (var child in original.Children)
        {
            CopyShape(child, copy);
        }

        return copy;
    }

    private void CopySettings(object original, object copy)
    {
        foreach (var field in SettingsOf(original.GetType()))
        {
            // Replaces what the constructor put there, in readonly fields too, such as the
            // connections of a Junction.
            field.SetValue(copy, CopyValue(field.GetValue(original)));
        }
    }

    /// <summary>
    /// Null must come before the lookup, which would throw on it, and the lookup before the rest,
    /// so that an owned object met twice has one copy. Arrays and lists are not entered in the map:
    /// two fields holding the same list end up with a list each.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or IConvertible => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Retarget)]),
        Array { Rank: 1 } array => CopyItems(array, (Array)array.Clone()),
        IList list when IsPlainList(list.GetType()) =>
            CopyItems(list, (IList)Activator.CreateInstance(list.GetType(), [list])!),
        _ when IsOwned(value.GetType()) => CopyOwned(value),
        _ => value,
    };

    private IList CopyItems(IList original, IList copy)
    {
        for (var i = 0; i < original.Count; i++)
        {
            copy[i] = CopyValue(original[i]);
        }

        return copy;
    }

    private object CopyOwned(object original)
    {
        var type = original.GetType();
        // Without a parameterless constructor the instance starts zeroed, with no initialiser run.
        // A Connection is copied that way: blank, then field by field.
        var copy = type.GetConstructor(Declared, Type.EmptyTypes)?.Invoke(null)
            ?? RuntimeHelpers.GetUninitializedObject(type);
        // Entered before its settings are copied, so that a reference leading back here finds this
        // copy instead of recursing without end.
        copies[original] = copy;
        CopySettings(original, copy);
        return copy;
    }

    private Delegate Retarget(Delegate callback)
    {
        var target = CopyValue(callback.Target);
        // A static method has a null target, which stays null, so its delegate is kept.
        return target == callback.Target ? callback : callback.Method.CreateDelegate(callback.GetType(), target);
    }

    private static bool IsPlainList(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>A lambda's captured variables count as owned, so that a bound lambda acts on the copies.</summary>
    private static bool IsOwned(Type type)
    {
        if (!ownedByType.TryGetValue(type, out var owned))
        {
            ownedByType[type] = owned = type.IsDefined(typeof(SettingAttribute)) || type.Name.Contains("DisplayClass");
        }

        return owned;
    }

    private static FieldInfo[] SettingsOf(Type type)
    {
        if (!settingsByType.TryGetValue(type, out var settings))
        {
            // Reflection on a derived class leaves out the private fields of its bases, such as
            // bound in SignalBase, so each base is asked in turn.
            var inherited = type.BaseType is { } baseType ? SettingsOf(baseType) : [];
            settingsByType[type] = settings = [.. inherited, .. type.GetFields(Declared).Where(IsSetting)];
        }

        return settings;
    }

    /// <summary>
    /// In SplineRider, speed counts as a public field and ReachedEnd as a readable property of an
    /// owned type, though it has no setter. The private field spline does not count, as the
    /// property Spline has accessors with bodies.
    /// </summary>
    private static bool IsSetting(FieldInfo field)
    {
        var owner = field.DeclaringType!;
        if (owner.IsValueType || field.IsDefined(typeof(SettingAttribute)))
        {
            return true;
        }

        // The field behind an automatic property is called "<Name>k__BackingField".
        return field.IsPublic
            ? !field.IsInitOnly || IsOwned(field.FieldType)
            : field.Name.Split('<', '>') is [_, var name, "k__BackingField"]
                && owner.GetProperty(name, Declared) is { } property
                && (property.GetSetMethod() is not null
                    || (property.GetGetMethod() is not null && IsOwned(field.FieldType)));
    }
}
