namespace Quillane.Workbench;

/// <summary>Drives the game without a window.</summary>
public static class Program
{
    /// <summary>Runs a verb.</summary>
    public static int Main(string[] args) => 0;
}
