/*
 * Finds the checks by reflection and runs each against the loaded settings, so a new check needs
 * only a concrete class and no registration. A check that declares itself not applicable
 * contributes one warning instead of its findings.
 */
using System.Reflection;

namespace TolvaneOrvik.Core.IntegrationCheck;

/// <summary>Runs every integration check that the SDK or its host defines.</summary>
public static class IntegrationChecker
{
    private const string SkippedText =
        "Dummy platform selected or integration control turned off. Please make sure the settings are correct.";

    public static List<IntegrationCheckMessage> GetIntegrationMessages()
    {
        // Load may return null; the checks then judge a Settings object with default values.
        Settings settings = Settings.Load() ?? new Settings();
        return
        [
            .. GetIntegrationCheckInterfaces().SelectMany(check => check.IsShouldIntegrationCheck(settings)
                ? check.IntegrationCheck(settings)
                : [new IntegrationCheckMessage(check, IntegrationCheckMessage.Type.Warning, SkippedText)]),
        ];
    }

    /// <summary>
    /// Builds new instances on every call. A check needs a public parameterless constructor, or
    /// CreateInstance throws and no list is returned.
    /// </summary>
    public static List<IIntegrationCheck> GetIntegrationCheckInterfaces() =>
    [
        .. from assembly in AppDomain.CurrentDomain.GetAssemblies()
           where CanImplementChecks(assembly)
           from type in assembly.GetTypes()
           where type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IIntegrationCheck))
           select (IIntegrationCheck)Activator.CreateInstance(type)!,
    ];

    // Listing the types of an unrelated library would load all that it depends on.
    private static bool CanImplementChecks(Assembly assembly)
    {
        Assembly sdk = typeof(IIntegrationCheck).Assembly;
        // An assembly does not list itself among its references, so the SDK is tested separately.
        // References are names and not loaded assemblies, hence the comparison by name.
        return assembly == sdk || assembly.GetReferencedAssemblies().Any(reference => reference.Name == sdk.GetName().Name);
    }
}
