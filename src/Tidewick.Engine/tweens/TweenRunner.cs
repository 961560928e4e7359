namespace Tidewick.Engine;

/// <summary>The run's tweens, stepped oldest first so that the newest on a property writes last.</summary>
sealed class TweenRunner
{
    // Callbacks only ever append, and only a step removes; so every walk goes by index, up to the count it began with.
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Step()
    {
        var (scaled, unscaled) = (Time.Delta, Time.UnscaledDelta);
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (!tweens[i].IsNested) tweens[i].Step(scaled, unscaled);
        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    public void ForEach(object? key, object? otherKey, Action<Tween> act)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (Matches(tweens[i], key) || Matches(tweens[i], otherKey)) act(tweens[i]);
    }

    public bool AnyPlaying(object? key)
    {
        foreach (var tween in tweens)
            if (tween.IsPlaying && Matches(tween, key)) return true;
        return false;
    }

    static bool Matches(Tween tween, object? key) =>
        key is not null && tween is { IsActive: true, IsNested: false } && (key == tween.Subject || key.Equals(tween.Name));
}
