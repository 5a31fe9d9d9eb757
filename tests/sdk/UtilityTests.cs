/*
 * Compares the SDK's small helpers with exact results: the log threshold, text conversion, type
 * lookup, the toast's fade and the integration checks. The string functions run without a host,
 * the log and the type lookup use a bare HeadlessHost, and the toast needs the whole SDK. The
 * lookups find their types by themselves, so another definition or check class in this project
 * changes what they return.
 */
using TolvaneOrvik.Core;
using TolvaneOrvik.Core.IntegrationCheck;
using TolvaneOrvik.Core.Utilities;
using Vaultplay.Engine.UI;

namespace Vaultplay.Sdk.Tests;

public sealed class UtilityTests
{
    [Theory]
    [InlineData(LogLevel.None, "")]
    [InlineData(LogLevel.Warning, "WARNING ERROR")]
    [InlineData(LogLevel.Info, "INFO WARNING ERROR")]
    [InlineData(LogLevel.Debug, "DEBUG INFO WARNING ERROR")]
    public void The_log_writes_what_its_threshold_lets_through(LogLevel level, string words)
    {
        using var host = new HeadlessHost();
        SDKLog.SetLogLevel(level);

        Array.ForEach<Action<object, string>>(
            [SDKLog.Debug, SDKLog.Info, SDKLog.Warning, SDKLog.Error], write => write(42, "Tag"));

        // For LogLevel.None the words are empty, and dropping empty entries makes the expected
        // list empty too.
        Assert.Equal(
            words.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => $"[TolvaneOrvikSDK-{word}] [Fr:{Clock.Now:HH:mm:ss}] 42 | Tag"),
            host.Logs.Select(entry => entry.Message));
    }

    /// <summary>
    /// A capital starts a new word even next to another one, while a digit after a blank joins the
    /// word before it: "Map 12" gives map12.
    /// </summary>
    [Theory]
    [InlineData("Gold Multiplier", "gold_multiplier")]
    [InlineData("gold multiplier", "gold_multiplier")]
    [InlineData("level_exit", "level_exit")]
    [InlineData("ABC", "a_b_c")]
    [InlineData("Map 12", "map12")]
    [InlineData(" two  blanks\t", "two_blanks")]
    [InlineData("", null)]
    public void Names_turn_into_snake_case(string name, string? snake) => Assert.Equal(snake, Utils.ToSnakeCase(name));

    /// <summary>
    /// Chosen to hit the characters that differ from ordinary Base64, which would give Pz8/Pg== and
    /// Pj4+YWI=.
    /// </summary>
    [Theory]
    [InlineData("???>", "Pz8_Pg")]
    [InlineData(">>>ab", "Pj4-YWI")]
    public void Text_survives_the_url_safe_encoding(string text, string encoded) =>
        Assert.Equal((encoded, text), (Utils.EncodeBase64Url(text), Utils.DecodeBase64Url(encoded)));

    [Fact]
    public void The_sdks_definition_set_comes_before_the_games()
    {
        using var host = new HeadlessHost();

        Assert.Equal(
            [typeof(NotificationRemoteConfigs), typeof(TestRemoteConfigs)],
            GenericUtilities.GetStaticTypesWithAttribute(typeof(RemoteConfigDefinitionClassAttribute)));
    }

    [Fact]
    public void The_toast_fades_in_and_out_on_real_time_and_a_new_message_starts_again()
    {
        using var sdk = SdkHost.Started();
        Widget panel = TolvaneOrvikSDK.Instance.Toast.infoMessagePanel;
        // Stops game time, so a fade that followed it would never move.
        Time.Scale = 0;
        TolvaneOrvikSDK.Instance.ShowInfoDialogPanel("First");
        sdk.Host.Run(1);

        TolvaneOrvikSDK.Instance.ShowInfoDialogPanel("Second");

        (float, float)[] steps = [(0, 0), (0.2f, 0.5f), (0.2f, 1), (1, 1), (0.3f, 0.5f), (0.3f, 0)];
        // Traces 0.4 seconds of fading in, 1 second at full opacity and 0.6 seconds of fading out.
        // The first step runs no time and proves that the second message began again from 0.
        foreach ((float seconds, float opacity) in steps)
        {
            sdk.Host.Run(seconds);
            Assert.Equal(opacity, panel.Opacity, tolerance: 0.01);
        }
    }

    [Fact]
    public void An_integration_check_that_is_switched_off_leaves_a_warning()
    {
        IntegrationCheckMessage message = Assert.Single(IntegrationChecker.GetIntegrationMessages());

        Assert.IsType<SwitchedOffCheck>(message.integrationCheck);
        Assert.Equal(IntegrationCheckMessage.Type.Warning, message.type);
    }

    /// <summary>
    /// Nothing registers this class. It returns no messages of its own, so the warning comes from
    /// its being switched off.
    /// </summary>
    private sealed class SwitchedOffCheck : IIntegrationCheck
    {
        public bool IsShouldIntegrationCheck(Settings settings) => false;

        public List<IntegrationCheckMessage> IntegrationCheck(Settings settings) => [];
    }
}
