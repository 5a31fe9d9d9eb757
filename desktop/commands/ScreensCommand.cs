/*
 * Plays the chosen scenarios one after another, in one language and at one size, and saves each
 * frame that Tour.Run reports as a PNG named after it. Create declares the arguments, and its
 * action resolves them and calls Run, whose result becomes the exit code. One FrameCapture serves
 * the whole run. ParseSize has turned the text of --size into a Vector2 before the action starts.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Vaultplay.Tools;

namespace Vaultplay.Desktop;

/// <summary>Plays the real game to every screen and popup, and saves a picture of each.</summary>
internal static class ScreensCommand
{
    private const int SmallestSide = 100;
    private const int LargestSide = 4096;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var language = new Option<string>("--language") { Description = "What to play in.", DefaultValueFactory = _ => "en" };
        // The action's null-forgiving Find relies on this limit to the codes in
        // Localization.Languages.
        language.AcceptOnlyFromAmong([.. Localization.Languages.Select(each => each.Code)]);
        var size = new Option<Vector2>("--size")
        {
            Description = "The window's size in pixels, such as 1920x1080.",
            DefaultValueFactory = _ => new HostOptions().ScreenSize,
            CustomParser = ParseSize,
        };
        var only = new Option<string[]>("--only") { Description = "Which scenarios.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Scenario.All.Select(scenario => scenario.Name)]);

        var command = new Command("screens", "Saves a picture of every screen and popup.") { folder, language, size, only };
        command.SetAction(given =>
        {
            IEnumerable<Scenario> scenarios = Scenario.Named(given.GetValue(only) ?? []);
            Language chosen = Localization.Find(given.GetRequiredValue(language))!;
            return Run(scenarios, chosen, given.GetValue(size), given.GetRequiredValue(folder));
        });
        return command;
    }

    private static int Run(IEnumerable<Scenario> scenarios, Language language, Vector2 size, string folder)
    {
        using var capture = new FrameCapture();
        int failures = 0;
        foreach (Scenario scenario in scenarios)
        {
            // A failure of the kinds caught here ends only its own scenario, and the pictures it
            // had saved stay. With one failure among three scenarios the other two still play and
            // the result is 1. Any other exception ends the whole run.
            try
            {
                Tour.Run(scenario, language, size, (host, name) =>
                {
                    string path = Path.Combine(folder, $"{name}.png");
                    capture.Save(host, path);
                    Console.WriteLine(path);
                });
            }
            catch (Exception failure)
                when (failure is TimeoutException or InvalidOperationException or IOException or UnauthorizedAccessException)
            {
                failures++;
                Console.Error.WriteLine($"{scenario.Name} failed: {failure.Message} {failure.InnerException}");
            }
        }

        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Both parts must be whole numbers from 100 to 4096 around one lower-case x: 1920x1080 gives
    /// (1920, 1080), while 1920X1080, 1920x and 99x500 are refused.
    /// </summary>
    private static Vector2 ParseSize(ArgumentResult result)
    {
        static bool IsSide(string text, out int side) =>
            int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;

        string text = result.Tokens[0].Value;
        if (text.Split('x') is [string across, string down] && IsSide(across, out int width) && IsSide(down, out int height))
        {
            return new Vector2(width, height);
        }

        // The error makes parsing fail, so the action does not run with the default returned
        // below.
        result.AddError($"'{text}' is not a size such as 540x960, with sides from {SmallestSide} to {LargestSide}.");
        return default;
    }
}
