namespace Tidewick.Tests;

public class NativeBridgeTests : EngineTest
{
    readonly RecordingSdk sdk = new();
    readonly List<string> logged = [];
    readonly ASDKMsgHandler bridge;

    public NativeBridgeTests()
    {
        Begin(host => host with { Log = (_, line) => logged.Add(line) });
        Run.Publish<INativeSdk>(sdk);
        bridge = Place(new ASDKMsgHandler().On("Bridge"));
        Frame();
    }

    [Fact]
    public void Without_a_started_sdk_every_call_is_empty()
    {
        // The start call throws, and the bridge answers with null instead of passing the exception
        // on. From then on it counts as not started.
        sdk.Answers["aa"] = new InvalidOperationException();
        Assert.Null(bridge.sdkLogicInit());

        bridge.ShowToast("hello");
        bridge.FBSignIn(_ => { });
        Run.Pause();

        Assert.Equal(("", 0L, false, true, null),
            (bridge.GetVersion(), bridge.GetTimeStamp(), bridge.isTest(), bridge.SupportForm(), bridge.GetConfigParam()));
        Assert.Equal(["aa()"], sdk.Calls);
        // A callback given before the start is not kept either.
        Assert.Empty(bridge._funcCollection);
    }

    [Fact]
    public void Calls_go_out_under_their_codes()
    {
        bridge.sdkLogicInit();
        (Action Call, string Sent)[] cases =
        [
            (() => bridge.CopyToClipboard("x"), "cp(x)"),
            (() => bridge.SendNotification(1, "t", "m", 2), "nf(1|t|m|2)"),
            (() => bridge.ShareToFriend(1, "t", "d", "g", [], "k", null), "ss(1|t|d|g|System.Byte[]|k)"),
            (() => bridge.UnlockForADS(4), "ff()"),
            (() => bridge.FBDataPurchase(1.5f, 1), """hh({"type":"purchase","price":1.5,"status":1})"""),
            (() => bridge.FBDataPurchase(2, 0, new() { ["a"] = 1 }), """hh({"type":"purchase","price":2,"status":0,"tenjin":{"a":1}})"""),
            (() => bridge.FBDataLevel(7), """hh({"type":"level","level":"7"})"""),
            (() => bridge.FBDataTrutorial(1), """hh({"type":"trutorial","success":1})"""),
            (() => bridge.FBDataUnlock(3), """hh({"type":"unlock","level":3})"""),
            (() => bridge.AppsFlyerDataUnlock("3", "\"won\""), """hh({"type":"level","level":3,"status":"won"})"""),
            (Run.Pause, "ii()"),
            (Run.Resume, "jj()"),
        ];

        foreach (var (call, _) in cases) call();

        // The first recorded call is the start itself and is skipped. The order matters, as the
        // calls are compared one by one.
        Assert.Equal(cases.Select(entry => entry.Sent), sdk.Calls.Skip(1));
    }

    [Theory]
    [InlineData(1, "lbs(-1) lb(2|30)")]
    [InlineData(2, "glb()")]
    public void Rankings_need_a_sign_in(int state, string sent)
    {
        bridge.sdkLogicInit();
        // State 1 counts as signed in, so the ranking calls go through and no sign-in is sent.
        // With state 2 only the sign-in goes out.
        sdk.Answers["iglb"] = state;

        bridge.SignInGooglePlay();
        bridge.ShowRankingList();
        bridge.SendRankingList(2, 30);

        // Except works on sets: besides the two codes named it also drops repeats, so each
        // different call appears once, in the order first made.
        Assert.Equal(sent, string.Join(' ', sdk.Calls.Except(["aa()", "iglb()"])));
    }

    [Fact]
    public void A_message_reaches_the_first_callback_of_its_name_and_any_other_is_logged()
    {
        bridge.sdkLogicInit();
        var heard = new List<string>();
        bridge.FBSignIn(message => heard.Add($"first {message["state"]}"));
        bridge.FBSignIn(_ => heard.Add("second"));

        // One message has a registered name, one an unknown name and one is no JSON at all. None
        // of them may throw.
        foreach (var json in (string[])["""{"function":"ll","state":1}""", """{"function":"zz"}""", "[oops"]) bridge.ReceiveMessage(json);

        Assert.Equal(["first 1"], heard);
        // Exactly three lines are expected, in this order: the refused second registration, the
        // message nobody listens for and the unreadable text.
        Assert.Collection(logged,
            line => Assert.Contains("  ll  配置方法已存在", line),
            line => Assert.Contains("""{"function":"zz"} Funcname zz _funcCollection 1 """, line),
            line => Assert.Contains("no JSON object", line));
    }

    sealed class RecordingSdk : INativeSdk
    {
        public List<string> Calls { get; } = [];

        /// <summary>By code. An exception is thrown.</summary>
        public Dictionary<string, object> Answers { get; } = [];

        public object? Call(string code, object?[] arguments)
        {
            // The call is noted before it is answered, so one that throws is listed too. A code
            // without an answer gives null.
            Calls.Add($"{code}({string.Join('|', arguments)})");
            return Answers.GetValueOrDefault(code) is Exception error ? throw error : Answers.GetValueOrDefault(code);
        }

        /// <summary>
        /// An answer that is not a string reads as null here.
        /// </summary>
        public string? GetField(string name) => Answers.GetValueOrDefault(name) as string;
    }
}
