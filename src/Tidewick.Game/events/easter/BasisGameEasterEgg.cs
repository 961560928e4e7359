namespace Tidewick.Game;

/// <summary>An egg hidden in the scene: it shows itself, and a tap on it collects it.</summary>
public abstract class BasisGameEasterEgg : Component
{
    public required EASTER_DayEggContent content { get; init; }

    /// <summary>The visible egg, hidden until revealed.</summary>
    public required Node visualHolder { get; init; }

    public required Image eggImage { get; init; }

    /// <summary>Makes the large egg that the opening shows.</summary>
    public required Func<Node> bigEgg { get; init; }

    int eggId = -1;

    public int Id => eggId;
    public Picture? EggSprite => eggImage.Picture;
    public Func<Node> BigEgg => bigEgg;
    public EASTER_DayEggContent Content => content;

    public virtual void ActivateVisualHolder() => visualHolder.SetActive(true);

    /// <summary>A tap on the shown egg.</summary>
    public virtual void Collect()
    {
        EASTER_DayManager.Instance.MarkAsFound(this);
        OnEggCollected();
    }

    public abstract void OnEggCollected();

    public void InitEgg(int eggId)
    {
        this.eggId = eggId;
        Node.SetActive(true);
    }
}
