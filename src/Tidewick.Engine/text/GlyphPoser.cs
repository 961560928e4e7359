namespace Tidewick.Engine;

/// <summary>Poses the character at an index, whose middle lies so far across the text (0 left, 1 right).</summary>
public delegate GlyphPose GlyphPoser(int index, float across);
