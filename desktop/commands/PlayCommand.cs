using System.CommandLine;
using System.Security.Cryptography;
using Vaultplay.Tools;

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

        var command = new RootCommand("Vaultplay, a one-tap parkour race.") { dataFolder, seed, dev };
        command.SetAction(given =>
        {
            var options = new HostOptions
            {
                DataFolder = given.GetValue(dataFolder),
                Development = given.GetValue(dev),
                Seed = given.GetValue(seed) ?? RandomNumberGenerator.GetInt32(int.MaxValue),
            };
            GameWindow.Play(options, options.Development ? DeveloperScene.Build : GameScene.Build);
        });
        return command;
    }

    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vaultplay");
}
