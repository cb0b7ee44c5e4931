using Quillane.Engine.Scenes;
using static SDL.SDL3;

namespace Quillane.Desktop;

/// <summary>The desktop's answers to what the game asks of its device.</summary>
internal sealed class DesktopPlatform(string dataFolder, bool offline, Action<string> log) : IPlatform
{
    private volatile bool quitRequested;

    /// <inheritdoc/>
    public bool IsNetworkReachable => !offline;

    /// <inheritdoc/>
    public long TotalMemoryMegabytes => Math.Max(512, SDL_GetSystemRAM());

    /// <inheritdoc/>
    public string DataFolder => dataFolder;

    /// <inheritdoc/>
    public string CacheFolder { get; } = Directory.CreateDirectory(Path.Combine(dataFolder, "cache")).FullName;

    /// <inheritdoc/>
    public bool KeepScreenOn { get; set; }

    /// <summary>True once the game or the system asked to quit.</summary>
    public bool QuitRequested => quitRequested;

    /// <inheritdoc/>
    public void OpenUrl(string url)
    {
        // Only web addresses leave the game; anything else could start a program.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            log($"Refused to open \"{url}\": only https addresses are opened.");
            return;
        }

        if (!SDL_OpenURL(uri.AbsoluteUri))
        {
            log($"Could not open {uri.Host}: {SDL_GetError()}");
        }
    }

    /// <inheritdoc/>
    public void SetClipboard(string text) => SDL_SetClipboardText(text);

    /// <inheritdoc/>
    public void Quit() => quitRequested = true;

    /// <summary>Asks the main loop to end, from any thread.</summary>
    public void RequestQuit() => quitRequested = true;
}
