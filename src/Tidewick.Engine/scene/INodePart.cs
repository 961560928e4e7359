namespace Tidewick.Engine;

/// <summary>A node, or a component standing for the node it sits on. Layouts and tweens take either.</summary>
public interface INodePart
{
    Node Node { get; }
}
