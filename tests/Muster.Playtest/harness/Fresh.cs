using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Muster.Playtest;

/// <summary>
/// Runs a lambda in a fresh load of the game's assemblies, where every static starts anew. The variables it captures
/// are copied in and back out: values of the .NET library, and our own enums and plain records.
/// </summary>
public static class Fresh
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action body) => Invoke(body);

    public static T Run<T>(Func<T> body) => (T)Invoke(body)!;

    private static object? Invoke(Delegate body)
    {
        var home = AssemblyLoadContext.GetLoadContext(typeof(Fresh).Assembly)!;
        var load = new GameLoad();
        var module = load.LoadFromAssemblyName(body.Method.Module.Assembly.GetName()).ManifestModule;
        var method = module.ResolveMethod(body.Method.MetadataToken)!;
        var captured = Carry(body.Target, load);
        try
        {
            var result = method.Invoke(captured, BindingFlags.DoNotWrapExceptions, null, null, null);
            CopyFields(captured, body.Target, home);
            return Carry(result, home);
        }
        finally
        {
            Twin(typeof(Rig), load).GetMethod(nameof(Rig.ShutDown))!.Invoke(null, null);
        }
    }

    private static object? Carry(object? value, AssemblyLoadContext destination)
    {
        if (value is null || !IsOurs(value.GetType()))
        {
            return value;
        }

        var type = Twin(value.GetType(), destination);
        switch (value)
        {
            case Enum:
                return Enum.ToObject(type, value);
            case Array items:
                var carried = Array.CreateInstanceFromArrayType(type, items.Length);
                for (var i = 0; i < items.Length; i++)
                {
                    carried.SetValue(Carry(items.GetValue(i), destination), i);
                }

                return carried;
            default:
                var copy = RuntimeHelpers.GetUninitializedObject(type);
                CopyFields(value, copy, destination);
                return copy;
        }
    }

    private static void CopyFields(object? from, object? to, AssemblyLoadContext destination)
    {
        for (Type? source = from?.GetType(), target = to?.GetType(); source is not null; source = source.BaseType)
        {
            // Delegates cannot cross; among captured variables they are the compiler's own cache.
            foreach (var field in source.GetFields(Instance).Where(f => !f.FieldType.IsAssignableTo(typeof(Delegate))))
            {
                target!.GetField(field.Name, Instance)!.SetValue(to, Carry(field.GetValue(from), destination));
            }

            target = target!.BaseType;
        }
    }

    private static Type Twin(Type type, AssemblyLoadContext load) =>
        Type.GetType(type.AssemblyQualifiedName!, load.LoadFromAssemblyName, null, throwOnError: true)!;

    private static bool IsOurs(Type type) => IsOurs(type.Assembly.GetName()) || type.GenericTypeArguments.Any(IsOurs);

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Muster", StringComparison.Ordinal);

    // Never unloaded. Unloading is the suspect in crashes of tests that ran alongside, and a load that can be unloaded
    // is not compiled in tiers as the real game is. A load costs a few megabytes.
    private sealed class GameLoad : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;
    }
}
