namespace Tidewick.Game;

/// <summary>A home for one creature pool across templates, made when it is first asked for.</summary>
public sealed class GlobalBBBFishPool : Component
{
    public static GlobalBBBFishPool Instance => Run.Find<GlobalBBBFishPool>() is { IsAlive: true } instance
        ? instance
        : Run.Publish(Scene.Root.AddChild(new GlobalBBBFishPool().On("GlobalFishPool")));

    public TemplateObjectPool<VuzuvudBehaviour>? Pool { get; set; }
}
