namespace Tidewick.Engine;

/// <summary>A character as one face draws it. The advance is in ems; id 0 is the face's "missing" box.</summary>
readonly record struct Glyph(FontFace Face, ushort Id, float Advance);
