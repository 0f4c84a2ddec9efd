/*
 * Copies each scene object template and searches the copy for references that lead back into the
 * template, where a change made through the copy would land. Strays walks children, components,
 * delegates, collections and fields recursively, carrying the path walked so far, and FieldsOf
 * supplies the fields. One set of visited objects per template ends cycles.
 */
using System.Reflection;
using Muster.Content;

namespace Muster.Tests.Content;

public sealed class TemplateTests
{
    private const string Shelf = "Shelf";

    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void No_copy_of_any_template_still_points_into_the_template() => Fresh.Run(() =>
    {
        GameContent.Register();
        var rig = Rig.Start();
        var shelf = new SceneObject(Shelf);
        var templates = Resources.LoadAll<SceneObject>("");

        // Objects are told apart by reference, so two distinct objects that are equal by value are
        // both searched.
        var strays = templates.SelectMany(template =>
            Strays(template.Instantiate(shelf), template.Name, template, new(ReferenceEqualityComparer.Instance)));

        Assert.Equal("", string.Join('\n', strays));
        // Proves that the search can find something: the template is reachable here only through a
        // field and a delegate's target.
        Assert.NotEmpty(Strays(new { Held = new Action(templates[0].Destroy) }, "", templates[0], []));
        Assert.Empty(rig.Log.Problems);
    });

    /// <summary>The ways by which the template can be reached from a value.</summary>
    private static IEnumerable<string> Strays(object? value, string way, SceneObject template, HashSet<object> seen)
    {
        // Values such as strings and numbers, assets and reflection data end the walk, as does
        // anything already seen.
        if (value is null or IConvertible or Asset or MemberInfo || !seen.Add(value))
        {
            return [];
        }

        var owner = value as SceneObject ?? (value as Component)?.SceneObject ?? (value as Transform)?.SceneObject;
        if (owner?.Root == template)
        {
            return [way];
        }

        // The order of cases matters: an object in a tree other than the shelf's is left alone
        // before its contents are considered. A component on the shelf usually falls through to
        // its fields.
        IEnumerable<(string Step, object? Value)> next = value switch
        {
            _ when owner is { Root.Name: not Shelf } => [],
            SceneObject item =>
                item.Components.Concat<object>(item.Children).Select(held => ($"/{held}", (object?)held)),
            Delegate callback => callback.GetInvocationList().Select(each => ("()", each.Target)),
            IEnumerable items => items.Cast<object?>().Select(held => ("[]", held)),
            _ => FieldsOf(value.GetType()).Select(field => ($".{field.Name}", field.GetValue(value))),
        };
        return next.SelectMany(held => Strays(held.Value, way + held.Step, template, seen));
    }

    /// <summary>
    /// Reflection does not return a base class's private fields for a derived type, so each class
    /// in the chain is asked for its own.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(Declared).Where(field => !field.FieldType.IsPrimitive).Concat(FieldsOf(type.BaseType));
}
