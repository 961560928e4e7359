/*
 * Runs the opening of one found egg as a chain of timed steps. Init takes the egg and a callback,
 * hides the parts, fills the row of boxes and starts Opening, which reveals the parts and then
 * makes the button pressable. Presses arrive at HatchEgg, whose three flags allow one hatch and
 * one close. Destroying the node hands the egg back through the callback, and that is what leads
 * to payment.
 */
namespace Tidewick.Game;

/// <summary>
/// The popup of a found egg: over a dark shade the big egg wobbles above the row of the hunt's eggs; the first press of
/// the hatch button cracks it and shows what it holds, the second closes, and the egg is paid as the popup goes.
/// </summary>
public sealed class EASTER_DayEggOpening : Component
{
    public required Image shade { get; init; }
    public required Label title { get; init; }
    public required Label instructions { get; init; }
    public required Label info { get; init; }
    public required Label tapToHatch { get; init; }
    public required ITemplate<Easter_DayEggBox> easterEggBoxPrefab { get; init; }
    public SoundClip? eggCrackSound { get; init; }
    public SoundClip? eggRewardSound { get; init; }
    public SoundClip? startSound { get; init; }
    public SoundClip? woshSound { get; init; }
    public required Button hatchButton { get; init; }
    public required Node boxHolder { get; init; }
    public required Node bigEggHolder { get; init; }
    public required Node rewarHolder { get; init; }
    public required Image rewardContentIcon { get; init; }
    public required Plate rewardContentBg { get; init; }
    public required Picture gemSprite { get; init; }
    public required Label rewardContentAmount { get; init; }

    /// <summary>Its clips move the child <see cref="EggHolderName"/> of <see cref="bigEggHolder"/>; off until the egg drops in.</summary>
    public required Animator eggAnimation { get; init; }

    /// <summary>
    /// The animator is built elsewhere from these same names, so the clips and the popup stay in
    /// step only while both use the constants.
    /// </summary>
    public const string EggHolderName = "eggHolder", DropClip = "eggHolderDrop", IdleClip = "easterEggIdle", OpenClip = "eggHolderOpen";

    public const string BackTomorrow = "Get back tomorrow for another Egg";

    Action<BasisGameEasterEgg>? onAboutToClose;
    public BasisGameEasterEgg? egg { get; private set; }
    Color startingShadeColor;
    public bool eggHatched { get; private set; }
    public bool readyToClose { get; private set; }
    bool closing;

    public void Init(BasisGameEasterEgg egg, Action<BasisGameEasterEgg> onAboutToClose)
    {
        (this.egg, this.onAboutToClose) = (egg, onAboutToClose);
        rewarHolder.LocalScale = Vector3.Zero;
        startingShadeColor = shade.Color;
        var hunt = EASTER_DayManager.Instance;
        var found = hunt.GetEggsFoundIndexes();
        for (var i = 0; i < hunt.MaxEggsCount; i++)
        {
            var box = easterEggBoxPrefab.Instantiate(boxHolder);
            // Index i picks egg i's own picture, and a box not found keeps the one it was built
            // with. The egg just found is already in the list, because the manager records its id
            // before it opens this popup.
            if (found.Contains(i)) box.SetSprite(hunt.GetEggPrefab(i)?.EggSprite);
            box.Node.LocalScale = Vector3.Zero;
        }
        var bigEgg = bigEggHolder.AddChild(egg.BigEgg());
        // The clips' tracks look the egg up by this name while they play; under another name they
        // would move nothing.
        bigEgg.Name = EggHolderName;
        // Keeps the egg out of sight until the drop clip takes over, whose scale track starts at
        // 0.6.
        bigEgg.LocalScale = Vector3.Zero;
        foreach (var label in (Label[])[title, instructions, info]) label.Node.LocalScale = Vector3.Zero;
        // Presses stay off until the last label is shown, 0.2 + 0.1 + 0.5 + 0.5 = 1.3 s after the
        // start.
        hatchButton.Interactable = false;
        tapToHatch.Alpha = 0;
        Opening();
    }

    void Opening()
    {
        shade.Color = startingShadeColor with { A = 0 };
        AudioManager.Instance.OneShooter(startSound, 1);
        shade.TweenFade(0.95f, 0.2f).OnComplete(() => this.RunAfterDelay(0.1f, () =>
        {
            Show(title);
            AudioManager.Instance.OneShooter(woshSound, 1);
            // The drop goes on into the idle rocking by itself.
            eggAnimation.Enabled = true;
            eggAnimation.Play(DropClip);
            this.RunAfterDelay(0.5f, () =>
            {
                Show(instructions);
                this.RunAfterDelay(0.5f, () =>
                {
                    Show(info);
                    hatchButton.Interactable = true;
                    tapToHatch.TweenFade(0.5f, 1);
                });
            });
        }));
        // Timed from the start and not chained to the steps above, so a change to their delays
        // does not move it. Each box waits 0.15 s longer than the one before: box 2 starts to grow
        // at 1.8 s and to turn at 1.9 s.
        this.RunAfterDelay(1.5f, () =>
        {
            for (var k = 0; k < boxHolder.Children.Count; k++)
            {
                var box = boxHolder.Children[k];
                box.TweenScale(1, 0.4f).Delay(0.15f * k).Ease(Ease.OutBack);
                box.LocalAngle = 25;
                box.TweenLocalRotate(0, 0.4f).Delay(0.15f * k + 0.1f).Ease(Ease.OutBack);
            }
        });
    }

    static void Show(Label label)
    {
        label.Node.LocalScale = Vector3.One;
        // The effect is optional; a label without it simply appears at full size.
        if (label.Node.Get<VertexPointAttributeModifier>() is { } effect) effect.Enabled = true;
    }

    /// <summary>
    /// The first press hatches at once, but readyToClose waits for the 0.3 s fade of the hint, so a
    /// quick double press cannot skip the reward. After that the next press closes, and further
    /// ones are ignored through the closing flag.
    /// </summary>
    public void HatchEgg()
    {
        if (!eggHatched)
        {
            eggHatched = true;
            ShowReward();
            AudioManager.Instance.OneShooter(eggCrackSound, 1);
            eggAnimation.Play(OpenClip);
            tapToHatch.TweenFade(0, 0.3f).OnComplete(() =>
            {
                AudioManager.Instance.OneShooter(eggRewardSound, 1);
                tapToHatch.TweenFade(0.5f, 0.3f);
                // The wording changes right after the hint has faded to 0, so the swap itself is
                // not seen.
                tapToHatch.Showing(BackTomorrow);
                readyToClose = true;
            });
        }
        else if (readyToClose && !closing) Close();
    }

    /// <summary>
    /// Only draws the reward; nothing is paid here. It follows the same rule as the manager's
    /// payout, gems first and items only when there are no gems, and the two must agree. Items are
    /// shown by the first one's icon and rarity colour with the count of all, so three items show
    /// the first icon and a 3.
    /// </summary>
    void ShowReward()
    {
        var content = egg!.Content;
        if (content.GemAmount > 0)
        {
            rewardContentIcon.Picture = gemSprite;
            rewardContentBg.Color = DidudeColors.Purple;
            rewardContentAmount.Text = content.GemAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        else if (content.Items.Count > 0)
        {
            var first = content.Items[0];
            rewardContentIcon.Picture = first.Icon;
            rewardContentBg.Color = RarityColour(first.Rarity);
            rewardContentAmount.Text = content.Items.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        rewarHolder.TweenScale(1, 0.6f).Ease(Ease.OutBack);
        rewarHolder.TweenLocalRotate(new Vector3(0, 360, 0), 1.2f).Ease(Ease.OutElastic);
        rewarHolder.TweenAnchoredY(200, 0.8f).Ease(Ease.OutBack);
    }

    public static Color RarityColour(Rarity rarity) => rarity switch
    {
        Rarity.Rare => DidudeColors.ItemRare,
        Rarity.Epic => DidudeColors.ItemEpic,
        _ => DidudeColors.ItemCommon,
    };

    void Close()
    {
        closing = true;
        hatchButton.Interactable = false;
        // The fade outlasts the 0.2 s shrinking of the parts, so they are gone before the node is
        // destroyed.
        shade.TweenFade(0, 0.3f).OnComplete(() => Node.Destroy());
        foreach (var part in (Node[])[bigEggHolder, boxHolder, title.Node, instructions.Node, info.Node, tapToHatch.Node])
            part.TweenScale(0, 0.2f);
        rewarHolder.TweenScale(0, 0.2f).Ease(Ease.InBack);
        // Stops boxes that are still popping in, since their staggered tweens could run on while
        // the row shrinks.
        foreach (var box in boxHolder.Children) box.KillTweens();
    }

    protected override void OnDestroy()
    {
        // Runs however the popup goes, not only through Close. The egg is null if Init never ran,
        // and clearing the callback afterwards keeps it to one call.
        if (egg is not null) onAboutToClose?.Invoke(egg);
        onAboutToClose = null;
        foreach (var part in (Node[])[shade.Node, bigEggHolder, boxHolder, rewarHolder, tapToHatch.Node, title.Node, instructions.Node, info.Node])
            part.KillTweens();
    }
}
