/*
 * Gathers the remote keys from the marked static classes by reflection, turns their defaults into
 * a dictionary and parses array values back from text. An adapter derives from it, does its own
 * fetching and reports through InitializeFinished and RemoteFetched, which set their flags before
 * raising the events. The list of fields is made once, in the constructor, but the defaults are
 * whatever the fields hold when the dictionary is built, so it has to be built before other values
 * are written into them.
 */
using System.Globalization;
using System.Reflection;
using TolvaneOrvik.Core.Utilities;
using Vaultplay.Services.Devices;

namespace TolvaneOrvik.Core.RemoteConfig;

/// <summary>The contract of a remote-configuration adapter, with the keys and the text form of their values.</summary>
public abstract class RemoteConfigPlatformBase
{
    /// <summary>
    /// An element of a string array must not contain it: "a_b" and "c" join to "a_b_c", which
    /// splits into three.
    /// </summary>
    public const char ArraySeparatorChar = '_';

    /// <summary>
    /// The fetch time given to listeners counts from here: an adapter constructed at 2 s whose
    /// fetch ends at 5 s reports 3.
    /// </summary>
    private readonly float _appOpenTime = Time.RealNow;
    private float _fetchStartTime;
    private float _totalFetchTime;

    protected RemoteConfigPlatformBase(TolvaneOrvikSDK monoHandler, Settings settings)
    {
        MonoHandler = monoHandler;
        Settings = settings;
        PublicStaticFieldInfos = DetectPublicStaticFieldInfos();
    }

    public event Action? OnInitializeFinished;

    public event Action<bool, float>? OnRemoteFetched;

    public bool IsInitialized { get; private set; }

    /// <summary>A fetch attempt has ended, whatever came of it.</summary>
    public bool IsRemoteFetched { get; private set; }

    public bool IsLoadingCompleted { get; private set; }

    public abstract string PlatformID { get; }

    protected TolvaneOrvikSDK MonoHandler { get; }

    protected Settings Settings { get; }

    /// <summary>Every key of every definition set.</summary>
    protected IReadOnlyList<FieldInfo> PublicStaticFieldInfos { get; }

    public static Dictionary<string, object> GetDefaultValuesDictionary(IEnumerable<FieldInfo> fields)
    {
        var defaults = new Dictionary<string, object>();
        foreach (FieldInfo field in fields)
        {
            // The key is the field's name without its class, so equal names in two sets collide.
            // The first one found keeps its default, and the other is only logged.
            if (!defaults.TryAdd(field.Name, field.FieldType.IsArray ? GetArrayDefaultData(field) : Encode(field.GetValue(null))))
            {
                SDKLog.Error($"Remote config has duplicate field named -> {field.Name}");
            }
        }

        return defaults;
    }

    /// <summary>
    /// Writes an array in the form that ParseArrayData reads: true and false become "1_0", and 1.5
    /// and 2 become "1.5_2". A null array gives an empty text, as an empty one does.
    /// </summary>
    public static string GetArrayDefaultData(FieldInfo field) => string.Join(ArraySeparatorChar, field.GetValue(null) switch
    {
        bool[] switches => switches.Select(on => on ? "1" : "0"),
        int[] numbers => numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)),
        float[] numbers => numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)),
        string[] texts => texts.Select(text => text.Trim()),
        _ => [],
    });

    /// <summary>Gives null for an array of a type that has no text form, and throws when a piece does not parse.</summary>
    public static Array? ParseArrayData(FieldInfo field, string? text)
    {
        // Split would turn an empty text into one empty piece, on which the number parsers throw;
        // this gives an empty array instead.
        string[] pieces = string.IsNullOrEmpty(text) ? [] : text.Split(ArraySeparatorChar);
        // Whitespace is taken out even from inside a number, so "1 0_2" gives 10 and 2. Strings
        // use the untouched pieces and lose only their outer whitespace.
        IEnumerable<string> numbers = pieces.Select(GenericUtilities.RemoveWhitespace);
        // A switch is on only for the number 1: "1_0_2" gives true, false, false, while the word
        // "true" throws.
        return Type.GetTypeCode(field.FieldType.GetElementType()) switch
        {
            TypeCode.Boolean => numbers.Select(number => int.Parse(number, CultureInfo.InvariantCulture) == 1).ToArray(),
            TypeCode.Int32 => numbers.Select(number => int.Parse(number, CultureInfo.InvariantCulture)).ToArray(),
            TypeCode.Single => numbers.Select(ParseFinite<float>).ToArray(),
            TypeCode.String => pieces.Select(piece => piece.Trim()).ToArray(),
            _ => null,
        };
    }

    public virtual void SetUserProperties(bool isFirstSession, long firstSessionTime, string lastExperimentID)
    {
    }

    public abstract void Initialize(bool dataSharable);

    public abstract void DataSharableChanged(bool dataSharable);

    public abstract void RequestIAPInfoUpdate();

    public abstract void OnNetworkReachabilityChanged(ReachabilityState oldState, ReachabilityState newState);

    public virtual void OnDestroy()
    {
    }

    public void SetLoadingCompleted() => IsLoadingCompleted = true;

    /// <summary>Refuses "1,5" and "NaN", which would otherwise pass for fifteen and for a number.</summary>
    protected static T ParseFinite<T>(string text)
        where T : IFloatingPoint<T>
    {
        // This style has no group separators, so a comma already throws here. NaN and infinity do
        // parse, as does a number too large for the type, which becomes infinity; the check below
        // stops them.
        T number = T.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        return T.IsFinite(number) ? number : throw new FormatException($"'{text}' is not a finite number.");
    }

    protected void InitializeFinished()
    {
        IsInitialized = true;
        _fetchStartTime = Time.RealNow;
        OnInitializeFinished?.Invoke();
    }

    protected void RemoteFetched()
    {
        IsRemoteFetched = true;
        _totalFetchTime = Time.RealNow - _appOpenTime;
        // There is no guard against a second call: each one works out the time anew and raises the
        // event again.
        OnRemoteFetched?.Invoke(!IsLoadingCompleted, _totalFetchTime);
    }

    /// <summary>
    /// Constants and read-only fields are left out, so only fields that can be assigned later
    /// become keys.
    /// </summary>
    private static List<FieldInfo> DetectPublicStaticFieldInfos() =>
    [
        .. from set in GenericUtilities.GetStaticTypesWithAttribute(typeof(RemoteConfigDefinitionClassAttribute))
           from field in set.GetFields(BindingFlags.Public | BindingFlags.Static)
           where !field.IsLiteral && !field.IsInitOnly
           select field,
    ];

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" where the system would write a decimal comma.
    /// Integers and strings pass through unchanged.
    /// </summary>
    private static object Encode(object? value) => value switch
    {
        null => "",
        bool on => on ? 1 : 0,
        float number => number.ToString(CultureInfo.InvariantCulture),
        _ => value,
    };
}
