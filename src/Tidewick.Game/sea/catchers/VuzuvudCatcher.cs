/*
 * Holds the depth and rarity of creatures that enter its trigger, up to maxCapacity. To collect
 * them, OnCollectFishClick raises the static event with the queue and OnFishCollected. Nothing in
 * this class dequeues, so a listener has to, or the trap stays full.
 */
namespace Tidewick.Game;

/// <summary>A trap that holds a few creatures until somebody answers its call to collect them.</summary>
public sealed class VuzuvudCatcher : Component
{
    public readonly record struct FishProps(int DeepWaterLvl, int RarityIndex);

    readonly Queue<FishProps> caughtFishes = new();

    /// <summary>With the callback that collects one creature, and the queue of what is held.</summary>
    public static event Action<Action<VuzuvudBehaviour>, Queue<FishProps>>? OnFishToBeCollected
    {
        add => Run.Slot<Listeners>().ToBeCollected += value;
        remove => Run.Slot<Listeners>().ToBeCollected -= value;
    }

    public required Label txtCapacity { get; init; }
    public required Trigger collider2D { get; init; }
    public int maxCapacity { get; init; } = 1;
    public bool autoCollect { get; init; } = true;

    public void OnCollectFishClick()
    {
        // The trigger's state doubles as a lock: while it is off, clicks are ignored.
        if (!collider2D.Enabled) return;
        Run.Slot<Listeners>().ToBeCollected?.Invoke(OnFishCollected, caughtFishes);
        if (!autoCollect) collider2D.Enabled = false;
    }

    protected override void OnCreate() => ShowCount();

    protected override void OnEntered(Trigger other)
    {
        // At the default capacity of 1, a second creature swims on until the first entry has left
        // the queue.
        if (caughtFishes.Count >= maxCapacity || other.Node.GetInParent<VuzuvudBehaviour>() is not { } fish) return;
        // Hides the swimming shape along with its trigger; the factor 1 makes the weight exactly
        // the kind's BaseWeight.
        fish.OnCaught(1);
        caughtFishes.Enqueue(new(fish.DeepWaterLvl, fish.FishInfo.Rarity));
        ShowCount();
        if (autoCollect) OnCollectFishClick();
    }

    void OnFishCollected(VuzuvudBehaviour fish)
    {
        // Right only if the listener dequeues the entry before it calls back.
        ShowCount();
        fish.OnCollected(RES_Manager.Instance.canGetCash, textAni: false);
        if (caughtFishes.Count == 0) collider2D.Enabled = true;
    }

    void ShowCount() => txtCapacity.Text = $"{caughtFishes.Count}{maxCapacity}";

    sealed class Listeners
    {
        public Action<Action<VuzuvudBehaviour>, Queue<FishProps>>? ToBeCollected;
    }
}
