/*
 * Lets the player claim free gems from a shop tile. The right to claim is read from
 * FoodTimeManager at the click, while the caption follows the button's Interactable. TimeToGet
 * switches the tile between ready and waiting.
 */
using System.Globalization;

namespace Tidewick.Game;

/// <summary>The shop's free gems of the day. Food time says when they can be claimed.</summary>
public sealed class GameShop_FreeGem : Component
{
    public const string KEY_ForGetFreeGemTime = "KEY_ForGetFreeGemTime";

    public required Label timeText { get; init; }
    public required Node mask { get; init; }
    public required Button GetButton { get; init; }
    public int GetGemCount { get; init; } = 5;
    public required Label buttonText { get; init; }

    public void TimeToGet(bool active)
    {
        mask.SetActive(!active);
        // Set before the caption is refreshed, since RefreshButtonText reads it back to choose the
        // text.
        GetButton.Interactable = active;
        RefreshButtonText();
    }

    /// <summary>The time left until the next claim, as a time of day.</summary>
    public void ShowNextGetTIem(DateTime remaining) =>
        timeText.Showing(() => string.Format(CultureInfo.InvariantCulture, LANG_Manager.Instance.GetLanguage("GemFreeTime"), remaining.Hour, remaining.Minute));

    public void GetButtonClick()
    {
        // The pattern fails both for a missing manager and for a closed claim, so neither saves a
        // date nor gives gems.
        if (Run.Find<FoodTimeManager>() is not { freeGemGet: true } food) return;
        // Only the date is kept, in the short pattern of the host's culture, so the saved text
        // differs between cultures.
        EEEncryptedV2PlayerPrefs.SetString(KEY_ForGetFreeGemTime, TimeHelpr.GetCurrentTime().ToString("d", Run.Current.Host.Culture));
        gems_GainVisual.Instance.GainGems(GetGemCount, new(0, 2.5f), new RES_ChangeData());
        timeText.Showing(static () => "");
        food.GetFreeGem();
    }

    protected override void OnCreate() => GetButton.OnClick += GetButtonClick;

    protected override void OnEnable() => RefreshButtonText();

    void RefreshButtonText() => buttonText.Showing(GetButton.Interactable ? "GemFree" : "GemFreeCooling");
}
