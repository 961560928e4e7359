namespace Tidewick.Game;

/// <summary>The base of a manager that is found in the scene when first asked for, or made if there is none.</summary>
public abstract class SuperiorSingletonModel<T> : Component where T : SuperiorSingletonModel<T>, new()
{
    public static T Instance => Run.Find<T>() ?? Run.Publish(Scene.Root.GetInChildren<T>() ?? Create());

    public static bool HasInstance => Run.Find<T>() is not null;

    public virtual string GetObjectName() => "_" + GetType().Name;

    static T Create()
    {
        var created = new T();
        Scene.Root.AddChild(created.On(created.GetObjectName()));
        Log.Info($"No '{typeof(T).Name}'-gameObject found in scene. Created new.");
        return created;
    }
}
