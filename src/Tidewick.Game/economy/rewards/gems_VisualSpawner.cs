/*
 * Carries one claimed amount of gems to the counter. Spawn stores the amount and the landing
 * callback, starts the move and scatters the pictures as children, so they travel along while they
 * spin. Land runs when the move completes, or earlier if the flight's holder calls it, and it
 * credits the gems, reports back and destroys the node.
 */
namespace Tidewick.Game;

/// <summary>One flight of gems: a spray of up to 20 that spin and flash, carried to the counter in 1 s.</summary>
public sealed class gems_VisualSpawner : Component
{
    const int MostShown = 20, Spread = 200;
    const float FlightSeconds = 1, FlashSeconds = 0.2f, DriftSeconds = 0.5f;

    readonly List<Node> tweeningTransforms = [];
    int amount;
    Node target = null!;
    RES_ChangeData change = null!;
    Action? onLanded;
    bool hasLanded;

    public int Amount => amount;

    public required ITemplate<Image> gemPrefab { get; init; }
    public required ITemplate<Image> circlePrefabImage { get; init; }

    public void Spawn(int gems, Node counter, RES_ChangeData changeData, Action landed)
    {
        (amount, target, change, onLanded) = (gems, counter, changeData, landed);
        this.TweenMove(target.Position, FlightSeconds).Ease(Ease.InBack).OnComplete(Land);
        // The limit is for pictures alone: 7 gems show 7 and 500 show 20, while Land credits the
        // full amount.
        for (var gem = 0; gem < Math.Min(amount, MostShown); gem++) Scatter();
    }

    /// <summary>The gems reach the counter and are credited, once.</summary>
    public void Land()
    {
        // The move's completion and an early call can both get here, and a second pass would
        // credit the gems twice.
        if (hasLanded) return;
        hasLanded = true;
        target.KillTweens(complete: true);
        target.PunchScale(new Vector3(0.1f, 0.1f, 0), 0.3f, vibrato: 10, elasticity: 1);
        RES_Manager.Instance.GiveGems(amount, change);
        AudioManager.Instance.GemGain();
        foreach (var part in tweeningTransforms) part.KillTweens(complete: true);
        this.KillTweens();
        onLanded?.Invoke();
        Node.Destroy();
    }

    void Scatter()
    {
        var gem = gemPrefab.Instantiate(Node);
        tweeningTransforms.Add(gem.Node);
        gem.PunchScale(new Vector3(1, 1, 0.2f), FlightSeconds, vibrato: 10, elasticity: 1);
        gem.TweenLocalRotate(new Vector3(0, 0, Dice.Range(0, 360)), FlightSeconds).Ease(Ease.OutBack).OnComplete(() => gem.Node.Destroy());
        // Two yoyo loops of 0.5 s go out and back in 1 s, so the spray has closed up again as the
        // flight arrives.
        gem.TweenLocalMove(new Vector3(Dice.Range(-Spread, Spread + 1), Dice.Range(-Spread, Spread + 1), 0), DriftSeconds).Loops(2, LoopKind.Yoyo);

        var flash = circlePrefabImage.Instantiate(Node);
        tweeningTransforms.Add(flash.Node);
        flash.TweenScale(1, FlashSeconds).From(0).Ease(Ease.Linear);
        flash.TweenFade(0, FlashSeconds).Ease(Ease.Linear).OnComplete(() => flash.Node.Destroy());
    }
}
