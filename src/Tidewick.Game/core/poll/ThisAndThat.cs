/*
 * Runs the poll as a chain of timers and tweens that starts over whenever the node is enabled.
 * Showing a question slides both panels in and then turns the buttons on; a click turns them off,
 * reveals the votes and, two seconds later, leads to the next question or hides the node. The
 * buttons are the gate: while they are off, a second tap cannot count.
 */
namespace Tidewick.Game;

/// <summary>A poll of three this-or-that questions and a closing one. It starts whenever it is shown, and hides itself at the end.</summary>
public sealed class ThisAndThat : Component
{
    /// <summary>The questions of a poll before its closing one.</summary>
    public const int Rounds = 3;

    const int MostAskedInOrder = 4;
    const float ProgressStep = 0.334f;

    // In seconds.
    const float Move = 0.5f, SecondSideDelay = 1, FirstQuestionDelay = 1.5f, ResultTime = 2, NextQuestionDelay = 1.2f;
    const float FirstHintDelay = 10, NextHintDelay = 8;

    /// <summary>
    /// A click stops this before the next step sets another, so hints do not pile up from question
    /// to question.
    /// </summary>
    Routine? pendingHint;

    /// <summary>At least three.</summary>
    public required IReadOnlyList<ThisOrOrThatQuestion> thisOrThatQuestions { get; init; }

    public required PollSide top { get; init; }
    public required PollSide bot { get; init; }

    /// <summary>Filled by its x scale.</summary>
    public required Node progressMeter { get; init; }

    /// <summary>Its animation starts again each time it is shown.</summary>
    public required Node handAnimation { get; init; }

    /// <summary>How far from the middle a panel waits, out of sight.</summary>
    public float edgeMargin { get; init; } = 1600;

    /// <summary>The indices of this poll's questions.</summary>
    public IReadOnlyList<int> questions { get; private set; } = [0, 1, 2];

    /// <summary>
    /// 0 to 2 for the picked questions, 3 for the closing one, and 4 once the poll is over.
    /// </summary>
    public int currentIndex { get; private set; }

    /// <summary>
    /// The order counts: the badges shrink away in it, 0.2 seconds apart.
    /// </summary>
    Node[] Badges => [top.Votes, top.Agree, bot.Votes, bot.Agree];

    public void Click(bool top)
    {
        pendingHint?.Stop();
        handAnimation.SetActive(false);
        ShowButtons(false);
        Reveal(top ? this.top : bot, "Special_Text_3", delay: 0);
        Reveal(top ? bot : this.top, "Special_Text_2", SecondSideDelay);
        // The scale read here has settled: this tween ends 0.8 seconds after a click, and the next
        // click is over two seconds away.
        progressMeter.TweenScaleX(progressMeter.LocalScale.X + ProgressStep, 0.3f).Ease(Ease.OutBack).Delay(0.5f);
        this.After(ResultTime, NextStep);
    }

    protected override void OnEnable()
    {
        // The last poll's exit may still be running.
        KillAllTweens();
        currentIndex = 0;
        top.Panel.At(-edgeMargin, top.Panel.AnchoredPosition.Y);
        bot.Panel.At(edgeMargin, bot.Panel.AnchoredPosition.Y);
        foreach (var badge in Badges) badge.Scaled(0);
        progressMeter.Scaled(0, 1);
        handAnimation.SetActive(false);
        ShowButtons(false);

        var (count, third) = (thisOrThatQuestions.Count, thisOrThatQuestions.Count / 3);
        // One from each third of the list, so no question comes twice. Shorter lists keep 0, 1 and
        // 2.
        if (count > MostAskedInOrder) questions = [Dice.Range(0, third), Dice.Range(third + 1, 2 * third), Dice.Range(2 * third + 1, count)];

        this.After(FirstQuestionDelay, ShowQuestion);
        pendingHint = this.After(FirstHintDelay, PlayHint);
    }

    protected override void OnDestroy() => KillAllTweens();

    static ThisOrOrThatQuestion ClosingQuestion() => Dice.Pick<ThisOrOrThatQuestion>(
    [
        new("Special_Text_5", "Special_Text_6", 61),
        new("Special_Text_5", "Special_Text_7", 33),
        new("Special_Text_8", "Special_Text_9", 53),
    ]);

    static Tween SlideIn(PollSide side, TextKey statement, int percent)
    {
        // The text changes at once, even if the caller delays the slide, because the panel is
        // still out of sight.
        side.TextLabel.Showing(statement);
        side.VotesLabel.Text = $"{percent}";
        return Slide(side, 0);
    }

    static Tween Slide(PollSide side, float x) => side.Panel.TweenAnchoredX(x, Move).Ease(Ease.OutElastic);

    static void Reveal(PollSide side, TextKey verdict, float delay)
    {
        side.AgreeLabel.Showing(verdict);
        side.Votes.TweenScale(1, Move).Ease(Ease.OutElastic).Delay(delay);
        side.Agree.TweenScale(1, Move).Ease(Ease.OutElastic).Delay(delay);
    }

    void ShowQuestion()
    {
        var question = currentIndex < Rounds ? thisOrThatQuestions[questions[currentIndex]] : ClosingQuestion();
        SlideIn(top, question.topText, question.topVotePercent);
        // The lower side shows the rest of the votes, such as 39 against 61. Its slide ends last,
        // after 1.5 seconds, so neither side can be chosen before both have arrived.
        SlideIn(bot, question.botText, 100 - question.topVotePercent).Delay(SecondSideDelay).OnComplete(() =>
        {
            ShowButtons(true);
            if (currentIndex == 0) handAnimation.SetActive(true);
        });
    }

    void NextStep()
    {
        pendingHint = this.After(NextHintDelay, PlayHint);
        foreach (var (index, badge) in Badges.Index()) badge.TweenScale(0, Move).Ease(Ease.InBack).Delay(0.2f * (index + 1));
        Slide(top, edgeMargin).Delay(0.3f);
        Slide(bot, -edgeMargin).Delay(0.6f);

        // The exits end after 0.8 and 1.1 seconds, so the next slide, at 1.2, finds its panel at
        // rest. It comes back from the side it left by.
        if (++currentIndex <= Rounds) this.After(NextQuestionDelay, ShowQuestion);
        else Node.SetActive(false);
    }

    void PlayHint()
    {
        // Off and on again, so that a hand already showing starts from the beginning.
        handAnimation.SetActive(false);
        handAnimation.SetActive(true);
    }

    void ShowButtons(bool shown)
    {
        top.Button.SetActive(shown);
        bot.Button.SetActive(shown);
    }

    void KillAllTweens()
    {
        // These are the nodes that get tweens in this class; a newly tweened one must join them,
        // or its old tween could run on into the next poll.
        foreach (var node in (Node[])[top.Panel, bot.Panel, progressMeter, .. Badges]) node.KillTweens();
    }

    /// <summary>Two statements, and the share of voters who took the upper one.</summary>
    public sealed record ThisOrOrThatQuestion(TextKey topText, TextKey botText, int topVotePercent = 50);
}
