/*
 * Puts the poll's screen together and returns the component that runs it, already on its node. The
 * meter, the two sides and the hand are made first and given to the component; the buttons are
 * hooked up after that, because their handlers need it. Looks and places are decided here, while
 * the component decides when panels, badges and hand are seen.
 */
namespace Tidewick.Game;

/// <summary>The poll's screen. No scene holds it; it fills whatever it is put under.</summary>
public static class PollLayout
{
    const string Questions = "data/poll.json";

    public static ThisAndThat Build()
    {
        var meter = Kit.Meter("Progress", 700, 48).Pinned(Anchor.Top, 0, -320);

        // The closing question drives the bar past its end.
        var window = meter.Node.AddChild(new Mask { Radius = 18 }.On("Window").Stretched(Plate.InkWidth));
        // Each answer adds 0.334 to the bar's x scale, so the fourth aims at 1.336; the mask cuts
        // off what sticks out.
        meter.Bar.Stretched().Node.SetParent(window.Node, keepWorld: false);

        var questions = Content.Data<List<ThisAndThat.ThisOrOrThatQuestion>>(Questions);
        // A short list is asked by the indices 0, 1 and 2, so with fewer questions the poll would
        // fail halfway through.
        if (questions.Count < ThisAndThat.Rounds)
            throw new ContentException(Questions, null, $"a poll asks {ThisAndThat.Rounds} questions, and there are only {questions.Count}");

        var poll = new ThisAndThat
        {
            thisOrThatQuestions = questions,
            top = Side("Top", Tone.Reward, 240, out var topButton),
            bot = Side("Bottom", Tone.Gem, -440, out var bottomButton),
            progressMeter = meter.Bar.Node,
            handAnimation = Hand(),
        };
        topButton.OnClick += () => poll.Click(top: true);
        bottomButton.OnClick += () => poll.Click(top: false);
        // The backdrop goes in first, beneath the rest, and keeps taps from what lies under the
        // poll. The disc at -100 sits midway between the panels at 240 and -440.
        return poll.On(nameof(ThisAndThat)).Stretched().With(
            new Image { Color = Palette.Sea, BlocksPointer = true }.On("Backdrop").Stretched().With(Kit.Rays(2400).At(0, -100)),
            Kit.Text("Title", "poll_title", TextStyle.Hero).Sized(760, 140).Pinned(Anchor.Top, 0, -190),
            Kit.CloseButton(() => poll.Node.SetActive(false)).Pinned(Anchor.TopRight, -90, -90),
            meter,
            poll.top.Panel,
            poll.bot.Panel,
            Kit.Disc("Or", Tone.Plain, 150, Kit.Text("Word", "poll_or", TextStyle.Heading).Stretched(16)).At(0, -100),
            poll.handAnimation);
    }

    static PollSide Side(string name, Tone tone, float y, out Button button)
    {
        // Only y lasts: the component sets x itself whenever the poll is shown.
        var panel = Kit.Card(name, tone, 900, 480).At(0, y);
        (panel.Lip, panel.Gloss, panel.Shadow) = (KitButton.Lip, true, 18);
        button = Kit.Blocker("Choose").Clickable();
        panel.With(
            Kit.Label("Statement", TextStyle.Title with { Wrap = true }).Stretched(100, 60, 100, 140).As(out var statement),
            Kit.Disc("Votes", Tone.Plain, 120,
                Kit.Label("Number", TextStyle.Heading).Aligned(Anchor.Right).Sized(100, 80).At(-36, 0).As(out var number),
                Kit.Label("Percent", TextStyle.Name, "%").Sized(60, 80).At(44, 0)).Sized(210, 120).Pinned(Anchor.Bottom, -230, 110).As(out var votes),
            Kit.Sticker(Kit.Label("Verdict", TextStyle.Number).As(out var verdict), Tone.Confirm).Sized(440, 90)
                .Pinned(Anchor.Bottom, 115, 110).Turned(3).As(out var agree),
            button);
        return new(panel.Node, statement, button.Node, votes.Node, number, agree.Node, verdict);
    }

    // Points at one statement, then at the other.
    static Node Hand()
    {
        var hand = Kit.Icon("icons/pointer_hand", 200);
        Vector2 upper = new(330, 50), lower = new(330, -630);
        // Rests 0.8 seconds at each statement and crosses in 0.4. Both resting places are 190
        // below the middle of their panel.
        var clip = new Clip("Point", 2.4f, loops: true).Move(hand.Node, (0, upper), (0.8f, upper), (1.2f, lower), (2, lower), (2.4f, upper));
        return Kit.Group("Hand", hand, new Animator().State(clip));
    }
}
