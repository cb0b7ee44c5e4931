using Quillane.Engine.Scenes;

namespace Quillane.Game.Services;

/// <summary>The Instance rule of the long-lived service components.</summary>
internal static class Persistent
{
    /// <summary>Registers <paramref name="component"/> and keeps it alive across scene loads, when it is the first of its kind.</summary>
    public static void Claim<T>(T component)
        where T : Component
    {
        if (component.Stage.Registered<T>() is { Node.IsDestroyed: false })
        {
            return;
        }

        component.Stage.Register(component);
        component.Stage.DontDestroyOnLoad(component.Node);
    }

    /// <summary>The registered instance, else one found in the loaded scenes and kept alive from then on, else null.</summary>
    public static T? Find<T>()
        where T : Component
    {
        if (Stage.CurrentOrNull is not { } stage)
        {
            return null;
        }

        if (stage.Registered<T>() is { Node.IsDestroyed: false } registered)
        {
            return registered;
        }

        var found = stage.Instance<T>();
        if (found is not null)
        {
            stage.DontDestroyOnLoad(found.Node);
        }

        return found;
    }
}
