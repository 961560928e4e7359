namespace Tidewick.Tests;

/// <summary>A test that needs an X server and its tools, and is skipped on other systems.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "The virtual screen is only there on Linux";
    }
}
