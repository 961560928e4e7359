/*
 * Drives one chest opening from the drop of the chest to the destruction of its own node. Show
 * must come first: it stacks the cards, keeps the manager, starts the timed sounds and, after
 * FirstCardAt seconds, reveals the first card and lets clicks through. From then on each NextBox
 * pops a card through RevealNext and AddToRow; once the stack is empty it calls Exit, which
 * notifies the manager, shrinks the parts and destroys the node when the shade has faded.
 */
namespace Tidewick.Game;

/// <summary>
/// One chest opening: the chest drops in and springs open, and each click draws the next card, the commonest first,
/// onto a row below. A click after the last card clears it all away.
/// </summary>
public sealed class ItemBoxTweener : Component
{
    public const string BoxEnter = "BoxEnter", BoxNext = "BoxNext", ItemNext = "ItemNext";

    const int SlidingCards = 8;
    /// <summary>
    /// BumpAt and UnlockAt are timed to the BoxEnter clip in RewardsLayout, where the chest lands
    /// at 0.45 s and the lid starts to lift at 0.8 s; retime them together.
    /// </summary>
    const float FadeSeconds = 0.3f, ShadeAlpha = 0.95f, BumpAt = 0.5f, UnlockAt = 0.8f, FirstCardAt = 1;
    const float GridShift = 80, GridSlideSeconds = 0.3f, GrowDelay = 0.3f, GrowSeconds = 1, SwishDelay = 0.2f, ExitSeconds = 0.2f;

    readonly Stack<Item> itemsToRecieve = [];
    readonly List<Node> tweensToKill = [];
    OpenChestVisualManager manager = null!;
    Node? recievedItemGridInstance;
    Routine? pendingSwish;
    int itemsListed;
    /// <summary>
    /// opened is true only from the first reveal until Exit, so it gates the clicks at both ends.
    /// </summary>
    bool opened, isLeaving;

    public required Animator boxAnimation { get; init; }
    public required Animator itemAnimation { get; init; }
    public required Node shines { get; init; }
    public required Particles passiveGlimmer { get; init; }
    public required Image BackgroundFade { get; init; }
    public required Plate itemRarityColorEdge { get; init; }
    public required Plate itemBackground { get; init; }
    public required Image itemImage { get; init; }

    /// <summary>The name of the card on show.</summary>
    public required Label itemName { get; init; }

    /// <summary>The row of cards drawn so far. Its cards go three first children deep.</summary>
    public required ITemplate<Node> recievedItemGrid { get; init; }

    /// <summary>A drawn card: its third child takes the rarity's colour, its fourth the item's icon.</summary>
    public required ITemplate<Node> recievedItem { get; init; }

    public required SoundClip audioGlimmer { get; init; }
    public required SoundClip audioWhoosh { get; init; }
    public required IReadOnlyList<SoundClip> audioSwishes { get; init; }
    public required SoundClip audioUnlock { get; init; }
    public required SoundClip audioBump { get; init; }

    /// <summary>By <see cref="Rarity"/>.</summary>
    public IReadOnlyList<Color> rarityColors { get; init; } =
        [new(0.376f, 0.722f, 0.773f, 1), new(0.325f, 0.345f, 0.714f, 1), new(0.729f, 0.259f, 0.463f, 1)];

    public bool IsOpened => opened;
    public int CardsLeft => itemsToRecieve.Count;
    public int CardsShown => itemsListed;

    public void Show(List<Item> cards, OpenChestVisualManager owner)
    {
        manager = owner;
        // Pushed highest first, so that the commonest come out first and the epics last.
        foreach (var card in cards.OrderByDescending(card => card.Rarity)) itemsToRecieve.Push(card);

        BackgroundFade.Node.SetActive(true);
        BackgroundFade.Alpha = 0;
        BackgroundFade.TweenFade(ShadeAlpha, FadeSeconds);
        boxAnimation.Play(BoxEnter);
        recievedItemGridInstance = recievedItemGrid.Instantiate(Node);
        this.RunAfterDelay(BumpAt, () => AudioManager.Instance.PlaySpecial(audioBump));
        this.RunAfterDelay(UnlockAt, () => AudioManager.Instance.PlaySpecial(audioUnlock));
        // The loop starts before RevealNext, because a chest with a single card stops it again
        // inside that call. The check afterwards covers an empty chest, where RevealNext pops
        // nothing and so never reaches its own StopShining.
        this.RunAfterDelay(FirstCardAt, () =>
        {
            AudioManager.Instance.SetGlimmerLoop(audioGlimmer);
            RevealNext();
            if (itemsToRecieve.Count == 0) StopShining();
        });
    }

    /// <summary>The click on the chest.</summary>
    public void NextBox()
    {
        // Drops clicks made while the chest is still dropping in, and those made after Exit.
        if (!opened) return;
        if (itemsToRecieve.Count > 0)
        {
            RevealNext();
            boxAnimation.Play(BoxNext);
            return;
        }
        Exit();
        PopupsInteractionHandler.Instance.newItemCount();
    }

    protected override void OnDestroy()
    {
        boxAnimation.Node.KillTweens();
        itemAnimation.Node.KillTweens();
        BackgroundFade.KillTweens();
        recievedItemGridInstance?.KillTweens();
        foreach (var copy in tweensToKill) copy.KillTweens();
    }

    void RevealNext()
    {
        if (itemsToRecieve.TryPop(out var card))
        {
            // The rarity is used directly as an index, so rarityColors needs an entry for each
            // rarity a card can have.
            var color = rarityColors[(int)card.Rarity];
            (itemBackground.Color, itemImage.Picture) = (color, card.Icon);
            itemName.Showing(card.Title);
            // Counted before AddToRow, which compares the number including this card with
            // SlidingCards.
            itemsListed++;
            AddToRow(card, color);
            if (itemsToRecieve.Count == 0) StopShining();

            itemAnimation.Node.SetActive(true);
            itemAnimation.Play(ItemNext);
            AudioManager.Instance.OneShooter(audioWhoosh);
            // Clicks less than SwishDelay apart cancel the earlier swish, so only the last one
            // sounds.
            pendingSwish?.Stop();
            pendingSwish = this.After(SwishDelay, () => AudioManager.Instance.OneShooter(Dice.Pick(audioSwishes)));
        }
        // Set even when no card came out, so that a click can still dismiss an empty chest.
        opened = true;
    }

    void AddToRow(Item card, Color color)
    {
        var grid = recievedItemGridInstance!;
        var copy = recievedItem.Instantiate(grid.Children[0].Children[0].Children[0]);
        copy.Children[2].Require<Graphic>().Color = color;
        copy.Children[3].Require<Image>().Picture = card.Icon;
        if (itemsListed <= SlidingCards)
        {
            // Finishing the running slide puts the row back at rest before its position is read.
            // With the row resting at 0 and caught at 40 in mid-slide, 40 would otherwise become
            // the new rest, and quick clicks would push the row further right each time.
            grid.KillTweens(complete: true);
            var rest = grid.AnchoredPosition;
            grid.AnchoredPosition = rest + new Vector2(GridShift, 0);
            grid.TweenAnchored(rest, GridSlideSeconds);
        }
        copy.Scaled(0);
        copy.TweenScale(1, GrowSeconds).Delay(GrowDelay).Ease(Ease.OutElastic);
        tweensToKill.Add(copy);
    }

    void StopShining()
    {
        shines.SetActive(false);
        passiveGlimmer.Stop();
        AudioManager.Instance.StopGlimmerLoop();
    }

    void Exit()
    {
        if (isLeaving) return;
        isLeaving = true;
        // The clips write the scale of the box and the card too, so they are switched off before
        // the shrinking tweens take over.
        boxAnimation.Enabled = itemAnimation.Enabled = false;
        pendingSwish?.Stop();
        AudioManager.Instance.StopGlimmerLoop();
        boxAnimation.Node.TweenScale(0, ExitSeconds);
        itemAnimation.Node.TweenScale(0, ExitSeconds);
        var grid = recievedItemGridInstance!;
        grid.TweenScale(0, ExitSeconds);
        grid.TweenAnchoredX(grid.AnchoredPosition.X + 0.75f * View.Width, ExitSeconds);
        manager.NotifyFinished();
        // The fade takes 0.3 s and the other exit tweens 0.2 s, so they are done before the node
        // goes.
        BackgroundFade.TweenFade(0, FadeSeconds).OnComplete(() => Node.Destroy());
        opened = false;
    }
}
