namespace Tidewick.Workbench;

// The tutorial, as a new player goes through it.
public sealed partial class GameDriver
{
    /// <summary>Whether the tutorial has seen the step of that kind through, in this session or an earlier one.</summary>
    public bool HasLearnt(GuideStep step)
    {
        Run.Enter();
        return Guide_Manager.Instance.IsTutorialSliceCompleted(TutorialData.Current.IdOf(step));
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
}
