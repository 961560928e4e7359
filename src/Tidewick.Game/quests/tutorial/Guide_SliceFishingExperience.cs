namespace Tidewick.Game;

/// <summary>
/// The tenth step: as soon as the deep-water overlay is dismissed, this one explains the fishing experience that a new
/// voyage pays. Begun in one session and not finished, it waits in vain at every later start.
/// </summary>
public sealed class Guide_SliceFishingExperience : Guide_SliceBase
{
    const float NextDelay = 0.5f;

    public bool hasdelayed { get; private set; }

    public override void Setup()
    {
        if (Guide_SliceDeepWater.Instance is { } deepWater) deepWater.OnCompleted += Instance_OnCompleted;
    }

    public void Instance_OnCompleted()
    {
        Enter();
        Manager.SetTutorialRaycast(true);
        this.After(NextDelay, () => hasdelayed = true);
    }

    public void ClickNext()
    {
        if (hasdelayed) Exit();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Guide_SliceDeepWater.Instance is { } deepWater) deepWater.OnCompleted -= Instance_OnCompleted;
    }
}
