/*
 * Drives the stage and its window from the thread that calls Run. Each turn drains the SDL events,
 * steps the stage, presents the frame and, without vsync, sleeps until the next one is due. Handle
 * translates events into stage input, focus, pause and window sizes, and sets the minimised flag
 * that makes Run skip frames. Requests to quit only raise a flag on the platform; the loop polls
 * it and then shuts the stage down on its own thread.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Quillane.Engine.Input;
using Quillane.Engine.Scenes;
using SDL;
using static SDL.SDL3;

namespace Quillane.Desktop;

/// <summary>Runs a stage in an SDL window: events in, frames out, idle while minimised.</summary>
/// <remarks>The close box, SIGTERM and Ctrl+C all end the same way: a focus loss, then the stage is told it is
/// quitting, and the program exits 0. Minimising pauses the app; no frames run until it is restored.</remarks>
internal sealed unsafe class DesktopHost(Stage stage, SdlWindow window, DesktopPlatform platform)
{
    private const double FrameCap = 1.0 / 60;
    private const double ReportSeconds = 60;
    private bool minimised;
    /// <summary>
    /// The state last passed to the window, kept so that FollowTextFocus calls it only on a change.
    /// </summary>
    private bool textInput;

    /// <summary>Frames shown so far.</summary>
    public long Frames { get; private set; }

    /// <summary>Runs until the window closes or the process is told to stop.</summary>
    public void Run()
    {
        // Both registrations last until Run returns, so a signal that comes during shutdown is
        // still handled by OnSignal.
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        var clock = Stopwatch.StartNew();
        double next = 0;
        double nextReport = ReportSeconds;
        while (!platform.QuitRequested)
        {
            Pump();
            // An event just pumped may have asked to quit; leaving here avoids stepping and
            // showing one more frame.
            if (platform.QuitRequested)
            {
                break;
            }

            if (minimised)
            {
                SDL_Event e;
                // Sleeps until an event comes, but for 100 ms at most, because a signal raises the
                // quit flag without queuing an SDL event. Further events are drained by Pump on
                // the next turn.
                if (SDL_WaitEventTimeout(&e, 100))
                {
                    Handle(e);
                }

                continue;
            }

            stage.Step();
            // Runs after the step so that a focus change made by input or by the stage itself
            // reaches the window in the same turn.
            FollowTextFocus();
            window.Present(stage);
            if (clock.Elapsed.TotalSeconds > nextReport)
            {
                // Counts on from the due time, not from now, so a late frame does not shift the
                // later reports.
                nextReport += ReportSeconds;
                stage.Log.Info(MemoryReport.Line(stage, window.Gpu));
            }

            // The count is raised after every frame shown, and the test holds only for the first.
            if (Frames++ == 0)
            {
                var started = System.Diagnostics.Process.GetCurrentProcess().StartTime.ToUniversalTime();
                stage.Log.Info($"First frame {(stage.Clock.GetUtcNow().UtcDateTime - started).TotalMilliseconds:0} ms after the program started.");
            }

            if (!window.HasVsync)
            {
                // Without vsync, hold the frame rate at the cap rather than spinning.
                next = Math.Max(next + FrameCap, clock.Elapsed.TotalSeconds - FrameCap);
                // With next at 10.000 s and the clock at 10.005, next becomes 10.0167 and the wait
                // is 11.7 ms. After a stall to 12.000, next is pulled up to 11.983 and the wait is
                // negative, so lost frames are not made up in a burst.
                double wait = next - clock.Elapsed.TotalSeconds;
                if (wait > 0.001)
                {
                    SDL_DelayNS((ulong)(wait * 1e9));
                }
            }
        }

        stage.Exit();

        // Let go of the pictures on the GPU while its context is still current.
        stage.Art.Clear();
    }

    /// <summary>
    /// Called on another thread than the loop's, so it touches nothing of the stage or window.
    /// </summary>
    private void OnSignal(PosixSignalContext context)
    {
        // Stops the default handling, which would end the process before the loop could shut the
        // stage down.
        context.Cancel = true;
        platform.RequestQuit();
    }

    /// <summary>
    /// Empties the queue before the step, so the stage sees all input that has arrived by then.
    /// </summary>
    private void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
        }
    }

    private void Handle(SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                platform.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                stage.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                minimised = true;
                stage.SetFocus(false);
                // Focus goes before the pause here, and the restore undoes them in reverse order.
                stage.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                // A window can be maximised without having been minimised; pause and focus are
                // then left alone and only the size is updated.
                if (minimised)
                {
                    minimised = false;
                    stage.SetPaused(false);
                    stage.SetFocus(true);
                }

                window.Resize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.Resize();
                break;
            // Presses of other mouse buttons match no case and are ignored.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == 1:
                stage.Input.PointerDown(window.ToInterface(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == 1:
                stage.Input.PointerUp(window.ToInterface(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Input.PointerMove(window.ToInterface(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Input.Wheel(window.ToInterface(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // SDL gives finger positions as fractions of the window, 0 to 1, where the mouse
                // has window coordinates, hence the separate conversion.
                stage.Input.PointerDown(window.ToInterfaceFraction(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                stage.Input.PointerMove(window.ToInterfaceFraction(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                stage.Input.PointerUp(window.ToInterfaceFraction(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // The event carries a pointer to UTF-8 text in SDL's memory, so it is copied into
                // a string at once.
                string? typed = Marshal.PtrToStringUTF8((IntPtr)e.text.text);
                if (!string.IsNullOrEmpty(typed))
                {
                    stage.Input.TypeText(typed);
                }

                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                // Keys without a counterpart give null and are dropped; typed characters come
                // through the text input event instead.
                var key = e.key.key switch
                {
                    SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
                    SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
                    SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
                    SDL_Keycode.SDLK_LEFT => Key.Left,
                    SDL_Keycode.SDLK_RIGHT => Key.Right,
                    _ => (Key?)null,
                };
                if (key is Key k)
                {
                    stage.Input.KeyDown(k);
                }

                break;
        }
    }

    private void FollowTextFocus()
    {
        bool wanted = stage.Input.Focus is not null;
        if (wanted != textInput)
        {
            textInput = wanted;
            window.TextInput(wanted);
        }
    }
}
