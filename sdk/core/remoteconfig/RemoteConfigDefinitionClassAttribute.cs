/// <summary>
/// Marks a public static class whose public static fields are remote keys: a field's name is the key, and its initial value
/// the built-in default.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RemoteConfigDefinitionClassAttribute : Attribute;
