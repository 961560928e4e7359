namespace Tidewick.Game;

/// <summary>A variation of the tuning, for the players of one experiment group.</summary>
public abstract class BasisABTest
{
    public abstract string GetExperimentGroup();

    public virtual bool IsPartOfThisTest() => ABTTests.CurrentExperimentGroup == GetExperimentGroup();
}
