/*
 * Collects type references by reflection and by walking the raw IL of method bodies. Of lists the
 * members that a type declares, adds the members named in their bodies, turns all of these into
 * types through SignatureOf and breaks those down with Unwrap. The results are lazy and may repeat
 * or include the type itself, so callers filter them.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Muster.Tests.Layering;

/// <summary>Finds the types that a compiled type leans on, in its signatures and its methods' bodies.</summary>
internal static class TypeUse
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out, so a type answers only for what it declares.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The first byte of each two-byte IL instruction; ceq, for one, is FE 01.
    /// </summary>
    private const byte TwoByteCode = 0xFE;

    /// <summary>
    /// Maps an instruction's value to the kind of operand behind it, which tells the walk below how
    /// many bytes to skip.
    /// </summary>
    private static readonly Dictionary<short, OperandType> operands = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    public static IEnumerable<Type> Of(Type type)
    {
        var members = type.GetMembers(Declared);
        return members.Concat(members.OfType<MethodBase>().SelectMany(NamedInBody))
            .SelectMany(SignatureOf)
            .Concat([type.BaseType, .. type.GetInterfaces()])
            .SelectMany(Unwrap);
    }

    /// <summary>
    /// Properties and events fall to the empty case, but their accessors are listed as methods and
    /// bring in the same types.
    /// </summary>
    private static IEnumerable<Type?> SignatureOf(MemberInfo member) => member switch
    {
        Type type => [type],
        FieldInfo field => [field.DeclaringType, field.FieldType],
        MethodBase method =>
        [
            method.DeclaringType,
            (method as MethodInfo)?.ReturnType,
            .. method.GetParameters().Select(parameter => parameter.ParameterType),
            .. method.IsGenericMethod ? method.GetGenericArguments() : [],
        ],
        _ => [],
    };

    /// <summary>
    /// Takes arrays, references and pointers down to their element and generics apart into their
    /// arguments: List&lt;Foo[]&gt; gives List&lt;Foo[]&gt; and Foo. Type parameters name no real
    /// type and are dropped.
    /// </summary>
    private static IEnumerable<Type> Unwrap(Type? type) => type switch
    {
        null or { IsGenericParameter: true } => [],
        { HasElementType: true } => Unwrap(type.GetElementType()),
        _ => [type, .. type.GenericTypeArguments.SelectMany(Unwrap)],
    };

    private static IEnumerable<MemberInfo> NamedInBody(MethodBase method)
    {
        // Abstract and other bodiless methods give an empty array, so the loop does not run.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < code.Length;)
        {
            // Moves past the instruction itself, by one byte or two, and leaves `at` on the
            // operand. The high byte must be read before the low one.
            var operand = operands[code[at] == TwoByteCode ? (short)(code[at++] << 8 | code[at++]) : code[at++]];
            if (operand is OperandType.InlineField or OperandType.InlineMethod
                or OperandType.InlineType or OperandType.InlineTok)
            {
                // The operand is a four-byte metadata token. The generic arguments are passed
                // because a token may refer to type parameters of the enclosing type or method.
                yield return method.Module.ResolveMember(
                    BitConverter.ToInt32(code, at),
                    method.DeclaringType!.GetGenericArguments(),
                    method.IsGenericMethod ? method.GetGenericArguments() : null)!;
            }

            // Each size must be right, or the walk would take operand bytes for instructions from
            // there on. A switch holds a count and then four bytes per target, so three targets
            // take 4 + 4 * 3 = 16.
            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }
}
