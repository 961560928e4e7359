/*
 * Gives the game named methods for the native SDK, each passing a short code and positional
 * arguments to the CallFunc family. While there is no SDK, commands do nothing and queries mostly
 * return an empty text, 0 or false, so callers need no check of their own. Analytics events are
 * built as JSON text and leave through Report under one code.
 */
using System.Text.Json.Nodes;

namespace WorkFlow.SDK;

// The SDK's methods. Codes, argument orders and payloads, spelling included, are the native side's.
public sealed partial class ASDKMsgHandler
{
    const int AllRankings = -1;

    public string GetVersion() => CallFunc_String("vv");
    public string GetDeviceId() => CallFunc_String("de");
    /// <summary>
    /// The native result must be a boxed long: CallFunc_Long does not convert, so a boxed int would
    /// come out as 0.
    /// </summary>
    public long GetTimeStamp() => CallFunc_Long("st");
    public bool isTest() => CallFunc_Bool("kk");
    public int GetNotchHeight() => CallFunc_Int("nh");
    public string GetCommonJson() => CallFunc_String("co");
    public string ABTestConfig() => CallFunc_String("abTestConfig");

    public void CopyToClipboard(string input) => CallFunc("cp", input);
    public void SendNotification(int type, string title, string msg, float time) => CallFunc("nf", type, title, msg, time);
    public void ShowToast(string msg) => CallFunc("tt", msg);
    public void Vibrator(int t) => CallFunc("vibrator", t);
    public void DoIapPurchase(string productId) => CallFunc("iap", productId);
    public void Privacy() => CallFunc("showConsent");
    public void UnlockForADS(int level) => CallFunc("ff");
    /// <summary>
    /// Without an SDK this is true, where CallFunc_Bool alone would give false.
    /// </summary>
    public bool SupportForm() => sdkLogic is null || CallFunc_Bool("supportForum");
    public void junmpToForum() => CallFunc("junmpToForum");

    public bool LoginGooglePlayState() => CallFunc_Int("iglb") == 1;

    public void SignInGooglePlay()
    {
        if (!LoginGooglePlayState()) CallFunc("glb");
    }

    public void ShowRankingList()
    {
        if (LoginGooglePlayState()) CallFunc("lbs", AllRankings);
    }

    public void SendRankingList(int type, long score)
    {
        // A score offered while signed out is dropped, not kept for later.
        if (LoginGooglePlayState()) CallFunc("lb", type, score);
    }

    /// <summary>The SDK gives no answer to this, so the callback is never run.</summary>
    public void ShareToFriend(
        int type, string title, string description, string gifName, byte[] bytes, string key, Callback<JsonObject>? _shareState) =>
        CallFunc("ss", type, title, description, gifName, bytes, key);

    /// <summary>
    /// The callback is registered under the code ss and stays there, so a later call with another
    /// callback logs an error and the first one goes on receiving the messages.
    /// </summary>
    public void FBShare(Callback<JsonObject>? _shareState) => CallFunc_CallBack("ss", _shareState);
    public void FBSignIn(Callback<JsonObject>? _signState) => CallFunc_CallBack("ll", _signState);

    public void AdjustEvent(string eventName) => CallFunc("adjustEvent", eventName);

    public void FBDataPurchase(float price, int state, JsonObject? tenjin = null) =>
        Report($"\"type\":\"purchase\",\"price\":{price},\"status\":{state}{(tenjin is null ? "" : ",\"tenjin\":" + tenjin.ToJsonString())}");

    public void FBDataLevel(int level) => Report($"\"type\":\"level\",\"level\":\"{level}\"");
    public void FBDataTrutorial(int success) => Report($"\"type\":\"trutorial\",\"success\":{success}");
    public void FBDataUnlock(int line) => Report($"\"type\":\"unlock\",\"level\":{line}");

    /// <summary>Both texts go into the payload as they are, so each must be JSON already.</summary>
    public void AppsFlyerDataUnlock(string level, string status) => Report($"\"type\":\"level\",\"level\":{level},\"status\":{status}");

    /// <summary>
    /// Taking a FormattableString leaves the numbers unformatted until here. With a plain string
    /// parameter they would follow the device's culture, and a price of 4.99 could become 4,99 and
    /// break the JSON.
    /// </summary>
    void Report(FormattableString members) => CallFunc("hh", "{" + FormattableString.Invariant(members) + "}");
}
