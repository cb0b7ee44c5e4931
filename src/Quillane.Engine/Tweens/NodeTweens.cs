using System.Numerics;
using Quillane.Engine.Scenes;

namespace Quillane.Engine.Tweens;

/// <summary>Tweens of a node's transform, linked to the node so they die with it.</summary>
public static class NodeTweens
{
    /// <summary>Scales the node to <paramref name="scale"/>.</summary>
    public static ValueTween<Vector2> ScaleTo(this Node node, Vector2 scale, float duration) =>
        Engine(node).To(node, () => node.Scale, v => node.Scale = v, scale, duration);

    /// <summary>Scales the node evenly to <paramref name="scale"/>.</summary>
    public static ValueTween<Vector2> ScaleTo(this Node node, float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

    /// <summary>Moves the node's anchored position to <paramref name="position"/>.</summary>
    public static ValueTween<Vector2> MoveTo(this Node node, Vector2 position, float duration) =>
        Engine(node).To(node, () => node.Position, v => node.Position = v, position, duration);

    /// <summary>Moves the node's anchored x to <paramref name="x"/>.</summary>
    public static ValueTween<float> MoveX(this Node node, float x, float duration) =>
        Engine(node).To(node, () => node.Position.X, v => node.Position = node.Position with { X = v }, x, duration);

    /// <summary>Moves the node's anchored y to <paramref name="y"/>.</summary>
    public static ValueTween<float> MoveY(this Node node, float y, float duration) =>
        Engine(node).To(node, () => node.Position.Y, v => node.Position = node.Position with { Y = v }, y, duration);

    /// <summary>Turns the node to <paramref name="degrees"/>.</summary>
    public static ValueTween<float> RotateTo(this Node node, float degrees, float duration) =>
        Engine(node).To(node, () => node.Rotation, v => node.Rotation = v, degrees, duration);

    /// <summary>Shakes the node's position about where it stands.</summary>
    public static ShakeTween ShakePosition(this Node node, float duration, Vector2 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Engine(node).Shake(node, () => node.Position, v => node.Position = v, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>A sequence linked to the node.</summary>
    public static Sequence Sequence(this Node node) => Engine(node).Sequence(node);

    /// <summary>Kills every tween linked to the node.</summary>
    public static void KillTweens(this Node node) => node.Stage?.Tweens.KillLinked(node);

    private static TweenEngine Engine(Node node) =>
        (node.Stage ?? Scenes.Stage.Current).Tweens;
}
