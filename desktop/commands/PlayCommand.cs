/*
 * Builds the root command line and, once that is parsed and invoked, turns its values into a
 * HostOptions and the method that builds the chosen scene, both handed to GameWindow.Play. Create
 * itself starts nothing: the action it sets reads the options later.
 */
using System.CommandLine;
using System.Security.Cryptography;
using Vaultplay.Tools;
using Vaultplay.Tools.Kit;

namespace Vaultplay.Desktop;

/// <summary>What runs when no other command is named: the game, in its window.</summary>
internal static class PlayCommand
{
    public static RootCommand Create()
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress and logs are kept.",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var seed = new Option<int?>("--seed") { Description = "Makes every chance fall the same way each time." };
        var dev = new Option<bool>("--dev") { Description = "Adds the developer panel and the debug console." };
        var scene = new Option<string>("--scene") { Description = "Opens the platformer kit's playground instead of the game." };
        scene.AcceptOnlyFromAmong("kit");

        var command = new RootCommand("Vaultplay, a one-tap parkour race.") { dataFolder, seed, dev, scene };
        command.SetAction(given =>
        {
            // Only a missing --seed leads to a random number, from 0 up to but not including
            // int.MaxValue; --seed 0 counts as given.
            var options = new HostOptions
            {
                DataFolder = given.GetValue(dataFolder),
                Development = given.GetValue(dev),
                Seed = given.GetValue(seed) ?? RandomNumberGenerator.GetInt32(int.MaxValue),
            };
            bool kit = given.GetValue(scene) is not null;
            // The kit wins over --dev: with both given, KitScene is built, though Development
            // stays true in the options.
            Action build = kit ? KitScene.Build : options.Development ? DeveloperScene.Build : GameScene.Build;
            GameWindow.Play(options, build, landscape: kit);
        });
        return command;
    }

    /// <summary>
    /// DoNotVerify yields the path even when the folder does not exist yet.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vaultplay");
}
