namespace Tidewick.Game;

/// <summary>One red dot. It needs no creation handler, so it can be put on an icon that is hidden at the time.</summary>
public sealed class RedpointNoticeObj : Component
{
    const float PulseScale = 1.3f, PulseSeconds = 1.3f;

    Vector3 defaultScale;
    Tween? pulse;

    /// <summary>What is shown and hidden.</summary>
    public required Node RedpointObj { get; init; }

    public RedpointNoticeType redPointType { get; private set; }
    public ReactiveProperty<bool> active { get; } = new(false);

    /// <summary>The dot has been shown at least once.</summary>
    public bool isOn { get; private set; }

    public void Init(RedpointNoticeType type, string mark)
    {
        var registry = RedpointNoticeManager._instance;
        (redPointType, defaultScale) = (type, Node.LocalScale);
        active.Subscribe(shown => Show(shown, registry.TweenTrigger)).AddTo(this);
        this.WhenDestroyed(() => registry.RemoveRedPoint(type, mark));
        if (registry.LogInit) RedpointNoticeManager.Print($" 红点初始化：{type} || {mark}", MyPrintType.Error);
    }

    public void SetRedPointActive(bool active) => this.active.Value = active;

    public bool GetRedPointActive() => active.Value;

    void Show(bool shown, bool pulsing)
    {
        RedpointObj.SetActive(shown);
        isOn |= shown;
        pulse?.Kill();
        Node.LocalScale = defaultScale;
        if (shown && pulsing) pulse = this.TweenScale(defaultScale * PulseScale, PulseSeconds).Loops(Tween.Endless);
    }
}
