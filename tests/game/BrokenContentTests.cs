/*
 * Damages one content file at a time and checks that the game refuses to start with a message that
 * names the cause. The damage is done in the host's setup callback, on a copy of the content, just
 * before the scene is built.
 */
namespace Vaultplay.Game.Tests;

public sealed class BrokenContentTests
{
    [Theory]
    [InlineData("settings/TolvaneOrvikSDKSettings.json", null, "TolvaneOrvikSDKSettings.json")]
    [InlineData("settings/TolvaneOrvikSDKSettings.json", "{ \"LogLevel\": \"Loud\" }", "TolvaneOrvikSDKSettings.json")]
    [InlineData("consent/UserConsentSettings.json", null, "Can't find User Consent Settings")]
    [InlineData("consent/UserConsentLocalization.json", "{\n oops", "UserConsentLocalization.json, line 2")]
    public void A_game_that_could_never_finish_loading_refuses_to_start_and_says_why(string file, string? text, string reason)
    {
        Exception refusal = Assert.ThrowsAny<Exception>(() => new HeadlessHost(() =>
        {
            // The copy must come first: it redirects Resources.PathOf, and without it the delete
            // below would hit the shipped file.
            PlayOnACopyOfTheContent();
            File.Delete(Resources.PathOf(file));
            if (text is not null)
            {
                File.WriteAllText(Resources.PathOf(file), text);
            }

            GameScene.Build();
        }));

        // Another kind of exception, such as a null reference, fails here and shows its full text.
        Assert.True(refusal is StartupException or ContentException, refusal.ToString());
        Assert.Contains(reason, refusal.Message);
    }

    private static void PlayOnACopyOfTheContent()
    {
        // The old root is kept because PathOf resolves against the new one from the next line on.
        string shipped = Resources.Root;
        Resources.Root = DataFolder.PathOf("content");
        foreach (string file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Resources.PathOf(Path.GetRelativePath(shipped, file)));
            // File.Copy does not create missing folders.
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }
}
