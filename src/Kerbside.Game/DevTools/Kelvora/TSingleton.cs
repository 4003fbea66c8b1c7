/*
 * Finds or makes the sole instance of a component type and remembers it. The getter looks at the
 * quitting flag first, then at the remembered instance, and searches the scenes only when there is
 * none. Both static fields exist separately for each T, so destroying one singleton leaves the
 * others available.
 */
namespace Kerbside.Game.Kelvora;

/// <summary>
/// A component that exists once: the one in the scene, or else a new one. Once destroyed it is never made again.
/// </summary>
public abstract class TSingleton<T> : Component where T : TSingleton<T>, new()
{
    private static readonly PerGame<T?> Current = new();
    private static readonly PerGame<bool> ApplicationIsQuitting = new();

    public static T? instance
    {
        get
        {
            if (ApplicationIsQuitting.Value)
            {
                Log.Warning(
                    $"[Singleton] Instance '{typeof(T)}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null;
            }

            return Current.Value ??= FindOrCreate();
        }
    }

    /// <summary>
    /// Current keeps its reference after destruction, and only this flag stops the getter from
    /// returning it. A subclass that overrides this method must therefore call the base.
    /// </summary>
    protected override void OnDestroy() => ApplicationIsQuitting.Value = true;

    private static T FindOrCreate()
    {
        switch (Scenes.FindAll<T>())
        {
            case []:
                var made = new Node("(singleton) " + typeof(T).FullName) { KeepAcrossScenes = true }.Add<T>();
                Log.Info($"[Singleton] The scene has no {typeof(T)}, so '{made.Node.Name}' was made.");
                return made;
            case [var only]:
                Log.Info("[Singleton] Using instance already created: " + only.Node.Name);
                return only;
            case var several:
                Log.Error(
                    "[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                    + "Reopening the scene might fix it.");
                return several[0];
        }
    }
}
