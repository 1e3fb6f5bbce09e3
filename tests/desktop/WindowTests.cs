/*
 * Checks three small helpers of the desktop window without opening one: the translation of key
 * presses, the pacing of frames and the rendering of the icon. Each is called directly and
 * compared with fixed expectations.
 */
using Linkfall.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace Linkfall.Tests.Desktop;

public sealed class WindowTests
{
    [Fact]
    public void Keys_and_shortcuts_become_engine_keys_and_a_held_Escape_or_Enter_presses_once()
    {
        // The shortcut key differs by platform. The cases also show that Num Lock is ignored,
        // while an added right Alt cancels the shortcut.
        var command = OperatingSystem.IsMacOS() ? SDL_KMOD_LGUI : SDL_KMOD_LCTRL;
        (SDL_Keycode Code, SDL_Keymod Held, bool Repeat, Key? Expected)[] cases =
        [
            (SDLK_V, command | SDL_KMOD_NUM, false, Key.Paste),
            (SDLK_V, SDL_KMOD_NONE, false, null),
            (SDLK_V, command | SDL_KMOD_RALT, false, null),
            (SDLK_INSERT, SDL_KMOD_RSHIFT, false, Key.Paste),
            (SDLK_TAB, SDL_KMOD_LSHIFT, false, Key.Tab),
            (SDLK_TAB, SDL_KMOD_LALT, false, null),
            (SDLK_ESCAPE, SDL_KMOD_NONE, false, Key.Escape),
            (SDLK_ESCAPE, SDL_KMOD_NONE, true, null),
            (SDLK_KP_ENTER, SDL_KMOD_NUM, false, Key.Enter),
            (SDLK_RETURN, SDL_KMOD_NONE, true, null),
            (SDLK_BACKSPACE, SDL_KMOD_NONE, true, Key.Backspace),
        ];

        Assert.All(cases, press => Assert.Equal(press.Expected, KeyMap.Translate(press.Code, press.Held, press.Repeat)));
    }

    [Fact]
    public void The_pacer_makes_up_for_oversleeping_but_does_not_race_after_a_long_frame()
    {
        const int TwentyMillisecondFrames = 50;
        var pacer = new FramePacer(TimeSpan.Zero);
        double RestAt(int now) => pacer.Rest(TimeSpan.FromMilliseconds(now), TwentyMillisecondFrames).TotalMilliseconds;

        // The pacer keeps state, so the order matters. Frames are due every 20 ms: 5 + 15 = 20,
        // then 28 + 12 = 40 despite waking 8 ms late. At 500 the schedule is far behind, so it
        // restarts there and the next frame is due at 520, 15 ms after 505.
        Assert.Equal([15, 12, 0, 15], [RestAt(5), RestAt(28), RestAt(500), RestAt(505)]);
    }

    [Fact]
    public void The_icon_is_a_picture_with_clear_corners()
    {
        using var icon = WindowIcon.Render(Path.Combine(AppContext.BaseDirectory, "assets", "Icon.svg"));

        Assert.Equal(0, icon.GetPixel(0, 0).Alpha);
        Assert.Contains(SKColors.White, icon.Pixels);
    }
}
