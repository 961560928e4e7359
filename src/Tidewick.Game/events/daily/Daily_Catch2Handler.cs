/*
 * Runs one opening of the daily catch. UpdateDay resets and fills the strip and schedules its
 * slide, StartBobber opens the water for taps, and Tapped pulls, collects from the manager,
 * reveals the content and refreshes the big days. BreakSayStreak is the other branch, which swaps
 * the buttons and cracks the current slot. The slide's tweens share one id and the slots' first
 * look is kept, so a repeated UpdateDay starts from the same layout.
 */
namespace Tidewick.Game;

/// <summary>
/// The body of the daily catch: the strip of days around the streak, the bobber on its water, the three big days ahead
/// with their previews, and the parts of the catch as they are revealed.
/// </summary>
public sealed class Daily_Catch2Handler : Component
{
    const float SlideSeconds = 0.3f, SlideDelay = 0.4f, PopSeconds = 0.4f, RevealFrom = 0.3f, RevealStep = 0.25f;

    public required Daily_Catch2InfoPopup dailyCatchInfoPopup { get; init; }
    public required Daily_Catch2BobberTween bobberTween { get; init; }
    public required Image oldOldDay { get; init; }
    public required Image oldDay { get; init; }
    public required Image prevDay { get; init; }
    public required Image currentDay { get; init; }
    public required Image nextDay { get; init; }
    public required Image nextNextDay { get; init; }
    public required ITemplate<DailyRewardItem> dailyRewardItemPrefab { get; init; }
    public required Node RewardHolder { get; init; }
    public required StreakBreakTween streakBreakTween { get; init; }
    public Color streakBreakColor { get; init; } = new(0.55f, 0.6f, 0.66f, 1);
    public required Node RewardButtonHolder { get; init; }
    public required Node BrokenRewardButtonHolder { get; init; }
    public required GamerewardVisualAttributes rewardVisualAttributes { get; init; }
    public required Label tapToPullLabel { get; init; }
    public required IReadOnlyList<ZEzavaGameDailyRewards> bigRewards { get; init; }
    public required SoundClip brokenStreak { get; init; }

    Daily_Gift2Manager? dfManager;
    bool isBobberStarted, isBroken;
    (Vector2 Position, Vector3 Scale, float Alpha)[]? authored;

    public Color GemRewardBgColor => rewardVisualAttributes.gemRewardBgColor;
    public Color ItemBoxBgColor => rewardVisualAttributes.itemBoxBgColor;
    public Color FishExpColor => rewardVisualAttributes.fishExpColor;
    public Color FishColor => rewardVisualAttributes.fishColor;
    public Color CrownExpColor => rewardVisualAttributes.crownExpColor;
    public Color FreeSpinColor => rewardVisualAttributes.freeSpinColor;
    public Color GetItemColor(int rarity) => rewardVisualAttributes.GetItemColor((Rarity)rarity);

    /// <summary>
    /// Found on first use, so the public methods also work before the first frame.
    /// </summary>
    Daily_Gift2Manager Manager => dfManager ??= Daily_Gift2Manager.Instance;

    /// <summary>
    /// From left to right. The code works out days and places from the index, so the order must
    /// match the layout.
    /// </summary>
    Image[] Slots => [oldOldDay, oldDay, prevDay, currentDay, nextDay, nextNextDay];

    /// <summary>The tap on the water: the pull.</summary>
    public void Tapped()
    {
        // The pull turns AcceptsTaps off, so a second tap collects nothing and reports no events.
        if (!bobberTween.AcceptsTaps) return;
        tapToPullLabel.Node.SetActive(false);
        var gateway = TargerSdkSupervisorDemo.ins;
        gateway.AdjustEvent("Sign_takeReward");
        gateway.AdjustEvent("Sign_close");
        bobberTween.Pull();
        Day(currentDay).Opened();

        // Read before collecting, so these are the days the tiles stood for when the player
        // tapped; the new streak is compared with them below.
        var days = Manager.GetBigRewardsDays();
        var content = Manager.OpenAndCollect();
        // With no content nothing is revealed, but the big days are still refreshed.
        if (content is not null) GenerateReward(content);

        var streak = Manager.CurrentDayStreak;
        // Was the furthest big day just reached? With days 3, 5 and 7, a streak of 6 only
        // refreshes the tiles. A streak of 7 pops the last tile as reached and, a second later,
        // replaces all three with a newly fetched set.
        if (days[2] != streak)
        {
            UpdateBigRewards(streak, days, popTween: false);
            return;
        }
        var last = bigRewards[2];
        last.SetReward(streak, days[2]);
        last.Node.TweenScale(1, PopSeconds).From(0).Target(this);
        this.RunAfterDelay(1, () =>
        {
            // Both values are asked for again because the list read before the catch is out of
            // date by now.
            if (IsAlive) UpdateBigRewards(Manager.CurrentDayStreak, Manager.GetBigRewardsDays(), popTween: true);
        });
    }

    public void ShowInfoPopup(int bigRewardIndex) => dailyCatchInfoPopup.Show(this, Manager.GetBigRewardsDays()[bigRewardIndex], bigRewardIndex);

    public void HideInfoPopup() => dailyCatchInfoPopup.Hide();

    public void UpdateBigRewards(int currentStreak, IReadOnlyList<int> bigRewardDays, bool popTween)
    {
        // The day list needs at least as many entries as there are tiles, in the same order.
        for (var i = 0; i < bigRewards.Count; i++)
        {
            var tile = bigRewards[i];
            tile.SetReward(currentStreak, bigRewardDays[i]);
            if (!popTween) continue;
            tile.Node.KillTweens();
            // The tiles follow each other at 0.2, 0.4 and 0.6 s.
            tile.Node.TweenScale(1, PopSeconds).From(0).Ease(Ease.OutBack).Delay(0.2f + 0.2f * i);
        }
    }

    /// <summary>
    /// The bobber takes the look of the day to be caught, the strip shows the days around the streak, and then slides one
    /// place so that the day to be caught stands in the middle. A slide still pending from an earlier opening is put back
    /// first, or each opening would slide the strip on from where the last left it.
    /// </summary>
    public void UpdateDay(int currentStreak)
    {
        RestoreSlots();
        // The day to be caught is the one after the days already in the streak.
        bobberTween.SetBobber(currentStreak + 1);
        var slots = Slots;
        for (var i = 0; i < slots.Length; i++)
        {
            // With a streak of 5 the slots show 3 to 8, and the fourth holds 6. With a streak of 0
            // the first three would be -2, -1 and 0, so their labels are hidden.
            var day = currentStreak - 2 + i;
            Day(slots[i]).SetDay(day, currentStreak, showlabels: i > 2 || day > 0);
        }
        // The id lets RestoreSlots cancel a slide that is waiting or running; the target ties the
        // wait to this component's life.
        Tween.Delayed(SlideDelay, PushDays).Target(this).Id(Slide);
    }

    public void StartBobber()
    {
        if (isBobberStarted) return;
        // Not reset here, so the bobbing starts once in the life of this handler.
        isBobberStarted = true;
        bobberTween.CatchBobbing();
    }

    /// <summary>The broken streak: the day's slot cracks, and the player may start again or watch a video to go on.</summary>
    public void BreakSayStreak()
    {
        if (isBroken) return;
        RewardButtonHolder.SetActive(false);
        BrokenRewardButtonHolder.SetActive(true);
        BrokenRewardButtonHolder.TweenScale(1, 0.5f).From(new Vector3(0, 0.5f, 0)).Ease(Ease.OutBack).Target(this);
        this.RunAfterDelay(0.6f, () =>
        {
            AudioManager.Instance.OneShooter(brokenStreak);
            currentDay.TweenColor(streakBreakColor, 0.3f).Target(this);
            isBroken = true;
            // The shake starts after 0.6 s and lasts 0.4 s, so the slot gives way to the break
            // effect 1 s after the call. Hiding the slot first keeps it from showing behind the
            // two halves.
            currentDay.ShakePosition(10, 0.4f, vibrato: 50, randomness: 90).Target(this).OnComplete(() =>
            {
                currentDay.Node.SetActive(false);
                streakBreakTween.BreakStreakEffect(Manager.CurrentDayStreak);
            });
        });
    }

    protected override void OnFirstFrame() => dfManager = Daily_Gift2Manager.Instance;

    protected override void OnDestroy()
    {
        this.KillTweens();
        foreach (var slot in Slots) slot.KillTweens();
        RewardButtonHolder.KillTweens();
        BrokenRewardButtonHolder.KillTweens();
        // The pops in UpdateBigRewards are not targeted at this component, so they are stopped
        // through the tiles' nodes.
        foreach (var tile in bigRewards) tile.Node.KillTweens();
    }

    static Daily_Catch2DayBehaviour Day(Image slot) => slot.Node.Require<Daily_Catch2DayBehaviour>();

    /// <summary>
    /// An object made for this instance alone, so killing by this id cannot touch the tweens of
    /// another handler.
    /// </summary>
    object Slide => field ??= new();

    void RestoreSlots()
    {
        var slots = Slots;
        Tween.Kill(Slide);
        // Recorded on the first call only, before any slide has moved the slots, and after that
        // used as the layout to return to.
        authored ??= [.. slots.Select(slot => (slot.Node.AnchoredPosition, slot.Node.LocalScale, Alpha(slot)))];
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i].KillTweens();
            slots[i].Node.KillTweens();
            // The fade runs on the CanvasGroup, apart from the image and its node, so it is killed
            // separately before the alpha is set back.
            Tween.Kill(Group(slots[i]));
            (slots[i].Node.AnchoredPosition, slots[i].Node.LocalScale) = (authored[i].Position, authored[i].Scale);
            SetAlpha(slots[i], authored[i].Alpha);
        }
    }

    // Each slot moves to where its left neighbour stood; the oldest shrinks away, today's grows into the focus place.
    void PushDays()
    {
        var slots = Slots;
        // Copied before anything moves, since each slot needs the place where its left neighbour
        // stood.
        var places = slots.Select(slot => slot.Node.AnchoredPosition).ToArray();
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            var today = slot == currentDay;
            Fade(slot, i == 0 ? 0 : today ? 1 : 0.5f);
            if (i == 0)
            {
                slot.Node.TweenScale(0, SlideSeconds).Id(Slide);
                slot.Node.TweenAnchoredX(places[0].X - 100, SlideSeconds).Id(Slide);
                continue;
            }
            slot.Node.TweenAnchored(places[i - 1], SlideSeconds).Id(Slide);
            // Takes the recorded scale of the left neighbour's place. The third slot, full size in
            // the middle, shrinks to the 0.72 of the second as it leaves.
            if (!today && authored is { } look) slot.Node.TweenScale(look[i - 1].Scale, SlideSeconds).Id(Slide);
            // The punch waits for the growth to end, as both change the scale.
            if (today)
                slot.Node.TweenScale(1, SlideSeconds).Id(Slide).OnComplete(() => slot.Node.PunchScale(0.2f, SlideSeconds, vibrato: 10, elasticity: 1));
        }
    }

    void Fade(Image slot, float alpha) => Group(slot).TweenFade(alpha, SlideSeconds).Id(Slide);

    static float Alpha(Image slot) => Group(slot).Alpha;

    static void SetAlpha(Image slot, float alpha) => Group(slot).Alpha = alpha;

    /// <summary>
    /// Adds a group to a slot that has none, so callers can count on getting one.
    /// </summary>
    static CanvasGroup Group(Image slot) => slot.Node.Get<CanvasGroup>() ?? slot.Node.Add(new CanvasGroup { BlocksPointer = false });

    // Each part of the catch comes a moment after the one before; a chest first, fishing experience last.
    void GenerateReward(Daily_Gift2Content c)
    {
        var look = rewardVisualAttributes;
        // Extra delay on top of RevealFrom. With a chest, gems and a fish the parts come at 0.3,
        // 0.55 and 0.8 s; without the chest the gems take 0.3 s and the fish 0.55 s.
        var x = 0f;
        // Shown at once and outside the running delay, so it does not push the other parts back.
        if (c.Grantable is { } grant) Reveal(0, grant.Icon, grant.IconBg, "x" + Number(grant.Amount), 1);
        if (c.Chest is { } chest)
        {
            Reveal(RevealFrom, chest.Icon, look.itemBoxBgColor, "x1", 0.8f);
            x = RevealStep;
        }
        void Next(Picture? icon, Color color, string text, float scale)
        {
            Reveal(x + RevealFrom, icon, color, text, scale);
            x += RevealStep;
        }
        if (c.Gems > 0) Next(look.gemRewardIcon, look.gemRewardBgColor, Number(c.Gems) + " ", 0.8f);
        if (c.FreeSpins > 0) Next(look.freeSpinIcon, look.freeSpinColor, "x1", 1);
        if (c.Fish is { } kind) Next(VuzuvudPoolManager.Instance.GetFishIcon(kind), look.fishColor, "x1", 1);
        if (c.Item is { } item) Next(item.Icon, item.IconBgColor, "x1", 1);
        if (c.Items.Count > 0)
        {
            // The drawn items appear together, and the delay moves on one step for the whole
            // group. Any rarity other than Common or Rare takes the colour of value 2.
            foreach (var (drawn, cards) in c.Items)
                Reveal(x + RevealFrom, drawn.Icon, GetItemColor(drawn.Rarity switch { Rarity.Common => 0, Rarity.Rare => 1, _ => 2 }), "x" + Number(cards), 1);
            x += RevealStep;
        }
        if (c.CrownExp > 0) Next(look.crownExpIcon, look.crownExpColor, Number(c.CrownExp), 0.8f);
        if (c.FishingExp > 0)
            Reveal(x + RevealFrom, look.fishExpIcon, look.fishExpColor, ((System.Numerics.BigInteger)c.FishingExp).ToMoney(), 0.8f);
    }

    void Reveal(float delay, Picture? icon, Color color, string text, float scale)
    {
        void Show()
        {
            // The handler may have been destroyed while the delay ran, and its holder with it.
            if (!IsAlive) return;
            var item = dailyRewardItemPrefab.Instantiate(RewardHolder);
            item.SetValues(icon, color, text, isInfo: false, scale);
        }
        // A delay of zero shows the part within this call and needs no timer.
        if (delay <= 0) Show();
        else this.RunAfterDelay(delay, Show);
    }

    static string Number(int value) => value.ToString(Run.Current.Host.Culture);
}
