namespace Quillane.Engine.Scenes;

/// <summary>What the host offers the game beyond frames and input: the device's own services.</summary>
public interface IPlatform
{
    /// <summary>Whether a network can be reached.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>The device's total memory in megabytes.</summary>
    long TotalMemoryMegabytes { get; }

    /// <summary>The folder where the game keeps its files.</summary>
    string DataFolder { get; }

    /// <summary>A folder for throw-away files, inside the data folder.</summary>
    string CacheFolder { get; }

    /// <summary>Opens an address in the system's browser.</summary>
    void OpenUrl(string url);

    /// <summary>Puts text on the clipboard.</summary>
    void SetClipboard(string text);

    /// <summary>Asks the host to end the application after this frame.</summary>
    void Quit();

    /// <summary>Keeps the screen awake while set.</summary>
    bool KeepScreenOn { get; set; }
}
