namespace Quillane.Desktop;

/// <summary>A lock on the data folder, so that two copies of the game never overwrite each other's saves.</summary>
internal sealed class SingleInstance : IDisposable
{
    private readonly FileStream stream;

    private SingleInstance(FileStream stream) => this.stream = stream;

    /// <summary>Takes the lock, or returns null when another copy holds it.</summary>
    public static SingleInstance? TryTake(string dataFolder)
    {
        try
        {
            var stream = new FileStream(Path.Combine(dataFolder, "quillane.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new SingleInstance(stream);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <inheritdoc/>
    public void Dispose() => stream.Dispose();
}
