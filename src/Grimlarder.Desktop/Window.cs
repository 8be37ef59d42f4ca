/*
 * Owns the SDL window and renderer, and links them to a world in both directions. The constructor
 * starts video, opens the window and builds the painter that Show and SaveScreenshot draw with.
 * PassEventsTo drains SDL's queue through Pass, which turns pointer positions into view
 * coordinates with the painter's letterbox. It then brings text input and the screen saver into
 * line with what the world wants. Dispose takes it all down in reverse order.
 */
using Grimlarder.Desktop.Drawing;
using SDL;
using static SDL.SDL3;

namespace Grimlarder.Desktop;

/// <summary>The resizable window: it shows a world, and passes its own events on as that world's input.</summary>
internal sealed unsafe class Window : IDisposable
{
    public const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private const int IconPixels = 128;

    private readonly SDL_Window* _window;
    private readonly SDL_Renderer* _renderer;
    private readonly Pictures _pictures;
    private readonly Painter _painter;
    private string _scene = "";

    public Window(Assets assets, Log log, int width = (int)View.Width, int height = (int)View.Height)
    {
        NativeHeap.ReturnLargeBlocks();

        // The first picture takes long to read, as it starts the SVG library; that overlaps with opening the window.
        _pictures = new Pictures(assets, log);
        // The scale makes the icon 128 pixels wide whatever the width of the picture's box; a
        // missing picture gives null.
        var icon = Task.Run(() => _pictures.Get("ui/icon") is { } picture ? picture.Rasterise(IconPixels / picture.Box.Width) : null);

        // Video must be running before SDL can create a window.
        StartVideo();
        SDL_Window* window;
        SDL_Renderer* renderer;
        if (!SDL_CreateWindowAndRenderer("Grimlarder", width, height, Flags, &window, &renderer))
        {
            throw new StartupException($"Grimlarder could not open its window: {SDL_GetError()}");
        }

        _window = window;
        _renderer = renderer;
        SDL_SetWindowMinimumSize(window, 480, 270);
        _painter = new Painter(renderer, _pictures);
        // Waits here for the background task, so the icon is finished with before the constructor
        // returns.
        SetIcon(icon.Result);
    }

    /// <summary>
    /// Only window events change this, by way of Pass.
    /// </summary>
    public bool IsMinimised { get; private set; }

    /// <summary>
    /// The window still owns the renderer, and the pointer is dead after Dispose.
    /// </summary>
    public SDL_Renderer* Renderer => _renderer;

    /// <summary>The reading ahead of pictures, which begins after a scene's first frame.</summary>
    public Task Reading { get; private set; } = Task.CompletedTask;

    public void Show(World world)
    {
        _painter.Paint(world);
        SDL_RenderPresent(_renderer);
        // Reading ahead starts after the frame is presented, so a new scene appears before that
        // work begins.
        if (_scene != world.SceneName)
        {
            _scene = world.SceneName;
            world.Log.Info($"Showing the scene '{_scene}'.");
            Reading = _pictures.ReadAhead();
        }
    }

    public void SaveScreenshot(World world, string path)
    {
        // Paints afresh and reads before any present, because the contents of the back buffer are
        // undefined after one.
        _painter.Paint(world);
        var pixels = SDL_RenderReadPixels(_renderer, null);
        var saved = SDL_SavePNG(pixels, path);
        SDL_DestroySurface(pixels);
        if (!saved)
        {
            throw new IOException($"{path}: {SDL_GetError()}");
        }
    }

    /// <summary>Empties the event queue. Polling the mouse instead would lose a tap that fits within one frame.</summary>
    public void PassEventsTo(World world)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Mouse events come in window units, but the painter works in render pixels, which are
            // finer on a high-density display: at a density of 2, 100 becomes 200.
            SDL_ConvertEventToRenderCoordinates(_renderer, &next);
            Pass(next, world);
        }

        // SDL is called only when its state differs from the world's: typing is on while something
        // has the focus and off otherwise.
        if (world.Input.Focus is not null != SDL_TextInputActive(_window))
        {
            _ = world.Input.Focus is null ? SDL_StopTextInput(_window) : SDL_StartTextInput(_window);
        }

        // Equal values mean a mismatch: the world wants to stay awake while the screen saver is
        // enabled, or does not while it is disabled.
        if (world.Device.KeepAwake == SDL_ScreenSaverEnabled())
        {
            _ = world.Device.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public void Dispose()
    {
        // Textures belong to the renderer and the renderer to the window, so each goes before what
        // it depends on.
        _painter.Dispose();
        SDL_DestroyRenderer(_renderer);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Hints that steer the choice of video driver only count if they are set before the subsystem
    /// starts, so the start comes last.
    /// </summary>
    private static void StartVideo()
    {
        SDL_SetAppMetadata("Grimlarder", null, "grimlarder");
        // Leaves Ctrl+C and termination signals to the runtime, where SDL would turn them into
        // quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Touches arrive as mouse events too, so Pass needs no cases for fingers.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");

        // Left to itself SDL falls back on drawing nowhere, so that the game would run unseen, and it tries
        // Wayland even where that can only print complaints.
        if (OperatingSystem.IsLinux() && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            // SDL tries the drivers in this order. A driver already chosen through the hint or its
            // environment variable is left alone by the check above.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11,kmsdrm");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException("Grimlarder needs a display, and found none.");
        }
    }

    private void Pass(in SDL_Event e, World world)
    {
        var (input, box) = (world.Input, _painter.Letterbox);
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.Device.Quit();
                break;
            // The guards let through only real changes, so a repeated event cannot flip the flag
            // back, and restoring a maximised window does not touch the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !IsMinimised:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised:
                IsMinimised = !IsMinimised;
                world.SetAppPaused(IsMinimised);
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                // The graphics device has lost its textures, so the painter must drop its own and
                // make them again.
                _painter.ForgetTextures();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Down(box.ToView(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Up(box.ToView(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(box.ToView(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // SDL counts scrolling away from the user as positive y, so one notch towards the
                // user gives 0 - (-1) = 1, the same sign as scrolling right.
                input.Wheel(box.ToView(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.x - e.wheel.y);
                break;
            // Ignoring repeats makes a held Escape go back once, not through several screens.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                input.Back();
                break;
            // These keys produce no text event, so they are passed on as control characters.
            // Repeats count here, so holding Backspace keeps deleting.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_BACKSPACE or SDL_Keycode.SDLK_RETURN:
                input.Type(e.key.key == SDL_Keycode.SDLK_RETURN ? "\n" : "\b");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    private void SetIcon(Raster? icon)
    {
        using var bitmap = icon?.Bitmap;
        if (bitmap is not null)
        {
            // The surface borrows the bitmap's pixels without copying them, so it must be
            // destroyed before the bitmap is disposed at the end of the method.
            var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, Raster.Format, bitmap.GetPixels(), bitmap.RowBytes);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
