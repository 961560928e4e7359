namespace Tidewick.Tests;

/// <summary>A table of cases that needs what only Linux has, such as pipes and devices at a file's name.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Only Linux is at hand with these files";
    }
}
