namespace Vaultplay.Engine;

/// <summary>What the engine asks of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>The player's language and region, such as "en-US" or "he".</summary>
    string Locale { get; }

    /// <summary>The system's description of itself, such as "Ubuntu 24.04.1 LTS".</summary>
    string OperatingSystem { get; }

    /// <summary>Shows a web page in the system's browser, once <see cref="App.OpenLink"/> has vetted the link.</summary>
    void OpenLink(Uri link);

    /// <summary>Amplitude and frequency run from 0 to 1; an amplitude of 0 stops the rumble.</summary>
    void Rumble(float amplitude, float frequency, float seconds);

    /// <summary>Switches typing, and the system's input method with it, on or off.</summary>
    void SetTextEntry(bool on);
}
