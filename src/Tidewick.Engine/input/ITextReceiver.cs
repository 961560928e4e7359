namespace Tidewick.Engine;

/// <summary>What the keyboard goes to, in place of the game, while it has the focus.</summary>
interface ITextReceiver : INodePart
{
    /// <summary>A press elsewhere leaves the edit going.</summary>
    bool KeepsFocus { get; }

    void BeginEdit();
    void Type(string text);
    void Compose(string text);
    void Strike(Key key);
    void EndEdit();
}
