/*
 * Gives the engine the few machine services it asks for: locale, system name, opening links,
 * rumble and text entry. Each goes through SDL except the system name, and failures to open a link
 * or start controller support are logged rather than thrown. WindowEvents reports controllers as
 * they come and go, and the handles kept from those reports are the ones that rumble. SDL's video
 * must already be running, which opening the window sees to.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vaultplay.Desktop;

/// <summary>The desktop's answers to what the engine asks of a machine.</summary>
internal sealed unsafe class DesktopPlatform : IPlatform
{
    private const string FallbackLocale = "en-US";

    private readonly Window window;
    /// <summary>
    /// Opened controllers by SDL's id. The handles are held as nint because C# allows no pointer
    /// type as a generic argument.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, nint> gamepads = [];

    public DesktopPlatform(Window window)
    {
        this.window = window;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
        {
            Log.Warning($"Game controllers will not rumble: {SDL_GetError()}");
        }
    }

    public string Locale { get; } = ReadLocale();

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Error($"Could not open {link}: {SDL_GetError()}");
        }
    }

    /// <summary>
    /// Amplitude and frequency are fractions from 0 to 1, so that each product fits a ushort. Full
    /// amplitude at frequency 0.25 gives the slow motor 49151 and the fast one 16383. SDL wants
    /// milliseconds, so 0.5 seconds becomes 500.
    /// </summary>
    public void Rumble(float amplitude, float frequency, float seconds)
    {
        // A controller has a slow motor and a fast one, and the frequency shares the strength out between them.
        var slow = (ushort)(amplitude * (1 - frequency) * ushort.MaxValue);
        var fast = (ushort)(amplitude * frequency * ushort.MaxValue);
        foreach (nint gamepad in gamepads.Values)
        {
            SDL_RumbleGamepad((SDL_Gamepad*)gamepad, slow, fast, (uint)(seconds * 1000));
        }
    }

    public void SetTextEntry(bool on) => _ = on ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

    public void AddGamepad(SDL_JoystickID id)
    {
        // A controller that cannot be opened is left out, so Rumble never meets a null handle.
        if (SDL_OpenGamepad(id) is var gamepad and not null)
        {
            gamepads[id] = (nint)gamepad;
        }
    }

    public void RemoveGamepad(SDL_JoystickID id)
    {
        if (gamepads.Remove(id, out nint gamepad))
        {
            SDL_CloseGamepad((SDL_Gamepad*)gamepad);
        }
    }

    private static string ReadLocale()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        string? country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        // The strings above are managed copies by now, so SDL's list can go. "en" with "GB" gives
        // "en-GB", and "de" without a country stays "de".
        SDL_free(locales);

        // "C" and "POSIX" stand for no language at all.
        return language is null or "C" or "POSIX" ? FallbackLocale : country is null ? language : $"{language}-{country}";
    }
}
