namespace Tidewick.Game;

// STAND-IN: plays every conversation as one without lines, which ends half a second after it starts.
/// <summary>Plays the tutorial's scripted conversations, one at a time.</summary>
public sealed class CConversationHandler : Component
{
    const float FireworkWait = 3, Opening = 0.5f;

    /// <summary>None while no conversation player is in the scene.</summary>
    public static CConversationHandler? Instance => Run.Find<CConversationHandler>();

    public bool isInConversation { get; set; }

    /// <summary>The firework button, which the first tutorial step shows.</summary>
    public NewBombsTriggerButton? triggerButton { get; set; }

    /// <summary>With the conversation's id, when it has ended.</summary>
    public event Action<int>? OnConversationCompleted;

    public void TutorialFishing() => Play(0, raises: true);

    public void TutorialCollectFishingExperiance() => Play(4, raises: false);

    public void TutorialFirework()
    {
        Guide_Manager.Instance.SetTutorialRaycast(true);
        isInConversation = true;
        this.After(FireworkWait, () => Play(101, raises: false));
    }

    public void TutorialUpgrades() => Play(102, raises: true);

    public void SartConversation(ConversationStrings[] conversations, int id) => Play(id, raises: true);

    protected override void OnCreate() => Run.Publish(this);

    void Play(int id, bool raises)
    {
        if (raises) Guide_Manager.Instance.SetTutorialRaycast(true);
        isInConversation = true;
        this.After(Opening, () =>
        {
            isInConversation = false;
            OnConversationCompleted?.Invoke(id);
        });
    }
}
