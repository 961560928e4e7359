namespace Tidewick.Engine;

/// <summary>Moves (label units, y up), turns (degrees, anticlockwise) and scales one glyph about the middle of its baseline.</summary>
public readonly record struct GlyphPose(Vector2 Offset, float Angle = 0, float Scale = 1);
