namespace Tidewick.Game;

/// <summary>Plays a chest's opening whenever one is opened, with the cards it gave.</summary>
public sealed class OpenChestVisualManager : Component
{
    const int HighestTier = 3;

    public static OpenChestVisualManager Instance => Run.Get<OpenChestVisualManager>();

    /// <summary>One opening a tier.</summary>
    public required IReadOnlyList<ITemplate<ItemBoxTweener>> chests { get; init; }

    public required Node canvasTarget { get; init; }

    /// <summary>When an opening leaves the screen.</summary>
    public event Action? OnChestOpeningFinished;

    internal void NotifyFinished() => OnChestOpeningFinished?.Invoke();

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFirstFrame()
    {
        var manager = CChestBoxManager.Instance;
        manager.OnChestOpened += (chest, cards) => Play(chest.Tier, cards);

        // The shop sells tiers 1 to 3, and shows the first two with the opening a tier lower.
        manager.OnChestOpened2 += (chest, cards) => Play(chest.Tier == HighestTier ? HighestTier : chest.Tier - 1, cards);
        this.WhenDestroyed(() => OnChestOpeningFinished = null);
    }

    // A tier without an opening shows nothing; its cards are given all the same.
    void Play(int tier, List<Item> cards)
    {
        if ((uint)tier >= chests.Count) return;
        chests[tier].Instantiate(canvasTarget).Show(cards, this);
    }
}
