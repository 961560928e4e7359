namespace Tidewick.Engine;

/// <summary>A factory of scene objects, with one prototype that can be read but is never started.</summary>
public interface ITemplate<out T> where T : class, INodePart
{
    T Prototype { get; }

    /// <summary>Builds a copy that is still detached, to be set up before anything on it runs.</summary>
    T Build();
}

/// <inheritdoc cref="ITemplate{T}"/>
public sealed class Template<T>(Func<T> build) : ITemplate<T> where T : class, INodePart
{
    public T Prototype => field ??= build();

    public T Build() => build();
}

public static class Template
{
    public static Template<T> Of<T>(Func<T> build) where T : class, INodePart => new(build);

    /// <summary>Builds a copy under a parent (null: the top of the scene). Its creation handlers run inside this call.</summary>
    public static T Instantiate<T>(this ITemplate<T> template, Node? parent = null) where T : class, INodePart =>
        (parent ?? Scene.Root).AddChild(template.Build());

    /// <summary>As above, standing at a world position by the time its creation handlers run.</summary>
    public static T Instantiate<T>(this ITemplate<T> template, Vector3 position, Node? parent = null) where T : class, INodePart
    {
        var copy = template.Build();
        var active = copy.Node.ActiveSelf;
        (parent ?? Scene.Root).AddChild(copy.Inactive()).Node.Position = position;
        copy.Node.SetActive(active);
        return copy;
    }
}
