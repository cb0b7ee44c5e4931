namespace Quillane.Game.Gameplay.Challenge;

/// <summary>A picture asked for now that arrives later: the request calls back once, with the picture or with null
/// when it could not be had.</summary>
/// <typeparam name="T">The picture.</typeparam>
/// <param name="done">Called once the request has finished.</param>
public delegate void PictureRequest<T>(Action<T?> done)
    where T : class;

/// <summary>How the objective panel's pictures arrive: every icon at once, each into the slot of its own objective
/// whatever order they finish in; the worn pictures one after another, in objective order.</summary>
public static class ObjectiveLoading
{
    /// <summary>Asks for every icon at once; <paramref name="fill"/> gets each objective's index with its icon. An
    /// icon that fails fills nothing, so its slot keeps its lock.</summary>
    public static void Icons<T>(IReadOnlyList<PictureRequest<T>> icons, Action<int, T> fill)
        where T : class
    {
        for (int i = 0; i < icons.Count; i++)
        {
            // The slot is the objective's own: loads finish in any order, and a slot filled by arrival would show
            // one objective's icon over another's tick or cross.
            int objective = i;
            icons[i](icon =>
            {
                if (icon is not null)
                {
                    fill(objective, icon);
                }
            });
        }
    }

    /// <summary>Asks for the worn pictures one after another; <paramref name="put"/> gets each objective's index with
    /// its picture. A failure ends the chain there.</summary>
    public static void Chain<T>(IReadOnlyList<PictureRequest<T>> pictures, Action<int, T> put)
        where T : class => Next(pictures, put, 0);

    private static void Next<T>(IReadOnlyList<PictureRequest<T>> pictures, Action<int, T> put, int index)
        where T : class
    {
        if (index >= pictures.Count)
        {
            return;
        }

        pictures[index](picture =>
        {
            if (picture is null)
            {
                return;
            }

            put(index, picture);
            Next(pictures, put, index + 1);
        });
    }
}
