/*
 * Pays out the VIP reward when its button is pressed, then writes the two preferences that
 * VIPUserManager.Init reads, and closes the notice.
 */
using System.Globalization;

namespace Tidewick.Game;

/// <summary>The daily VIP reward: gems and free spins at the press of a button, and the next one a day later.</summary>
public sealed class INoticeV2VIPUserDialog : InGameNotificationDialog<INoticeV2VIPUser>
{
    const long DaySeconds = 86400;

    public required Button awardButton { get; init; }
    public int GemsCount { get; init; } = 200;
    public int wheelCount { get; init; } = 2;
    public AudioSource? claimSound { get; init; }

    public void VIPExclusive()
    {
        var ledger = RES_Manager.Instance;
        ledger.GiveResource(RES_Type.Gems, GemsCount, "", true);
        for (var i = 0; i < wheelCount; i++) ledger.GiveSpin();
        // The next due time is stored as text: a claim at 1000 gives 1000 + 86400 = 87400, and
        // Init makes no new notice until Now is past that.
        Preferences.SetString(VIPUserManager.BUYDATE, (VIPUserManager.Now + DaySeconds).ToString(CultureInfo.InvariantCulture));
        Preferences.SetInt(VIPUserManager.ISCREATION, 0);
        claimSound?.Play();
        ClosePanel();
    }

    public void ClosePanel()
    {
        // The notice reports itself as not clearable, so this override is set before closing.
        inGameNotification.OverrideClearable = true;
        Close(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        awardButton.OnClick += VIPExclusive;
    }
}
