using SDL;
using static SDL.SDL_Keycode;

namespace Linkfall.Desktop;

/// <summary>The desktop's keys and shortcuts as the engine's keys.</summary>
internal static class KeyMap
{
    public static bool HasShift(SDL_Keymod held) => (held & SDL_Keymod.SDL_KMOD_SHIFT) != 0;

    /// <param name="repeat">The key is held and the system repeats it. Escape and Enter press a button, and only once.</param>
    public static Key? Translate(SDL_Keycode key, SDL_Keymod held, bool repeat = false) => key switch
    {
        SDLK_RETURN or SDLK_KP_ENTER or SDLK_ESCAPE when repeat => null,
        SDLK_A when HasCommand(held) => Key.SelectAll,
        SDLK_C or SDLK_INSERT when HasCommand(held) => Key.Copy,
        SDLK_X when HasCommand(held) => Key.Cut,
        SDLK_V when HasCommand(held) => Key.Paste,
        SDLK_INSERT when HasShift(held) => Key.Paste,
        SDLK_DELETE when HasShift(held) => Key.Cut,
        SDLK_DELETE => Key.Delete,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_TAB when !HasAlt(held) => Key.Tab,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        _ => null,
    };

    /// <summary>Some systems report AltGr as Ctrl+Alt; it types a character, such as the @ of an e-mail address.</summary>
    private static bool HasCommand(SDL_Keymod held) =>
        (held & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0 && !HasAlt(held);

    private static bool HasAlt(SDL_Keymod held) => (held & SDL_Keymod.SDL_KMOD_ALT) != 0;
}
