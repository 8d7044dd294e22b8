namespace Darovi.Engine;

/// <summary>
/// Says how to make something slow, such as a mesh or a sound. Creating a recipe costs nothing: it is made when
/// first needed, on any thread, and the result lives only as long as somebody holds on to it.
/// </summary>
public abstract class Recipe<T> where T : class
{
    readonly Lock making = new();
    readonly WeakReference<T?> made = new(null);

    /// <summary>Makes the thing now, unless somebody still holds it.</summary>
    public T Realise()
    {
        lock (making)
        {
            if (!made.TryGetTarget(out var thing)) made.SetTarget(thing = Make());
            return thing;
        }
    }

    /// <summary>Makes the thing off the calling thread.</summary>
    public Task<T> RealiseLater() => Task.Run(Realise);

    /// <summary>Makes the thing from scratch; called only when no made one is held.</summary>
    protected abstract T Make();
}
