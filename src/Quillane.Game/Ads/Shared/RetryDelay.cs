namespace Quillane.Game.Ads.Shared;

/// <summary>The wait before a failed full-screen load is tried again: 5 s, doubled after each failure up to 30 s,
/// and 5 s again after any success of its format.</summary>
public sealed class RetryDelay
{
    /// <summary>The first wait.</summary>
    public const float First = 5;

    /// <summary>The longest wait.</summary>
    public const float Longest = 30;

    /// <summary>The wait the next failure will use.</summary>
    public float Current { get; private set; } = First;

    /// <summary>A load of the format failed: the wait to use now (the next one doubles).</summary>
    public float Failed()
    {
        float now = Current;
        Current = Math.Min(Current * 2, Longest);
        return now;
    }

    /// <summary>A load of the format succeeded.</summary>
    public void Succeeded() => Current = First;
}
