/*
 * Tests what ends up on disk: preferences, their previous copy, logs, the folder lock and content
 * files. Each test works in a temporary folder of its own. Launch starts a game on that folder,
 * and disposing the game stands for quitting, which saves; a later Launch then shows what
 * survived. Several tests put damaged files, or directories with a file's name, in the way to
 * provoke failures.
 */
namespace Vaultplay.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vaultplay-");

    private string Prefs => Path.Combine(folder.FullName, "prefs.json");

    /// <summary>
    /// Runs after the test method, when its using blocks have already closed the games that held
    /// files here.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Values_outlive_a_restart_and_a_wrong_kind_reads_as_the_fallback()
    {
        using (Launch())
        {
            Preferences.SetInt("gold", int.MaxValue);
            Preferences.SetFloat("best", 12.34f);
            // Half of a surrogate pair, which is not valid text on its own. The test is that
            // storing it does not spoil the other values.
            Preferences.SetString("cut short", "😀"[..1]);
            Preferences.SetString("name", "하늘 \"x\"\n");
        }

        using (Launch())
        {
            Assert.Equal((int.MaxValue, 12.34f), (Preferences.GetInt("gold"), Preferences.GetFloat("best")));
            Assert.Equal("하늘 \"x\"\n", Preferences.GetString("name"));
            // A stored 12.34 read as an int gives the fallback 7, not a rounded 12.
            Assert.Equal((7, 7), (Preferences.GetInt("name", 7), Preferences.GetInt("best", 7)));
            Assert.Equal("none", Preferences.GetString("gold", "none"));
        }
    }

    [Fact]
    public void A_value_of_the_wrong_kind_or_out_of_range_is_named_once_and_only_its_own_key_reads_as_the_fallback()
    {
        // Each key but the last fails in its own way: text for a number, too big for an int, not
        // whole, too big for a float, neither 0 nor 1, a number for text, and below the range of 1
        // to 99 asked for. "kept" shows that its neighbours do not affect it.
        const string Stored = """
            { "words": "lots", "huge": 1e20, "half": 2.5, "vast": 1e300, "switch": 2, "number": 5, "below": -3, "kept": 7 }
            """;
        File.WriteAllText(Prefs, Stored);
        using HeadlessHost game = Launch();

        // Reads everything twice; the warnings below are listed once, so the second round must be
        // silent.
        for (int read = 0; read < 2; read++)
        {
            Assert.Equal(
                (200, 200, 200, 1.5f, true, "none", 1, 7),
                (Preferences.GetInt("words", 200), Preferences.GetInt("huge", 200), Preferences.GetInt("half", 200),
                    Preferences.GetFloat("vast", 1.5f), Preferences.GetBool("switch", true),
                    Preferences.GetString("number", "none"), Preferences.GetInt("below", 1, 1, 99),
                    Preferences.GetInt("kept", 1, 1, 99)));
        }

        Assert.Equal(
            [
                "Preference words cannot be \"lots\"; the game uses 200",
                "Preference huge cannot be 1E+20; the game uses 200",
                "Preference half cannot be 2.5; the game uses 200",
                "Preference vast cannot be 1E+300; the game uses 1.5",
                "Preference switch cannot be 2; the game uses 1",
                "Preference number cannot be 5; the game uses \"none\"",
                "Preference below cannot be -3; the game uses 1",
            ],
            game.Logs.Where(entry => entry.Severity == LogSeverity.Warning).Select(entry => entry.Message));
        Assert.True(Preferences.Save());
        // Reading a fallback must not replace the stored value: after a save, the file is the same
        // to the last character.
        Assert.Equal(Stored, File.ReadAllText(Prefs));
    }

    [Fact]
    public void Deleted_keys_stay_deleted_and_switches_are_one_and_zero()
    {
        using (Launch())
        {
            Preferences.SetInt("gold", 5);
            Preferences.SetInt("level", 3);
            Preferences.SetBool("sound", false);
            Preferences.SetBool("haptic", true);
            Preferences.SetInt("two", 2);
            Preferences.SetFloat("best", 9);
            // JSON has no number for infinity. The earlier 9 does not stay behind either: the key
            // is gone after the restart.
            Preferences.SetFloat("best", float.PositiveInfinity);
            Preferences.Delete("gold");
        }

        using (Launch())
        {
            Assert.Equal((false, true, 3), (Preferences.Has("gold"), Preferences.Has("level"), Preferences.GetInt("level")));
            Assert.Equal((false, true), (Preferences.GetBool("sound", fallback: true), Preferences.GetBool("haptic")));
            // A stored 2 is no switch value, so it reads as the default fallback, false. A missing
            // key gives the fallback passed in.
            Assert.Equal((false, true), (Preferences.GetBool("two"), Preferences.GetBool("missing", fallback: true)));
            Assert.False(Preferences.Has("best"));
            Preferences.DeleteAll();
        }

        using (Launch())
        {
            Assert.False(Preferences.Has("level"));
        }
    }

    [Fact]
    public void The_latest_save_is_read_and_the_one_before_is_kept_beside_it()
    {
        SaveGold(1);
        SaveGold(2);
        SaveGold(3);

        using (Launch())
        {
            // This launch changes nothing, so closing it must not push 3 into the previous copy;
            // the check for 2 below depends on that.
            Assert.Equal(3, Preferences.GetInt("gold"));
        }

        // With the main file gone, the game has to fall back on the copy from the save before.
        File.Delete(Prefs);
        using (Launch())
        {
            Assert.Equal(2, Preferences.GetInt("gold"));
        }
    }

    [Fact]
    public void A_file_replaced_whole_holds_the_latest_bytes()
    {
        string path = Path.Combine(folder.FullName, "records.json");
        AtomicFile.Write(path, "first"u8);
        AtomicFile.Write(path, "second"u8);
        // Only this write names a place for the old content, so "second" is kept and "first" is
        // gone.
        AtomicFile.Write(path, "third"u8, path + ".previous");

        Assert.Equal(("third", "second"), (File.ReadAllText(path), File.ReadAllText(path + ".previous")));
        // The exact list also shows that no temporary file is left over.
        Assert.Equal(["records.json", "records.json.previous"], folder.GetFiles().Select(file => file.Name).Order());
    }

    [Fact]
    public void A_game_sent_to_the_background_has_saved_before_it_runs_another_frame()
    {
        using HeadlessHost game = Launch();
        Preferences.SetInt("gold", 5);

        game.Minimised = true;

        // Read with no step in between, so the save must be complete when setting Minimised
        // returns.
        Assert.Contains("\"gold\": 5", File.ReadAllText(Prefs));
    }

    [Fact]
    public void A_change_is_written_within_a_second_without_being_asked()
    {
        using HeadlessHost game = Launch();
        Preferences.SetInt("gold", 5);

        game.Run(seconds: 1);

        // The file may appear after Run has returned, so this waits for it in real time. A minute
        // is only the limit. It must come before the game is disposed, since closing saves as
        // well.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Prefs), TimeSpan.FromMinutes(1)));
    }

    /// <summary>
    /// The cases fail at different depths: nothing at all, JSON cut off, an array where an object
    /// belongs, an escape that is not valid text, and bytes that are not JSON.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("{\"gold\": \"\\uD800\"}")]
    [InlineData("\0\0\0\u00ff")]
    public void An_unreadable_file_is_set_aside_and_the_previous_copy_loads(string garbage)
    {
        SaveGold(1);
        // The second save moves 1 into the previous copy, which is the value expected once the
        // main file is ruined.
        SaveGold(2);
        File.WriteAllText(Prefs, garbage);

        using (Launch())
        {
            Assert.Equal(1, Preferences.GetInt("gold"));
        }

        // The bad content is kept under another name instead of being overwritten, and closing the
        // game has written a good file in its place.
        Assert.Equal(garbage, File.ReadAllText(Prefs + ".unreadable"));
        Assert.Contains("gold", File.ReadAllText(Prefs));
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_file_whole_and_is_made_good_later()
    {
        SaveGold(1);
        string before = File.ReadAllText(Prefs);
        using HeadlessHost game = Launch();
        // A directory with the temporary file's name makes the write fail before the real file is
        // touched.
        DirectoryInfo inTheWay = Directory.CreateDirectory(Prefs + ".tmp");

        Preferences.SetInt("gold", 2);

        // Failure comes back as false, not as an exception. The change stays pending, so the same
        // call succeeds once the directory is gone.
        Assert.False(Preferences.Save());
        Assert.Contains(game.Logs, entry => entry.Severity == LogSeverity.Error);
        Assert.Equal(before, File.ReadAllText(Prefs));
        inTheWay.Delete();
        Assert.True(Preferences.Save());
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_on_standard_error_once()
    {
        // Directories under these names block the lock, the log and the save without relying on
        // file permissions.
        Directory.CreateDirectory(Path.Combine(folder.FullName, "game.lock"));
        Directory.CreateDirectory(Path.Combine(folder.FullName, "game.log"));
        Directory.CreateDirectory(Prefs + ".tmp");
        TextWriter terminal = Console.Error;
        using var said = new StringWriter();
        // Console.Error belongs to the whole process, so the finally block puts the old writer
        // back even if the game throws.
        Console.SetError(said);
        try
        {
            using HeadlessHost game = Launch();
            Preferences.SetInt("gold", 2);
            // Twelve seconds leave room for repeated attempts, and closing the game comes on top;
            // still only one line about the save may appear.
            game.Run(seconds: 12);
        }
        finally
        {
            Console.SetError(terminal);
        }

        string[] lines = said.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains(lines, line => line.StartsWith("Error: Could not write game.log", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains("cannot be written, so progress may not be kept", StringComparison.Ordinal));
        Assert.Single(lines, line => line.Contains("Could not save prefs.json", StringComparison.Ordinal));
    }

    [Fact]
    public void A_folder_holds_one_game_at_a_time()
    {
        using HeadlessHost first = Launch();

        // The first game is still open here and holds the folder.
        var refusal = Assert.Throws<StartupException>(
            () => new Host(new HostOptions { DataFolder = folder.FullName }, () => { }));

        Assert.Contains("already running", refusal.Message);
    }

    [Fact]
    public void A_log_file_stays_within_its_bound_and_keeps_its_lines_whole()
    {
        using (var log = new BoundedLogFile(Path.Combine(folder.FullName, "x.log"), maxBytes: 100))
        {
            for (int line = 0; line < 1000; line++)
            {
                log.AppendLine("a line");
            }
        }

        // A thousand lines come to at least 7000 bytes, so old ones must have been dropped. The
        // range applies to all files together, since the log may spread over more than one.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 100, 220);
        Assert.All(folder.GetFiles().SelectMany(file => File.ReadAllLines(file.FullName)), line => Assert.Equal("a line", line));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused_by_name()
    {
        // The parent of this path is made a file below, so no directory can be created there.
        string underAFile = Path.Combine(Prefs, "inside");
        File.WriteAllText(Prefs, "{}");

        var refusal = Assert.Throws<StartupException>(() => new Host(new HostOptions { DataFolder = underAFile }, () => { }));

        Assert.Contains($"The data folder '{underAFile}' cannot be used", refusal.Message);
    }

    [Fact]
    public void Content_files_are_listed_in_one_order_everywhere()
    {
        using var game = new HeadlessHost();
        Resources.Root = folder.FullName;
        Directory.CreateDirectory(Resources.PathOf("maps"));
        foreach (string name in (string[])["b.map", "a.map", "C.map", "a.txt"])
        {
            File.WriteAllText(Resources.PathOf($"maps/{name}"), "");
        }

        // Order goes by character code, where capitals precede small letters, so "C.map" is first;
        // a sort by language rules would put it last.
        Assert.Equal(["maps/C.map", "maps/a.map", "maps/b.map"], Resources.List("maps", "*.map"));
        // A folder that does not exist gives an empty list instead of an exception.
        Assert.Empty(Resources.List("themes"));
    }

    /// <summary>
    /// Only the last case lacks its final newline. The log must end that line before adding its
    /// own, and must add no blank line in the other two.
    /// </summary>
    [Theory]
    [InlineData("", new[] { "next" })]
    [InlineData("whole\n", new[] { "whole", "next" })]
    [InlineData("whole\n{\"event\":\"to", new[] { "whole", "{\"event\":\"to", "next" })]
    public void A_record_after_a_torn_last_line_starts_a_line_of_its_own(string before, string[] lines)
    {
        string path = Path.Combine(folder.FullName, "x.log");
        File.WriteAllText(path, before);

        using (var log = new BoundedLogFile(path))
        {
            log.AppendLine("next");
        }

        Assert.Equal(lines, File.ReadAllLines(path));
    }

    [Theory]
    [InlineData(null, "content/theme.json: the file is missing")]
    [InlineData("{\n\"sky\": \"blue\"}", "content/theme.json, line 2: expected a colour")]
    [InlineData("{\"sky\": \"#3899FF\",\n\n\"skye\": 1}", "content/theme.json, line 3")]
    [InlineData("{\"sky\": \"#3899FF\",\n\"name\": null}", "content/theme.json, line 2")]
    public void A_bad_content_file_is_named_with_the_place(string? text, string message)
    {
        using var game = new HeadlessHost();
        Resources.Root = folder.FullName;
        if (text is not null)
        {
            File.WriteAllText(Resources.PathOf("theme.json"), text);
        }

        // The message says "content/" although the root is a temporary folder. Only its start is
        // compared, so the wording after the place may vary.
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Resources.Json<Theme>("theme.json")).Message);
    }

    private HeadlessHost Launch() => new(options: new HostOptions { DataFolder = folder.FullName });

    /// <summary>
    /// A whole run of the game: the save happens as it closes at the end of the method. Two calls
    /// therefore leave the first value in the previous copy.
    /// </summary>
    private void SaveGold(int gold)
    {
        using HeadlessHost game = Launch();
        Preferences.SetInt("gold", gold);
    }

    /// <summary>
    /// The bad files are read into this type. Name is not nullable, which is what makes the null
    /// case an error.
    /// </summary>
    private sealed class Theme
    {
        public Color Sky { get; init; }

        public string Name { get; init; } = "";
    }
}
