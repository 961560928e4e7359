namespace Tidewick.Workbench;

/// <summary>Marks a static method that takes a <see cref="Gallery"/>, plays to some screens and shoots them.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GalleryEntryAttribute : Attribute;
