/*
 * Searches the loaded assemblies whose names begin with a known prefix for static classes that
 * carry a given attribute. The list of assemblies is built on first use and shared by later calls
 * until OnDestroy drops it, so an assembly loaded in between stays unseen.
 */
using System.Reflection;

namespace TolvaneOrvik.Core.Utilities;

/// <summary>Finds the game's marked classes by reflection, so that the SDK need not know the game.</summary>
public static class GenericUtilities
{
    public const string AndroidModuleName = "AndroidPlayer";
    public const string IOSModuleName = "iOSSupport";

    /// <summary>
    /// Compared without regard to case. A marked class in an assembly with any other name is not
    /// found.
    /// </summary>
    private static readonly string[] OwnPrefixes = ["com.tolvane", "tolvane", "vaultplay."];

    private static OrderedDictionary<string, Assembly>? _assemblies;

    /// <summary>The public top-level static classes that carry an attribute: the SDK's first, then the game's.</summary>
    public static List<Type> GetStaticTypesWithAttribute(Type attribute) =>
    [
        .. from assembly in GetAssemblies().Values
           from type in assembly.GetExportedTypes()
           where type is { IsPublic: true, IsAbstract: true, IsSealed: true } && type.IsDefined(attribute, inherit: true)
           select type,
    ];

    public static string RemoveWhitespace(string text) => string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));

    public static IReadOnlyDictionary<string, Assembly> GetAssemblies()
    {
        if (_assemblies is null)
        {
            _assemblies = [];
            // Insertion order is kept, so putting this assembly first puts its types first in the
            // results. It turns up again among the loaded ones, where TryAdd ignores the repeat.
            foreach (Assembly assembly in AppDomain.CurrentDomain.GetAssemblies().Prepend(typeof(GenericUtilities).Assembly))
            {
                string name = assembly.GetName().Name ?? "";
                if (OwnPrefixes.Any(prefix => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)))
                {
                    _assemblies.TryAdd(name, assembly);
                }
            }
        }

        return _assemblies;
    }

    public static void OnDestroy() => _assemblies = null;
}
