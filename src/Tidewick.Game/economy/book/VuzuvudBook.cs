namespace Tidewick.Game;

// STAND-IN: the book holds nothing yet; this is what the save-all calls.
/// <summary>The collection book: every kind caught so far, and its heaviest catch.</summary>
public sealed class VuzuvudBook : Component
{
    public static VuzuvudBook Instance => Run.Get<VuzuvudBook>();

    public void SaveFishBook() { }

    protected override void OnCreate() => Run.Publish(this);
}
