using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vaultplay.Engine;

/// <summary>
/// Puts every writable static field of our assemblies back to the value it was born with, so that singletons and static
/// events need no reset code of their own. Read-only statics are left alone: they may hold only constants and pure caches.
/// </summary>
internal static class StaticState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<(FieldInfo Field, object? Value)[]> Initial = new(() =>
    [
        .. from assembly in OurAssemblies()
           from type in assembly.GetTypes()
           where !type.ContainsGenericParameters && !IsCompilerMade(type)
           from slot in type.GetFields(OwnStatics)
           where !slot.IsInitOnly && !slot.IsLiteral
           select (slot, slot.GetValue(null)),
    ]);

    /// <summary>The first call only takes note of the values.</summary>
    public static void Restore()
    {
        foreach ((FieldInfo field, object? value) in Initial.Value)
        {
            field.SetValue(null, value);
        }
    }

    // Found on disk, not among those loaded: one that is first loaded in mid-game would be noted with that game's values.
    private static IEnumerable<Assembly> OurAssemblies()
    {
        string family = typeof(StaticState).Assembly.GetName().Name!.Split('.')[0];
        return Directory.GetFiles(AppContext.BaseDirectory, $"{family}.*.dll")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => !name.EndsWith(".Tests", StringComparison.Ordinal))
            .Select(name => Assembly.Load(name));
    }

    private static bool IsCompilerMade(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || (type.DeclaringType is { } outer && IsCompilerMade(outer));
}
