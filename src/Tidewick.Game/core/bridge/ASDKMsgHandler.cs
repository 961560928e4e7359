using System.Text.Json;
using System.Text.Json.Nodes;
using Tidewick.Game;

namespace WorkFlow.SDK;

/// <summary>
/// The bridge to the publisher's native SDK: calls go out by short codes, and answers come back as JSON messages that
/// name their callback. Until <see cref="sdkLogicInit"/> has succeeded, every call returns its empty value.
/// </summary>
public sealed partial class ASDKMsgHandler : Component, IinteractionEntity
{
    const string Rule = "-------------------";

    public static INativeSdk? sdkLogic => Run.Slot<Connection>().Sdk;

    public Dictionary<string, Callback<JsonObject>?> _funcCollection { get; } = [];

    public INativeSdk? sdkLogicInit()
    {
        var connection = Run.Slot<Connection>();
        try
        {
            INativeSdk.Current.Call("aa", []);
            return connection.Sdk = INativeSdk.Current;
        }
        catch (Exception)
        {
            // Whatever went wrong on the native side, the game goes on without it.
            return connection.Sdk = null;
        }
    }

    public void CallFunc(string funcName, params object?[] arg) => sdkLogic?.Call(funcName, arg);

    public int CallFunc_Int(string funcName, params object?[] arg) => sdkLogic?.Call(funcName, arg) as int? ?? 0;

    public long CallFunc_Long(string funcName, params object?[] arg) => sdkLogic?.Call(funcName, arg) as long? ?? 0;

    public bool CallFunc_Bool(string funcName, params object?[] arg) => sdkLogic?.Call(funcName, arg) is true;

    public string CallFunc_String(string funcName, params object?[] arg) => sdkLogic?.Call(funcName, arg) as string ?? "";

    public void CallFunc_CallBack(string funcName, Callback<JsonObject>? _cb, params object?[] args)
    {
        if (sdkLogic is null) return;
        CallFunc(funcName, args);
        DeployReceiveFunc(funcName, _cb);
    }

    /// <summary>Registers the callback for the messages of a name. The first one stays.</summary>
    public void DeployReceiveFunc(string Funcname, Callback<JsonObject>? _cb)
    {
        if (_funcCollection.ContainsKey(Funcname)) Log.Error($"{Rule}  {Funcname}  配置方法已存在 {Rule}");
        else if (_cb is null) Log.Info($"{Rule}  {Funcname}  配置方法的回调不能为空 {Rule}");
        else _funcCollection[Funcname] = _cb;
    }

    public void ReceiveMessage(string json)
    {
        if (Parse(json) is not { } message) return;
        var name = message["function"]?.ToString() ?? "";
        if (!_funcCollection.TryGetValue(name, out var callback))
            Log.Info($"{Rule}  没有配置 该方法的回调  {json} Funcname {name} _funcCollection {_funcCollection.Count} {Rule}");
        else if (callback is null) Log.Info($"{Rule}  该方法的回调 丢失 {Rule}");
        else callback(message);
    }

    /// <summary>The SDK's remote parameters, or null.</summary>
    public JsonObject? GetConfigParam()
    {
        try
        {
            return sdkLogic?.GetField("params") is { Length: > 0 } text ? Parse(text) : null;
        }
        catch (Exception error)
        {
            Log.Error($"The native SDK's parameters cannot be read: {error.Message}");
            return null;
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (focused) CallFunc("jj");
    }

    protected override void OnPause() => CallFunc("ii");

    static JsonObject? Parse(string json)
    {
        try
        {
            return JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject ?? throw new JsonException();
        }
        catch (JsonException)
        {
            Log.Error("The native SDK sent something that is no JSON object");
            return null;
        }
    }

    sealed class Connection
    {
        public INativeSdk? Sdk;
    }
}
