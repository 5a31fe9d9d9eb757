using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vaultplay.Engine;

/// <summary>The files that ship with the game, by their path under the content folder: "maps/01.map".</summary>
public static class Resources
{
    // Strict on purpose: a misspelt or missing member is a mistake that should be found on load.
    private static readonly JsonSerializerOptions ContentJson = new()
    {
        AllowTrailingCommas = true,
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new ColorJsonConverter() },
    };

    /// <summary>The nearest "content" folder at or above the executable.</summary>
    public static string Root { get => field ??= FindRoot(); set; }

    public static string PathOf(string name) => Path.Combine(Root, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The names of a folder's files, in the same order on every machine.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern = "*") => Directory.Exists(PathOf(folder))
        ? [.. Directory.GetFiles(PathOf(folder), pattern)
            .Select(file => $"{folder}/{Path.GetFileName(file)}")
            .Order(StringComparer.Ordinal)]
        : [];

    public static string Text(string name)
    {
        try
        {
            return File.ReadAllText(PathOf(name));
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            throw new ContentException(name, Exists(name) ? failure.Message : "the file is missing");
        }
    }

    public static T Json<T>(string name)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Text(name), ContentJson)
                ?? throw new ContentException(name, "the file is empty");
        }
        catch (JsonException failure)
        {
            throw new ContentException(name, (int)(failure.LineNumber + 1 ?? 0), failure.Message);
        }
    }

    private static string FindRoot()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content))
            {
                return content;
            }
        }

        throw new StartupException($"There is no content folder at or above '{AppContext.BaseDirectory}'.");
    }
}
