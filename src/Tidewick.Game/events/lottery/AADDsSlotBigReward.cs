namespace Tidewick.Game;

/// <summary>
/// The bar under the ring: each draw moves it a step, and once it is full the player claims a card of its prize before drawing
/// again. The prizes come in turn, and after the last the first again.
/// </summary>
public sealed class AADDsSlotBigReward : Component
{
    public required IReadOnlyList<Item> Equipskill { get; init; }
    public required Image EquipIcon { get; init; }
    public required Meter SliderImage { get; init; }
    public required Label ItemName { get; init; }
    public required Label ProgressText { get; init; }

    /// <summary>Draws that fill the bar.</summary>
    public required int GetCount { get; init; }

    /// <summary>The hand that points at a prize ready to claim.</summary>
    public required Node Fing { get; init; }

    public string ADsSlotBigRewardIndex { get; init; } = "ADsSlotBigRewardIndex";
    public string ADsSlotBigRewardProgress { get; init; } = "ADsSlotBigRewardProgress";

    public int NowIndex { get; private set; }
    public float NowProgress { get; private set; }

    public Button GetButton => Node.Require<Button>();

    /// <summary>A prize was claimed.</summary>
    public event Action<Item>? OnBigAwardGet;

    public Item Prize => Equipskill[NowIndex];

    public bool OnBigAwardCanGet() => NowProgress >= GetCount;

    public void LoadAndShow()
    {
        // A damaged or outdated save must not point past the list.
        NowIndex = EEEncryptedV2PlayerPrefs.GetInt(ADsSlotBigRewardIndex, 0);
        if (NowIndex < 0 || NowIndex >= Equipskill.Count) NowIndex = 0;
        NowProgress = Math.Clamp(EEEncryptedV2PlayerPrefs.GetFloat(ADsSlotBigRewardProgress, 0), 0, GetCount);
        Redraw();
    }

    /// <summary>One step of progress, as each draw brings.</summary>
    public void GetSkill()
    {
        if (NowProgress < GetCount) NowProgress += 1;
        Redraw();
        Save();
    }

    /// <summary>The bar's own button.</summary>
    public void Claim()
    {
        if (!OnBigAwardCanGet()) return;
        var prize = Prize;
        prize.ChangeItemAmount(1, RES_ChangeReason.ADsSlotBigReward);
        Fing.SetActive(false);
        OnBigAwardGet?.Invoke(prize);
        NowIndex = (NowIndex + 1) % Equipskill.Count;
        NowProgress = 0;
        Redraw();
        Save();
    }

    protected override void OnEnable()
    {
        if (HasHadFirstFrame) LoadAndShow();
    }

    protected override void OnFirstFrame()
    {
        GetButton.OnClick += Claim;
        LoadAndShow();
    }

    void Redraw()
    {
        var full = OnBigAwardCanGet();
        (EquipIcon.Picture, EquipIcon.Color) = (Prize.Icon, Color.White);
        SliderImage.Share = GetCount > 0 ? NowProgress / GetCount : 1;
        var progress = $"{(int)NowProgress} / {GetCount}";
        ProgressText.Showing(() => full ? new TextKey("ADSlotTitle_claim").Text : progress);
        Fing.SetActive(full);
        ItemName.Showing(Prize.Title);
        GetButton.Interactable = full;
    }

    void Save()
    {
        EEEncryptedV2PlayerPrefs.SetInt(ADsSlotBigRewardIndex, NowIndex, true);
        EEEncryptedV2PlayerPrefs.SetFloat(ADsSlotBigRewardProgress, NowProgress, true);
    }
}
