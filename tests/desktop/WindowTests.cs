using Linkfall.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace Linkfall.Tests.Desktop;

public sealed class WindowTests
{
    [Fact]
    public void Keys_and_shortcuts_become_editing_keys()
    {
        var command = OperatingSystem.IsMacOS() ? SDL_KMOD_LGUI : SDL_KMOD_LCTRL;
        (SDL_Keycode Code, SDL_Keymod Held, Key? Expected)[] cases =
        [
            (SDLK_V, command | SDL_KMOD_NUM, Key.Paste),
            (SDLK_V, SDL_KMOD_NONE, null),
            (SDLK_V, command | SDL_KMOD_RALT, null),
            (SDLK_INSERT, SDL_KMOD_RSHIFT, Key.Paste),
            (SDLK_TAB, SDL_KMOD_LSHIFT, Key.Tab),
            (SDLK_TAB, SDL_KMOD_LALT, null),
        ];

        Assert.All(cases, press => Assert.Equal(press.Expected, KeyMap.Translate(press.Code, press.Held)));
    }

    [Fact]
    public void The_pacer_makes_up_for_oversleeping_but_does_not_race_after_a_long_frame()
    {
        const int TwentyMillisecondFrames = 50;
        var pacer = new FramePacer(TimeSpan.Zero);
        double RestAt(int now) => pacer.Rest(TimeSpan.FromMilliseconds(now), TwentyMillisecondFrames).TotalMilliseconds;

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
