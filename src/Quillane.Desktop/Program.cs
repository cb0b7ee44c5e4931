namespace Quillane.Desktop;

/// <summary>The desktop program.</summary>
public static class Program
{
    /// <summary>Starts the game in a window.</summary>
    public static int Main(string[] args) => 0;
}
