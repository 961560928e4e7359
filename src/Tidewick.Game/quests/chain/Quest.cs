namespace Tidewick.Game;

// STAND-IN: only the claim, which the notice manager waits for.
/// <summary>One quest of the chain.</summary>
public sealed class Quest
{
    public event Action<Quest>? OnQuestClaimed;

    public bool IsCompleted => false;

    public void Claim() => OnQuestClaimed?.Invoke(this);
}
