using Quillane.Engine.Drawing;

namespace Quillane.Game.Look;

/// <summary>The player's and opponents' avatars and frames, and the country pictures, by index or name.</summary>
public static class Portraits
{
    /// <summary>Avatar <paramref name="index"/> (the first for an index out of range).</summary>
    public static Sprite Avatar(int index) => Pictures.Get($"avatar-{index}") ?? Pictures.Get("avatar-0")!;

    /// <summary>Frame <paramref name="index"/> (the first for an index out of range).</summary>
    public static Sprite Frame(int index) => Pictures.Get($"frame-{index}") ?? Pictures.Get("frame-0")!;

    /// <summary>The picture of a country by its content name, or null.</summary>
    public static Sprite? Country(string name) => Pictures.Get(name);
}
