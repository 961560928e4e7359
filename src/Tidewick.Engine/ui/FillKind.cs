namespace Tidewick.Engine;

/// <summary>The way an image grows with its fill.</summary>
public enum FillKind { FromLeft, FromBottom, FromTop, Clockwise, Anticlockwise }
