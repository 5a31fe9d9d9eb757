using System.Runtime.InteropServices;

namespace Vaultplay.Engine;

/// <summary>A machine with no display, browser or controller, which notes what it was asked to do.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Locale { get; set; } = "en-US";

    public string OperatingSystem { get; set; } = RuntimeInformation.OSDescription;

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>The vibration asked for last; all zero after a stop.</summary>
    public (float Amplitude, float Frequency, float Seconds) LastRumble { get; private set; }

    /// <summary>How many vibrations have been started.</summary>
    public int RumbleCount { get; private set; }

    public bool TextEntryOn { get; private set; }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void Rumble(float amplitude, float frequency, float seconds)
    {
        LastRumble = (amplitude, frequency, seconds);
        RumbleCount += amplitude > 0 ? 1 : 0;
    }

    public void SetTextEntry(bool on) => TextEntryOn = on;
}
