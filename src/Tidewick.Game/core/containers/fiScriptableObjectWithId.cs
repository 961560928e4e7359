namespace Tidewick.Game;

/// <summary>The base of authored things with an id that hold others of several kinds, as rewards do.</summary>
public abstract class fiScriptableObjectWithId : ScriptObjWithId;
