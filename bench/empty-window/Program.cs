using SDL;
using static SDL.SDL3;

// Opens a window, fills it once, says so on standard output, and waits until it is closed or its input ends.
unsafe
{
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
    {
        Console.Error.WriteLine($"empty-window: no display ({SDL_GetError()})");
        return 1;
    }

    SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    var window = SDL_CreateWindow("Empty", 540, 960, 0);
    var surface = SDL_GetWindowSurface(window);
    SDL_FillSurfaceRect(surface, null, 0xFF302040);
    SDL_UpdateWindowSurface(window);
    Console.WriteLine("shown");

    var closed = Task.Run(Console.In.ReadToEnd);
    SDL_Event next;
    while (!closed.IsCompleted)
    {
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                return 0;
        }

        SDL_Delay(16);
    }

    SDL_DestroyWindow(window);
    SDL_Quit();
    return 0;
}
