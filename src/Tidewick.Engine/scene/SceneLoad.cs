namespace Tidewick.Engine;

/// <summary>A scene on its way in. Progress stops at 0.9 until activation is allowed.</summary>
public sealed class SceneLoad
{
    const float Built = 0.9f;

    readonly Func<Node> build;
    Node? scene;

    internal SceneLoad(Func<Node> build) => this.build = build;

    public bool AllowActivation { get; set; } = true;
    public float Progress { get; private set; }

    /// <summary>Takes one step, and returns the scene when its time has come.</summary>
    internal Node? Advance()
    {
        if (scene is null)
        {
            scene = build();
            Progress = Built;
            return null;
        }
        if (!AllowActivation) return null;
        Progress = 1;
        return scene;
    }
}
