/*
 * Offers the SDK a definition class that it can find by its attribute, with static fields whose
 * known defaults SdkHost restores before it builds a host.
 */
namespace Vaultplay.Sdk.Tests;

/// <summary>A definition set with a key of every type.</summary>
[RemoteConfigDefinitionClass]
public static class TestRemoteConfigs
{
    public static bool Switch;
    public static int Count;
    public static long Big;
    public static float Speed;
    public static double Precise;
    public static string? Words;
    public static DayOfWeek Day;
    public static bool[] Switches = [];
    public static int[] Counts = [];
    public static float[] Speeds = [];
    public static string[] Names = [];

    /// <summary>
    /// Static values outlive a host, so a new field needs its default here.
    /// </summary>
    public static void Reset()
    {
        (Switch, Count, Big, Speed, Precise, Words, Day) = (true, 7, 8, 1.5f, 2.5, null, DayOfWeek.Monday);
        (Switches, Counts, Speeds, Names) = ([true, false], [1, 2, 3], [0.5f], [" a ", "b"]);
    }
}
