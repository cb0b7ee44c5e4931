using System.Diagnostics;
using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillane.Desktop;

/// <summary>The game's window: an SDL window drawn by Skia through OpenGL, or through the window's own surface
/// where no OpenGL context can be had.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    // The pictures on show are held by the art cache, not by Skia's cache; this is room for the layers a frame draws
    // through and little else. With software OpenGL every texture lies in the process's own memory, so a generous
    // cache of textures no longer drawn is memory lost.
    private static readonly long GpuCacheBytes = long.TryParse(Environment.GetEnvironmentVariable("QUILLANE_GPU_CACHE_MB"), out long mb) ? mb << 20 : 24L << 20;
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext? gpu;
    private readonly Painter painter = new();
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private int width;
    private int height;

    private SdlWindow(SDL_Window* window, SDL_GLContextState* gl, GRContext? gpu, bool vsync)
    {
        this.window = window;
        this.gl = gl;
        this.gpu = gpu;
        HasVsync = vsync;
    }

    /// <summary>Drawing goes through OpenGL.</summary>
    public bool IsAccelerated => gpu is not null;

    /// <summary>Swaps wait for the display, so no frame cap is needed.</summary>
    public bool HasVsync { get; }

    /// <summary>The drawable size in pixels.</summary>
    public (int Width, int Height) PixelSize => (width, height);

    /// <summary>What the last frame shown through OpenGL cost, in stopwatch ticks: the scene walk and the drawing
    /// calls, the flush that hands them to OpenGL, and the swap.</summary>
    public (long Draw, long Flush, long Swap) LastCost { get; private set; }

    /// <summary>The GPU context, for uploading painted pictures once.</summary>
    public GRContext? Gpu => gpu;

    /// <summary>Opens the window; <paramref name="error"/> says why when it returns null.</summary>
    /// <param name="title">The window's title.</param>
    /// <param name="width">Width in points.</param>
    /// <param name="height">Height in points.</param>
    /// <param name="vsync">Wait for the display at each swap.</param>
    /// <param name="allowGl">Try OpenGL first; false goes straight to the raster surface.</param>
    /// <param name="error">Why no window could be opened.</param>
    public static SdlWindow? Open(string title, int width, int height, bool vsync, bool allowGl, out string? error)
    {
        error = null;
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        var w = allowGl ? SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        if (w != null)
        {
            var context = SDL_GL_CreateContext(w);
            if (context != null && SDL_GL_MakeCurrent(w, context))
            {
                var glInterface = GRGlInterface.Create(GetProc);
                var gpu = glInterface is null ? null : GRContext.CreateGl(glInterface);
                if (gpu is not null)
                {
                    gpu.SetResourceCacheLimit(GpuCacheBytes);
                    bool synced = vsync && SDL_GL_SetSwapInterval(1);
                    if (!vsync)
                    {
                        SDL_GL_SetSwapInterval(0);
                    }

                    var made = new SdlWindow(w, context, gpu, synced);
                    made.Resize();
                    SDL_ShowWindow(w);
                    return made;
                }
            }

            if (context != null)
            {
                SDL_GL_DestroyContext(context);
            }

            SDL_DestroyWindow(w);
        }

        // No OpenGL: draw on the raster surface and copy it into the window.
        w = SDL_CreateWindow(title, width, height, flags);
        if (w == null)
        {
            error = SDL_GetError();
            return null;
        }

        var raster = new SdlWindow(w, null, null, false);
        raster.Resize();
        SDL_ShowWindow(w);
        return raster;
    }

    /// <summary>The point in interface units under a window position in points.</summary>
    public Vector2 ToInterface(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        return Painter.ToInterface(new Vector2(x * density, y * density), width, height);
    }

    /// <summary>The point in interface units under a touch at a fraction of the window.</summary>
    public Vector2 ToInterfaceFraction(float fx, float fy) => Painter.ToInterface(new Vector2(fx * width, fy * height), width, height);

    /// <summary>Sets the window's icon from an image.</summary>
    public void SetIcon(SKImage image)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        var icon = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        if (icon != null)
        {
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>Starts or stops text entry.</summary>
    public void TextInput(bool on)
    {
        if (on)
        {
            SDL_StartTextInput(window);
        }
        else
        {
            SDL_StopTextInput(window);
        }
    }

    /// <summary>Follows a change of the window's pixel size.</summary>
    public void Resize()
    {
        int w;
        int h;
        SDL_GetWindowSizeInPixels(window, &w, &h);
        w = Math.Max(1, w);
        h = Math.Max(1, h);
        if (w == width && h == height && surface is not null)
        {
            return;
        }

        width = w;
        height = h;
        surface?.Dispose();
        target?.Dispose();
        surface = null;
        if (gpu is not null)
        {
            target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
    }

    /// <summary>Draws the stage and shows the frame.</summary>
    public void Present(Stage stage)
    {
        if (gpu is not null && surface is not null)
        {
            long start = Stopwatch.GetTimestamp();
            painter.Draw(stage, surface.Canvas, width, height);
            long drawn = Stopwatch.GetTimestamp();
            surface.Canvas.Flush();
            gpu.Flush();
            long flushed = Stopwatch.GetTimestamp();
            SDL_GL_SwapWindow(window);
            LastCost = (drawn - start, flushed - drawn, Stopwatch.GetTimestamp() - flushed);
            return;
        }

        var target = SDL_GetWindowSurface(window);
        if (target == null || !SDL_LockSurface(target))
        {
            return;
        }

        try
        {
            var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            using var raster = SKSurface.Create(info, target->pixels, target->pitch);
            if (raster is not null)
            {
                painter.Draw(stage, raster.Canvas, target->w, target->h);
                raster.Canvas.Flush();
            }
        }
        finally
        {
            SDL_UnlockSurface(target);
        }

        SDL_UpdateWindowSurface(window);
    }

    /// <summary>Draws one picture over the whole window and shows the frame: the least a frame can cost.</summary>
    public void PresentPicture(SKImage picture)
    {
        if (gpu is not null && surface is not null)
        {
            surface.Canvas.DrawImage(picture, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
            surface.Canvas.Flush();
            gpu.Flush();
            SDL_GL_SwapWindow(window);
        }
    }

    /// <summary>Reads the last drawn frame into an image (for the screen capture).</summary>
    public SKImage? Snapshot() => surface?.Snapshot();

    /// <inheritdoc/>
    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        gpu?.Dispose();
        if (gl != null)
        {
            SDL_GL_DestroyContext(gl);
        }

        SDL_DestroyWindow(window);
    }

    private static IntPtr GetProc(string name)
    {
        // GLX answers for any name, and Skia takes an answer for an EGL name as EGL being there.
        if (name.StartsWith("egl", StringComparison.Ordinal))
        {
            return IntPtr.Zero;
        }

        return SDL_GL_GetProcAddress(name);
    }
}
