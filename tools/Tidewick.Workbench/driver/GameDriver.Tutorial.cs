namespace Tidewick.Workbench;

// The tutorial, as a new player goes through it.
public sealed partial class GameDriver
{
    /// <summary>Whether a conversation of the tutorial is under way.</summary>
    public bool IsInConversation
    {
        get
        {
            Run.Enter();
            return CConversationHandler.Instance is { isInConversation: true };
        }
    }

    /// <summary>Whether the tutorial has seen the step of that kind through, in this session or an earlier one.</summary>
    public bool HasLearnt(GuideStep step)
    {
        Run.Enter();
        return Guide_Manager.Instance.IsTutorialSliceCompleted(TutorialData.Current.IdOf(step));
    }

    /// <summary>Clicks through the conversation that is playing, and waits for the sea to come back.</summary>
    public void ListenToConversation(double withinSeconds = 60)
    {
        const double Patience = 0.5;
        WaitUntil(() => IsInConversation, "a conversation to begin", withinSeconds);
        for (var waited = 0.0; IsInConversation; waited += Patience)
        {
            if (waited > withinSeconds) throw new DriveException($"The conversation went on for more than {withinSeconds} s");
            if (CanTap(ConversationShade)) Tap(ConversationShade);
            Wait(Patience);
        }
        Wait(1);
    }

    /// <summary>Drags across the open water until the cash reaches a sum.</summary>
    public void TrawlUntil(BigInteger cash, double withinSeconds = 300)
    {
        const double Stint = 3;
        for (var trawled = 0.0; Cash < cash; trawled += Stint)
        {
            if (trawled > withinSeconds) throw new DriveException($"Trawled {withinSeconds} s in vain for {cash} in cash; there is {Cash}");
            Trawl(Stint);
        }
    }

    // Where a click moves a conversation on.
    const string ConversationShade = "TutorialCanvas/CConversationHandler/Shade";
}
